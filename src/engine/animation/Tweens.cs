namespace Corvanta.Engine;

/// <summary>Plays a stage's sequences and delayed calls, once a frame after the updates.</summary>
public sealed class Tweens(Log log)
{
    private readonly List<Sequence> _sequences = [];

    public Sequence NewSequence()
    {
        var sequence = new Sequence();
        _sequences.Add(sequence);
        return sequence;
    }

    /// <summary>Calls back after a delay, by default in unscaled time. Killing the sequence cancels the call.</summary>
    public Sequence DelayedCall(float seconds, Action callback, bool unscaled = true)
    {
        var sequence = NewSequence().AppendInterval(seconds).AppendCallback(callback);
        sequence.Unscaled = unscaled;
        return sequence;
    }

    internal void Advance(FrameTime time)
    {
        // Sequences made during this update wait for the next one.
        for (int i = 0, count = _sequences.Count; i < count; i++)
        {
            var sequence = _sequences[i];
            try
            {
                sequence.Advance(sequence.Unscaled ? time.UnscaledDelta : time.Delta);
            }
            catch (Exception exception)
            {
                sequence.Kill();
                log.Exception(exception);
            }
        }

        _sequences.RemoveAll(static sequence => !sequence.IsPlaying);
    }
}
