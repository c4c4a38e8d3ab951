using InBetween;
using MapSystem;
using Meters;
using UserDataSystem;

namespace Corvanta;

/// <summary>What an overlay shows while its node is open, and what while it is locked.</summary>
public sealed record CelestialOverlayParts(
    RectTransform ring,
    RectTransform caption,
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
    /// <summary>A sibling nearer than this, across and down in canvas units, is in the caption's way.</summary>
    private static readonly Vector2 RoomFromSibling = new(135, 85);

    /// <summary>The same for the bright middle of the parent.</summary>
    private static readonly Vector2 RoomFromParent = new(100, 140);

    private readonly Between _alphaTween = new();
    private UserDataManager? _records;
    private float _captionHeight;
    private float _opacityAnimationDuration;

    public float alpha { get; private set; }

    private CelestialMapNode? Owner => node as CelestialMapNode;

    /// <summary>After the camera has moved.</summary>
    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    public override void Initialize(MapNode node)
    {
        base.Initialize(node);
        canvasGroup.Alpha = alpha = _captionHeight = 0;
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
        FitCollider(parts.ring.Rect.Width * scale / 2);

        var target = IsCrowdedFromBelow(owner, onScreen, scale) ? 1 : 0;
        _captionHeight = Maths.Lerp(_captionHeight, target, Gestures.DampenFactor(9, Time.Delta));
        parts.caption.AnchorMin = parts.caption.AnchorMax = new(0.5f, _captionHeight);
        parts.caption.Pivot = new(0.5f, 1 - _captionHeight);
    }

    private static bool IsCrowdedFromBelow(MapNode node, Vector3 onScreen, float scale)
    {
        if (node.parent is not { } parent)
        {
            return false;
        }

        var crowded = IsJustBelow(parent, RoomFromParent);
        foreach (var sibling in parent.children)
        {
            crowded |= IsJustBelow(sibling, RoomFromSibling);
        }

        return crowded;

        bool IsJustBelow(MapNode other, Vector2 room)
        {
            var offset = (onScreen - Camera.Main.WorldToScreenPoint(other.Transform.Position)) / scale;
            return offset.Y > 0 && offset.Y < room.Y && MathF.Abs(offset.X) < room.X;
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
        parts.lockedLabel.Text = $"<alpha=#44>{Stage.Translations["Map_Earn"]} <alpha=#FF>{record.GetStarsToUnlock()}";
        (parts.lockedGroup.Alpha, parts.unlockedGroup.Alpha) = record.GetLocked() ? (1, 0) : (0, 1);
    }
}
