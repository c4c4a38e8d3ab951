using NAudio.Effects;
using NAudio.Wave;

namespace Corvanta.Engine;

/// <summary>A step in a mixer group's chain. It runs on the audio thread, so it allocates nothing there.</summary>
public abstract class MixerEffect
{
    private protected const int BlockSize = Mixer.BufferFrames * Mixer.Channels;

    /// <summary>Changes a block of interleaved stereo, at most one buffer long, in place.</summary>
    internal abstract void Process(Span<float> block);

    /// <summary>Sets a library effect up for the mixer's format, and has it make its buffers on this thread.</summary>
    private protected static T Prepare<T>(T effect) where T : AudioEffect
    {
        effect.Configure(WaveFormat.CreateIeeeFloatWaveFormat(Mixer.SampleRate, Mixer.Channels));
        effect.Process(new float[BlockSize]);
        return effect;
    }
}
