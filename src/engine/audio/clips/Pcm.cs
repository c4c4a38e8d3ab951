namespace Corvanta.Engine;

/// <summary>Samples as clips keep them, in 16 bits: music is most of the game's memory, and this halves it.</summary>
internal static class Pcm
{
    /// <summary>What a step of a kept sample is worth, where full scale is 1.</summary>
    public const float Step = 1f / 32768;

    /// <summary>What lies beyond full scale is clipped.</summary>
    public static void Pack(ReadOnlySpan<float> samples, Span<short> packed)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            packed[i] = (short)Math.Clamp((int)MathF.Round(samples[i] / Step), short.MinValue, short.MaxValue);
        }
    }
}
