/*
 * Checks that an image with a faint material is split cleanly where a pane lies over it. The test
 * draws one frame, sorts the triangles by material into whole and faint, and counts at a grid of
 * points how many of each cover it.
 */
namespace Corvanta.Engine.Tests;

public sealed class PaneTests : CanvasFixture
{
    [Theory]
    [InlineData(DrawLayer.Blur, true)]
    [InlineData(DrawLayer.Windows, false)] // On the pane's own layer it may be drawn over the pane.
    public void An_image_is_drawn_faint_where_a_pane_hides_it_and_elsewhere_whole(DrawLayer layer, bool faint)
    {
        Add(Screen, new Image { Color = Color.Black.Faded(0.96f), Radius = 10 }, 400, 300, new(-100, 50));
        var veil = AddCanvas(CanvasSpace.Screen, layer);
        var image = Add(veil, new Image { Material = new("veil"), FaintMaterial = new("veil-faint") });
        image.GameObject.Get<RectTransform>().AnchorMin = Vector2.Zero;
        image.GameObject.Get<RectTransform>().AnchorMax = Vector2.One;

        var list = new DrawList();
        Host.Step();
        Host.Stage.Draw(list);

        var batches = list.Batches.ToArray();
        var whole = Triangles(list, batches.Where(batch => batch.Material == image.Material));
        var behind = Triangles(list, batches.Where(batch => batch.Material == image.FaintMaterial));
        Assert.Equal(faint, behind.Count > 0);
        // The pane is 400x300 around (540, 410), which gives these corners.
        var hidden = new Rect(new(340, 260), new(740, 560)).Grown(new(-6)); // Clear of the round corners.
        // The fraction keeps the points off edges at whole pixels, where two neighbouring
        // triangles could both count.
        for (var x = 0.37f; x < 1280; x += 7)
        {
            for (var y = 0.37f; y < 720; y += 7)
            {
                var pixel = new Vector2(x, y);
                var (inWhole, inBehind) = (whole.Count(triangle => SolidBallTests.Inside(triangle, pixel)), behind.Count(triangle => SolidBallTests.Inside(triangle, pixel)));
                // One hit in total rules out gaps as well as places drawn twice.
                Assert.True(inWhole + inBehind == 1, $"{pixel} is drawn {inWhole} and {inBehind} times");
                // Growing by 8 after shrinking by 6 allows the faint part two pixels beyond the
                // pane's edge.
                Assert.True(inBehind == 0 || hidden.Grown(new(8)).Contains(pixel), $"{pixel} is drawn faint outside the pane");
                Assert.True(!faint || inBehind == 1 || !hidden.Contains(pixel), $"{pixel} is drawn whole behind the pane");
            }
        }
    }

    /// <summary>
    /// Each three indices in a row make one triangle, so the order of the indices must be kept.
    /// </summary>
    private static List<Vector2[]> Triangles(DrawList list, IEnumerable<Batch> batches) =>
    [
        .. batches.SelectMany(batch => list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray())
            .Select(index => new Vector2(list.Vertices[index].Position.X, list.Vertices[index].Position.Y))
            .Chunk(3),
    ];
}
