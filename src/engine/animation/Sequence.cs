namespace Corvanta.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A timeline of tweens and callbacks. It plays by itself from the next tween update; from then on, whatever is added
/// to it is ignored.
/// </summary>
public sealed class Sequence
{
    private readonly List<Entry> _entries = [];
    private float _lastTweenStart;
    private double _elapsed;
    private int _loop;
    private int _nextCallback;
    private bool _started;

    internal Sequence() { }

    /// <summary>
    /// True from its creation until it is killed or reaches its end; false already in its last callbacks.
    /// </summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Whether it runs on unscaled time.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Eases the timeline as a whole, on top of each tween's own ease.</summary>
    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>How many times it plays; −1 is for ever.</summary>
    public int Loops { get; set; } = 1;

    public LoopType LoopType { get; set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private set; }

    private bool IsBackwards => LoopType == LoopType.Yoyo && _loop % 2 == 1;

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added before it.</summary>
    public Sequence Join(Tween tween) => Insert(_lastTweenStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        _lastTweenStart = start;
        return Add(new(start, start + tween.Duration, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastTweenStart = Duration;
        return Add(new(Duration, Duration + MathF.Max(seconds, 0), null, null));
    }

    public Sequence AppendCallback(Action callback) => Add(new(Duration, Duration, null, callback));

    /// <summary>
    /// Stops for good, with no more callbacks. With <paramref name="complete"/>, tweens jump to their ends.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        if (complete)
        {
            foreach (var entry in _entries)
            {
                entry.Tween?.Seek(float.MaxValue);
            }
        }
    }

    internal void Advance(float seconds)
    {
        _started = true;
        _elapsed += seconds;

        // The tolerance lets a sequence end in the frame that a sum of frame lengths says it should.
        while (IsPlaying && _elapsed >= Duration - 1e-6)
        {
            if (Duration == 0 || (Loops >= 0 && _loop + 1 >= Loops))
            {
                Finish();
                return;
            }

            Show(1);
            BeginNextLoop();
        }

        if (IsPlaying)
        {
            Show((float)(_elapsed / Duration));
        }
    }

    private Sequence Add(Entry entry)
    {
        if (IsPlaying && !_started)
        {
            var index = _entries.Count;
            while (index > 0 && _entries[index - 1].Start > entry.Start)
            {
                index--;
            }

            _entries.Insert(index, entry);
            Duration = MathF.Max(Duration, entry.End);
        }

        return this;
    }

    private void Show(float progress, bool holdLastCallbacks = false)
    {
        if (IsBackwards)
        {
            RewindTo(Ease.Evaluate(1 - progress) * Duration);
            return;
        }

        var position = Ease.Evaluate(progress) * Duration;
        for (var i = 0; i < _entries.Count && IsPlaying; i++)
        {
            var entry = _entries[i];
            if (entry.Start > position)
            {
                break;
            }

            entry.Tween?.Seek(position >= entry.End ? float.MaxValue : position - entry.Start);
            if (entry.Callback is not null && i >= _nextCallback && !(holdLastCallbacks && entry.Start >= Duration))
            {
                _nextCallback = i + 1;
                entry.Callback();
            }
        }
    }

    private void RewindTo(float position)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Tween is { HasBegun: true } tween)
            {
                tween.Seek(position - _entries[i].Start);
            }
        }
    }

    private void BeginNextLoop()
    {
        _elapsed -= Duration;
        _loop++;
        _nextCallback = 0;
        if (LoopType == LoopType.Restart && IsPlaying)
        {
            RewindTo(-1);
        }
    }

    private void Finish()
    {
        Show(1, holdLastCallbacks: true);
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        for (var i = _nextCallback; i < _entries.Count; i++)
        {
            _entries[i].Callback?.Invoke();
        }
    }

    private readonly record struct Entry(float Start, float End, Tween? Tween, Action? Callback);
}
