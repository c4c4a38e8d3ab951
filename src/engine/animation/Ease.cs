/*
 * Turns a tween's linear progress into eased progress. Evaluate pins both ends first, because the
 * exponential curves only come near them: InExpo would start at 2^−10. Between the ends OutElastic
 * overshoots, to about 1.35 at 0.15, so callers must accept values above 1.
 */
namespace Corvanta.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    OutElastic,
}

public static class Easing
{
    /// <summary>The curve's value at a time in [0, 1]. Every curve runs from exactly 0 to exactly 1.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => In(t, 2),
        Ease.OutQuad => Out(t, 2),
        Ease.InOutQuad => InOut(t, 2),
        Ease.InCubic => In(t, 3),
        Ease.OutCubic => Out(t, 3),
        Ease.InOutCubic => InOut(t, 3),
        Ease.InQuart => In(t, 4),
        Ease.OutQuart => Out(t, 4),
        Ease.InOutQuart => InOut(t, 4),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.OutElastic => 1 + float.Exp2(-10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        _ => t,
    };

    private static float In(float t, int power) => MathF.Pow(t, power);

    /// <summary>
    /// In turned half round: for power 2, 0.25 gives 1 − 0.75² = 0.4375.
    /// </summary>
    private static float Out(float t, int power) => 1 - In(1 - t, power);

    /// <summary>
    /// Each half is squeezed to half size, and they meet at 0.5.
    /// </summary>
    private static float InOut(float t, int power) => t < 0.5f ? In(2 * t, power) / 2 : (1 + Out(2 * t - 1, power)) / 2;
}
