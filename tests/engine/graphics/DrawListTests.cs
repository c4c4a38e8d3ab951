/*
 * Checks what a stage writes into a DrawList: the order and batching of renderers, what is left
 * out as unseen, and when a growing list may be read. Each test builds a scene in its own host,
 * calls Stage.Draw once and inspects the vertices, indices and batches. Batches in screen space
 * are filtered out where only the scene's own renderers should count. The point-in-triangle test
 * is borrowed from SolidBallTests.
 */
namespace Corvanta.Engine.Tests;

public sealed class DrawListTests
{
    [Fact]
    public void Renderers_are_drawn_by_layer_then_order_then_far_to_near_and_share_a_batch()
    {
        using var host = new HeadlessHost();
        var scene = new GameObject("Scene");
        (DrawLayer Layer, int Order, float Z)[] backToFront =
            [(DrawLayer.Scene, -1, 1), (DrawLayer.Scene, 0, 9), (DrawLayer.Scene, 0, 2), (DrawLayer.Blocks, -5, 20)];
        // The array is in the expected drawing order and is added backwards, so the order of
        // creation can't produce the right answer by chance.
        foreach (var (layer, order, z) in backToFront.Reverse())
        {
            var blend = z > 5 ? Blend.Additive : Blend.Alpha;
            // The size is tiny so that each disc stays a plain quad of 6 indices; a large one is
            // cut to a rounder shape with more.
            scene.AddChild("Sprite", new(0, 0, z))
                .Add(new SpriteRenderer(Sprites.Disc) { Size = new(0.02f), Layer = layer, SortingOrder = order, Blend = blend });
        }

        var list = new DrawList();
        host.Stage.Draw(list);

        // The sprite at 1 is nearest but has the lowest order, so it comes first. Then 9 goes
        // before 2, being farther away at equal order, and 20 comes last because its layer
        // outranks both order and depth.
        Assert.Equal(
            [1, 9, 2, 20], list.Vertices.ToArray().Select(vertex => vertex.Position.Z).Where(z => z > 0).Distinct());
        // Three scene sprites make 3 * 6 = 18 indices in one batch although their blends differ;
        // the other layer starts a second batch.
        Assert.Equal([18, 6], list.Batches.ToArray().Where(batch => !batch.ScreenSpace).Select(batch => batch.IndexCount));
    }

    [Fact]
    public void A_large_round_sprite_leaves_out_the_corners_of_its_quad_and_nothing_of_its_circle()
    {
        using var host = new HeadlessHost();
        var scene = new GameObject("Scene");
        var view = scene.AddChild("Camera").Add(new Camera()).View;
        scene.AddChild("Sprite", new(0, 0, 2)).Add(new SpriteRenderer(Sprites.Disc));

        var list = new DrawList();
        host.Stage.Draw(list);

        var batch = list.Batches.ToArray().Single(batch => !batch.ScreenSpace);
        var triangles = list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray()
            .Select(index => view.ToScreen(list.Vertices[index].Position))
            .Select(point => new Vector2(point.X, point.Y))
            .Chunk(3)
            .ToList();
        // The disc has a radius of 0.5 units, and dividing by the units a pixel spans at depth 2
        // turns that into pixels round the middle of the view.
        var (middle, radius) = (view.Size / 2, 0.5f / view.UnitsPerPixel(new(0, 0, 2)));
        // The angle is in half turns, as SinCosPi takes it, so 0 to 2 goes once round the circle.
        for (var angle = 0f; angle < 2; angle += 0.01f)
        {
            var (sin, cos) = float.SinCosPi(angle);
            Assert.Contains(triangles, triangle => SolidBallTests.Inside(triangle, middle + new Vector2(cos, sin) * radius));
        }

        // A point at 0.95 of the radius along both axes is 0.95 * 1.41 = 1.34 radii from the
        // middle: inside the full quad but well outside the circle.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)])
        {
            Assert.DoesNotContain(triangles, triangle => SolidBallTests.Inside(triangle, middle + corner * radius * 0.95f));
        }
    }

    [Theory]
    [InlineData(0.4f, false, true)] // Across the edge, and so partly seen.
    [InlineData(2f, false, false)]
    [InlineData(0f, true, false)]
    public void A_sprite_wholly_outside_the_view_adds_nothing(float beyondEdge, bool behind, bool drawn)
    {
        using var host = new HeadlessHost();
        var scene = new GameObject("Scene");
        var view = scene.AddChild("Camera").Add(new Camera()).View;
        // This is the middle of the view's left edge at depth 2. For the case behind, the point is
        // mirrored through the viewer; dividing by its negative depth would put it back on the
        // screen, so the sign of the depth has to be checked.
        var edge = view.Position + view.DirectionAt(new(0, view.Size.Y / 2)) * 2 * (behind ? -1 : 1);
        // Moving against Right goes outwards from the left edge. At 0.4 the disc's radius of 0.5
        // still reaches back into view; at 2 it doesn't.
        scene.AddChild("Sprite", edge - view.Right * beyondEdge).Add(new SpriteRenderer(Sprites.Disc));

        var list = new DrawList();
        host.Stage.Draw(list);

        Assert.Equal(drawn, list.Batches.ToArray().Any(batch => !batch.ScreenSpace));
    }

