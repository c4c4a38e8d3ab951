namespace Lines3D;

/// <summary>A regular polygon, or an arc of one, in the x-y plane. Angles start at +y and grow towards +x.</summary>
public sealed class Polygon3D(LineRenderer lineRenderer) : Line3D(lineRenderer)
{
    private int _numSides = 3;
    private float _radius;
    private float _startDegrees;
    private float _endDegrees;

    public int initialNumSides { get; init; } = 3;

    public float initialRadius { get; init; } = 1;

    public float initialStartDegrees { get; init; }

    public float initialEndDegrees { get; init; }

    public int numSides { get => _numSides; set => Change(out _numSides, value); }

    public float radius { get => _radius; set => Change(out _radius, value); }

    public float startDegrees { get => _startDegrees; set => Change(out _startDegrees, value); }

    /// <summary>Whole turns from <see cref="startDegrees"/>, or none, close the polygon.</summary>
    public float endDegrees { get => _endDegrees; set => Change(out _endDegrees, value); }

    public void UpdatePoints()
    {
        loop = (endDegrees - startDegrees) % 360 == 0;
        MakeCircle(Vector3.Zero, radius, startDegrees, endDegrees, numSides);
    }

    public void MakeCircle(Vector3 origin, float radius, float startDegrees, float endDegrees, int segments) =>
        MakeEllipse(origin, radius, radius, startDegrees, endDegrees, segments, pointRotation: 0);

    /// <summary>Lays out so many points at equal steps; the last lies one step short of the end angle.</summary>
    /// <param name="pointRotation">Turns a full ellipse's first point back from angle 0.</param>
    public void MakeEllipse(
        Vector3 origin,
        float xRadius,
        float yRadius,
        float startDegrees,
        float endDegrees,
        int segments,
        float pointRotation)
    {
        if (segments < 3)
        {
            LogE.Error(this, "MakeEllipse needs at least 3 segments");
            return;
        }

        var (from, to) = (Maths.Repeat(startDegrees, 360), Maths.Repeat(endDegrees, 360));
        var first = from == to ? -pointRotation : from;
        var sweep = to > from ? to - from : to + 360 - from;
        points.Resize(segments);
        for (var i = 0; i < segments; i++)
        {
            var (sin, cos) = MathF.SinCos((first + i * sweep / segments) * Maths.DegreesToRadians);
            points[i] = new(origin.X + sin * xRadius, origin.Y + cos * yRadius, 0);
        }

        PointsUpdated();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        (_numSides, _radius) = (initialNumSides, initialRadius);
        (_startDegrees, _endDegrees) = (initialStartDegrees, initialEndDegrees);
        UpdatePoints();
    }

    private void Change<T>(out T setting, T value)
    {
        setting = value;
        UpdatePoints();
    }
}
