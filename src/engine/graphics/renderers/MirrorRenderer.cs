namespace Corvanta.Engine;

/// <summary>
/// Draws the sharp <see cref="Renderer.Reflected"/> renderers upside down in a level mirror through its object. Corners
/// below the mirror become clear, so a large shape that crosses it should be cut off there by its own mask.
/// </summary>
public sealed class MirrorRenderer : Renderer
{
    /// <summary>The opacity of a reflection, by the sine of the angle at which the mirror is seen there.</summary>
    public Keyframes Reflectance { get; init; } = new((0, 1));

    protected internal override void Draw(DrawList list)
    {
        var (first, height) = (list.Vertices.Length, Transform.Position.Y);
        list.MirrorHeight = height;
        Stage.Graphics.DrawReflected(list);
        list.MirrorHeight = null;

        foreach (ref var vertex in list.VerticesFrom(first))
        {
            var image = vertex.Position with { Y = 2 * height - vertex.Position.Y };
            var opacity = image.Y > height ? 0 : Reflectance.Evaluate((list.View.Position - image).Normalized().Y);
            vertex = vertex with { Position = image, Color = vertex.Color.Faded(opacity) };
        }
    }
}
