using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>Draws the way its object has come, as a ribbon that thins and fades with age.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector3 Position, double Time)> _points = [];
    private readonly List<LinePoint> _ribbon = [];
    private double _now;

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; set; } = 1;

    /// <summary>How far the object moves before another point is laid down.</summary>
    public float Spacing { get; set; } = 0.05f;

    /// <summary>What the trail is fixed to, and what its lengths are measured in; by default the world.</summary>
    public Transform? Space { get; set; }

    /// <summary>The velocity at which the trail streams away, as if in a wind.</summary>
    public Vector3 Drift { get; set; }

    public float StartWidth { get; set; } = 0.03f;

    public float EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, from the head to the tail.</summary>
    public Gradient ColorOverLifetime { get; set; } = Gradient.Fade(0, 0);

    public Sprite Sprite { get; set; } = Sprites.Disc;

    public Blend Blend { get; set; } = Blend.Additive;

    protected internal override UpdateOrder UpdateOrder => UpdateOrder.Last;

    private Vector3 Head => Space?.InverseTransformPoint(Transform.Position) ?? Transform.Position;

    public void Clear() => _points.Clear();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void LateUpdate()
    {
        _now = Time.Now;

        // One point past its time is kept, so that the tail fades away instead of losing whole segments.
        while (_points.Count > 1 && _now - _points[1].Time >= Seconds)
        {
            _points.RemoveAt(0);
        }

        if (_points.Count == 0 || Vector3.Distance(Drifted(_points[^1]), Head) >= Spacing)
        {
            _points.Add((Head, _now));
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Color.A <= 0)
        {
            return;
        }

        var (toWorld, scale) = (Space?.LocalToWorld ?? Matrix4x4.Identity, Space?.WorldScale.X ?? 1);
        _ribbon.Clear();
        foreach (var point in _points)
        {
            Add(Drifted(point), (float)(_now - point.Time) / Seconds);
        }

        if (_points is [.., var newest] && newest.Time < _now)
        {
            Add(Head, 0);
        }

        new Brush(list, Sprite, Blend).Line(CollectionsMarshal.AsSpan(_ribbon));

        void Add(Vector3 position, float age) => _ribbon.Add(new(
            Vector3.Transform(position, toWorld),
            Maths.Lerp(StartWidth, EndWidth, age) * scale,
            Color * ColorOverLifetime.Evaluate(age)));
    }

    private Vector3 Drifted((Vector3 Position, double Time) point) => point.Position + Drift * (float)(_now - point.Time);
}
