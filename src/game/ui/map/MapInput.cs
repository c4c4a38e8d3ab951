using UserInterface;

namespace MapSystem;

/// <summary>Flies to the node that is tapped, turns the view with a drag, and zooms it with a pinch or the wheel.</summary>
public sealed class MapInput : Behavior
{
    private Vector2 _pendingRotation;
    private float _pendingZoom;
    private bool _pressedBesideBlock;
    private float _dragSensitivity;
    private float _dragDampening;
    private float _zoomDampening;
    private float _zoomSensitivity;
    private float _zoomWheelSensitivity;

    /// <summary>Before the map places the camera.</summary>
    protected override UpdateOrder UpdateOrder => UpdateOrder.Input;

    private Input Input => Stage.Input;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _dragSensitivity = Config.Float("map.input.dragSensitivity", 0.25f);
        _dragDampening = Config.Float("map.input.dragDampening", 3f);
        _zoomDampening = Config.Float("map.input.zoomDampening", 6f);
        _zoomSensitivity = Config.Float("map.input.zoomSensitivity", 0.5f);
        _zoomWheelSensitivity = Config.Float("map.input.zoomWheelSensitivity", -0.1f);
    }

    protected override void OnEnable()
    {
        (_pendingRotation, _pendingZoom) = (Vector2.Zero, 0);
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
        if (!UIManager.instance.hasExpandedBlocks)
        {
            _pendingRotation += Input.ScaledDrag() * _dragSensitivity;
            _pendingZoom = Math.Clamp(_pendingZoom + (1 - Input.PinchRatio(_zoomWheelSensitivity)) * _zoomSensitivity, -1, 1);
        }

        var map = MapManager.instance;
        var turn = _pendingRotation * Gestures.DampenFactor(_dragDampening, Time.Delta);
        map.rotation *= Rotations.FromEuler(new(-turn.Y, turn.X, 0));
        _pendingRotation -= turn;

        var zoom = _pendingZoom * Gestures.DampenFactor(_zoomDampening, Time.Delta);
        map.zoom += zoom;
        _pendingZoom -= zoom;
    }

    /// <summary>A tap beside a block is meant for the block, which may be gone by the time the finger lifts.</summary>
    private void OnFingerDown(Touch finger) => _pressedBesideBlock = UIManager.instance.hasExpandedBlocks;

    private void OnFingerTap(Touch finger)
    {
        if (_pressedBesideBlock || UIManager.instance.hasExpandedBlocks || Input.IsOverInterface(finger.Position))
        {
            return;
        }

        // Each target is where its node's overlay is seen, so the nearest one hit is the node under the finger.
        var hit = Stage.Physics.Raycast(Camera.Main.ScreenPointToRay(finger.Position));
        if (hit?.Collider.GameObject.Parent?.Find<MapNode>() is { lockedState: MapNode.LockedState.Unlocked } node)
        {
            MapManager.instance.SelectNodeAnimated(node);
        }
    }
}
