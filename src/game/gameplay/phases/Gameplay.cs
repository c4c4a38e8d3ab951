/*
 * Each frame, Update moves the day cycle, sets the blindness, chooses the upcoming phase once the
 * current one is ending, and raises the reverb before the last. The song's events do the rest:
 * OnSongPhaseChanged picks the new state, winds the sky back and sets the channels. The flag
 * _triggeredPhaseChange links the two halves, being set by the choice and cleared by the change.
 * OnSpawn must come before Initialize, and Update does nothing until Initialize has supplied a
 * song. Subclasses provide the welcome and the goodbye.
 */
using AudioSystem;
using InBetween;

namespace Corvanta;

/// <summary>
/// Drives a song through its phases: it chooses each next phase, plays a blind one first in sight and then blind,
/// moves the sky along, and completes the level on entering the last.
/// </summary>
public abstract class Gameplay<T> : PooledBehavior where T : GameSong
{
    private readonly Between _blindnessTween = new();
    private Level? _level;
    private T? _song;
    private GameplayMessageText? _messageText;
    private GameplayRules? _rules;
    /// <summary>
    /// Keeps the choice to once per pass through a phase, and tells UpdateBlindness to leave the
    /// scale to the tween.
    /// </summary>
    private bool _triggeredPhaseChange;

    public enum PhaseState
    {
        Visible,
        BlindTraining,
        BlindTesting,
    }

    public Level level => _level ?? throw NotPlaying();
    public T song => _song ?? throw NotPlaying();
    public GameplayMessageText messageText => _messageText ?? throw NotPlaying();
    public PhaseState currentPhaseState { get; private set; }

    /// <summary>From 0, where notes are in plain sight, to 1, where they fade long before the hit line.</summary>
    public virtual float blindnessScale { get; protected set; }

    /// <summary>From 0 to 1: how blind a blind phase becomes.</summary>
    public float difficultyScale { get; protected set; }

    /// <summary>While set, no upcoming phase is chosen, and so the current one repeats.</summary>
    public bool phaseRepetitionRequired { get; protected set; }

    public bool currentPhaseBlind => rules.blindnessEnabled && song.blindnessEnabled
        && (song.currentPhaseBlind || (rules.blindAllPhases && !isTutorial));

    /// <summary>The end of a phase, in which the next is chosen and announced. The first phase is all end.</summary>
    public bool inPhaseTransitionPeriod =>
        song.currentPhase == 0 || song.currentPhaseRemainingMeasures <= rules.phaseTransitionDurationInMeasures;

    public bool transitioningPhase => _triggeredPhaseChange && inPhaseTransitionPeriod;
    public float currentDayScale => song.isMoon ? skyProgress : 0;
    public float currentNightScale => song.isMoon ? 0 : skyProgress;
    /// <summary>
    /// Phase 0 and phase 1 both give 0 and the last gives 1: with five phases, phase 2 gives 1/3
    /// and phase 3 gives 2/3. Fewer than three phases would make the divisor zero or negative.
    /// </summary>
    public float currentSeasonScale =>
        song.numPhases < 3 ? 0 : Maths.Clamp01((song.currentPhase - 1f) / (song.numPhases - 2));

    protected DayCycle dayCycle { get; } = new();
    protected bool isInitialized => _song is not null;
    protected bool isTutorial => level.planetResource.tutorial;
    protected bool inLastPhase => song.currentPhase == song.lastPhase;

    private GameplayRules rules => _rules ??= new();
    /// <summary>
    /// Matches the scales above: while isMoon holds, the day scale rises and level.sun is the
    /// object; otherwise the night scale rises and the message text is.
    /// </summary>
    private SkyObject skyObject => song.isMoon ? level.sun : messageText;
    private float skyProgress => song.currentPhaseFreeplay ? 0 : song.currentPhasePercentComplete;

    /// <summary>
    /// Call once per spawn, as a second call would subscribe the handlers again. They only react to
    /// later changes, so the starting phase gets its channel modes here.
    /// </summary>
    public virtual void Initialize(Level level, T song)
    {
        (_level, _song) = (level, song);
        song.OnPhaseWillChange += OnSongPhaseWillChange;
        song.OnPhaseChanged += OnSongPhaseChanged;
        InitPlayStateForPhase();
    }

    public abstract void Welcome();

    public abstract void Goodbye();

    protected override void ApplyConfig() => _rules = new();

    protected override void OnSpawn()
    {
        _messageText = Pool.SpawnAndAttach<GameplayMessageText>("Gameplay/MessageText", GameObject);
        ApplyConfig();
    }

    protected override void OnReclaim()
    {
        // The tween goes first, so that it cannot write to blindnessScale after the reset.
        _blindnessTween.KillAndReset(true);
        dayCycle.Reset();
        blindnessScale = 0;
        _triggeredPhaseChange = phaseRepetitionRequired = false;
        currentPhaseState = PhaseState.Visible;
        // The song is null if Initialize was never called, but the message text must be there,
        // because its getter throws without one.
        _song?.OnPhaseWillChange -= OnSongPhaseWillChange;
        _song?.OnPhaseChanged -= OnSongPhaseChanged;
        Pool.Reclaim(messageText);
        (_level, _song, _messageText) = (null, null, null);
    }

