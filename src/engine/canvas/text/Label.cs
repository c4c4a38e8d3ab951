namespace Corvanta.Engine;

/// <summary>A text on a canvas. It takes the tags of <see cref="RichText"/>.</summary>
public sealed class Label(TextStyle style) : Graphic, IContent
{
    private readonly TextBlock _block = new();

    public TextStyle Style { get; set; } = style;

    /// <summary>What it shows. Writing it clears <see cref="Key"/>.</summary>
    public string Text
    {
        get => Key is null ? field : Stage.Translations[Key];
        set => (field, Key) = (value, null);
    } = "";

    /// <summary>When set, it shows the translation of this key in whichever language is current.</summary>
    public string? Key { get; set; }

    /// <summary>A halo around the letters, which fades with them.</summary>
    public Color GlowColor { get; set; }

    public float NaturalWidth => _block.Set(Text, Style).NaturalWidth;

    public float HeightAt(float width) => _block.Set(Text, Style).HeightAt(width);

    internal override void Paint(in Painter painter, Rect area) =>
        _block.Set(Text, Style).Paint(painter, area, Color, GlowColor.Faded(Color.A));
}
