using InBetween;
using MapSystem;
using Meters;
using UserDataSystem;

namespace Corvanta;

/// <summary>What an overlay shows while its node is open, and what while it is locked.</summary>
public sealed record CelestialOverlayParts(
    Label nameLabel,
    CanvasGroup unlockedGroup,
    Label progressLabel,
    AnimatedMeter progressMeter,
    CanvasGroup lockedGroup,
    Label lockedLabel);

/// <summary>Frames a node's body on the screen, with its name and its stars or its lock.</summary>
public sealed class CelestialMapNodeOverlay(RectTransform rectTransform, CanvasGroup canvasGroup, CelestialOverlayParts parts)
    : MapNodeOverlay
{
    private readonly Between _alphaTween = new();
    private UserDataManager? _records;
    private float _opacityAnimationDuration;

    public float alpha { get; private set; }

    private CelestialMapNode? Owner => node as CelestialMapNode;

    /// <summary>After the camera has moved.</summary>
    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    public override void Initialize(MapNode node)
    {
        base.Initialize(node);
        canvasGroup.Alpha = alpha = 0;
        parts.nameLabel.Text = Owner?.resource?.name ?? "";
        UpdateProgress();
        _records = UserDataManager.instance;
        _records.OnChanged += UpdateProgress;
    }

    public Promise Show() => FadeTo(1);

    public Promise Hide() => FadeTo(0);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _opacityAnimationDuration = Config.Float("map.overlay.opacityAnimationDuration", 1f);
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        _records?.OnChanged -= UpdateProgress;
    }

    protected override void LateUpdate()
    {
        if (Owner is not { } owner)
        {
            return;
        }

        var scale = MapManager.instance.overlayCanvas.ScaleFactor;
        var onScreen = Camera.Main.WorldToScreenPoint(owner.Transform.Position);
        var inFront = onScreen.Z > 0;
        canvasGroup.Alpha = inFront ? alpha : 0;
        if (inFront)
        {
            rectTransform.AnchoredPosition = onScreen.AsVector2() / scale;
            rectTransform.SizeDelta = new(MathF.Min(owner.projectionSpaceRadius, 2) * Stage.Display.Height / scale);
        }
    }

    private Promise FadeTo(float target) => _alphaTween.KillAndReset(true)
        .Append(Tween.To(() => alpha, value => alpha = value, target, _opacityAnimationDuration))
        .Promise();

    private void UpdateProgress()
    {
        if (Owner?.resource is not { } record)
        {
            return;
        }

        var (earned, earnable) = (record.GetStarsEarned(), record.GetStarsEarnable());
        parts.progressLabel.Text = $"{earned}<alpha=#60>/{earnable}";
        parts.progressMeter.percentage = earnable == 0 ? 0 : (float)earned / earnable;
        parts.lockedLabel.Text = $"<alpha=#44>{Stage.Translations["Map/Earn"]} <alpha=#FF>{record.GetStarsToUnlock()}";
        (parts.lockedGroup.Alpha, parts.unlockedGroup.Alpha) = record.GetLocked() ? (1, 0) : (0, 1);
    }
}
