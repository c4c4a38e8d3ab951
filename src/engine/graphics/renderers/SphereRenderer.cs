namespace Corvanta.Engine;

/// <summary>
/// Draws a ball as one flat polygon whose shader finds the surface per pixel (see <c>sphere.glsl</c>), so that its outline is
/// round and smooth from any distance.
/// </summary>
public sealed class SphereRenderer(Material material) : Renderer
{
    /// <summary>An octagon has a sixth fewer pixels than a square, and the shaders are costly.</summary>
    private const int OutlineCorners = 8;

    /// <summary>Pixels kept between the solid outline and the edge, where the ball covers pixels only in part.</summary>
    private const float SolidMargin = 3;

    /// <summary>Corners of the outline from which the core is found.</summary>
    private const int CoreCorners = 16;

    /// <summary>Corners of each edge of a glow's ring round a core.</summary>
    private const int RingCorners = 16;

    /// <summary>A smaller ball's core saves less than finding it and drawing the ring cost.</summary>
    private const float MinimumCorePixels = 40;

    public Material Material { get; set; } = material;

    /// <summary>In local units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>How far from the centre the shader may draw, in radii: more than 1 for a glow round the ball.</summary>
    public float Reach { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether its shader draws the ball fully opaque wherever the ball covers a whole pixel, so that what is drawn
    /// behind it there is never seen.
    /// </summary>
    public bool Solid { get; set; }

    /// <summary>
    /// The solid ball that this one glows round. Its shader, and this one's, are given "_Core": a circle of the screen,
    /// its centre and its radius squared in whole pixels, inside which the ball's shader adds the glow itself and this
    /// one draws nothing, which saves a second costly pass over most of the ball.
    /// </summary>
    public SphereRenderer? GlowsRound { get; set; }

    /// <summary>
    /// A cheaper material with the same inputs, drawn in place of <see cref="Material"/> where a pane drawn later hides
    /// the ball, since there its detail can hardly be seen.
    /// </summary>
    public Material? Faint { get; set; }

    private readonly PropertyBlock _core = new();

    /// <summary>The ball's radius on the screen in pixels, near enough to choose the largest ball.</summary>
    internal float PixelRadius(in View view)
    {
        var center = Transform.Position;
        return Radius * Transform.WorldScale.X / view.UnitsPerPixel(center);
    }

    /// <summary>
    /// Puts anticlockwise the corners of a convex polygon in which the ball will be drawn fully opaque this frame.
    /// </summary>
    /// <returns>False where the ball is not solid, or not wholly ahead.</returns>
    internal bool SolidOutline(in View view, Span<Vector2> corners)
    {
        var (middle, radius) = (Transform.Position, Radius * Transform.WorldScale.X);
        var sight = middle - view.Position;
        var distance = sight.Length();
        if (!Solid || Color.A < 1 || Material.Blend == Blend.Additive || radius <= 0 || view.Depth(middle) < radius * 1.2f)
        {
            return false;
        }

        // A ray meets the ball where it passes within the cone that the ball fills as seen from the camera, whose
        // outline on the screen is convex, so that each corner found on it lies inside.
        var toBall = sight / distance;
        var edgeSquared = 1 - (double)radius * radius / ((double)distance * distance);
        var center = new Vector2(view.ToScreen(middle).X, view.ToScreen(middle).Y);
        var farthest = 4 * PixelRadius(view) + view.Size.Length();
        var through = view.DirectionAt(center);
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / corners.Length);
            var along = new Vector2(cos, sin);
            var inside = PixelsInside(through, view.DirectionAt(center + along) - through, toBall, edgeSquared);
            corners[i] = center + along * MathF.Max(MathF.Min(inside, farthest) - SolidMargin, 0);
        }

