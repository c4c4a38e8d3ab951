using AssetSystem;
using ConfigSystem;
using FootageSystem;

namespace Corvanta;

/// <summary>The whole game: every manager, and every screen.</summary>
public static class GameScene
{
    public static void Build(GameObject scene, SceneOptions options)
    {
        // These two wake first, and in this order: the update check needs the level list that start-up loads.
        // It wakes first, and decides the order of the rest.
        scene.Add(new Startup(scene.Stage.App.Settings(WebAssetSource.AddressSetting)));
        scene.Add(new GameDataResetOnUpdateManager());

        CoreScene.Build(scene, new RemoteConfigManager());
        InterfaceScene.Build(scene);
        VisualsScene.Build(scene);
        ServicesScene.Build(scene);
        GameplayScene.Build(scene);
        ProgressionScene.Build(scene);
        ToolsScene.Build(scene, options);
        scene.FindInChildren<FootageManager>().Single().gesturesEnabled = options.Dev;
    }
}
