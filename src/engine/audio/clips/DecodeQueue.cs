namespace Corvanta.Engine;

/// <summary>Decodes clips in the background, in the order asked for.</summary>
internal sealed class DecodeQueue(Action<AudioClip, Exception> reportDamage, Dispatcher dispatcher)
{
    private static readonly int MostWorkers = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private readonly Lock _lock = new();
    private readonly List<AudioClip> _waiting = [];
    private int _workers;

    public bool IsBusy => _waiting.Count + Volatile.Read(ref _workers) > 0;

    public void Add(AudioClip clip)
    {
        lock (_lock)
        {
            _waiting.Add(clip);
        }
    }

    /// <summary>
    /// Puts threads to work on the clips that wait. They take the time that the frames leave over: at normal priority
    /// they shared the cores with the threads that fill the first frame, which then took half as long again, and the
    /// music of Home, which fades in, sounds no later with them at the lowest.
    /// </summary>
    public void StartWork()
    {
        lock (_lock)
        {
            for (; _workers < Math.Min(_waiting.Count, MostWorkers); _workers++)
            {
                LowPriorityThread.Start("Decoder", Work, dispatcher);
            }
        }
    }

    public void MoveToFront(AudioClip clip)
    {
        lock (_lock)
        {
            if (_waiting.Remove(clip))
            {
                _waiting.Insert(0, clip);
            }
        }
    }

    public void Decode(AudioClip clip)
    {
        if (clip.Decode() is { } error)
        {
            reportDamage(clip, error);
        }
    }

    private void Work()
    {
        while (TakeOrRetire() is { } clip)
        {
            Decode(clip);
        }
    }

    private AudioClip? TakeOrRetire()
    {
        lock (_lock)
        {
            if (_waiting is not [var clip, ..])
            {
                _workers--;
                return null;
            }

            _waiting.RemoveAt(0);
            return clip;
        }
    }
}
