/*
 * Moves a checkpoint along z with the song's beat and keeps its line, score and sign painted to
 * match its properties. CheckpointPlacer fills in the properties after spawning it, calls Show,
 * and later calls Hide and reclaims it once the promise is fulfilled. Show and Hide share one
 * tween sequence, so starting either stops the other. The setters that affect colour go through
 * Change, which repaints all three parts.
 */
using ConductorSystem;
using InBetween;
using Lines3D;

namespace Corvanta;

/// <summary>The marker on the end of a phase: a line, the phase's score, and a sign of what comes next.</summary>
public sealed class PhaseCheckpoint(Ray3D line, CheckpointScore score, CheckpointSign sign) : PooledBehavior
{
    private readonly Between _tween = new();
    private float _hideLineDuration;
    private float _hidePerformanceDuration;
    private float _hideNextPhaseDuration;
    private float _showLineDuration;
    private float _showPerformanceDuration;
    private float _showNextPhaseDuration;
    private float _lineMaxAlpha;
    private float _spread;

    public double beat
    {
        get;
        set
        {
            field = value;
            // Placing at once puts a newly spawned checkpoint on its spot without waiting for the
            // next Update.
            Place();
        }
    }

    /// <summary>
    /// Turns negative once the song has passed the beat; CheckpointPlacer dismisses the checkpoint
    /// at 0 or below.
    /// </summary>
    public double beatsRemaining => beat - Conductor.instance.beat;

    /// <summary>Beats from the hit line, as shown.</summary>
    public float distance { get; private set; }

    /// <summary>
    /// The initial white goes straight to the backing field, without running the setter, so nothing
    /// is painted during construction.
    /// </summary>
    public Color color { get; set => Change(ref field, value); } = Color.White;

    public int nextPhaseNumber { get; set => sign.number = field = value; }

    /// <summary>From 0 to 1.</summary>
    public float performancePercent { get; set => score.percent = field = value; }

    /// <summary>
    /// Overrides performanceAlphaScale without altering it, so Show can animate the score as usual
    /// while it stays unseen. CheckpointPlacer sets this for phase 0.
    /// </summary>
    public bool performanceHidden { get; set => Change(ref field, value); }

    public bool repeatingPhase { get; set => Change(ref field, value); }

    /// <summary>Wins over <see cref="repeatingPhase"/>.</summary>
    public bool endingLevel { get; set => Change(ref field, value); }

    public float lineAlphaScale { get; set => Change(ref field, Maths.Clamp01(value)); }

    public float performanceAlphaScale { get; set => Change(ref field, Maths.Clamp01(value)); }

    public float nextPhaseAlphaScale { get; set => Change(ref field, Maths.Clamp01(value)); }

    /// <summary>Where the score and the sign stand above the line, and how large, as its placer fits them.</summary>
    public CheckpointLayout layout
    {
        get;
        set
        {
            field = value;
            (score.Transform.LocalPosition, score.Transform.LocalScale) = (value.score, new(value.scale));
            (sign.Transform.LocalPosition, sign.Transform.LocalScale) = (value.sign, new(value.scale));
        }
    }

    /// <summary>Fades in the line, the score and the sign, one after the other.</summary>
    public Promise Show() => _tween.KillAndReset(false)
        .Append(LineTo(1, _showLineDuration))
        .Append(PerformanceTo(1, _showPerformanceDuration))
        .Append(NextPhaseTo(1, _showNextPhaseDuration))
        .Promise();

    /// <summary>
    /// Joined tweens run side by side, unlike the appended ones in Show. With the default times
    /// hiding takes 0.5 seconds, the longest of the three, and showing 0.5 + 1 + 1 = 2.5.
    /// </summary>
    public Promise Hide() => _tween.KillAndReset(false)
        .Append(LineTo(0, _hideLineDuration))
        .Join(PerformanceTo(0, _hidePerformanceDuration))
        .Join(NextPhaseTo(0, _hideNextPhaseDuration))
        .Promise();

    protected override void AwakeBehavior()
    {
        // The parts are woken before Clear, whose setters write the number, the percentage and the
        // colours into them and paint with the maximum alphas they load on waking.
        line.EnsureAwoken();
        score.EnsureAwoken();
        sign.EnsureAwoken();
        ApplyConfig();
        Clear();
    }

    protected override void ApplyConfig()
    {
        _hideLineDuration = Config.Float("phaseCheckpoint.hideLineDuration", 0.15f);
        _hidePerformanceDuration = Config.Float("phaseCheckpoint.hidePerformanceDuration", 0.5f);
        _hideNextPhaseDuration = Config.Float("phaseCheckpoint.hideNextPhaseDuration", 0.5f);
        _showLineDuration = Config.Float("phaseCheckpoint.showLineDuration", 0.5f);
        _showPerformanceDuration = Config.Float("phaseCheckpoint.showPerformanceDuration", 1f);
        _showNextPhaseDuration = Config.Float("phaseCheckpoint.showNextPhaseDuration", 1f);
        _lineMaxAlpha = Config.Float("phaseCheckpoint.lineMaxAlpha", 0.4f);
        _spread = Config.Float("note.spread.multiplier", 1f);
    }

    /// <summary>
    /// Leaves a pooled checkpoint invisible and without a running tween, so its next use starts
    /// from nothing.
    /// </summary>
    protected override void OnReclaim() => Clear();

    protected override void Update() => Place();

    private void Clear()
    {
        // The tween has to stop first, or its next step could raise the alpha scales again after
        // they are zeroed.
        _tween.KillAndReset(false);
        lineAlphaScale = performanceAlphaScale = nextPhaseAlphaScale = 0;
        (nextPhaseNumber, performancePercent, repeatingPhase, endingLevel) = (0, 0, false, false);
    }

    private void Place()
    {
        distance = (float)beatsRemaining;
        // With a spread of 1, a checkpoint on beat 32 stands at z 4 when the song is at beat 28.
        // Only z is replaced.
        Transform.LocalPosition = Transform.LocalPosition.SetZ(_spread * distance);
    }

    /// <summary>
    /// Stores the value before repainting, and reads everything else from the current properties,
    /// so they may be set in any order. A line scale of 0.5 with a maximum of 0.4 gives alpha 0.2.
    /// </summary>
    private void Change<TValue>(ref TValue field, TValue value)
    {
        field = value;
        line.color = color.SetA(_lineMaxAlpha * lineAlphaScale);
        score.Paint(color, performanceHidden ? 0 : performanceAlphaScale);
        var next = endingLevel ? CheckpointSign.Kind.End
            : repeatingPhase ? CheckpointSign.Kind.Repeat
            : CheckpointSign.Kind.Next;
        sign.Paint(next, color, nextPhaseAlphaScale);
    }

    private Tween LineTo(float scale, float seconds) =>
        Tween.To(() => lineAlphaScale, value => lineAlphaScale = value, scale, seconds);

    private Tween PerformanceTo(float scale, float seconds) =>
        Tween.To(() => performanceAlphaScale, value => performanceAlphaScale = value, scale, seconds);

    private Tween NextPhaseTo(float scale, float seconds) =>
        Tween.To(() => nextPhaseAlphaScale, value => nextPhaseAlphaScale = value, scale, seconds);
}