        return true;
    }

    /// <summary>
    /// How far a ray may move across the screen from a ray inside a cone before it leaves the cone, which is where
    /// <c>(d · axis)² = cos² · |d|²</c> for the ray's direction <c>d = through + t · perPixel</c>: a quadratic in t.
    /// </summary>
    /// <returns>Infinity where it never leaves, as where the cone reaches beyond the edge of the view.</returns>
    private static float PixelsInside(Vector3 through, Vector3 perPixel, Vector3 axis, double cosSquared)
    {
        var (a0, a1) = ((double)Vector3.Dot(through, axis), (double)Vector3.Dot(perPixel, axis));
        var (c0, c1) = ((double)through.LengthSquared(), (double)Vector3.Dot(through, perPixel));
        var c2 = (double)perPixel.LengthSquared();
        var (a, b, c) = (a1 * a1 - cosSquared * c2, a0 * a1 - cosSquared * c1, a0 * a0 - cosSquared * c0); // at² + 2bt + c
        var discriminant = b * b - a * c;
        if (discriminant < 0 || (a >= 0 && b >= 0))
        {
            return float.PositiveInfinity;
        }

        // Of the two crossings, the nearer one ahead: c > 0 at the start, inside.
        return (float)(a != 0 ? (-b - Math.Sqrt(discriminant)) / a : -c / (2 * b));
    }

    protected internal override void Draw(DrawList list)
    {
        ref readonly var view = ref list.View;
        var (center, radius) = (Transform.Position, Radius * Transform.WorldScale.X);
        var reach = radius * Reach + 2 * view.UnitsPerPixel(center);
        if (radius <= 0 || Color.A <= 0 || !view.Sees(center, reach))
        {
            return;
        }

        var core = Core(list);
        if (core is { } circle)
        {
            _core.SetVector("_Core", new(circle, 0));
        }

        list.Use(Material, core is null ? null : _core);
        var isAhead = view.Depth(center) > reach * 1.2f;
        Span<Vector3> corners = stackalloc Vector3[isAhead ? RingCorners : 4];
        if (isAhead && GlowsRound is not null && core is { } around)
        {
            CoverOutline(corners, view, center, reach);
            if (DrawRing(list, view, corners, around))
            {
                return;
            }
        }

        if (isAhead)
        {
            corners = corners[..OutlineCorners];
            CoverOutline(corners, view, center, reach);
        }
        else
        {
            CoverView(corners, view, depth: reach);
        }

        if (isAhead && Faint is not null && list.Pane is { } pane && pane.Layer > Layer && Solid && !view.IsMirrored)
        {
            pane.Split(corners, view.Position, new AroundPane(this, list, view.Position, core is null ? null : _core));
            return;
        }

        AddPolygon(list, corners);
    }

    private void AddPolygon(DrawList list, ReadOnlySpan<Vector3> corners)
    {
        var first = list.Vertices.Length;
        foreach (var corner in corners)
        {
            var index = list.AddVertex(At(corner));
            if (index >= first + 2)
            {
                list.AddTriangle(first, index - 1, index);
            }
        }
    }

    private Vertex At(Vector3 corner)
    {
        var (center, radius) = (Transform.Position, Radius * Transform.WorldScale.X);
        return new(corner, Color, default, new((corner - center) / radius, radius), Transform.Rotation.AsVector4());
    }

    /// <summary>
    /// Leaves out a polygon inside the core, where the solid ball draws the glow. Its shader leaves out the rest of the
    /// core pixel by pixel.
    /// </summary>
    /// <returns>False where no such polygon is found.</returns>
    private bool DrawRing(DrawList list, in View view, ReadOnlySpan<Vector3> outer, Vector3 core)
    {
        var center = Transform.Position;
        Span<Vector3> inner = stackalloc Vector3[outer.Length];
        var limit = MathF.Sqrt(core.Z) - 1;
        for (var scale = Radius * Transform.WorldScale.X / Vector3.Distance(outer[0], center); ; scale *= 0.96f)
        {
            if (scale < 0.1f)
            {
                return false;
            }

            var inside = true;
            for (var i = 0; i < outer.Length && inside; i++)
            {
                inner[i] = center + (outer[i] - center) * scale;
                var pixel = view.ToScreen(inner[i]);
                inside = Vector2.Distance(new(pixel.X, pixel.Y), new(core.X, core.Y)) < limit;
            }

            if (inside)
            {
                break;
            }
        }

        var first = list.Vertices.Length;
        for (var i = 0; i < outer.Length; i++)
        {
            list.AddVertex(At(inner[i]));
            list.AddVertex(At(outer[i]));
        }

        for (var i = 0; i < outer.Length; i++)
        {
            var (at, next) = (first + 2 * i, first + 2 * ((i + 1) % outer.Length));
            list.AddTriangle(at, at + 1, next + 1);
            list.AddTriangle(at, next + 1, next);
        }

        return true;
    }

    /// <summary>
    /// Where the display is being drawn and a solid ball has a core on it: the centre of a circle of the screen and its
    /// radius squared, in whole pixels.
    /// </summary>
    private Vector3? Core(DrawList list)
    {
        ref readonly var view = ref list.View;
        Span<Vector2> outline = stackalloc Vector2[CoreCorners];
        var ball = GlowsRound ?? this;
        if (list.OpenPass is not { Target: null } || view.IsMirrored || ball.PixelRadius(view) < MinimumCorePixels
            || !ball.SolidOutline(view, outline))
        {
            return null;
        }

        // The largest circle round a whole pixel inside the outline, whose corners lie at even angles round the centre.
        var seen = view.ToScreen(ball.Transform.Position);
        var center = Vector2.Round(new(seen.X, seen.Y));
        var radius = float.PositiveInfinity;
        foreach (var corner in outline)
        {
            radius = MathF.Min(radius, Vector2.Distance(corner, center) * float.CosPi(1f / CoreCorners) - 1);
        }

        return new(center, MathF.Floor(MathF.Max(radius, 0) * MathF.Max(radius, 0)));
    }

    /// <summary>
    /// A polygon through the centre, across the line of sight, that just holds the cone of rays to the ball.
    /// </summary>
    private static void CoverOutline(Span<Vector3> corners, in View view, Vector3 center, float reach)
    {
        var sight = center - view.Position;
        var half = reach / MathF.Sqrt(1 - reach * reach / sight.LengthSquared());
        var toCorner = half / float.CosPi(1f / corners.Length);
        var right = Vector3.Cross(view.Up, sight).Normalized() * toCorner;
        var up = Vector3.Cross(sight, right).Normalized() * toCorner;
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / corners.Length);
            corners[i] = center + right * sin + up * cos;
        }
    }

    private static void CoverView(Span<Vector3> corners, in View view, float depth)
    {
        ReadOnlySpan<Vector2> pixels = [Vector2.Zero, view.Size with { X = 0 }, view.Size, view.Size with { Y = 0 }];
        for (var i = 0; i < 4; i++)
        {
            corners[i] = view.Position + view.DirectionAt(pixels[i]) * depth;
        }
    }

    /// <summary>The pieces of a ball's outline round a pane: those behind it drawn with the faint material.</summary>
    private readonly struct AroundPane(SphereRenderer ball, DrawList list, Vector3 camera, PropertyBlock? core)
        : IPanePieces<Vector3>
    {
        public Vector3 Sight(Vector3 corner) => corner - camera;

        public Vector3 Between(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, fraction);

        public void Add(ReadOnlySpan<Vector3> piece, bool behind)
        {
            if (!behind)
            {
                ball.AddPolygon(list, piece);
                return;
            }

            list.Use(ball.Faint!, core);
            ball.AddPolygon(list, piece);
            list.Use(ball.Material, core);
        }
    }
}
