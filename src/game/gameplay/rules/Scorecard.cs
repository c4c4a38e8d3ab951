using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>
/// Watches the player's lead and counts what becomes of its notes: the streak, the phase being played and the level
/// so far. It turns the counts into scores from 0 to 1.
/// </summary>
public sealed class Scorecard : Behavior
{
    private GameLead? _lead;
    private StreakDisplay? _streakDisplay;
    private bool _extraHitsPunished;
    private float _imperfectFactor;
    private float _missedFactor;
    private float _extraHitFactor;

    /// <summary>A note was missed, or a tap that found none is punished.</summary>
    public event Action? OnMistake;

    /// <summary>A hit or a miss has been counted.</summary>
    public event Action? OnNoteCounted;

    /// <summary>The last pass of every phase that has been left.</summary>
    public NoteTally total { get; set; }

    public NoteTally phase { get; private set; }

    /// <summary>Unsuccessful from a mistake until the next hit note passes.</summary>
    public PlayState playState { get; private set; }

    /// <summary>Notes in a row without a mistake.</summary>
    public int streak
    {
        get;
        private set
        {
            field = value;
            _streakDisplay?.streak = value;
        }
    }

    public void StartCounting(GameLead lead)
    {
        _lead = lead;
        lead.OnFreeplayNotePassed += OnFreeplayNotePassed;
        lead.OnHitNotePassed += OnHitNotePassed;
        lead.OnMissedNote += OnMissedNote;
        lead.OnExtraHit += OnExtraHit;
    }

    public void StopCounting()
    {
        _lead?.OnFreeplayNotePassed -= OnFreeplayNotePassed;
        _lead?.OnHitNotePassed -= OnHitNotePassed;
        _lead?.OnMissedNote -= OnMissedNote;
        _lead?.OnExtraHit -= OnExtraHit;
        _lead = null;
    }

    /// <summary>Starts counting the next pass. One that is about to be played again is forgotten.</summary>
    public void EndPass(bool repeats)
    {
        total += repeats ? default : phase;
        phase = default;
    }

    public float ComputeScore(NoteTally tally)
    {
        var points = tally.hitPerfect + tally.hitImperfect * _imperfectFactor
            - tally.missed * _missedFactor - tally.extraHits * _extraHitFactor;
        return tally.encountered > 0 ? MathF.Max(points / tally.encountered, 0) : 0;
    }

    public void OnOwnerReclaim()
    {
        StopCounting();
        total = phase = default;
        (playState, streak) = (PlayState.Successful, 0);
    }

    protected override void AwakeBehavior()
    {
        ApplyConfig();
        _streakDisplay = Pool.SpawnAndAttach<StreakDisplay>("Gameplay/StreakDisplay", GameObject);
    }

    protected override void ApplyConfig()
    {
        _extraHitsPunished = Config.Bool("channel.extraHitsPunished", true);
        _imperfectFactor = Config.Float("gameplay.scoreImperfectFactor", 0.75f);
        _missedFactor = Config.Float("gameplay.scoreMissedFactor", 1f);
        _extraHitFactor = Config.Float("gameplay.scoreExtraHitFactor", 0.5f);
    }

    private void OnFreeplayNotePassed(GameNote note, GameChannel channel, GameLead lead) => streak++;

    private void OnHitNotePassed(GameNote note, GameChannel channel, GameLead lead)
    {
        playState = PlayState.Successful;
        streak++;
        phase += NoteTally.Hit;
        OnNoteCounted?.Invoke();
    }

    private void OnMissedNote(GameNote note, GameChannel channel, GameLead lead)
    {
        CountMistake(NoteTally.Miss);
        OnNoteCounted?.Invoke();
    }

    private void OnExtraHit(GameChannel channel, GameLead lead)
    {
        if (_extraHitsPunished)
        {
            CountMistake(NoteTally.ExtraHit);
        }
    }

    private void CountMistake(NoteTally mistake)
    {
        (playState, streak) = (PlayState.Unsuccessful, 0);
        phase += mistake;
        OnMistake?.Invoke();
    }
}
