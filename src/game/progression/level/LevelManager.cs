using AnalyticsSystem;
using AudioSystem;
using ColorSystem;
using ConductorSystem;
using InputSystem;
using PathSystem;
using StaminaSystem;
using TemporalSystem;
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
    private LevelRun? _run;
    private float _completeLevelDelay;
    private bool _swapColorsInBlind;
    private Vector3 _viewportPosition;
    private Vector3 _viewportRotation;
    private int _moonStaminaCost;
    private int _planetStaminaBaseCost;
    private int _planetStaminaLengthMultiplier;
    private int _gameOverModeFeatureLevelGate;

    public delegate void CurrentLevelChanged();

    public delegate void LevelCompleted(string levelId, GameMode gameMode);

    /// <summary>Raised when the open level is closed.</summary>
    public event CurrentLevelChanged? OnCurrentLevelChanged;

    public event LevelCompleted? OnLevelCompleted;

    public static bool gameOverModeOn => SettingsUserData.Get().gameOverModeOn;

    /// <summary>Whether the level is paused.</summary>
    public bool isFrozen => _pause.isFrozen;

    public Level? current => _run?.level;

    public SinglePlayerGameplay? gameplay => _run?.gameplay;

    public SinglePlayerGameSong? gameSong => _run?.song;

    public UIBlock? currentLevelStartUIBlock => _panels.startBlock;

    public UIBlock? currentLevelEndUIBlock => _panels.endBlock;

    /// <summary>The cost on Easy. Halves round to the even number.</summary>
    public int GetStaminaCost(PathPlanetResource planetResource) => (int)Math.Round(0.5 * (planetResource is PathMoonResource
        ? _moonStaminaCost
        : _planetStaminaBaseCost + planetResource.moons.Count * _planetStaminaLengthMultiplier));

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
        if (StaminaManager.instance.staminaAvailable < staminaCost)
        {
            StaminaUIManager.instance.Expand();
            StaminaUIManager.instance.ShowInsufficientStaminaNotification();
            AnalyticsManager.instance.LogEvent("stamina_empty_attemptOpenLevel");
            currentLevelStartUIBlock?.Collapse();
            return HideCurrentLevelStartUI();
        }

        StaminaManager.instance.Decrement(staminaCost);
        if (StaminaManager.instance.staminaAvailable == 0)
        {
            AnalyticsManager.instance.LogEvent("stamina_empty_afterOpenLevel");
        }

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
        StartLevel(planetResource, level, difficultyMode, numLivesLeft: 0);
        var record = LevelUserData.Get(planetResource.id);
        record.CountPlay(difficultyMode);
        record.Save();
        LogEvent("level_start");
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
        LevelCheck.EnsurePlayable(level);
        Windows.instance.CloseUI();
        ScreenManager.instance.ChangeScreen(ScreenManager.Screen.Level);
        InputEventStream.instance.OnRaised += OnInputEvent;
        Conductor.instance.Stop();

        var run = _run = new(GameObject, planetResource, level);
        var gameOverMode =
            gameOverModeOn && OffersGameOverMode(planetResource) ? GameOverMode.Enabled : GameOverMode.Disabled;
        run.gameplay.Initialize(run.level, run.song, difficultyMode, gameOverMode);
        if (numLivesLeft != 0)
        {
            run.gameplay.InitializeLivesLeft(numLivesLeft);
        }

        SetScene(planetResource);
        UIManager.instance.Hide();
        LoadingManager.instance.Hide();
        Conductor.instance.Restart();
        run.gameplay.Welcome();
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
        InventoryManager.instance.starsEarned += record.starsEarned - record.previousStarsEarned;

        _panels.ShowEndAfter(_completeLevelDelay, run.planet, run.gameplay);
        OnLevelCompleted?.Invoke(run.planet.id, run.gameplay.gameMode);
        LogEvent("level_complete");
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
        if (!isFrozen && !LoadingManager.instance.isShowing)
        {
            _pause.Begin();
            LogEvent("level_pause");
        }
    }

    public void ResumeLevel()
    {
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
            Windows.instance.CloseUI();
            _pause.End();
        }

        if (_run is { } run)
        {
            run.Close();
            _run = null;
            OnCurrentLevelChanged?.Invoke();
        }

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
        _swapColorsInBlind = Config.Bool("level.swapColorsInBlind", false);
        _viewportPosition = Config.Vector3("level.viewport.transform.position", new(0, 1.58f, -4.75f));
        _viewportRotation = Config.Vector3("level.viewport.transform.rotation", new(4.37f, 0, 0));
        _moonStaminaCost = Config.Int("level.stamina.moonCost", 15);
        _planetStaminaBaseCost = Config.Int("level.stamina.planetBaseCost", 15);
        _planetStaminaLengthMultiplier = Config.Int("level.stamina.planetLengthMultiplier", 5);
        _gameOverModeFeatureLevelGate = Config.Int("level.gameOver.featureLevelGate", 12);
    }

    private void SetScene(PathPlanetResource planet)
    {
        (TemporalManager.instance.dayScale, TemporalManager.instance.nightScale) = (0, 0);
        (ColorManager.instance.primaryColor1, ColorManager.instance.primaryColor2) =
            _swapColorsInBlind ? (planet.color2, planet.color1) : (planet.color1, planet.color2);
        (ViewportManager.instance.position, ViewportManager.instance.rotation) = (_viewportPosition, _viewportRotation);
    }

    /// <summary>Takes one of the ways out of the open level, unless another has been taken already.</summary>
    private void Leave(string eventName, Action<LevelRun> leave)
    {
        if (_run is { } run && !LoadingManager.instance.isShowing)
        {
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
