namespace Corvanta.Engine;

/// <summary>
/// Decodes clips in the background: those that are only loaded in the order asked for, on threads that take the time
/// the frames leave over, and one that is needed now at once, at normal priority.
/// </summary>
/// <param name="dispatcher">Logs, on the frame thread, what a decoder throws.</param>
/// <param name="startBehind">Starts a thread behind the frames; by default a <see cref="LowPriorityThread"/>.</param>
internal sealed class DecodeQueue(
    Action<AudioClip, Exception> reportDamage,
    Dispatcher dispatcher,
    Action<Action>? startBehind = null)
{
    private static readonly int MostWorkers = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private readonly Lock _lock = new();
    private readonly List<AudioClip> _waiting = [];
    private readonly Action<Action> _startBehind = startBehind ?? (work => LowPriorityThread.Start("Decoder", work, dispatcher));
    private int _workers;
    private int _hurried;

    public bool IsBusy
    {
        get
        {
            lock (_lock)
            {
                return _waiting.Count + _workers + _hurried > 0;
            }
        }
    }

    public void Add(AudioClip clip)
    {
        lock (_lock)
        {
            _waiting.Add(clip);
        }
    }

    /// <summary>
    /// Puts threads to work on the clips that wait. Under software OpenGL they take the time that the frames leave over:
    /// at normal priority they shared the cores with the threads that fill the first frame, which then took half as
    /// long again.
    /// </summary>
    public void StartWork()
    {
        lock (_lock)
        {
            for (; _workers < Math.Min(_waiting.Count, MostWorkers); _workers++)
            {
                _startBehind(Work);
            }
        }
    }

    /// <summary>
    /// Decodes a clip that has to sound now on a thread of normal priority, since the threads behind the frames may
    /// have no time at all on a busy machine. One of them that has it in hand gives it up.
    /// </summary>
    public void Hurry(AudioClip clip)
    {
        if (!clip.Need())
        {
            return;
        }

        lock (_lock)
        {
            _ = _waiting.Remove(clip);
            _hurried++;
        }

        _ = Task.Run(() =>
        {
            try
            {
                Decode(clip);
            }
            catch (Exception exception)
            {
                var stopped = new InvalidOperationException($"Decoding '{clip}' stopped: {exception.Message}", exception);
                dispatcher.Post(() => throw stopped);
            }
            finally
            {
                lock (_lock)
                {
                    _hurried--;
                }
            }
        });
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
        try
        {
            while (TakeOrRetire() is { } clip)
            {
                if (clip.Decode(ahead: true) is { } error)
                {
                    reportDamage(clip, error);
                }
            }
        }
        catch
        {
            // Logged by the thread that ran it; the queue must not count a worker that is gone as busy for ever.
            lock (_lock)
            {
                _workers--;
            }

            throw;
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
