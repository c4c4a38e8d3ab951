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
    private int _workersBehind;
    private int _hurried;

    public bool IsBusy
    {
        get
        {
            lock (_lock)
            {
                return _waiting.Count + _workers + _workersBehind + _hurried > 0;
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

    /// <inheritdoc cref="ClipLibrary.DecodesBehindTheFrames"/>
    public bool Behind
    {
        get => Volatile.Read(ref field);
        set
        {
            Volatile.Write(ref field, value);
            StartWork();
        }
    } = true;

    /// <summary>Puts threads to work on the clips that wait, behind the frames while <see cref="Behind"/>.</summary>
    public void StartWork()
    {
        lock (_lock)
        {
            var behind = Behind;
            ref var workers = ref behind ? ref _workersBehind : ref _workers;
            for (; workers < Math.Min(_waiting.Count, MostWorkers); workers++)
            {
                if (behind)
                {
                    _startBehind(() => Work(behind: true));
                }
                else
                {
                    new Thread(() => Work(behind: false)) { Name = "Decoder", IsBackground = true }.Start();
                }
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

    /// <param name="behind">
    /// Whether it runs behind the frames. A thread cannot raise its priority again, so such a worker retires after the
    /// clip in hand once <see cref="Behind"/> is off, and its successors have started meanwhile.
    /// </param>
    private void Work(bool behind)
    {
        try
        {
            while (TakeOrRetire(behind) is { } clip)
            {
                if (clip.Decode(ahead: true) is { } error)
                {
                    reportDamage(clip, error);
                }
            }
        }
        catch (Exception exception)
        {
            // The queue must not count a worker that is gone as busy for ever.
            lock (_lock)
            {
                Retire(behind);
            }

            if (behind)
            {
                throw; // Logged by the thread behind the frames.
            }

            dispatcher.Post(() => throw new InvalidOperationException($"Decoder stopped: {exception.Message}", exception));
        }
    }

    private AudioClip? TakeOrRetire(bool behind)
    {
        lock (_lock)
        {
            if (_waiting is not [var clip, ..] || behind != Behind)
            {
                Retire(behind);
                return null;
            }

            _waiting.RemoveAt(0);
            return clip;
        }
    }

    private void Retire(bool behind)
    {
        if (behind)
        {
            _workersBehind--;
        }
        else
        {
            _workers--;
        }
    }
}
