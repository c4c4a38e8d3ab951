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
        foreach (var (layer, order, z) in backToFront.Reverse())
        {
            var blend = z > 5 ? Blend.Additive : Blend.Alpha;
            scene.AddChild("Sprite", new(0, 0, z))
                .Add(new SpriteRenderer(Sprites.Disc) { Layer = layer, SortingOrder = order, Blend = blend });
        }

        var list = new DrawList();
        host.Stage.Draw(list);

        Assert.Equal(
            [1, 9, 2, 20], list.Vertices.ToArray().Select(vertex => vertex.Position.Z).Where(z => z > 0).Distinct());
        Assert.Equal([18, 6], list.Batches.ToArray().Where(batch => !batch.ScreenSpace).Select(batch => batch.IndexCount));
    }
}
