/*
 * Keeps one node's ring, caption and lock placed over the node and in step with its stars.
 * PathPlanetNode spawns it and calls Initialize, then calls UpdateProgress and UpdateLocked on
 * later data changes, after refreshing the star counts and isLocked that are read here. LateUpdate
 * follows the camera and, through _inView, switches the groups off for nodes out of sight.
 * AnimateProgress hands out a promise that UpdateProgress may resolve early.
 */
using InBetween;
using Meters;
using PathSystem;

namespace Corvanta;

/// <summary>The elements of a node's overlay.</summary>
public sealed record PathOverlayParts(
    CanvasGroup lockedGroup, CanvasGroup unlockedGroup, AnimatedMeter progressMeter, PathNodeCaption caption);

/// <summary>The ring of stars around a node, with its number and name, or its lock.</summary>
public sealed class PathPlanetNodeOverlay(
    RectTransform rectTransform, CanvasGroup canvasGroup, BoxCollider collider, PathOverlayParts parts)
    : PathNodeOverlay(collider)
{
    public const string Template = "Path/Overlays/Planet";

    private readonly Between _progressTween = new();
    /// <summary>
    /// The promise of the latest AnimateProgress, kept so that UpdateProgress can release whoever
    /// waits for a filling it has cut short.
    /// </summary>
    private Promise? _ringFilled;
    private bool _inView = true;
    private float _sizeScale;
    private float _colliderMinSize;
    private float _lockedOverlayOpacity;
    private float _progressAnimationDuration;
    private float _gameOverOnPulseSpeedScale;
    private float _gameOverOnPulseMaxSizeScale;
    private Color _gameOverOnColor;
    private Color _gameOverOffColor;

    public PathOverlayParts parts { get; } = parts;

    /// <summary>After whatever moves the camera.</summary>
    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    /// <summary>
    /// The cast holds for moons too, since PathMoonNode derives from PathPlanetNode.
    /// </summary>
    private PathPlanetNode planet => (PathPlanetNode)(node ?? throw new InvalidOperationException($"{this} has no node."));

    private bool hasGameOverStars => planet.gameOverStarsEarned > 0;

    /// <summary>
    /// Game over stars take precedence over earned ones. The cast to float prevents integer
    /// division: 2 stars of 3 would otherwise give 0 instead of 0.67.
    /// </summary>
    private float progressPercentage =>
        (hasGameOverStars ? planet.gameOverStarsEarned : planet.starsEarned) / (float)LevelStars.Most;

    public override void Initialize(PathNode node)
    {
        // Comes first because everything after it reads planet, which throws while there is no
        // node.
        base.Initialize(node);
        GameObject.Name = planet.planetResource.name;
        UpdateInfo();
        UpdateProgress();
        UpdateLocked();
    }

    public override void OnOwnerDataChanged() => UpdateInfo();

    public void UpdateInfo()
    {
        parts.caption.nameLabel.Text = planet.planetResource.name;
        // The index counts from 0 and the label from 1.
        parts.caption.numberLabel.Text = $"{planet.index + 1}";
        parts.caption.PlaceBeside(planet);
    }

    public void UpdateProgress()
    {
        // The label shows the earned stars even while the ring shows game over stars.
        parts.caption.progressLabel.Text = $"{planet.starsEarned}<alpha=#60>/{LevelStars.Most}";
        // A tween left running would overwrite the percentage set below.
        _progressTween.KillAndReset(true);
        parts.progressMeter.percentage = progressPercentage;
        parts.progressMeter.fillColor = hasGameOverStars ? _gameOverOnColor : _gameOverOffColor;

        // Any stored record, such as a unit of stamina coming back, cuts the filling short. What waits for it goes on.
        _ringFilled?.Resolve();
    }

    /// <summary>
    /// Out of view, both groups are off. Only the groups are deactivated, not this object, so
    /// LateUpdate keeps running and can notice the node coming back.
    /// </summary>
    public void UpdateLocked()
    {
        var locked = planet.isLocked;
        Show(parts.lockedGroup, _inView && locked);
        Show(parts.unlockedGroup, _inView && !locked);
        (parts.caption.visible, parts.caption.locked) = (_inView, locked);
        canvasGroup.Alpha = locked ? _lockedOverlayOpacity : 1;

        static void Show(CanvasGroup group, bool shown)
        {
            group.Alpha = shown ? 1 : 0;
            group.GameObject.SetActive(shown);
        }
    }

    /// <summary>Fills the ring from nothing, to celebrate a level that was just finished.</summary>
    public Promise AnimateProgress()
    {
        var meter = parts.progressMeter;
        _progressTween.KillAndReset(true);
        meter.percentage = 0;
        // The target is read once, here, so the node's star counts must be up to date before the
        // call.
        var fill = Tween.To(() => 0f, value => meter.percentage = value, progressPercentage, _progressAnimationDuration);
        return _ringFilled = _progressTween.Append(fill.SetEase(Ease.InOutQuart)).Promise();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _sizeScale = Config.Float("path.planet.node.overlay.sizeScale", 1.25f);
        _colliderMinSize = Config.Float("path.planet.node.overlay.colliderMinSize", 75f);
        _lockedOverlayOpacity = Config.Float("path.planet.node.overlay.lockedOverlayOpacity", 0.5f);
        _progressAnimationDuration = Config.Float("path.planet.node.overlay.progressAnimationDuration", 2f);
        _gameOverOnPulseSpeedScale = Config.Float("path.planet.node.overlay.gameOverOnPulseSpeedScale", 2f);
        _gameOverOnPulseMaxSizeScale = Config.Float("path.planet.node.overlay.gameOverOnPulseMaxSizeScale", 0.15f);
        _gameOverOnColor = Config.Color("level.gameOverOn.color", "#F4D03F");
        _gameOverOffColor = Config.Color("level.gameOverOff.color", "#49CAFF");
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        _progressTween.KillAndReset(false);
        // Otherwise the first UpdateProgress for the next node would resolve a promise made for
        // this one.
        _ringFilled = null;
    }

    protected override void LateUpdate()
    {
        var canvas = PathManager.instance.overlayCanvas;
        // Screen pixels divided by the scale factor give canvas units, which the anchored position
        // and the size below are in.
        var position = Camera.Main.WorldToScreenPoint(planet.Transform.Position).AsVector2() / canvas.ScaleFactor;
        // The radius comes in halves of the view's height, so multiplying by the full height gives
        // a diameter: 0.1 on a canvas 800 high is 80, and 100 after the default scale of 1.25.
        var size = planet.projectionSpaceRadius * canvas.Size.Y * _sizeScale;

        // Most of the path is out of sight at any time, and need not be laid out or drawn.
        if (_inView != MathF.Abs(position.Y - canvas.Size.Y / 2) < canvas.Size.Y / 2 + size)
        {
            // Reached only when the answer changes. With a height of 800 and a size of 100,
            // centres between -100 and 900 count as in view.
            _inView = !_inView;
            UpdateLocked();
        }

        (rectTransform.AnchoredPosition, rectTransform.SizeDelta) = (position, new(size));
        // The room is what lies between the ring and the nearer side: at X 100 on a canvas 400
        // wide, a ring of 80 leaves 60.
        parts.caption.Fit(
            room: MathF.Min(position.X, canvas.Size.X - position.X) - size / 2,
            belowTop: canvas.Size.Y - position.Y,
            aboveFoot: position.Y);
        // Small, distant nodes keep a tap area of at least _colliderMinSize.
        collider.Size = new(new Vector2(MathF.Max(size, _colliderMinSize)), 1);

        // Maps the sine from -1..1 to 0..1, so the ring swells between 1 and 1.15 by default.
        // Without game over stars the swell is 0, which also returns the ring to its plain size.
        var swell = hasGameOverStars ? ((float)Math.Sin(Time.Now * _gameOverOnPulseSpeedScale) + 1) / 2 : 0;
        parts.progressMeter.Transform.LocalScale = new(1 + swell * _gameOverOnPulseMaxSizeScale);
    }
}
