namespace Corvanta.Engine;

/// <summary>A shape that rays can hit from outside, in its object's local space.</summary>
public abstract class Collider : Component
{
    public int Layer { get; set; }

    public Vector3 Center { get; set; }

    protected internal override void OnEnable() => Stage.Physics.Colliders.Add(this);

    protected internal override void OnDisable() => Stage.Physics.Colliders.Remove(this);

    /// <summary>The distance along the ray at which it enters the shape.</summary>
    internal float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            return null;
        }

        // The direction keeps the scale it gains here, so that distances stay in world units.
        var distance = Enter(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal));
        return distance >= 0 ? distance : null;
    }

    /// <summary>Where a local ray enters the shape around the origin; negative or NaN when it does not.</summary>
    private protected abstract float Enter(Vector3 origin, Vector3 direction);
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set; } = size;

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var a = (-Size / 2 - origin) / direction;
        var b = (Size / 2 - origin) / direction;
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var enter = float.MaxNumber(near.X, float.MaxNumber(near.Y, near.Z));
        var leave = float.MinNumber(far.X, float.MinNumber(far.Y, far.Z));
        return enter <= leave ? enter : -1;
    }
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var closest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var gap = Radius * Radius - (origin + direction * closest).LengthSquared();
        return closest - MathF.Sqrt(gap / direction.LengthSquared());
    }
}
