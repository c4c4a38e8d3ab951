namespace Corvanta.Engine;

/// <summary>A recorded sound. Its format and length are known at once; its samples may still be on their way.</summary>
public sealed class AudioClip
{
    private volatile byte[]? _encoded;
    private volatile short[]? _samples;
    private int _needed;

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

    /// <summary>Marks the clip as needed now, which stops any work on it that only got ahead.</summary>
    /// <returns>Whether it has yet to be decoded and was not needed before.</returns>
    internal bool Need() => Interlocked.Exchange(ref _needed, 1) == 0 && !IsDecoded;

    /// <summary>
    /// Decodes the clip on this thread, unless it is decoded already. Threads never wait for one another here, since one
    /// of low priority may be starved of time: each decodes into samples of its own, and the first to finish gives them
    /// to the clip. What cannot be decoded stays silent.
    /// </summary>
    /// <param name="ahead">
    /// For work that only gets ahead of the clip's need: it stops, keeping nothing, once the clip is needed, since
    /// another thread then decodes it at the priority of the one that waits.
    /// </param>
    /// <returns>What went wrong, if this call met damaged data and gave the clip its samples.</returns>
    internal Exception? Decode(bool ahead = false)
    {
        if (_encoded is not { } ogg)
        {
            return null;
        }

        if (!ahead)
        {
            _ = Need();
        }

        Func<bool> stops = ahead ? () => Volatile.Read(ref _needed) != 0 || IsDecoded : () => IsDecoded;
        var samples = new short[Frames * Channels];
        var error = OggVorbis.Decode(ogg, samples, stops);
        if (stops() || Interlocked.CompareExchange(ref _samples, samples, null) is not null)
        {
            return null;
        }

        _encoded = null;
        return error;
    }
}
