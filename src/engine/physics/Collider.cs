namespace Corvanta.Engine;

/// <summary>A shape that rays can hit from outside, in its object's local space.</summary>
public abstract class Collider : Component
{
    public int Layer { get; set; }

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
        var distance = Enter(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return distance >= 0 ? distance : null;
    }

    /// <summary>Where a local ray enters the shape around the origin; negative or NaN when it does not.</summary>
    private protected abstract float Enter(Vector3 origin, Vector3 direction);
}
