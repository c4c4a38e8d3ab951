namespace Corvanta.Engine;

/// <summary>The OGG clips of a stage, shared by key. A key may be a path, whose last part names the clip.</summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, WeakReference<AudioClip>> _byKey = [];
    private readonly HashSet<AudioClip> _kept = [];
    private readonly DecodeQueue _queue;

    internal ClipLibrary(Action<AudioClip, Exception> reportDamage, Dispatcher dispatcher) =>
        _queue = new(reportDamage, dispatcher);

    /// <summary>
    /// Whether clips are decoded on another thread once they are loaded. A host with a real device wants that;
    /// a stepped clock decodes only what it records, and can wait for it.
    /// </summary>
    public bool DecodesInBackground { get; set; }

    /// <summary>
    /// Whether the background decoders go behind the frames, as they should while the start builds its first frame: at
    /// normal priority they shared the cores with the threads that fill it, which then took half as long again. A host
    /// turns it off once the collector may run. A collection stops every thread, and runs on the one whose allocation
    /// started it: with the decoders at the lowest priority on a busy machine, it waited for them, and the frames of the
    /// preflight screen for it, a third of a second at a time.
    /// </summary>
    public bool DecodesBehindTheFrames
    {
        get => _queue.Behind;
        set => _queue.Behind = value;
    }

    /// <summary>Whether any clip is waiting to be decoded in the background.</summary>
    public bool IsDecoding => _queue.IsBusy;

    /// <inheritdoc cref="Load(string, Func{byte[]})"/>
    public AudioClip Load(string key, byte[] ogg) => Load(key, () => ogg);

    /// <summary>The clip kept under a key, made from OGG Vorbis bytes when there is none. It returns at once.</summary>
    /// <exception cref="InvalidDataException">The bytes are not OGG Vorbis.</exception>
    public AudioClip Load(string key, Func<byte[]> readOgg)
    {
        if (!_byKey.TryGetValue(key, out var known) || !known.TryGetTarget(out var clip))
        {
            clip = new(key[(key.LastIndexOf('/') + 1)..], readOgg());
            _byKey[key] = new(clip);
            if (DecodesInBackground)
            {
                _queue.Add(clip);
            }
        }

        _kept.Add(clip);
        return clip;
    }

    /// <summary>Lets go of every clip. Those that are still in use live on, and stay shared.</summary>
    public void UnloadUnused() => _kept.Clear();

    /// <summary>Decodes a clip that has to sound now ahead of those that are only loaded, and at normal priority.</summary>
    internal void Hurry(AudioClip clip)
    {
        if (DecodesInBackground)
        {
            _queue.Hurry(clip);
        }
    }

    /// <summary>Called with the next frame, since the one that loads a level has enough to do.</summary>
    internal void StartDecoding() => _queue.StartWork();

    internal void DecodeNow(AudioClip clip) => _queue.Decode(clip);
}
