namespace MapSystem;

/// <summary>
/// The arm that holds the camera: a base on the selection, a joint that turns and zooms, and the camera's seat.
/// </summary>
public sealed class MapView
{
    /// <summary>From the seat to the joint at view size 1, on a screen at least as wide as it is high.</summary>
    private const float Reach = 0.64f;

    private readonly Transform _outer;
    private readonly Transform _inner;
    private readonly Transform _seat;

    public MapView(GameObject parent)
    {
        _outer = parent.AddChild("View outer").Transform;
        _inner = _outer.GameObject.AddChild("View inner").Transform;
        _seat = _inner.GameObject.AddChild("View container").Transform;
    }

    public Quaternion rotation { get => _inner.Rotation; set => _inner.Rotation = value; }

    /// <summary>Puts the camera rig where it frames a node of this position and scale.</summary>
    public void Frame(Transform rig, Vector3 position, Vector3 scale, float viewSize)
    {
        (_outer.Position, _outer.LocalScale) = (position, scale);
        _inner.LocalScale = new(viewSize);

        // On a narrow screen the camera stands back until the widest orbit fits across it.
        _seat.LocalPosition = new(0, 0, -Reach / Math.Clamp(rig.GameObject.Stage.Display.Aspect, 0.5f, 1));

        // The seat lies straight behind the joint, so the joint's rotation looks at it, free of rounding far from the origin.
        (rig.Position, rig.Rotation) = (_seat.Position, _inner.Rotation);
    }
}
