using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>
/// Draws the way its object has come as a fine line that fades towards its tail. Disabling it wipes the line.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>How many straight pieces a trail of full length is made of, at most.</summary>
    public const int Segments = 160;

    private readonly List<Vector3> _points = [];
    private readonly List<LinePoint> _ribbon = [];

    /// <summary>What the trail is fixed to, and what its length is measured in; by default the world.</summary>
    public Transform? Space { get; set; }

    public float Length { get; set; } = 1;

    /// <summary>In pixels, however near or far the trail is.</summary>
    public float Width { get; set; } = 1.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>From the head, at 0, to the tail.</summary>
    public Keyframes Opacity { get; set; } = new((0, 1), (1, 0));

    protected internal override UpdateOrder UpdateOrder => UpdateOrder.Last;

    private Vector3 Head => Space?.InverseTransformPoint(Transform.Position) ?? Transform.Position;

    public void Clear() => _points.Clear();

    /// <summary>Extends the trail as if the object had passed through a point of <see cref="Space"/>.</summary>
    public void Lay(Vector3 point)
    {
        if (_points.Count > Segments)
        {
            _points.RemoveAt(0);
        }

        _points.Add(point);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void LateUpdate()
    {
        if (_points.Count == 0 || Vector3.Distance(_points[^1], Head) >= Length / Segments)
        {
            Lay(Head);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Color.A <= 0)
        {
            return;
        }

        var toWorld = Space?.LocalToWorld ?? Matrix4x4.Identity;
        var (previous, covered) = (Head, 0f);
        _ribbon.Clear();
        Add(previous);
        for (var i = _points.Count - 1; i >= 0 && covered < Length; i--)
        {
            if (Vector3.Distance(previous, _points[i]) is > 0 and var step)
            {
                covered += step;
                Add(previous = _points[i]);
            }
        }

        new Brush(list, Sprites.Disc, Blend.Additive).Line(CollectionsMarshal.AsSpan(_ribbon));

        void Add(Vector3 point)
        {
            var world = Vector3.Transform(point, toWorld);
            _ribbon.Add(new(world, Width * list.UnitsPerPixel(world), Color.Faded(Opacity.Evaluate(covered / Length))));
        }
    }
}
