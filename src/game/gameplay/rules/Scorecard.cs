namespace Corvanta;

/// <summary>Counts the phase being played and the level so far, and turns the counts into scores from 0 to 1.</summary>
public sealed class Scorecard : Behavior
{
    private float _imperfectFactor;
    private float _missedFactor;
    private float _extraHitFactor;

    /// <summary>The last pass of every phase that has been left.</summary>
    public NoteTally total { get; set; }

    public NoteTally phase { get; private set; }

    public void Count(NoteTally outcome) => phase += outcome;

    /// <summary>Starts counting the next pass. One that is about to be played again is forgotten.</summary>
    public void EndPass(bool repeats)
    {
        total += repeats ? default : phase;
        phase = default;
    }

    public void Clear() => total = phase = default;

    public float ComputeScore(NoteTally tally)
    {
        var points = tally.hitPerfect + tally.hitImperfect * _imperfectFactor
            - tally.missed * _missedFactor - tally.extraHits * _extraHitFactor;
        return tally.encountered > 0 ? MathF.Max(points / tally.encountered, 0) : 0;
    }

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _imperfectFactor = Config.Float("gameplay.scoreImperfectFactor", 0.75f);
        _missedFactor = Config.Float("gameplay.scoreMissedFactor", 1f);
        _extraHitFactor = Config.Float("gameplay.scoreExtraHitFactor", 0.5f);
    }
}
