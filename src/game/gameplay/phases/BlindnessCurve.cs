namespace Corvanta;

/// <summary>How blindness grows through a phase: lines through three points that rise with the difficulty.</summary>
public sealed record BlindnessCurve(BlindnessCurve.Point min, BlindnessCurve.Point mid, BlindnessCurve.Point max)
{
    /// <param name="position">From 0 at the start of the phase to 1 at its end.</param>
    public float Evaluate(float position, float difficulty)
    {
        return position < min.position ? min.Height(difficulty)
            : position < mid.position ? Between(min, mid)
            : position < max.position ? Between(mid, max)
            : max.Height(difficulty);

        float Between(Point from, Point to) => (float)MathE.EvaluateLineThroughPoints(
            position, from.position, from.Height(difficulty), to.position, to.Height(difficulty));
    }

    public readonly record struct Point(float position, float multiple, float exponent, float intersect)
    {
        public float Height(float difficulty) => multiple * MathF.Pow(difficulty, exponent) + intersect;
    }
}
