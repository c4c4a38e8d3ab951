/*
 * Collects finger movement as pending seconds and hands out a share of them each frame through
 * OnDragged, so the change glides and runs on a little after the finger lifts. What is handed out
 * is taken off the pending sum, so the steps add up to the whole drag.
 */
namespace Corvanta;

/// <summary>Turns a vertical drag that begins on the battery into a gliding change of latency.</summary>
public sealed class CalibrationDrag(Collider batteryCollider) : Behavior
{
    private bool _dragging;
    private float _pendingDrag;
    private float _dragSensitivity;
    private float _dragDampening;

    /// <summary>Raised with the seconds to add in this frame; up is more.</summary>
    public event Action<float>? OnDragged;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _dragSensitivity = Config.Float("settings.calibration.dragSensitivity", 0.0004f);
        _dragDampening = Config.Float("settings.calibration.dragDampening", 15f);
    }

    protected override void OnEnable()
    {
        Stage.Input.FingerDown += OnFingerDown;
        Stage.Input.FingerUp += OnFingerUp;
    }

    /// <summary>
    /// A finger lifted while this is disabled goes unheard, so the drag is ended here, and what was
    /// still pending is dropped.
    /// </summary>
    protected override void OnDisable()
    {
        Stage.Input.FingerDown -= OnFingerDown;
        Stage.Input.FingerUp -= OnFingerUp;
        (_dragging, _pendingDrag) = (false, 0);
    }

    protected override void Update()
    {
        // At the default sensitivity, 100 units of drag add 0.04 seconds.
        _pendingDrag += _dragging ? Stage.Input.ScaledDrag().Y * _dragSensitivity : 0;
        var step = _pendingDrag * Gestures.DampenFactor(_dragDampening, Time.Delta);
        _pendingDrag -= step;
        if (step != 0)
        {
            OnDragged?.Invoke(step);
        }
    }

    /// <summary>
    /// The |= keeps a running drag alive when a second finger lands elsewhere. A ray that hits
    /// nothing gives null, which does not match.
    /// </summary>
    private void OnFingerDown(Touch finger) =>
        _dragging |= Stage.Physics.Raycast(Camera.Main.ScreenPointToRay(finger.Position))?.Collider == batteryCollider;

    private void OnFingerUp(Touch finger) => _dragging = false;
}
