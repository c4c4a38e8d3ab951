namespace Corvanta.Engine;

/// <summary>An axis-aligned rectangle from its bottom-left to its top-right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>A point as a fraction of this rectangle: (0, 0) at its minimum, (1, 1) at its maximum.</summary>
    public Vector2 Normalize(Vector2 point) => (point - Min) / Size;
}
