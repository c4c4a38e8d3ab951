namespace Corvanta.Engine;

/// <summary>
/// A picture for quads, lines and particles: a disc, ring or square worked out per pixel, so that it is sharp at any
/// size, or else a texture. Lengths are fractions of half the quad.
/// </summary>
public sealed record Sprite
{
    /// <summary>The outer edge of the solid part.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>Makes the solid part a ring or a frame this thick.</summary>
    public float? Thickness { get; init; }

    /// <summary>How far the solid part's edge is feathered, to either side.</summary>
    public float Softness { get; init; }

    /// <summary>The strength of a glow that fades from the solid part's edge to the quad's.</summary>
    public float Halo { get; init; }

    /// <summary>How far the solid part turns white, as the core of a bright light does.</summary>
    public float Heat { get; init; }

    public bool IsSquare { get; init; }

    internal Material? Material { get; private init; }

    public static Sprite From(Texture texture) => new() { Material = new Material("textured").With("_MainTex", texture) };
}

/// <summary>The sprites that many things share.</summary>
public static class Sprites
{
    public static readonly Sprite Square = new() { IsSquare = true };
    public static readonly Sprite Disc = new();
    public static readonly Sprite Ring = new() { Thickness = 0.04f };
    public static readonly Sprite SoftRing = new() { Radius = 0.82f, Thickness = 0.03f, Softness = 0.02f, Halo = 0.45f };

    /// <summary>A smooth blob with no edge.</summary>
    public static readonly Sprite Glow = new() { Radius = 0, Halo = 1 };

    /// <summary>A white-hot core in a wide halo.</summary>
    public static readonly Sprite Light = new() { Radius = 0.16f, Softness = 0.1f, Halo = 0.55f, Heat = 0.8f };
}
