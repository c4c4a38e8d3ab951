using AssetSystem;
using ConfigSystem;
using FootageSystem;

namespace Corvanta;

/// <summary>The whole game: every manager, and every screen.</summary>
public static class GameScene
{
    public static void Build(GameObject scene, SceneOptions options)
    {
        // Start-up must be the first component: it wakes first, and wakes the managers in the order the game needs,
        // the reset on update before any of them reads a stored record. The rest wake at their first use, or with the
        // scene.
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
