namespace Corvanta.Engine;

/// <summary>One colour, or a gradient that runs from <paramref name="Start"/> along <paramref name="Run"/>.</summary>
internal readonly record struct Tint(Color From, Color To, Vector2 Start, Vector2 Run)
{
    public bool IsClear => From.A <= 0 && To.A <= 0;

    public static implicit operator Tint(Color color) => new(color, color, Vector2.Zero, Vector2.UnitX);

    public static Tint Across(Rect box, Color from, Color to) => new(from, to, box.Min, new(box.Width, 0));

    public static Tint Down(Rect box, Color from, Color to) => new(from, to, box.Max, new(0, -box.Height));

    public Color At(Vector2 point) =>
        From == To ? From : Color.Lerp(From, To, Vector2.Dot(point - Start, Run) / Run.LengthSquared());
}
