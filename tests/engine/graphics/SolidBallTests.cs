/*
 * Checks which pixels the triangles of a ball, its glow and the sky cover, so that leaving out
 * hidden parts neither opens a hole nor draws a pixel twice. The tests pick batches by material or
 * shader, turn them into pixel triangles with Triangles and probe points with Inside. Where the
 * ball really is comes from the camera's ray through a pixel: the ball covers it if the ray passes
 * the centre at less than the radius. Other tests ask only whether a ball outside the view gets a
 * batch at all.
 */
namespace Corvanta.Engine.Tests;

public sealed class SolidBallTests
{
    [Theory]
    [InlineData(0, 0, 3, true, 1, DrawLayer.Scene, true)] // Straight ahead.
    [InlineData(1.2, 0.8, 2, true, 1, DrawLayer.Scene, true)] // Off the middle and over the top edge, stretched.
    [InlineData(0, 0, 3, true, 0.9, DrawLayer.Scene, false)] // Faded, it shows what is behind it.
    [InlineData(0, 0, 3, false, 1, DrawLayer.Scene, false)]
    [InlineData(0, 0, 3, true, 1, DrawLayer.Blocks, false)] // After the blur, which may read the screen under it.
    public void The_sky_is_left_out_only_where_a_solid_ball_hides_it_whole(
        float x, float y, float z, bool solid, float opacity, DrawLayer layer, bool holed)
    {
        using var host = new HeadlessHost();
        var scene = new GameObject("Scene");
        var camera = scene.AddChild("Camera").Add(new Camera());
        var ball = scene.AddChild("Ball", new(x, y, z))
            .Add(new SphereRenderer(new("planet")) { Solid = solid, Color = Color.White.Faded(opacity), Layer = layer });

        var list = new DrawList();
        host.Stage.Draw(list);

        // The sky is found by its composite material, and Single also requires that it stays one
        // batch even when a hole is cut into it.
        var sky = list.Batches.ToArray().Single(batch => batch.Material == host.Stage.Graphics.SkyComposite);
        var view = camera.View;
        var corners = Triangles(list, sky, view);
        var pixelsLeftOut = 0;
        // Starting at 0.5 samples pixel centres, every fifth one each way.
        for (var pixelX = 0.5f; pixelX < view.Size.X; pixelX += 5)
        {
            for (var pixelY = 0.5f; pixelY < view.Size.Y; pixelY += 5)
            {
                var pixel = new Vector2(pixelX, pixelY);
                if (!corners.Any(triangle => Inside(triangle, pixel)))
                {
                    // More than a pixel inside the outline, where the ball covers the whole pixel.
                    var ray = camera.ScreenPointToRay(pixel);
                    var toBall = ball.Transform.Position - ray.Origin;
                    // Taking away the part of toBall that runs along the ray leaves the shortest
                    // distance from the ball's centre to the ray. With a unit direction (0, 0, 1)
                    // and toBall (0.3, 0, 3), the part along it is 3 and the miss is 0.3.
                    var miss = (toBall - ray.Direction * Vector3.Dot(toBall, ray.Direction)).Length();
                    Assert.True(miss < ball.Radius - view.UnitsPerPixel(ball.Transform.Position), $"{pixel} shows no sky");
                    pixelsLeftOut++;
                }
            }
        }

        // The loop alone would pass if the sky were drawn everywhere, so the cases that expect a
        // hole must also find at least one pixel without sky.
        Assert.Equal(holed, pixelsLeftOut > 0);
    }

