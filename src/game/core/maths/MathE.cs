namespace Corvanta;

/// <summary>The arithmetic of the beat grid, and the curves that fades and heights follow.</summary>
public static class MathE
{
    /// <summary>The truncating remainder, which has the sign of the dividend.</summary>
    /// <exception cref="ArgumentException">The divisor is 0.</exception>
    public static double Mod(double dividend, double divisor) => divisor == 0
        ? throw new ArgumentException("Divisor cannot be 0")
        : dividend - Math.Truncate(dividend / divisor) * divisor;

    /// <summary>The remainder that is never negative.</summary>
    public static double AbsMod(double dividend, double divisor)
    {
        var remainder = Mod(dividend, divisor);
        return remainder < 0 ? remainder + Math.Abs(divisor) : remainder;
    }

    /// <summary>The multiple at or above the value for a positive direction, otherwise at or below it.</summary>
    public static double NearestMod(double value, double divisor, double direction) =>
        (direction > 0 ? Math.Ceiling(value / divisor) : Math.Floor(value / divisor)) * divisor;

    /// <inheritdoc cref="NearestMod(double, double, double)"/>
    public static int NearestMod(int value, int divisor, double direction) =>
        (int)NearestMod((double)value, divisor, direction);

    /// <summary>From the start towards the end, which is left out. Empty when the step leads the other way.</summary>
    public static StepRange Range(double start, double end, double step) => new(start, end, step);

    /// <summary>The multiples of a positive interval from the start towards the end, which is left out.</summary>
    public static StepRange FixedIntervalRange(double start, double end, double interval)
    {
        var direction = end.CompareTo(start);
        return Range(NearestMod(start, interval, direction), end, direction * interval);
    }

    public static int FixedIntervalRangeLength(double start, double end, double interval)
    {
        // Counted step by step, since a division could round differently from the sequence's running sum.
        var length = 0;
        foreach (var _ in FixedIntervalRange(start, end, interval))
        {
            length++;
        }

        return length;
    }

    /// <summary>An S-curve from 0 to 1 that passes one half at the offset.</summary>
    public static float Logistic(float x, float rate, float xOffset) => 1 / (1 + MathF.Exp(-(x - xOffset) * rate));

    /// <summary>The upper half of the S-curve: 0 at 0, levelling off towards 1.</summary>
    public static float LogisticIncreaseTo1(float t, float rate) => 2 * Logistic(t, rate, 0) - 1;

    public static double EvaluateLineThroughPoints(float x, float x1, float y1, float x2, float y2) =>
        (x - x1) * ((y2 - y1) / (x2 - x1)) + y1;
}
