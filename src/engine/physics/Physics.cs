namespace Corvanta.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// A stage's moving bodies, and the colliders that rays can hit. Nothing collides with anything else.
/// </summary>
public sealed class Physics
{
    internal List<Collider> Colliders { get; } = [];

    internal List<RigidBody> Bodies { get; } = [];

    /// <summary>The nearest running collider along a ray, on one layer or, by default, on any.</summary>
    public RayHit? Raycast(Ray ray, int? layer = null)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if ((layer is null || collider.Layer == layer)
                && collider.Intersect(ray) is { } distance
                && distance < (nearest?.Distance ?? float.PositiveInfinity))
            {
                nearest = new(collider, ray.At(distance), distance);
            }
        }

        return nearest;
    }

    internal void BeginSteps() => Bodies.ForEach(static body => body.CatchUp());

    internal void Step() => Bodies.ForEach(static body => body.Integrate());

    internal void EndSteps(float stepFraction)
    {
        foreach (var body in Bodies)
        {
            body.Interpolate(stepFraction);
        }
    }
}