    [Fact]
    public void A_glow_leaves_out_only_the_core_where_its_solid_ball_adds_it()
    {
        using var host = new HeadlessHost();
        var scene = new GameObject("Scene");
        scene.AddChild("Camera").Add(new Camera());
        var planet = scene.AddChild("Planet", new(0.3f, -0.2f, 2));
        var ball = planet.Add(new SphereRenderer(new("planet")) { Solid = true });
        // GlowsRound ties the glow to the ball, which lets the ball's surface add the glow over
        // the core while the glow's own mesh leaves it out.
        planet.Add(new SphereRenderer(new("glow")) { Reach = 1.3f, GlowsRound = ball });

        var list = new DrawList();
        host.Stage.Draw(list);

        var batches = list.Batches.ToArray();
        var (surface, glow) = (batches.Single(b => b.Material.Shader == "planet"), batches.Single(b => b.Material.Shader == "glow"));
        var core = surface.Overrides?.GetVector("_Core") ?? throw new InvalidOperationException("The ball has no core.");
        // Both batches must carry the same core. If they differed, a ring between them would get
        // the glow twice or not at all.
        Assert.Equal(core, glow.Overrides?.GetVector("_Core"));
        // X and Y of the core are its middle in pixels and Z is its radius squared, so this asks
        // for a radius above 100 pixels; a tiny core would make the checks below say little.
        Assert.True(core.Z > 100 * 100);

        var triangles = Triangles(list, glow, host.Stage.Graphics.Camera!.View);
        var middle = new Vector2(core.X, core.Y);
        Assert.DoesNotContain(triangles, triangle => Inside(triangle, middle));
        for (var angle = 0f; angle < 2; angle += 0.01f)
        {
            // Just outside the core, the glow is drawn.
            var (sin, cos) = float.SinCosPi(angle);
            // The square root turns Z back into a radius, and half a pixel more steps just over
            // the rim, where a gap in the glow would show.
            var outside = middle + new Vector2(cos, sin) * (MathF.Sqrt(core.Z) + 0.5f);
            Assert.Contains(triangles, triangle => Inside(triangle, outside));
        }
    }

    [Theory]
    [InlineData(0.96f, DrawLayer.Windows, false, true)]
    [InlineData(0.8f, DrawLayer.Windows, false, false)] // Fainter glass shows what is behind it.
    [InlineData(0.96f, DrawLayer.NodeOverlays, false, false)] // Not from before the blur, which may read it.
    [InlineData(0.96f, DrawLayer.Windows, true, false)] // The real blur would spread it beyond the pane.
    public void Behind_a_pane_a_ball_is_drawn_faint_and_elsewhere_whole(float opacity, DrawLayer layer, bool blurred, bool faint)
    {
        using var host = new HeadlessHost();
        var scene = new GameObject("Scene");
        var camera = scene.AddChild("Camera").Add(new Camera());
        var ball = scene.AddChild("Ball", new(0.3f, 0.1f, 3))
            .Add(new SphereRenderer(new("planet")) { Solid = true, Faint = new("planet-faint") });
        var canvas = new GameObject("Canvas");
        canvas.Add(new RectTransform());
        canvas.Add(new Canvas(CanvasSpace.Screen, layer));
        var pane = canvas.AddChild("Pane");
        pane.Add(new RectTransform { SizeDelta = new(400, 300), AnchoredPosition = new(-100, 50) });
        pane.Add(new Image { Color = Color.Black.Faded(opacity), Radius = 10 });
        if (blurred)
        {
            scene.AddChild("Blur").Add(new CameraBlur());
        }

        host.Step();
        var list = new DrawList();
        host.Stage.Draw(list);

        var view = camera.View;
        var batches = list.Batches.ToArray();
        // The two materials split the ball: triangles with its own material draw it whole, and
        // those with Faint draw the part behind the pane.
        var whole = batches.Where(batch => batch.Material == ball.Material).SelectMany(batch => Triangles(list, batch, view)).ToList();
        var behind = batches.Where(batch => batch.Material == ball.Faint).SelectMany(batch => Triangles(list, batch, view)).ToList();
        Assert.Equal(faint, behind.Count > 0);
        // The pane is 400 by 300 about (540, 410), which is (640, 360) moved by its anchored
        // position of (-100, 50). Drawing it in by 6 pixels is enough to clear corners of radius
        // 10.
        var hidden = new Rect(new(340, 260), new(740, 560)).Grown(new(-6)); // Clear of the round corners.
        // Inside counts a point on a shared edge for both triangles, which would make the sum
        // below 2. The offset of 0.37 keeps samples off edges that lie on whole or half pixels.
        for (var pixelX = 0.37f; pixelX < view.Size.X; pixelX += 7)
        {
            for (var pixelY = 0.37f; pixelY < view.Size.Y; pixelY += 7)
            {
                var pixel = new Vector2(pixelX, pixelY);
                var ray = camera.ScreenPointToRay(pixel);
                var toBall = ball.Transform.Position - ray.Origin;
                if ((toBall - ray.Direction * Vector3.Dot(toBall, ray.Direction)).Length() < ball.Radius)
                {
                    var (inWhole, inBehind) = (whole.Count(triangle => Inside(triangle, pixel)), behind.Count(triangle => Inside(triangle, pixel)));
                    // Each pixel of the ball must be covered once between the two materials: 0 is
                    // a gap at the seam, and 2 is an overlap that would be blended twice.
                    Assert.True(inWhole + inBehind == 1, $"{pixel} is drawn {inWhole} and {inBehind} times");
                    // Growing the drawn-in area by 8 reaches 8 - 6 = 2 pixels past the pane, which
                    // is the leeway given to the seam.
                    Assert.True(inBehind == 0 || hidden.Grown(new(8)).Contains(pixel), $"{pixel} is drawn faint outside the pane");
                    Assert.True(!faint || inBehind == 1 || !hidden.Contains(pixel), $"{pixel} is drawn whole behind the pane");
                }
            }
        }
    }

