using MapSystem;
using UserInterface_Old;

namespace Corvanta;

/// <summary>The celestial map's part of the game scene: built at start-up, and inactive until it is shown.</summary>
public static class MapScene
{
    /// <summary>
    /// The universe's width: a planet seen from close by clears the near plane, and all of it the far one.
    /// </summary>
    private const float Scale = 600;

    public static void Build(GameObject scene)
    {
        var root = scene.AddChild("Celestial map");
        var container = root.AddChild("Container");
        container.SetActive(false);
        container.Add(new MapInput());

        var map = container.AddChild("Map").Transform;
        map.LocalScale = new(Scale);
        var overlays = container.AddChild("Overlays").ScreenCanvas(DrawLayer.NodeOverlays);
        overlays.GameObject.Add(new OverlaysUnderCover(overlays.GameObject.Add(new CanvasGroup())));
        var back = container.AddChild("Controls").ScreenCanvas(DrawLayer.NodeOverlays, order: 1)
            .IconButton("arrow_back", ButtonKind.Floating).At(Anchor.BottomLeft, Theme.Gap, Theme.Gap);

        var manager = root.Add(new MapManager(container, map, new(container), overlays, back.AsUIIconButton()));
        back.OnClick(manager.OnBackButtonPressed);
        root.Add(new DorarizMapManager());
        root.Add(new CelestialMapManager());
        root.Add(new NavigationManager());
    }

    /// <summary>The game, opened on the map.</summary>
    public static void BuildOpened(GameObject scene, SceneOptions options)
    {
        GameScene.Build(scene, options);
        scene.Stage.Tweens.DelayedCall(0, () => CelestialMapManager.instance.Show(CelestialMapManager.ShowNextStep.None));
    }
}
