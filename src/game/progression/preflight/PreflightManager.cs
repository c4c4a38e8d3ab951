/*
 * Runs the approach to a level. Show starts the first flight and, after a delay, Load fetches the
 * level. Once that has arrived and a second delay has passed, StartIfReady flies the last stretch,
 * brings in the loading overlay and hands the level to LevelManager. Each showing has its own
 * Visit, which delayed calls and promises compare with _visit, so leftovers of an earlier showing
 * cannot start a level. Show adds an input handler that Hide removes, so the two belong in pairs.
 */
using AnalyticsSystem;
using InBetween;
using InputSystem;
using ResourceSystem;
using UserInterface;
using ViewportSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>The flight down to a planet, during which its level loads. The player can turn back until the very end.</summary>
/// <param name="aura">Lights the sky around the planet in its second colour.</param>
public sealed class PreflightManager(
    GameObject container, PlanetMapNodeBody planetBody, SpriteRenderer aura, Label title) : Singleton<PreflightManager>
{
    private readonly Between _viewportTween = new();
    /// <summary>
    /// Null while no showing is current. Visits are compared by reference, so showing the same
    /// planet twice still gives two different ones.
    /// </summary>
    private Visit? _visit;
    private float _resourceLoadDelay;
    private float _startLevelDelay;
    private float _viewportAnimationDuration;
    private float _loadingShowDuration;
    private Vector3 _viewportApproachPosition;
    private Vector3 _viewportHoverPosition;
    private Vector3 _viewportFinalPosition;

    /// <summary>The camera rig.</summary>
    public Transform? viewport { get; set; }

    public PathPlanetResource? planetResource => _visit?.planet;

    public bool loadingComplete => _visit?.level is not null;

    public void Show(PathPlanetResource planetResource, DifficultyMode difficultyMode)
    {
        ScreenManager.instance.ChangeScreen(ScreenManager.Screen.Preflight);
        // The local is what the delayed call captures; by the time it runs, the field may hold
        // another visit or null.
        var visit = _visit = new(planetResource, difficultyMode);
        planetBody.Show(planetResource);
        aura.Color = planetResource.color2;
        title.Text = planetResource.name;
        container.SetActive(true);

        Fly(_viewportApproachPosition, _viewportHoverPosition, Ease.OutQuart);
        UIManager.instance.Show();
        ViewportManager.instance.AnimateMainCameraBlur();
        InputEventStream.instance.OnRaised += OnInputEvent;
        Stage.Tweens.DelayedCall(_resourceLoadDelay, () => Load(visit));
    }

    public void Hide()
    {
        container.SetActive(false);
        // The delayed calls are not cancelled. Clearing this is what makes them give up when they
        // run.
        _visit = null;
        // Must come before the rig is put back, or the tween would move it away again.
        _viewportTween.KillAndReset(false);
        viewport?.LocalPosition = Vector3.Zero;
        InputEventStream.instance.OnRaised -= OnInputEvent;
        ViewportManager.instance.AnimateMainCameraUnblur();
    }

    public void OnAbortClicked()
    {
        // Without a current visit a click does nothing.
        if (planetResource is { } planet)
        {
            AnalyticsManager.instance.LogEvent("preflight_abort");
            _viewportTween.KillAndReset(false);
            DorarizPathManager.instance.ShowAndSelect(planet.id);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _resourceLoadDelay = Config.Float("preflight.resourceLoadDelay", 0.1f);
        _startLevelDelay = Config.Float("preflight.startLevelDelay", 3f);
        _viewportAnimationDuration = Config.Float("preflight.viewportAnimationDuration", 2f);
        _viewportApproachPosition = Config.Vector3("preflight.viewportApproachPosition", new(0, 2, -10));
        _viewportHoverPosition = Config.Vector3("preflight.viewportHoverPosition", new(0, 0, 0));
        _viewportFinalPosition = Config.Vector3("preflight.viewportFinalPosition", new(0, -2, 10));
        _loadingShowDuration = Config.Float("loading.showDuration", 0.5f);
    }

    /// <summary>False once the screen has been left, and while the overlay comes in for leaving it.</summary>
    private bool IsUnderWay(Visit visit) => visit == _visit && !LoadingManager.instance.isShowing;

    private void Load(Visit visit)
    {
        // Leaving within the load delay means the level is not requested at all.
        if (visit != _visit)
        {
            return;
        }

        ResourceManager.instance.Load<LevelResource>(visit.planet.levelDataId)
            .Then(level =>
            {
                // If this throws, visit.level stays unset and no start is scheduled.
                LevelCheck.EnsurePlayable(level);
                visit.level = level;
                // The delay counts from the level's arrival, not from Show. With the defaults, a
                // load of 0.4 seconds puts the start at about 0.1 + 0.4 + 3 = 3.5 seconds.
                Stage.Tweens.DelayedCall(_startLevelDelay, () => StartIfReady(visit));
            })
            .Catch(error =>
            {
                // A failure that arrives after the player has turned back is dropped.
                if (IsUnderWay(visit))
                {
                    LevelManager.instance.HandleError(error);
                }
            });
    }

    private void StartIfReady(Visit visit)
    {
        // Checked again because the player may have left during the start delay.
        if (!IsUnderWay(visit) || visit.level is not { } level)
        {
            return;
        }

        // The overlay below is asked for so that its show duration fits in before this flight
        // ends: by default 2 - 0.5 = 1.5 seconds in.
        Fly(_viewportHoverPosition, _viewportFinalPosition, Ease.InQuad);
        ViewportManager.instance.AnimateMainCameraUnblur();

        // Turning back from here on shows the overlay anew, and then this promise never resolves.
        LoadingManager.instance.Show(afterDelay: _viewportAnimationDuration - _loadingShowDuration)
            .Then(() =>
            {
                // The visit alone is compared here, because IsUnderWay also asks that the overlay
                // not be showing, and this callback follows a call to show it.
                if (visit == _visit)
                {
                    LevelManager.instance.InitLevel(visit.planet, level, visit.difficultyMode);
                }

                // Outside the check, so the overlay is told to hide even when no level was
                // started.
                LoadingManager.instance.Hide();
            })
            .Catch(LevelManager.instance.HandleError);
    }

    private void Fly(Vector3 from, Vector3 to, Ease ease)
    {
        // Without a rig only the camera movement is left out; loading and starting go on.
        if (viewport is { } rig)
        {
            // The previous flight must end first, or two tweens would write the same position.
            _viewportTween.KillAndReset(true);
            rig.LocalPosition = from;
            var flight = Tween.To(() => from, value => rig.LocalPosition = value, to, _viewportAnimationDuration);
            _viewportTween.Append(flight.SetEase(ease));
        }
    }

    private void OnInputEvent(InputEvent inputEvent, object sender)
    {
        // With the menu open, the back button belongs to the menu.
        if (inputEvent is BackButtonInputEvent && UserInterface_Old.UIManager.instance.numWindows == 0)
        {
            // Unlike the abort button, this returns to the path without selecting the planet or
            // logging an event.
            DorarizPathManager.instance.Show();
        }
    }

    /// <summary>One showing of the screen. Whatever was started for it checks that it is still the current one.</summary>
    private sealed class Visit(PathPlanetResource planet, DifficultyMode difficultyMode)
    {
        public PathPlanetResource planet { get; } = planet;

        public DifficultyMode difficultyMode { get; } = difficultyMode;

        public LevelResource? level { get; set; }
    }
}