    [Theory]
    [InlineData(1, 0, 0.3, true)] // Over the right edge.
    [InlineData(1, 0, 1, false)] // Beyond it.
    [InlineData(0, -1, 0.3, true)] // Over the bottom edge.
    [InlineData(0, -1, 1, false)]
    [InlineData(-1, 1, 1, false)] // Beyond a corner.
    public void A_ball_is_drawn_only_where_some_of_it_is_in_view(float right, float up, float beyond, bool drawn)
    {
        using var host = new HeadlessHost();
        var scene = new GameObject("Scene");
        var view = scene.AddChild("Camera").Add(new Camera()).View;

        // At depth 3, on the edge of the view, and moved straight out from the screen by so much.
        var edge = view.DirectionAt(view.Size / 2 * new Vector2(1 + right, 1 + up)) * 3;
        // The ball's centre is already outside the view in each case, so a test of the centre
        // alone would drop balls that still reach in at 0.3.
        var ball = scene.AddChild("Ball", edge + (view.Right * right + view.Up * up) * beyond)
            .Add(new SphereRenderer(new("planet")));

        var list = new DrawList();
        host.Stage.Draw(list);
        Assert.Equal(drawn, list.Batches.ToArray().Any(batch => batch.Material == ball.Material));
    }

    [Theory]
    [InlineData(-3, 0.5f, false)]
    [InlineData(-0.3f, 0.5f, true)] // Round the viewer.
    public void A_ball_behind_the_viewer_is_drawn_only_if_it_reaches_ahead(float z, float radius, bool drawn)
    {
        using var host = new HeadlessHost();
        var scene = new GameObject("Scene");
        scene.AddChild("Camera").Add(new Camera());
        // At -3 a radius of 0.5 reaches only to -2.5, still behind the viewer. At -0.3 it reaches
        // to 0.2 ahead, so the depth of the centre can't decide by itself.
        var ball = scene.AddChild("Ball", new(0, 0, z)).Add(new SphereRenderer(new("planet")) { Radius = radius });

        var list = new DrawList();
        host.Stage.Draw(list);
        Assert.Equal(drawn, list.Batches.ToArray().Any(batch => batch.Material == ball.Material));
    }

    /// <summary>A batch's triangles as pixels.</summary>
    private static List<Vector2[]> Triangles(DrawList list, Batch batch, in View view)
    {
        // A lambda can't capture an in parameter, so the view is copied to a local first.
        var screen = view;
        // Batches in screen space already hold pixels; the others hold world positions and need
        // projecting. Each three indices form one triangle, so the order must be kept.
        return [.. list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray()
            .Select(index => batch.ScreenSpace ? list.Vertices[index].Position : screen.ToScreen(list.Vertices[index].Position))
            .Select(point => new Vector2(point.X, point.Y))
            .Chunk(3)];
    }

    /// <summary>
    /// Tells on which side of each edge the point lies; equal signs mean inside, whichever way the
    /// triangle winds, and 0 counts as inside, so edges belong to it. For (0, 0), (4, 0), (0, 4)
    /// the point (1, 1) gives 4, 8 and 4 and is inside; (5, 1) gives 4, -8 and 20 and is outside.
    /// </summary>
    internal static bool Inside(Vector2[] triangle, Vector2 point)
    {
        var (a, b, c) = (Cross(triangle[0], triangle[1], point), Cross(triangle[1], triangle[2], point), Cross(triangle[2], triangle[0], point));
        return (a >= 0 && b >= 0 && c >= 0) || (a <= 0 && b <= 0 && c <= 0);

        static float Cross(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }
}
