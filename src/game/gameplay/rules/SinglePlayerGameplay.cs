/*
 * Runs one player's level by linking the parts it is built with. Initialize sets the mode, health
 * and lives and starts the scorecard on the player's lead; from then on the scorecard's events
 * drive Punish and the choice to repeat a phase. Update watches for health running out, and
 * OnSongPhaseChanged closes a pass of the score and may restore health. Once gameState is
 * GameOver, the phase and scale overrides do nothing until OnReclaim sets it back to Playing.
 */
namespace Corvanta;

/// <summary>
/// One player's play of one level: what a mistake costs, when a phase must be played again, and when the game is over.
/// Its parts keep the score, the health and the lives, and show the checkpoints and hints.
/// </summary>
public sealed class SinglePlayerGameplay(
    Scorecard scorecard,
    PlayerHealth health,
    PlayerLives lives,
    BlindReveal reveal,
    CheckpointPlacer checkpoints,
    TutorialCues tutorialCues) : Gameplay<SinglePlayerGameSong>
{
    private GameLead? _playerLead;
    private bool _phaseRepetitionEnabled;
    private float _scoreThreshold;

    public enum DifficultyMode { Easy, Medium, Hard }

    public enum GameOverMode { Disabled, Enabled }

    public enum GameMode { Casual, Mastery }

    public enum GameState { Playing, GameOver }

    public enum PlayState { Successful, Unsuccessful }

    public GameMode gameMode { get; private set; }

    public GameState gameState { get; private set; }

    public DifficultyMode difficultyMode
    {
        get;
        set
        {
            field = value;
            difficultyScale = value switch
            {
                DifficultyMode.Easy => Config.Float("gameplay.difficultyScaleEasy", 0f),
                DifficultyMode.Medium => Config.Float("gameplay.difficultyScaleMedium", 0.6f),
                DifficultyMode.Hard => Config.Float("gameplay.difficultyScaleHard", 1f),
                _ => difficultyScale,
            };
        }
    }

    /// <summary>Health and lives count only while this is enabled.</summary>
    public GameOverMode gameOverMode
    {
        get;
        set
        {
            field = value;
            lives.ShowIndicator(value == GameOverMode.Enabled);
        }
    }

    public override float blindnessScale
    {
        protected set
        {
            base.blindnessScale = value;
            // Visibility runs the other way: a blindness of 0.25 leaves the notes at 0.75. Before
            // Initialize there is no lead to pass it to.
            _playerLead?.noteVisibility = 1 - value;
        }
    }

    /// <summary>
    /// Covers finished passes only; the phase in play joins the total when it is left, not when it
    /// is repeated.
    /// </summary>
    public float score => scorecard.ComputeScore(scorecard.total);
    public float scoreInPhase => scorecard.ComputeScore(scorecard.phase);
    public int streak => scorecard.streak;
    public NoteTally tallyInPhase => scorecard.phase;
    public int numNotesEncountered => scorecard.total.encountered;
    public int numNotesHit => scorecard.total.hit;
    public int numNotesHitPerfect => scorecard.total.hitPerfect;
    public int numNotesHitImperfect => scorecard.total.hitImperfect;
    public int numNotesMissed => scorecard.total.missed;
    public int numExtraHits => scorecard.total.extraHits;
    public int maxHealth => health.MaxHealth(difficultyMode);
    public int numHealth => health.numHealth;
    public int numLivesLeft => lives.numLivesLeft;

    private bool isPlaying => gameState == GameState.Playing;

    public void Initialize(
        Level level, SinglePlayerGameSong song, DifficultyMode difficultyMode, GameOverMode gameOverMode)
    {
        Initialize(level, song);
        gameMode = GameMode.Mastery;
        this.difficultyMode = difficultyMode;
        // maxHealth is looked up from the difficulty, so that must be set first.
        health.Initialize(maxHealth, level.planetResource.color2);
        if (!isTutorial)
        {
            lives.Initialize();
        }

        // Comes after the lives are made, because the setter shows or hides their indicator; a
        // tutorial makes none.
        this.gameOverMode = gameOverMode;
        _playerLead = song.PlayerLead();
        scorecard.StartCounting(_playerLead);
    }

    /// <summary>Carries lives over into a retry.</summary>
    public void InitializeLivesLeft(int numLivesLeft) => lives.InitializeLivesLeft(numLivesLeft);

    public override void Welcome()
    {
        _playerLead?.Welcome();
        if (isTutorial)
        {
            tutorialCues.CueDrumTutorial();
        }
    }

    public override void Goodbye() => _playerLead?.Goodbye();

    /// <summary>
    /// Hits are perfect plus imperfect. With the default factors, 10 notes with 6 perfect, 2
    /// imperfect, 2 missed and 1 extra tap give 6 + 1.5 - 2 - 0.5 = 5 points, a score of 0.5.
    /// </summary>
    public float ComputeScore(int encountered, int perfect, int imperfect, int missed, int extra) =>
        scorecard.ComputeScore(new(encountered, perfect + imperfect, perfect, imperfect, missed, extra));

    /// <summary>Overwrites the level's totals, for trying out the end of a level.</summary>
    public void Debug_SetPerformance(Debug_LevelPerformanceStats stats) => scorecard.total = new(
        stats.numNotesEncountered,
        numNotesHit,
        stats.numNotesHitPerfect,
        stats.numNotesHitImperfect,
        stats.numNotesMissed,
        stats.numExtraHits);

    protected override void AwakeBehavior()
    {
        // OnReclaim does not drop these subscriptions, so they must be made once only, or one
        // event would run its handler twice.
        scorecard.OnMistake += Punish;
        scorecard.OnNoteCounted += UpdatePhaseRepetitionState;
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _phaseRepetitionEnabled = Config.Bool("gameplay.phaseRepetitionEnabled", false);
        _scoreThreshold = Config.Float("gameplay.scoreThreshold", 0.5f);
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        health.OnOwnerSpawn();
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        gameState = GameState.Playing;
        scorecard.OnOwnerReclaim();
        reveal.OnOwnerReclaim();
        checkpoints.OnOwnerReclaim();
        health.OnOwnerReclaim();
        lives.OnOwnerReclaim();
        tutorialCues.OnOwnerReclaim();
        // A flash cut short may have left the floor raised, which would keep notes in sight in a
        // later blind phase of the same lead.
        _playerLead?.noteAlphaMin = 0;
        _playerLead = null;
    }

    protected override void Update()
    {
        base.Update();
        if (isInitialized)
        {
            health.indicator.size = song.size.X;
            CheckGameOver();
        }
    }

    protected override void UpdateTemporalScales()
    {
        if (isPlaying)
        {
            base.UpdateTemporalScales();
        }
    }

    protected override void CheckChangeUpcomingPhase()
    {
        if (!isPlaying)
        {
            return;
        }

        base.CheckChangeUpcomingPhase();
        // Shown in the transition period, when the decision to repeat can no longer change.
        if (!checkpoints.checkpointShown && inPhaseTransitionPeriod)
        {
            checkpoints.ShowCheckpoint(song, scoreInPhase, phaseRepetitionRequired);
        }
    }

    protected override void OnSongPhaseChanged(int previousPhase)
    {
        if (!isPlaying)
        {
            return;
        }

        // The totals must be final first: the phase machine may complete the level.
        scorecard.EndPass(repeats: previousPhase == song.currentPhase);
        base.OnSongPhaseChanged(previousPhase);
        // The new pass has no notes yet, so its score is 0 and, with repetition on, it counts as
        // needing a repeat until enough notes are hit.
        UpdatePhaseRepetitionState();
        checkpoints.BeginPass();
        if (song.currentPhase == 1)
        {
            health.StartGrace();
        }

        // With 10 phases this cue comes when currentPhase becomes 7.
        if (isTutorial && song.numPhases == song.currentPhase + 3)
        {
            tutorialCues.CueNightTutorial();
        }

        // Gives back at most one health at each phase change, a repeated phase included, and not
        // beyond the maximum.
        if (gameOverMode == GameOverMode.Enabled && !song.isMoon && numHealth < maxHealth && !inLastPhase)
        {
            health.Recharge();
        }
    }

    private void Punish()
    {
        // Tutorials get the reveal too, but their mistakes do not reach the health.
        if (currentPhaseBlind)
        {
            reveal.Flash(song.PlayerLead());
        }

        if (!isTutorial)
        {
            health.Punish(costsHealth: gameOverMode == GameOverMode.Enabled);
        }
    }

    /// <summary>The decision stands still through the transition period, when the checkpoint has announced it.</summary>
    private void UpdatePhaseRepetitionState()
    {
        if (_phaseRepetitionEnabled && !inPhaseTransitionPeriod && gameMode == GameMode.Mastery && !isTutorial)
        {
            // At the default threshold of 0.5, 5 hits and 3 misses score (5 - 3) / 8 = 0.25 and
            // repeat the phase; 6 hits and 2 misses score exactly 0.5 and pass.
            phaseRepetitionRequired = scoreInPhase < _scoreThreshold;
        }
    }

    private void CheckGameOver()
    {
        if (isPlaying && !inLastPhase && numHealth <= 0)
        {
            // From here isPlaying is false, so the next Update does not end the game again.
            gameState = GameState.GameOver;
            // Counting stops so that notes running out with the music cause no more mistakes.
            scorecard.StopCounting();
            _playerLead?.GameOver();
            dayCycle.WindBack(lives.gameOverAnimationDuration, Ease.OutCubic);
            lives.LoseLife();
        }
    }

    public readonly record struct Debug_LevelPerformanceStats(
        int numNotesEncountered, int numNotesHitPerfect, int numNotesHitImperfect, int numNotesMissed, int numExtraHits);
}
