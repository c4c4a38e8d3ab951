namespace Corvanta.Engine;

/// <summary>
/// A number drawn evenly between two ends. Write a constant as <c>2</c> and a range as <c>(1, 3)</c>.
/// </summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => random.Range(Min, Max);
}

/// <summary>A colour drawn evenly between two ends. Write it as one colour or as a pair.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color constant) => new(constant, constant);

    public static implicit operator ColorRange((Color Min, Color Max) range) => new(range.Min, range.Max);

    public Color Draw(Random random) => Color.Lerp(Min, Max, random.NextSingle());
}
