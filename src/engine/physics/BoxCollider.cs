/*
 * Finds where a local ray enters a centred box by intersecting the spans between its three pairs
 * of faces.
 */
namespace Corvanta.Engine;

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
        // From inside the box, enter is negative, which Intersect also treats as a miss.
        return enter <= leave ? enter : -1;
    }
}
