namespace Corvanta.Engine;

/// <summary>A colour over [0, 1]. Hue and opacity have separate keys, so either can change without the other.</summary>
public sealed class Gradient
{
    /// <summary>Spreads the colours evenly. Without any, it runs from white to white.</summary>
    public Gradient(params Color[] colors)
    {
        colors = colors switch { [] => [Color.White, Color.White], [var only] => [only, only], _ => colors };
        ColorKeys = [.. colors.Select((color, i) => (i / (colors.Length - 1f), color))];
    }

    /// <summary>In order of time. Their alpha is not used.</summary>
    public (float Time, Color Color)[] ColorKeys { get; init; }

    public Keyframes Alpha { get; init; } = new((0, 1));

    /// <summary>White that fades in until one time and out from another.</summary>
    public static Gradient Fade(float inUntil, float outFrom) =>
        new() { Alpha = new((0, 0), (inUntil, 1), (outFrom, 1), (1, 0)) };

    public Color Evaluate(float time)
    {
        var (from, to, t) = Keyframes.Around(ColorKeys, time);
        return Color.Lerp(from, to, t) with { A = Alpha.Evaluate(time) };
    }
}
