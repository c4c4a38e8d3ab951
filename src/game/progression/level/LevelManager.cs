/*
 * Takes a level from its start panel through play to one of its exits, and keeps the open play in
 * _run. OpenLevel takes the stamina and shows the preflight screen; StartLevel builds the run, and
 * InitLevel wraps it to count the play as well. The ways out go through Leave, which acts only
 * while a run is open and the loading screen is not showing. CloseCurrentLevel gives the run back
 * to the pools, drops the input subscription and resets the view, so it has to come between one
 * StartLevel and the next.
 */
using AnalyticsSystem;
using AudioSystem;
using ConductorSystem;
using InputSystem;
using PathSystem;
using UserInterface;
using ViewportSystem;
using static Corvanta.SinglePlayerGameplay;
using Windows = UserInterface_Old.UIManager;

namespace Corvanta;

/// <summary>Runs one level at a time, from its start panel to its completion, failure, retry, replay or exit.</summary>
public sealed class LevelManager(FPSMonitor fpsMonitor) : Singleton<LevelManager>
{
    private readonly LevelPanels _panels = new();
    private readonly LevelPause _pause = new();
    private readonly LevelAdmission _admission = new();
    private readonly LevelStaging _staging = new();
    /// <summary>
    /// Null while no level is open. StartLevel sets it and CloseCurrentLevel clears it, and
    /// current, gameplay and gameSong follow it.
    /// </summary>
    private LevelRun? _run;
    private float _completeLevelDelay;
    /// <summary>
    /// Lowest path index at which the game-over mode is offered. With the default of 12, index 11
    /// is refused and index 12 accepted.
    /// </summary>
    private int _gameOverModeFeatureLevelGate;

    public delegate void CurrentLevelChanged();

    public delegate void LevelCompleted(string levelId, GameMode gameMode);

    /// <summary>Raised when the open level is closed.</summary>
    public event CurrentLevelChanged? OnCurrentLevelChanged;

    public event LevelCompleted? OnLevelCompleted;

    /// <summary>
    /// The player's stored wish, read afresh on each call. It takes effect only on levels that
    /// OffersGameOverMode accepts.
    /// </summary>
    public static bool gameOverModeOn => SettingsUserData.Get().gameOverModeOn;

    /// <summary>Whether the level is paused.</summary>
    public bool isFrozen => _pause.isFrozen;

    public Level? current => _run?.level;

    public SinglePlayerGameplay? gameplay => _run?.gameplay;

    public SinglePlayerGameSong? gameSong => _run?.song;

    public UIBlock? currentLevelStartUIBlock => _panels.startBlock;

    public UIBlock? currentLevelEndUIBlock => _panels.endBlock;

    /// <inheritdoc cref="LevelAdmission.CostOf"/>
    public int GetStaminaCost(PathPlanetResource planetResource) => _admission.CostOf(planetResource);

    /// <summary>Whether a level lies far enough along the path for the game-over mode to apply.</summary>
    public bool OffersGameOverMode(PathPlanetResource planetResource) =>
        PathManager.instance.GetIndexOfNode(planetResource.id) >= _gameOverModeFeatureLevelGate;

    public LevelStartUI ShowLevelStartUI(PathPlanetResource planetResource) =>
        _panels.ShowStart(planetResource, GetStaminaCost(planetResource));

    public Promise HideCurrentLevelStartUI() => _panels.HideStart();

    public Promise HideCurrentLevelEndUI() => _panels.HideEnd(animated: true);

    /// <summary>Spends the stamina and goes on to the preflight screen, or offers a refill when there is too little.</summary>
    public Promise OpenLevel(PathPlanetResource planetResource, DifficultyMode difficultyMode, int staminaCost)
    {
        if (!LevelAdmission.TryPay(staminaCost))
        {
            currentLevelStartUIBlock?.Collapse();
            return HideCurrentLevelStartUI();
        }

        // Each step waits for the promise before it: the panels leave, the loading screen covers
        // the view, and the preflight screen is set up behind it. A failure at any step skips the
        // rest and ends in HandleError.
        return HideCurrentLevelStartUI()
            .Then(HideCurrentLevelEndUI)
            .Then(() => LoadingManager.instance.Show(0))
            .Then(() =>
            {
                PreflightManager.instance.Show(planetResource, difficultyMode);
                LoadingManager.instance.Hide();
            })
            .Catch(HandleError);
    }

