namespace Lines3D;

/// <summary>A polyline in the scene, with a width at each end and one colour.</summary>
public class Line3D(LineRenderer lineRenderer) : Behavior
{
    public float initialThickness { get; init; } = 0.03f;

    /// <summary>Wins over <see cref="initialThickness"/> at the first point.</summary>
    public float? initialStartWidth { get; init; }

    /// <summary>Wins over <see cref="initialThickness"/> at the last point.</summary>
    public float? initialEndWidth { get; init; }

    /// <summary>In local space. After changing the list in place, call <see cref="PointsUpdated"/>.</summary>
    public List<Vector3> points
    {
        get;
        set
        {
            field = value;
            PointsUpdated();
        }
    } = [];

    /// <summary>Sets the width at both ends.</summary>
    public float thickness { get; set => field = startWidth = endWidth = value; }

    public float startWidth
    {
        get => lineRenderer.StartWidth;
        set => lineRenderer.StartWidth = value;
    }

    public float endWidth
    {
        get => lineRenderer.EndWidth;
        set => lineRenderer.EndWidth = value;
    }

    public bool loop
    {
        get => lineRenderer.Loop;
        set => lineRenderer.Loop = value;
    }

    public Color color
    {
        get => lineRenderer.StartColor;
        set => lineRenderer.StartColor = lineRenderer.EndColor = value;
    }

    public bool visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    public int sortingOrder
    {
        get => lineRenderer.SortingOrder;
        set => lineRenderer.SortingOrder = value;
    }

    public void PointsUpdated()
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(points);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        thickness = initialThickness;
        startWidth = initialStartWidth ?? thickness;
        endWidth = initialEndWidth ?? thickness;
    }
}