    protected override void Update()
    {
        if (isInitialized)
        {
            UpdateTemporalScales();
            UpdateBlindness();
            // Runs after UpdateBlindness, so the cancelling tween starts from this frame's value,
            // and before UpdateReverb, which needs the choice to have been made.
            CheckChangeUpcomingPhase();
            UpdateReverb();
        }
    }

    protected virtual void UpdateTemporalScales()
    {
        // Holds the sky still at the end of a phase that has to repeat.
        if (!(inPhaseTransitionPeriod && phaseRepetitionRequired))
        {
            dayCycle.Advance(currentDayScale, currentNightScale, currentSeasonScale);
        }
    }

    protected virtual void CheckChangeUpcomingPhase()
    {
        if (!_triggeredPhaseChange && inPhaseTransitionPeriod && !phaseRepetitionRequired)
        {
            ChangeUpcomingPhase();
        }
    }

    protected virtual void ChangeUpcomingPhase()
    {
        // Leaves the flag unset, so the last phase never counts as transitioning.
        if (inLastPhase && !rules.loopSong)
        {
            return;
        }

        // After BlindTraining neither branch runs: the song keeps its upcoming phase and plays
        // this one again, now as BlindTesting. The flag is still set below, since that pass is
        // ending all the same.
        if (inLastPhase)
        {
            song.ChangeUpcomingPhase(0);
        }
        else if (currentPhaseState != PhaseState.BlindTraining)
        {
            song.ChangeUpcomingPhase(song.currentPhase + 1);
        }

        // The phase just before the last keeps its blindness to the end: with lastPhase 5, phase 4
        // does not cancel it.
        if (song.currentPhase + 1 != song.lastPhase)
        {
            CancelBlindness();
        }

        _triggeredPhaseChange = true;
    }

    protected virtual void OnSongPhaseChanged(int previousPhase)
    {
        var repeats = previousPhase == song.currentPhase;
        // A repeated phase in sight simply goes on, with its state and sky untouched.
        if (repeats && !currentPhaseBlind)
        {
            return;
        }

        // Must precede InitPlayStateForPhase and the sky calls only in reading order, but
        // NextPhaseState needs the old state, so nothing may overwrite it earlier.
        currentPhaseState = NextPhaseState(repeats);
        _triggeredPhaseChange = false;
        HideSkyObject();
        dayCycle.WindBack(rules.temporalScalesAnimationDuration, Ease.OutQuad).Then(ShowSkyObject);
        InitPlayStateForPhase();
        // A repeat of the last phase must not complete the level a second time.
        if (inLastPhase && !repeats && !rules.loopSong)
        {
            LevelManager.instance.CompleteCurrentLevel();
        }
    }

    private static InvalidOperationException NotPlaying() => new("The gameplay has no level.");

    private PhaseState NextPhaseState(bool repeats)
    {
        // A blind phase entered with training on starts as BlindTraining, turns to BlindTesting on
        // its first repeat and stays there on further ones.
        if (repeats)
        {
            return currentPhaseState == PhaseState.BlindTraining ? PhaseState.BlindTesting : currentPhaseState;
        }

        return !currentPhaseBlind ? PhaseState.Visible
            : isTutorial || !rules.blindTrainingEnabled ? PhaseState.BlindTesting
            : PhaseState.BlindTraining;
    }

    private void OnSongPhaseWillChange(int toPhase)
    {
        if (toPhase != song.currentPhase && !song.currentPhaseFreeplay)
        {
            ExplodeSkyObject();
        }
    }

    private void InitPlayStateForPhase()
    {
        var freeplay = song.currentPhaseFreeplay || rules.freeplayEnabled;
        foreach (var channel in song.gameLeads.SelectMany(lead => lead.gameChannels))
        {
            _ = freeplay ? channel.ChangeToFreeplay() : channel.ChangeToSuccessfulPlay();
        }
    }

    private void UpdateBlindness()
    {
        if (currentPhaseState != PhaseState.BlindTesting || transitioningPhase)
        {
            return;
        }

        // Caps the curve at the start of a phase: with the default 2 beats, the cap is 0.05 after
        // 0.1 beats, below the curve's opening 0.13. The tutorial ignores the cap.
        var easeIn = Maths.Clamp01(song.currentPhaseElapsedBeats / rules.easeInBlindnessDurationInBeats);
        blindnessScale = isTutorial
            ? currentNightScale * rules.blindnessRate
            : MathF.Min(rules.blindnessCurve.Evaluate(song.currentPhasePercentComplete, difficultyScale), easeIn);
    }

    private void CancelBlindness()
    {
        if (currentPhaseBlind)
        {
            _blindnessTween.KillAndReset(true).Append(
                Tween.To(() => blindnessScale, to => blindnessScale = to, 0, rules.blindnessCancelAnimationDuration));
        }
    }

    /// <summary>The loops melt into reverb on the way into the last phase.</summary>
    private void UpdateReverb()
    {
        if (song.upcomingPhase == song.lastPhase && transitioningPhase)
        {
            // With a transition of one measure, a quarter measure left gives a reverb of 0.75.
            var remaining = (float)song.currentPhaseRemainingMeasures / rules.phaseTransitionDurationInMeasures;
            AudioManager.instance.SetReverb(Maths.Clamp01(1 - remaining));
        }
    }

    /// <summary>The last phase has an empty sky.</summary>
    private void ShowSkyObject() => skyObject.isVisible = !inLastPhase;

    private void HideSkyObject() => level.sun.isVisible = messageText.isVisible = false;

    private void ExplodeSkyObject() => skyObject.Explode();
}
