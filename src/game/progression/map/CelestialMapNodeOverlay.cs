using InBetween;
using MapSystem;
using Meters;
using UserDataSystem;

namespace Corvanta;

/// <summary>What an overlay shows while its node is open, and what while it is locked.</summary>
public sealed record CelestialOverlayParts(
    RectTransform ring,
    RectTransform caption,
    CanvasGroup captionGroup,
    Label nameLabel,
    CanvasGroup unlockedGroup,
    Label progressLabel,
    AnimatedMeter progressMeter,
    CanvasGroup lockedGroup,
    Label lockedLabel);

/// <summary>
/// Frames a node's body on the screen, with its name and its stars or its lock below or, to make room, above.
/// </summary>
public sealed class CelestialMapNodeOverlay(RectTransform rectTransform, CanvasGroup canvasGroup, CelestialOverlayParts parts)
    : MapNodeOverlay
{
    /// <summary>The widest line of stars or of the price, in canvas units.</summary>
    private const float MostFigureWidth = 96;

    /// <summary>Room between two captions side by side, in canvas units.</summary>
    private const float CaptionMargin = 8;

    private readonly Between _alphaTween = new();
    private UserDataManager? _records;
    private float _captionHeight;
    private float _captionAlpha;
    private float _opacityAnimationDuration;

    public float alpha { get; private set; }

    /// <summary>In canvas units, as of this frame's arrangement.</summary>
    public float ringRadius { get; private set; }

    public CaptionSide captionSide { get; private set; }

    /// <summary>The width of the words under the ring, in canvas units.</summary>
    public float captionWidth => MathF.Max(parts.nameLabel.NaturalWidth, MostFigureWidth) + CaptionMargin;

    private CelestialMapNode? Owner => node as CelestialMapNode;

    /// <summary>After the camera has moved.</summary>
    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    public override void Initialize(MapNode node)
    {
        base.Initialize(node);
        canvasGroup.Alpha = alpha = _captionHeight = _captionAlpha = 0;
        captionSide = CaptionSide.Below;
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
        if (onScreen.Z <= 0)
        {
            canvasGroup.Alpha = 0;
            FitCollider(0);
            return;
        }

        // Early in a flight towards their parent, the overlays would all lie in one heap.
        canvasGroup.Alpha = alpha * Maths.InverseLerp(-0.55f, -0.15f, (owner.parent as CelestialMapNode)?.viewDepth ?? 0);
        rectTransform.AnchoredPosition = onScreen.AsVector2() / scale;
        rectTransform.SizeDelta = new(MathF.Min(owner.projectionSpaceRadius, 2) * Stage.Display.Height / scale);
        ringRadius = parts.ring.Rect.Width / 2;
        FitCollider(ringRadius * scale);

        // A caption that changes sides fades out and back in, rather than slide across its body and its neighbours.
        captionSide = CaptionPlacement.SideOf(owner, scale);
        var height = captionSide == CaptionSide.Above ? 1 : 0;
        var moves = captionSide != CaptionSide.Hidden && height != _captionHeight;
        if (moves && _captionAlpha < 0.02f)
        {
            (_captionHeight, moves) = (height, false);
        }

        var visible = captionSide != CaptionSide.Hidden && !moves;
        _captionAlpha = Maths.Lerp(_captionAlpha, visible ? 1 : 0, Gestures.DampenFactor(9, Time.Delta));
        parts.captionGroup.Alpha = _captionAlpha;
        parts.caption.AnchorMin = parts.caption.AnchorMax = new(0.5f, _captionHeight);
        parts.caption.Pivot = new(0.5f, 1 - _captionHeight);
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
        parts.lockedLabel.Text = $"<alpha=#44>{Stage.Translations["Map_Earn"]} <alpha=#FF>{record.GetStarsToUnlock()}";
        (parts.lockedGroup.Alpha, parts.unlockedGroup.Alpha) = record.GetLocked() ? (1, 0) : (0, 1);
    }
}
