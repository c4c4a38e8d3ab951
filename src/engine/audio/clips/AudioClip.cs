namespace Corvanta.Engine;

/// <summary>A recorded sound. Its format and length are known at once; its samples may still be on their way.</summary>
public sealed class AudioClip
{
    private readonly Lock _decoding = new();
    private byte[]? _encoded;
    private volatile short[]? _samples;

    /// <summary>A clip of interleaved samples that are at hand already.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        (Name, Channels, SampleRate, Frames) = (name, channels, sampleRate, samples.Length / channels);
        _samples = new short[samples.Length];
        Pcm.Pack(samples, _samples);
    }

    /// <exception cref="InvalidDataException">The bytes are not OGG Vorbis.</exception>
    internal AudioClip(string name, byte[] ogg)
    {
        Name = name;
        (Channels, SampleRate, Frames) = OggVorbis.ReadFormat(name, ogg);
        _encoded = ogg;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>The length in seconds.</summary>
    public double Length => (double)Frames / SampleRate;

    public bool IsDecoded => _samples is not null;

    /// <summary>The interleaved samples, or null while they are not decoded. Safe on the audio thread.</summary>
    internal short[]? Samples => _samples;

    /// <summary>A copy of the interleaved samples. It waits for them to be decoded.</summary>
    public float[] ReadSamples()
    {
        Decode();
        return Array.ConvertAll(_samples ?? [], static sample => sample * Pcm.Step);
    }

    public override string ToString() => Name;

    /// <summary>Decodes the clip on this thread, unless another has. What cannot be decoded stays silent.</summary>
    /// <returns>What went wrong, if this call met damaged data.</returns>
    internal Exception? Decode()
    {
        lock (_decoding)
        {
            if (_encoded is not { } ogg)
            {
                return null;
            }

            var samples = new short[Frames * Channels];
            var error = OggVorbis.Decode(ogg, samples);
            (_samples, _encoded) = (samples, null);
            return error;
        }
    }
}
