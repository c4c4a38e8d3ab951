namespace Corvanta.Engine;

/// <summary>
/// Draws a ball as one quad whose shader finds the surface per pixel (see <c>sphere.glsl</c>), so that its outline is
/// round and smooth from any distance.
/// </summary>
public sealed class SphereRenderer(Material material) : Renderer
{
    public Material Material { get; set; } = material;

    /// <summary>In local units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>How far from the centre the shader may draw, in radii: more than 1 for a glow round the ball.</summary>
    public float Reach { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(DrawList list)
    {
        ref readonly var view = ref list.View;
        var (center, radius) = (Transform.Position, Radius * Transform.WorldScale.X);
        var reach = radius * Reach + 2 * view.UnitsPerPixel(center);
        if (radius <= 0 || Color.A <= 0 || view.Depth(center) < -reach)
        {
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        if (view.Depth(center) > reach * 1.2f)
        {
            CoverOutline(corners, view, center, reach);
        }
        else
        {
            CoverView(corners, view, depth: reach);
        }

        var rotation = Transform.Rotation.AsVector4();
        list.Use(Material);
        list.AddQuad(Corner(corners[0]), Corner(corners[1]), Corner(corners[2]), Corner(corners[3]));

        Vertex Corner(Vector3 point) => new(point, Color, default, new((point - center) / radius, radius), rotation);
    }

    /// <summary>
    /// A square through the centre, across the line of sight, that just holds the cone of rays to the ball.
    /// </summary>
    private static void CoverOutline(Span<Vector3> corners, in View view, Vector3 center, float reach)
    {
        var sight = center - view.Position;
        var half = reach / MathF.Sqrt(1 - reach * reach / sight.LengthSquared());
        var right = Vector3.Cross(view.Up, sight).Normalized() * half;
        var up = Vector3.Cross(sight, right).Normalized() * half;
        (corners[0], corners[1]) = (center - right - up, center - right + up);
        (corners[2], corners[3]) = (center + right + up, center + right - up);
    }

    private static void CoverView(Span<Vector3> corners, in View view, float depth)
    {
        ReadOnlySpan<Vector2> pixels = [Vector2.Zero, view.Size with { X = 0 }, view.Size, view.Size with { Y = 0 }];
        for (var i = 0; i < 4; i++)
        {
            corners[i] = view.Position + view.DirectionAt(pixels[i]) * depth;
        }
    }
}
