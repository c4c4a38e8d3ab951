namespace Corvanta.Engine;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Blend Blend { get; set; }

    /// <summary>Whether it keeps the pointer from what lies behind it, as a panel does.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Paint(in Painter painter, Rect area);
}
