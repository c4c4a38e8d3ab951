using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>A stretch of the mixer's output, kept in memory.</summary>
/// <param name="startFrame">The output frame with which it begins.</param>
public sealed class AudioRecording(long startFrame)
{
    private readonly List<float> _samples = [];

    public long StartFrame => startFrame;

    public int Frames => _samples.Count / Mixer.Channels;

    /// <summary>Interleaved stereo.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(_samples);

    public float Peak => _samples.Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>The mean of both channels, a value for each frame.</summary>
    public float[] ToMono() => [.. Enumerable.Range(0, Frames).Select(i => (_samples[2 * i] + _samples[2 * i + 1]) / 2)];

    internal void Append(ReadOnlySpan<float> samples) => _samples.AddRange(samples);
}