    /// <summary>Starts a level and counts the play.</summary>
    public void InitLevel(PathPlanetResource planetResource, LevelResource level, DifficultyMode difficultyMode)
    {
        // Comes first for two reasons: LogEvent needs the run that it creates, and a level that
        // fails its check throws here before a play is counted.
        StartLevel(planetResource, level, difficultyMode, numLivesLeft: 0);
        var record = LevelUserData.Get(planetResource.id);
        record.CountPlay(difficultyMode);
        record.Save();
        LogEvent("level_start");
        // CountPlay has just raised the count, so 1 means the first play at any difficulty.
        if (record.plays == 1)
        {
            LogEvent("level_start_first");
        }
    }

    /// <param name="numLivesLeft">The lives that a retry carries over; 0 for all of them.</param>
    /// <exception cref="InvalidDataException">The level's records cannot be played.</exception>
    public void StartLevel(
        PathPlanetResource planetResource, LevelResource level, DifficultyMode difficultyMode, int numLivesLeft)
    {
        // Checked before anything changes, so a level that cannot be played throws while the
        // screen, the input subscription and _run are still as they were.
        LevelCheck.EnsurePlayable(level);
        Windows.instance.CloseUI();
        ScreenManager.instance.ChangeScreen(ScreenManager.Screen.Level);
        // Paired with the removal in CloseCurrentLevel. Starting twice without closing would
        // handle each input event twice.
        InputEventStream.instance.OnRaised += OnInputEvent;
        // Stays stopped while the run is put together, and restarts below once the gameplay has
        // been initialised.
        Conductor.instance.Stop();

        var run = _run = new(GameObject, planetResource, level);
        // Needs both the player's setting and a level far enough along the path, so a switch left
        // on has no effect on an early level.
        var gameOverMode =
            gameOverModeOn && OffersGameOverMode(planetResource) ? GameOverMode.Enabled : GameOverMode.Disabled;
        run.gameplay.Initialize(run.level, run.song, difficultyMode, gameOverMode);
        if (numLivesLeft != 0)
        {
            run.gameplay.InitializeLivesLeft(numLivesLeft);
        }

        _staging.SetFor(planetResource);
        // This UIManager is the one in UserInterface; the one in UserInterface_Old goes by the
        // alias Windows here.
        UIManager.instance.Hide();
        LoadingManager.instance.Hide();
        Conductor.instance.Restart();
        run.gameplay.Welcome();
        // The counters start again after the setup, as their avgFPS goes out with the level's
        // analytics events.
        fpsMonitor.ResetCounters();
    }

    /// <summary>Stores the result, and shows it after a moment.</summary>
    public void CompleteCurrentLevel()
    {
        if (_run is not { } run)
        {
            LogE.Error(this, "no level open");
            return;
        }

        run.gameplay.Goodbye();
        var record = LevelUserData.Get(run.planet.id);
        record.CountCompletion(
            run.gameplay.difficultyMode, run.gameplay.score, run.gameplay.gameOverMode, run.planet.tutorial);
        record.Save();
        // Adds only the gain. CountCompletion has moved the old count into previousStarsEarned,
        // and the new one is never lower: going from 2 stars to 4 adds 2, and a poorer play adds
        // 0.
        InventoryManager.instance.starsEarned += record.starsEarned - record.previousStarsEarned;

        // The run stays open behind the end panel, which needs its gameplay for the results.
        _panels.ShowEndAfter(_completeLevelDelay, run.planet, run.gameplay);
        OnLevelCompleted?.Invoke(run.planet.id, run.gameplay.gameMode);
        LogEvent("level_complete");
        // plays counts starts and not completions, and a retry adds none, so this goes out while
        // only one play has been counted.
        if (record.plays == 1)
        {
            LogEvent("level_complete_first");
        }
    }

    public void FinishLevel() => Leave("level_finish", run => DorarizPathManager.instance.ShowProgressOf(run.planet.id));

