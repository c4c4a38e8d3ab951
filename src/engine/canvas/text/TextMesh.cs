namespace Corvanta.Engine;

/// <summary>A text in its object's x-y plane, readable from −z. It takes the tags of <see cref="RichText"/>.</summary>
public sealed class TextMesh(TextStyle style) : Renderer
{
    private readonly TextBlock _block = new();

    /// <summary>Its alignments say which point of the text lies on the object's position.</summary>
    public TextStyle Style { get; set; } = style;

    /// <inheritdoc cref="Label.Text"/>
    public string Text
    {
        get => Key is null ? field : Stage.Translations[Key];
        set => (field, Key) = (value, null);
    } = "";

    /// <inheritdoc cref="Label.Key"/>
    public string? Key { get; set; }

    /// <summary>Tints the letters, and its alpha fades their glow with them.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>
    /// This text's own: "_FaceColor" tints the letters alone, and "_GlowColor" is the light around them.
    /// </summary>
    public PropertyBlock FontMaterial { get; } = PlainFont();

    public Blend Blend { get; set; }

    /// <summary>The width at which it wraps or shrinks, in local units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>In local units.</summary>
    public Vector2 Size
    {
        get
        {
            var width = MathF.Min(_block.Set(Text, Style).NaturalWidth, MaxWidth);
            return new(width, _block.HeightAt(width));
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Color.A > 0)
        {
            var size = Size;
            var min = -size * new Vector2(Layout.Lead(Style.Align), 1 - Layout.Lead(Style.VerticalAlign));
            var painter = new Painter(list, Transform.LocalToWorld, ClipArea.Everywhere, Color.A, Blend, onScreen: false);
            var face = Color with { A = 1 } * FontMaterial.GetColor("_FaceColor");
            _block.Paint(painter, new(min, min + size), face, FontMaterial.GetColor("_GlowColor"));
        }
    }

    private static PropertyBlock PlainFont()
    {
        var font = new PropertyBlock();
        font.SetColor("_FaceColor", Color.White);
        return font;
    }
}
