using PathSystem;

namespace Corvanta;

public static class PathScene
{
    /// <summary>Puts the home world just below the first planet, so that the route starts from where Home was.</summary>
    private static readonly Vector3 HomeViewpoint = new(0, -2.75f, -9);

    public static void Build(GameObject scene)
    {
        var path = scene.AddChild("Path");
        var container = path.AddChild("Container");
        container.SetActive(false);
        var overlays = container.AddChild("Overlays").ScreenCanvas(DrawLayer.NodeOverlays, space: CanvasSpace.Camera);
        var manager = path.Add(new DorarizPathManager(container, container.AddChild("Nodes"), overlays));
        container.Add(new PathInput());
        container.Add(new PathOverlayFade(manager, overlays.Group()));
        Dawn.Build(container, HomeViewpoint);
        container.Add(new PathRoute(manager, HomeViewpoint + Dawn.Sun));
        container.Add(new PathAuras(manager));
        container.Add(new PathDust());
    }
}
