namespace Corvanta.Engine;

/// <summary>A point of a line, with the line's full width and its colour there.</summary>
public readonly record struct LinePoint(Vector3 Position, float Width, Color Color);

/// <summary>
/// Paints a <see cref="Sprite"/> into a draw list as quads and lines with smooth edges. Unless given a material of
/// their own, all shapes share one, additive or not, and so one draw call; edgeless glows share a cheaper one.
/// </summary>
public readonly struct Brush
{
    /// <summary>Too little opacity to change an 8-bit channel.</summary>
    private const float Unseen = 0.45f / 255;

    /// <summary>
    /// A round sprite at least this many pixels across is drawn as an octagon round its circle: the corners of its quad,
    /// which it leaves unpainted, would take a sixth of the fill, more than the extra corners cost.
    /// </summary>
    private const float SmallestOctagonPixels = 48;

    /// <summary>The half side of the octagon round a unit circle.</summary>
    private static readonly float OctagonHalfSide = MathF.Tan(MathF.PI / 8);

    private static readonly Material Shapes = new("shape");
    private static readonly Material Glows = new("glow");

    private readonly DrawList _list;
    private readonly Vector4 _data;
    private readonly Vector4 _extra;
    private readonly bool _isGlow;

    /// <summary>Whether it paints nothing outside the circle in its quad.</summary>
    private readonly bool _isRound;

    /// <summary>Whether it paints nothing brighter than its colour, so that a colour too faint to see paints nothing.</summary>
    private readonly bool _fadesWithColor;

    public Brush(DrawList list, Sprite sprite, Blend blend = Blend.Alpha, Material? material = null)
    {
        _list = list;
        var inner = sprite.Thickness is { } thickness ? sprite.Radius - thickness : -sprite.Radius;
        _data = new((sprite.Radius + inner) / 2, (sprite.Radius - inner) / 2, sprite.Softness, sprite.Halo);
        _extra = new(sprite.IsSquare ? 1 : 0, blend == Blend.Additive ? 1 : 0, sprite.Heat, 0);
        material ??= sprite.Material;
        _isGlow = material is null && sprite.IsAllHalo;
        _isRound = material is null or { PaintsInCircle: true } && !sprite.IsSquare;
        _fadesWithColor = material is null && sprite.Halo <= 1;
        list.Use(material ?? (_isGlow ? Glows : Shapes));
    }

    /// <summary>
    /// Reaches the shader as <c>vExtra.w</c>, so that shapes of one material can each look different.
    /// </summary>
    public float Seed
    {
        get => _extra.W;
        init => _extra.W = value;
    }

    /// <summary>
    /// Paints the sprite on the parallelogram that reaches <paramref name="right"/> and <paramref name="up"/> from its
    /// centre.
    /// </summary>
    /// <param name="part">The part of the sprite to paint, within <see cref="Rect.Unit"/>; by default all of it.</param>
    public void Quad(Vector3 center, Vector3 right, Vector3 up, Color color, Rect? part = null)
    {
        var half = new Vector2(right.Length(), up.Length());
        if (color.A <= 0 || half.X == 0 || half.Y == 0)
        {
            return;
        }

        // One more pixel all round leaves room for the smooth edge. A glow has none, and fades out short of its quad.
        var margin = _isGlow ? new(-UnseenFringe(color.A) / 2) : new Vector2(_list.UnitsPerPixel(center) / 2) / half;
        var painted = Rect.Unit.Grown(margin);
        var (min, max) = part is { } window ? painted.Intersect(window) : painted;
        if (min.X >= max.X || min.Y >= max.Y || !_list.Sees(center, Reach(min, max, half)))
        {
            return; // One wholly outside the view would cost the device its setting up all the same.
        }

        if (_isRound && part is null && MathF.Min(half.X, half.Y) * 2 >= SmallestOctagonPixels * _list.UnitsPerPixel(center))
        {
            Octagon(min, max, center, right, up, color);
            return;
        }

        _list.AddQuad(
            Corner(min.X, min.Y, center, right, up, color),
            Corner(min.X, max.Y, center, right, up, color),
            Corner(max.X, max.Y, center, right, up, color),
            Corner(max.X, min.Y, center, right, up, color));
    }

    /// <summary>
    /// Paints the sprite facing the viewer. One too small to hold still on the pixel grid is dimmed instead.
    /// </summary>
    public void Billboard(Vector3 center, float size, Color color)
    {
        var shown = MathF.Max(size, SmallestSize(center));
        var coverage = size / shown;
        Quad(center, _list.View.Right * (shown / 2), _list.View.Up * (shown / 2), color.Faded(coverage * coverage));
    }

    /// <summary>Paints the sprite stretched along <paramref name="length"/>. Seen end on, it is a billboard.</summary>
    public void Streak(Vector3 center, Vector3 length, float width, Color color)
    {
        var shown = MathF.Max(width, SmallestSize(center));
        var sight = (center - _list.View.Position).Normalized();
        var across = Vector3.Cross(sight, length);
        if (across.Length() <= shown)
        {
            Billboard(center, width, color);
            return;
        }

        Quad(center, across.Normalized() * (shown / 2), length / 2, color.Faded(width / shown));
    }

    /// <summary>Paints a ribbon that faces the viewer, with the sprite's middle column as its cross-section.</summary>
    public void Line(ReadOnlySpan<LinePoint> points, bool loop = false)
    {
        if (points.Length < 2 || (_fadesWithColor && !AnySeen(points)))
        {
            return;
        }

        for (var i = 0; i < points.Length + (loop ? 1 : 0); i++)
        {
            var index = i % points.Length;
            var point = points[index];
            var before = loop || index > 0 ? points[(index + points.Length - 1) % points.Length] : point;
            var after = loop || index < points.Length - 1 ? points[(index + 1) % points.Length] : point;
            var last = AddCrossSection(point, Side(before.Position, point.Position, after.Position));
            if (i > 0)
            {
                _list.AddTriangle(last - 3, last - 2, last);
                _list.AddTriangle(last - 3, last, last - 1);
            }
        }
    }

    /// <summary>
    /// At most how far from its centre the part of a quad from <paramref name="min"/> to <paramref name="max"/> reaches,
    /// whatever the angle between its sides.
    /// </summary>
    private static float Reach(Vector2 min, Vector2 max, Vector2 half)
    {
        var corner = half * Vector2.Max(Vector2.Abs(2 * min - Vector2.One), Vector2.Abs(2 * max - Vector2.One));
        return corner.X + corner.Y;
    }

    /// <summary>The outer part of a glow's radius that is too faint to see. A halo falls off as a cube.</summary>
    private float UnseenFringe(float opacity) => (1 - _data.Y) * MathF.Cbrt(MathF.Min(Unseen / (opacity * _data.W), 1));

    private float SmallestSize(Vector3 point) => _list.UnitsPerPixel(point) * 1.5f / MathF.Max(_data.X + _data.Y, 0.25f);

    /// <summary>The part of the quad from <paramref name="min"/> to <paramref name="max"/> round the circle in it.</summary>
    private void Octagon(Vector2 min, Vector2 max, Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var (middle, half) = ((min + max) / 2, (max - min) / 2);
        var cut = half * OctagonHalfSide;

        // Clockwise from the left end of the bottom edge, as a quad goes round.
        ReadOnlySpan<Vector2> corners =
        [
            new(-cut.X, -half.Y), new(-half.X, -cut.Y), new(-half.X, cut.Y), new(-cut.X, half.Y),
            new(cut.X, half.Y), new(half.X, cut.Y), new(half.X, -cut.Y), new(cut.X, -half.Y),
        ];
        var first = _list.AddVertex(Corner(middle.X + corners[0].X, middle.Y + corners[0].Y, center, right, up, color));
        for (var i = 1; i < corners.Length; i++)
        {
            _list.AddVertex(Corner(middle.X + corners[i].X, middle.Y + corners[i].Y, center, right, up, color));
        }

        for (var i = 1; i < corners.Length - 1; i++)
        {
            _list.AddTriangle(first, first + i, first + i + 1);
        }
    }

    private Vertex Corner(float u, float v, Vector3 center, Vector3 right, Vector3 up, Color color) =>
        new(center + right * (2 * u - 1) + up * (2 * v - 1), color, new(u, v), _data, _extra);

    /// <summary>The direction across the ribbon at a joint, lengthened so that a corner keeps its width.</summary>
    private Vector3 Side(Vector3 before, Vector3 point, Vector3 after)
    {
        var sight = point - _list.View.Position;
        var incoming = Vector3.Cross(sight, point - before).Normalized();
        var outgoing = Vector3.Cross(sight, after - point).Normalized();
        var side = (incoming + outgoing).Normalized();
        return side / MathF.Max(MathF.Max(Vector3.Dot(side, incoming), Vector3.Dot(side, outgoing)), 0.5f);
    }

    /// <summary>
    /// Whether any point of a line is bright enough to change a pixel. Its colour runs straight between its points, and
    /// the shape's coverage never adds to it, so a line whose every point is unseen changes nothing where it is drawn:
    /// the faint far lines of a grid cost as much to fill as the near ones.
    /// </summary>
    private bool AnySeen(ReadOnlySpan<LinePoint> points)
    {
        foreach (var point in points)
        {
            var (color, _) = Shown(point);
            if (color.A * MathF.Max(1, MathF.Max(color.R, MathF.Max(color.G, color.B))) >= Unseen)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A line thinner than a pixel is drawn one pixel wide and fainter.</summary>
    private (Color Color, float Width) Shown(in LinePoint point)
    {
        var width = MathF.Max(point.Width, _list.UnitsPerPixel(point.Position));
        return (point.Color.Faded(MathF.Max(point.Width, 0) / width), width);
    }

    private int AddCrossSection(LinePoint point, Vector3 side)
    {
        var pixel = _list.UnitsPerPixel(point.Position);
        var (color, width) = Shown(point);
        var reach = width / 2 + pixel;
        _list.AddVertex(new(point.Position - side * reach, color, new(0.5f, 0.5f - reach / width), _data, _extra));
        return _list.AddVertex(new(point.Position + side * reach, color, new(0.5f, 0.5f + reach / width), _data, _extra));
    }
}
