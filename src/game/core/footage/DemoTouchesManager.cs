/*
 * Keeps one marker per finger in a dictionary keyed by finger id. Each update goes through the
 * touches: a new one spawns a marker, a known one moves it, and a released one takes it out of the
 * dictionary and fades it out. With markers off, no touch is handled and the remaining markers are
 * lifted.
 */
namespace DemoTouches;

/// <summary>Draws a marker under every finger, so that footage shows where the player touches.</summary>
public sealed class DemoTouchesManager(Canvas canvas) : Singleton<DemoTouchesManager>
{
    private readonly Dictionary<int, DemoPointer> _pointers = [];
    private bool _forceEnabled;

    public bool isEnabled { get; set; }

    private bool showsMarkers => isEnabled || _forceEnabled;

    public void HandleTouchInput()
    {
        foreach (var touch in showsMarkers ? Stage.Input.Touches : [])
        {
            var pointer = touch.Phase == TouchPhase.Began
                ? SpawnDemoPointer(touch.FingerId)
                : _pointers.GetValueOrDefault(touch.FingerId);
            // A finger that was already down when markers were switched on has no marker, and is
            // passed over.
            pointer?.position = touch.Position;
            if (touch.IsUp)
            {
                ReclaimDemoPointer(touch.FingerId);
            }
        }
    }

    public DemoPointer SpawnDemoPointer(int fingerId)
    {
        // Without this, a marker still held under the same id would be overwritten and never
        // returned to the pool.
        ReclaimDemoPointer(fingerId);
        var pointer = _pointers[fingerId] = Pool.SpawnAndAttach<DemoPointer>(DemoPointer.Template, canvas.GameObject);
        pointer.Drop();
        return pointer;
    }

    /// <summary>Lifts a finger's marker, if it has one, and gives it back when it has faded.</summary>
    public void ReclaimDemoPointer(int fingerId)
    {
        if (_pointers.Remove(fingerId, out var pointer))
        {
            LiftAway(pointer);
        }
    }

    public void ClearPointers()
    {
        foreach (var pointer in _pointers.Values)
        {
            LiftAway(pointer);
        }

        _pointers.Clear();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _forceEnabled = Config.Bool("demoPointer.forceEnabled", false);
    }

    protected override void Update()
    {
        HandleTouchInput();
        if (!showsMarkers)
        {
            ClearPointers();
        }
    }

    /// <summary>
    /// Reclaiming waits for the fade, because it resets the marker and frees it for another finger.
    /// </summary>
    private static void LiftAway(DemoPointer pointer) => pointer.Lift().Then(() => Pool.Reclaim(pointer));
}
