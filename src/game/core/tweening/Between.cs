namespace InBetween;

/// <summary>
/// A handle on the animation of one property. A new animation starts with <see cref="KillAndReset"/> and is added whole
/// within that frame; the promises of the one it replaces never resolve.
/// </summary>
public sealed class Between
{
    private Sequence? _sequence;

    public Between(bool independentUpdate = false) => this.independentUpdate = independentUpdate;

    public Between(Tween tween) => Append(tween);

    public Sequence sequence => _sequence ??= NewSequence();

    /// <summary>Tweens added since the last <see cref="KillAndReset"/>.</summary>
    public int numTweens { get; private set; }

    /// <summary>Whether the animation runs on unscaled time, and so goes on through a pause.</summary>
    public bool independentUpdate
    {
        get;
        set
        {
            field = value;
            _sequence?.Unscaled = value;
        }
    }

    /// <inheritdoc cref="SetEase"/>
    public Ease ease { set => SetEase(value); }

    public bool playing => numTweens > 0 && sequence.IsPlaying;

    public Between Append(Tween tween) => Insert(sequence.Duration, tween);

    /// <summary>Adds a tween that starts together with the one added before it.</summary>
    public Between Join(Tween tween)
    {
        sequence.Join(tween);
        numTweens++;
        return this;
    }

    public Between Insert(float atPosition, Tween tween)
    {
        sequence.Insert(atPosition, tween);
        numTweens++;
        return this;
    }

    public Between AppendInterval(float interval)
    {
        sequence.AppendInterval(interval);
        return this;
    }

    /// <summary>Eases the timeline as a whole.</summary>
    public Between SetEase(Ease ease)
    {
        _sequence?.Ease = ease;
        return this;
    }

    /// <param name="numLoops">−1 repeats for ever.</param>
    public Between SetLoops(int numLoops, LoopType loopType = LoopType.Restart)
    {
        _sequence?.Loops = numLoops;
        _sequence?.LoopType = loopType;
        return this;
    }

    /// <summary>A promise that resolves when playback reaches what is now the end of the timeline.</summary>
    public Promise Promise()
    {
        var promise = new Promise();
        sequence.AppendCallback(promise.Resolve);
        return promise;
    }

    /// <summary>Stops the animation where it is or, with <paramref name="complete"/>, at its end values.</summary>
    public Between KillAndReset(bool complete)
    {
        _sequence?.Kill(complete);
        _sequence = NewSequence();
        numTweens = 0;
        return this;
    }

    private Sequence NewSequence()
    {
        var fresh = Stage.Current.Tweens.NewSequence();
        fresh.Unscaled = independentUpdate;
        return fresh;
    }
}
