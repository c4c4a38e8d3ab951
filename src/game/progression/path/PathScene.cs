using PathSystem;

namespace Corvanta;

public static class PathScene
{
    public static void Build(GameObject scene)
    {
        var path = scene.AddChild("Path");
        var container = path.AddChild("Container");
        container.SetActive(false);
        var overlays = container.AddChild("Overlays").ScreenCanvas(DrawLayer.NodeOverlays, space: CanvasSpace.Camera);
        var manager = path.Add(new DorarizPathManager(container, container.AddChild("Nodes"), overlays));
        container.Add(new PathInput());
        container.Add(new PathOverlayFade(manager, overlays.Group()));
        container.Add(new PathRoute(manager));
        container.Add(new PathAuras(manager));
        container.Add(new PathDust());
    }
}
