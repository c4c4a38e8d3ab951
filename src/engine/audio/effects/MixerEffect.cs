using System.Runtime.InteropServices;
using NAudio.Effects;
using NAudio.Wave;

namespace Corvanta.Engine;

/// <summary>A step in a mixer group's chain. It runs on the audio thread, so it allocates nothing there.</summary>
public abstract class MixerEffect
{
    /// <summary>Changes a block of frames, left in x and right in y and at most one buffer long, in place.</summary>
    internal abstract void Process(Span<Vector2> block);

    /// <summary>Sets a library effect up for the mixer's format, and has it make its buffers on this thread.</summary>
    private protected static T Prepare<T>(T effect) where T : AudioEffect
    {
        effect.Configure(WaveFormat.CreateIeeeFloatWaveFormat(Mixer.SampleRate, Mixer.Channels));
        effect.Process(new float[Mixer.BufferFrames * Mixer.Channels]);
        return effect;
    }

    private protected static Span<float> Interleaved(Span<Vector2> block) => MemoryMarshal.Cast<Vector2, float>(block);
}
