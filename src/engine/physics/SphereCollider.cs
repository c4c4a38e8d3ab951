/*
 * Solves for a local ray's first crossing of a sphere centred on the origin.
 */
namespace Corvanta.Engine;

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var closest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var gap = Radius * Radius - (origin + direction * closest).LengthSquared();
        // A miss makes gap negative, and the resulting NaN fails Intersect's check.
        return closest - MathF.Sqrt(gap / direction.LengthSquared());
    }
}