    [Fact]
    public void A_sprite_above_the_view_is_drawn_where_a_mirror_shows_it()
    {
        using var host = new HeadlessHost();
        var scene = new GameObject("Scene");
        var view = scene.AddChild("Camera").Add(new Camera()).View;
        var above = view.Position + view.DirectionAt(new(view.Size.X / 2, view.Size.Y)) * 2 + view.Up * 2;
        scene.AddChild("Sprite", above).Add(new SpriteRenderer(Sprites.Disc) { Reflected = true });
        // The mirror lies at half the sprite's height, so the reflection lands at 2 * Y / 2 - Y =
        // 0, which is why a vertex near zero height is looked for below. Culling the sprite by its
        // own place alone would lose it.
        scene.AddChild("Mirror", above with { Y = above.Y / 2 }).Add(new MirrorRenderer { Layer = DrawLayer.Blocks });

        var list = new DrawList();
        host.Stage.Draw(list);

        Assert.Contains(list.Vertices.ToArray(), vertex => MathF.Abs(vertex.Position.Y) < 1 && vertex.Position.Z > 1);
    }

    /// <summary>
    /// An alpha of 0.0015 is 0.38 of a step in 255, too little to round up to one. The brighter end
    /// decides for the whole line, and a width below a pixel lowers the alpha further.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f, 0.05f, true)]
    [InlineData(0.0005f, 0.3f, 0.05f, true)] // Seen at one end, and so along most of it.
    [InlineData(0.0015f, 0.0015f, 0.05f, false)]
    [InlineData(0.3f, 0.3f, 0.00001f, false)] // Thinner than a pixel, and faded for it.
    public void A_line_too_faint_to_change_a_pixel_is_left_out(float startAlpha, float endAlpha, float width, bool drawn)
    {
        using var host = new HeadlessHost();
        new GameObject("Scene").AddChild("Line", new(0, 0, 10)).Add(new LineRenderer
        {
            Points = { new(-1, 0, 0), new(1, 0, 0) },
            StartWidth = width,
            EndWidth = width,
            StartColor = Color.White.Faded(startAlpha),
            EndColor = Color.White.Faded(endAlpha),
        });

        var list = new DrawList();
        host.Stage.Draw(list);

        Assert.Equal(drawn, list.Batches.ToArray().Any(batch => !batch.ScreenSpace));
    }

    [Fact]
    public void A_list_is_offered_as_it_grows_only_where_what_it_holds_is_final()
    {
        using var host = new HeadlessHost();
        var scene = new GameObject("Scene");
        // Four shaders force four batches, which gives the stage places between renderers at which
        // it can offer the list.
        for (var i = 0; i < 4; i++)
        {
            scene.AddChild("Sprite", new(i, 1, 5))
                .Add(new SpriteRenderer(Sprites.Disc) { Reflected = true, Material = new($"shader-{i}") }); // A batch each.
        }

        // It turns upside down, in place, what it has just drawn.
        scene.AddChild("Mirror").Add(new MirrorRenderer { Layer = DrawLayer.Blocks });

        var list = new DrawList();
        List<(bool Always, bool InPass, Vertex[] Vertices)> offered = [];
        list.Ready = always =>
        {
            var batches = list.Batches;
            // Only vertices that a finished batch refers to count as offered, so the highest index
            // used so far, plus one, gives their number. They are copied because the list goes on
            // changing.
            var used = batches.IsEmpty ? 0 : list.Indices[..(batches[^1].FirstIndex + batches[^1].IndexCount)].ToArray().Max() + 1;
            offered.Add((always, list.OpenPass is not null, list.Vertices[..used].ToArray()));
        };
        host.Stage.Draw(list);

        // At once when the sky is complete, and when the display's pass has its composite; then between renderers.
        Assert.Equal([(true, false), (true, true)], offered.Take(2).Select(o => (o.Always, o.InPass)));
        Assert.True(offered.Skip(2).Count(o => !o.Always && o.InPass) >= 4);
        // Each copy must match the start of the finished list. If the sprites were offered before
        // the mirror flipped them in place, their copies would differ here.
        Assert.All(offered, o => Assert.Equal(o.Vertices, list.Vertices[..o.Vertices.Length].ToArray()));
    }
}
