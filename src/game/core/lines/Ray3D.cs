/*
 * Keeps a two-point line in step with its ends: setting either one rewrites both points and passes
 * them to the renderer.
 */
namespace Lines3D;

/// <summary>One straight segment between two local points.</summary>
public sealed class Ray3D(LineRenderer lineRenderer) : Line3D(lineRenderer)
{
    public Vector3 initialStart { get; init; }

    public Vector3 initialEnd { get; init; }

    public Vector3 start
    {
        get;
        set
        {
            field = value;
            UpdatePoints();
        }
    }

    public Vector3 end
    {
        get;
        set
        {
            field = value;
            UpdatePoints();
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // Replaces an end set before waking, as the next line does.
        start = initialStart;
        end = initialEnd;
    }

    private void UpdatePoints()
    {
        // The list starts empty, so it needs two slots before the indexed writes.
        points.Resize(2);
        (points[0], points[1]) = (start, end);
        PointsUpdated();
    }
}
