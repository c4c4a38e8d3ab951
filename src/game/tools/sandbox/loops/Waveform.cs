namespace Corvanta;

/// <summary>A picture of how loud a clip is from its start to its end: white columns about a middle line.</summary>
public static class Waveform
{
    public const int Side = 512;

    private const float LeastHalfHeight = 5;

    public static Bitmap Draw(float[] samples)
    {
        var perColumn = samples.Length / Side;
        var halfHeights = new float[Side];
        for (var column = 0; column < Side; column++)
        {
            var level = MeanLevel(samples.AsSpan(column * perColumn, perColumn));
            halfHeights[column] = MathF.Max(level * Side * 2, LeastHalfHeight);
        }

        return Bitmap.Paint(Side, Side, uv =>
            Color.White.SetA(halfHeights[(int)(uv.X * Side)] > Math.Abs((int)(uv.Y * Side) - Side / 2) ? 1 : 0));
    }

    private static float MeanLevel(ReadOnlySpan<float> samples)
    {
        var sum = 0f;
        foreach (var sample in samples)
        {
            sum += MathF.Abs(sample);
        }

        return sum / Math.Max(samples.Length, 1);
    }
}
