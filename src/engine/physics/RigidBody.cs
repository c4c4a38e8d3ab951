namespace Corvanta.Engine;

public enum ForceMode
{
    /// <summary>Pushes for the length of the next fixed step.</summary>
    Force,

    /// <summary>Changes the velocity at once.</summary>
    Impulse,
}

/// <summary>
/// Moves its object by forces, with mass 1 and no gravity, and shows it interpolated between fixed steps. The object
/// can still be placed by hand.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 _force;
    private Vector3 _lastStep;
    private Vector3 _lag;

    public Vector3 Velocity { get; set; }

    /// <summary>1 for each world axis along which the body may move, 0 for the others.</summary>
    public Vector3 FreeAxes { get; set; } = Vector3.One;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
        {
            Velocity += force * FreeAxes;
        }
        else
        {
            _force += force;
        }
    }

    protected internal override void OnEnable() => Stage.Physics.Bodies.Add(this);

    protected internal override void OnDisable()
    {
        Stage.Physics.Bodies.Remove(this);
        Velocity = _force = _lastStep = _lag = Vector3.Zero;
    }

    /// <summary>Moves the object from where it was shown to where the simulation has it.</summary>
    internal void CatchUp()
    {
        Move(_lag);
        _lag = Vector3.Zero;
    }

    internal void Integrate()
    {
        Velocity = (Velocity + _force * FrameTime.FixedDelta) * FreeAxes;
        _force = Vector3.Zero;
        _lastStep = Velocity * FrameTime.FixedDelta;
        Move(_lastStep);
    }

    internal void Interpolate(float stepFraction)
    {
        _lag = _lastStep * (1 - stepFraction);
        Move(-_lag);
    }

    private void Move(Vector3 world) =>
        Transform.LocalPosition += Vector3.TransformNormal(world, Transform.Parent?.WorldToLocal ?? Matrix4x4.Identity);
}
