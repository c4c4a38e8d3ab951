namespace Corvanta.Engine;

/// <summary>An object's place in the hierarchy and in space: +x right, +y up, +z away from the camera.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _stale = true;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>
    /// The product of the local scales up to the root; exact unless a turned child is scaled unevenly.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _stale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; all zero while the object is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void LookAt(Vector3 target, Vector3 up) => Rotation = Rotations.Look(target - Position, up);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(degrees));

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root, keeping its local values.</summary>
    public void SetParent(Transform? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        GameObject.RefreshActivation();
    }

    /// <summary>Moves this to another place among its parent's children.</summary>
    public void SetSiblingIndex(int index)
    {
        Parent?._children.Remove(this);
        Parent?._children.Insert(index, this);
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        if (_stale)
        {
            return; // Everything below a stale transform is stale already.
        }

        _stale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }
}
