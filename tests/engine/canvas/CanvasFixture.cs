namespace Corvanta.Engine.Tests;

/// <summary>A stage of 1280x720 with a camera at the origin and a canvas over the display.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        Camera = new GameObject("Camera").Add(new Camera());
        Screen = AddCanvas(CanvasSpace.Screen, DrawLayer.Windows);
    }

    protected HeadlessHost Host { get; } = new();

    protected Camera Camera { get; }

    protected Canvas Screen { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Canvas AddCanvas(CanvasSpace space, DrawLayer layer, Vector2 size = default)
    {
        var root = new GameObject("Canvas");
        root.Add(new RectTransform { SizeDelta = size });
        return root.Add(new Canvas(space, layer));
    }

    protected static RectTransform AddBox(Component parent, float width = 0, float height = 0, Vector2 at = default) =>
        parent.GameObject.AddChild("Box").Add(new RectTransform { SizeDelta = new(width, height), AnchoredPosition = at });

    protected static T Add<T>(Component parent, T component, float width = 0, float height = 0, Vector2 at = default)
        where T : Component => AddBox(parent, width, height, at).GameObject.Add(component);

    /// <summary>
    /// An element's left, bottom, right and top in world units, which are pixels on the screen canvas.
    /// </summary>
    protected static (float, float, float, float) Edges(Component element)
    {
        var (min, max) = element.GameObject.Get<RectTransform>().Rect;
        var (a, b) = (element.Transform.TransformPoint(new(min, 0)), element.Transform.TransformPoint(new(max, 0)));
        return (MathF.Round(a.X, 2), MathF.Round(a.Y, 2), MathF.Round(b.X, 2), MathF.Round(b.Y, 2));
    }

    /// <summary>Runs a frame and gives the vertices that canvases and texts drew in it.</summary>
    protected Vertex[] Drawn()
    {
        var list = new DrawList();
        Host.Step();
        Host.Stage.Draw(list);
        Assert.Empty(Host.Errors);
        return
        [
            .. list.Batches.ToArray().Where(batch => batch.Material.Shader.StartsWith("canvas"))
                .SelectMany(batch => list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray().Distinct())
                .Select(index => list.Vertices[index]),
        ];
    }
}
