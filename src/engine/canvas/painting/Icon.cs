namespace Corvanta.Engine;

/// <summary>One of the <see cref="Icons"/>, as large as fits its rectangle.</summary>
public sealed class Icon : Graphic
{
    private Glyph? _glyph;

    /// <exception cref="ArgumentException">There is no icon of this name.</exception>
    public Icon(string? name = null)
    {
        if (name is not null && !TryShow(name))
        {
            throw new ArgumentException($"There is no icon named '{name}'.", nameof(name));
        }
    }

    /// <summary>The icon that is shown, if any.</summary>
    public string? Name { get; private set; }

    public Color GlowColor { get; set; }

    /// <returns>False, with nothing changed, when there is no icon of this name.</returns>
    public bool TryShow(string name)
    {
        if (Icons.Find(name) is not { } glyph)
        {
            return false;
        }

        (Name, _glyph) = (name, glyph);
        return true;
    }

    internal override void Paint(in Painter painter, Rect area)
    {
        var size = MathF.Min(area.Width, area.Height);
        if (_glyph is not null && size > 0)
        {
            var origin = area.Center - new Vector2(size / 2);
            painter.Glyph(_glyph, origin, size, GlowColor.Faded(Color.A), glow: true);
            painter.Glyph(_glyph, origin, size, Color);
        }
    }
}
