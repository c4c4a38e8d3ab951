using UserInterface;

namespace PathSystem;

/// <summary>Selects the node that is tapped, and scrolls the path with a drag or the wheel.</summary>
public sealed class PathInput : Behavior
{
    /// <summary>World units of scroll for one notch of the wheel.</summary>
    public const float WheelStep = 2;

    private const float Resting = 0.001f;

    private float _pendingDisplacement;
    private float _dragSensitivity;
    private float _dragDampening;
    private bool _pressedBesideBlock;
    private PathNodeOverlay? _hovered;

    private Input Input => Stage.Input;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _dragSensitivity = Config.Float("path.input.dragSensitivity", 30f);
        _dragDampening = Config.Float("path.input.dragDampening", 7.5f);
    }

    protected override void OnEnable()
    {
        _pendingDisplacement = 0;
        Input.FingerDown += OnFingerDown;
        Input.FingerTap += OnFingerTap;
    }

    protected override void OnDisable()
    {
        Input.FingerDown -= OnFingerDown;
        Input.FingerTap -= OnFingerTap;
    }

    protected override void LateUpdate()
    {
        _hovered?.isHovered = false;
        _hovered = Input.MousePosition is { } mouse ? OverlayAt(mouse) : null;
        _hovered?.isHovered = true;

        if (!UIManager.instance.hasExpandedBlocks)
        {
            _pendingDisplacement += Input.SceneWheel() * WheelStep - DraggedHeight() * _dragSensitivity;
        }

        if (MathF.Abs(_pendingDisplacement) >= Resting)
        {
            var step = _pendingDisplacement * Gestures.DampenFactor(_dragDampening, Time.Delta);
            PathManager.instance.viewPositionY += step;
            _pendingDisplacement -= step;
        }
    }

    /// <summary>How far the finger rose in this frame, at distance 1 from the camera.</summary>
    private float DraggedHeight() => Input.SoleFinger() is { } finger
        ? Camera.Main.ScreenToWorldPoint(finger.Position, 1).Y - Camera.Main.ScreenToWorldPoint(finger.PreviousPosition, 1).Y
        : 0;

    /// <summary>A tap beside a block is meant for the block, which may be gone by the time the finger lifts.</summary>
    private void OnFingerDown(Touch finger) => _pressedBesideBlock = UIManager.instance.hasExpandedBlocks;

    private void OnFingerTap(Touch finger)
    {
        if (!_pressedBesideBlock && OverlayAt(finger.Position)?.node is { } node)
        {
            _pendingDisplacement = 0;
            PathManager.instance.FocusAndSelectNodeAnimated(node);
        }
    }

    private PathNodeOverlay? OverlayAt(Vector2 point)
    {
        if (UIManager.instance.hasExpandedBlocks || Input.IsOverInterface(point))
        {
            return null;
        }

        var hit = Stage.Physics.Raycast(Camera.Main.ScreenPointToRay(point));
        return hit?.Collider.GameObject.Parent?.Parent?.Find<PathNodeOverlay>();
    }
}
