namespace Corvanta.Engine;

/// <summary>One colour, or a gradient from one height down to another.</summary>
internal readonly record struct Tint(Color From, Color To, float Top, float Bottom)
{
    public bool IsClear => From.A <= 0 && To.A <= 0;

    public static implicit operator Tint(Color color) => new(color, color, Top: 1, Bottom: 0);

    public static Tint Down(Rect box, Color from, Color to) => new(from, to, box.Max.Y, box.Min.Y);

    public Color At(Vector2 point) => From == To ? From : Color.Lerp(From, To, Maths.InverseLerp(Top, Bottom, point.Y));
}