    public void FailCurrentLevel() => Leave("level_fail", run => DorarizPathManager.instance.ShowAndSelect(run.planet.id));

    /// <summary>Plays the level again at once, for no stamina and with no play counted.</summary>
    public void RetryCurrentLevel(int numLivesLeft) => Leave("level_retry", run => LoadingManager.instance.Show(0).Then(() =>
    {
        // Read before closing, because CloseCurrentLevel gives the gameplay back to its pool. The
        // planet and resource belong to the run object itself and can still be read afterwards.
        var difficultyMode = run.gameplay.difficultyMode;
        CloseCurrentLevel();
        StartLevel(run.planet, run.resource, difficultyMode, numLivesLeft);
    }));

    public void ReplayCurrentLevel() => Leave("level_replay", run =>
    {
        AudioManager.instance.SetLoopVolume(0);
        DorarizPathManager.instance.ShowAndSelect(run.planet.id);
    });

    public void ExitLevel() => Leave("level_exit", _ =>
    {
        AudioManager.instance.SetLoopVolume(0);
        DorarizPathManager.instance.Show();
    });

    public void PauseLevel()
    {
        // A second back press during a pause must not reach Begin, which would subscribe End to
        // the window event again and lose hold of the first delayed call.
        if (!isFrozen && !LoadingManager.instance.isShowing)
        {
            _pause.Begin();
            LogEvent("level_pause");
        }
    }

    public void ResumeLevel()
    {
        // Only closes the windows. The pause itself ends through OnUIClosed, to which
        // LevelPause.Begin has attached End.
        if (Windows.instance.numWindows > 0)
        {
            Windows.instance.CloseUI();
            LogEvent("level_resume");
        }
    }

    /// <summary>Gives back everything that the level held.</summary>
    public void CloseCurrentLevel()
    {
        _panels.HideEnd(animated: false);
        if (isFrozen)
        {
            // Closing the windows can already end the pause through OnUIClosed. The call to End
            // covers the other case, and returns at once if the pause is over.
            Windows.instance.CloseUI();
            _pause.End();
        }

        if (_run is { } run)
        {
            run.Close();
            // Cleared before the event is raised, so a handler that reads current finds null.
            _run = null;
            OnCurrentLevelChanged?.Invoke();
        }

        // Removing a handler that is not attached does nothing, so this also works when no level
        // is open.
        InputEventStream.instance.OnRaised -= OnInputEvent;
        ViewportManager.instance.ResetView();
    }

    /// <summary>Tells the player that a level could not be opened, and goes home.</summary>
    public void HandleError(Exception error)
    {
        LogE.Error(this, error.Message);
        Snackbar.instance.Show(Stage.Translations["Level_LoadFailed"]);
        Windows.instance.CloseUI();
        ScreenManager.instance.ChangeScreen(ScreenManager.Screen.Home);
        // Must not be left out: PauseLevel and Leave do nothing for as long as the loading screen
        // shows.
        LoadingManager.instance.Hide();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _completeLevelDelay = Config.Float("level.completeLevelDelay", 1f);
        _gameOverModeFeatureLevelGate = Config.Int("level.gameOver.featureLevelGate", 12);
        _admission.ApplyConfig(Config);
        // LevelStaging gets its values only through this call, so it has to come before the first
        // StartLevel.
        _staging.ApplyConfig(Config);
    }

    /// <summary>Takes one of the ways out of the open level, unless another has been taken already.</summary>
    private void Leave(string eventName, Action<LevelRun> leave)
    {
        // A retry puts up the loading screen before it closes the run, so a second exit chosen in
        // the meantime is ignored here.
        if (_run is { } run && !LoadingManager.instance.isShowing)
        {
            // Logged before leaving, since the way out may close the run and LogEvent drops events
            // without one.
            LogEvent(eventName);
            leave(run);
        }
    }

    private void LogEvent(string name)
    {
        if (_run is { } run)
        {
            AnalyticsManager.instance.LogEvent(name, run.AnalyticsParameters(fpsMonitor.avgFPS));
        }
    }

    private void OnInputEvent(InputEvent inputEvent, object sender)
    {
        if (inputEvent is BackButtonInputEvent)
        {
            PauseLevel();
        }
    }
}
