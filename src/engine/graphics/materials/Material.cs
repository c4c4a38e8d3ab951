namespace Corvanta.Engine;

public enum Blend
{
    Alpha,
    Additive,

    /// <summary>Replaces what is behind it, and hides what is drawn farther away later.</summary>
    Opaque,
}

/// <summary>
/// A shader, known by name, with its inputs. An object that changes them needs a material of its own.
/// </summary>
public sealed class Material(string shader) : PropertyBlock
{
    public string Shader { get; set; } = shader;

    public Blend Blend { get; init; }

    /// <summary>Whether faces whose normals point away from the viewer are left out.</summary>
    public bool CullBack { get; init; }

    /// <summary>
    /// Whether the shader's "_Screen" is the frame so far, blurred by its "_Factor" in hundredths of the display's
    /// short side.
    /// </summary>
    public bool ReadsScreen { get; init; }

    /// <summary>Whether its shader paints nothing outside the circle in a sprite's quad, so that a large one may be drawn
    /// as the octagon round that circle.</summary>
    public bool PaintsInCircle { get; init; }

    /// <summary>Flat-shaded by a fixed light: "_Color" is lit and "_EmissionColor" is added.</summary>
    public static Material Lit(Color color) => new Material("lit") { CullBack = true }.With("_Color", color);

    /// <summary>Plain "_Color" times the vertex colour.</summary>
    public static Material Unlit(Color color, Blend blend = Blend.Alpha) =>
        new Material("unlit") { Blend = blend }.With("_Color", color);

    /// <summary>Shows what lies behind it, blurred by "_Factor".</summary>
    public static Material Blur() => new("blur") { ReadsScreen = true };

    public Material With(string name, float value) => With(new(name, new(value, 0, 0, 0), null));

    public Material With(string name, Color value) => With(name, value.ToVector());

    public Material With(string name, Vector4 value) => With(new(name, value, null));

    public Material With(string name, Texture texture) => With(new(name, default, texture));

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Blend = Blend,
            CullBack = CullBack,
            ReadsScreen = ReadsScreen,
            PaintsInCircle = PaintsInCircle,
        };
        foreach (var property in Properties)
        {
            copy.Set(property);
        }

        return copy;
    }

    /// <summary>Whether the two draw the same, and so can share a draw call.</summary>
    internal bool LooksLike(Material other) =>
        this == other
        || ((Shader, Blend, CullBack, ReadsScreen) == (other.Shader, other.Blend, other.CullBack, other.ReadsScreen)
            && Properties.SequenceEqual(other.Properties));

    private Material With(ShaderProperty property)
    {
        Set(property);
        return this;
    }
}
