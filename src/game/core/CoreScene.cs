using AssetSystem;
using AudioSystem;
using ColorSystem;
using ConductorSystem;
using ConfigSystem;
using HapticSystem;
using InputSystem;
using LoopSystem;
using ResourceSystem;
using TemporalSystem;
using ThrumSystem;
using UserDataSystem;
using VariantSystem;

namespace Corvanta;

/// <summary>The managers of the core framework, which every scene stands on.</summary>
public static class CoreScene
{
    /// <summary>
    /// For a scene with no start-up component of its own: the built-in folder is its one asset source.
    /// </summary>
    public static void BuildStandalone(GameObject scene)
    {
        Build(scene);
        scene.FindInChildren<AssetManager>().Single().AddSource(new ResourcesAssetSource(ResourcesAssetSource.GameFolder));
    }

    /// <summary>Whatever registers the asset sources must be added before this.</summary>
    /// <param name="config">The configuration manager, when it is not the plain one.</param>
    public static void Build(GameObject scene, ConfigManager? config = null)
    {
        scene.AddChild("Assets").Add(new AssetManager());
        scene.AddChild("Resources").Add(new ResourceManager());
        scene.AddChild("UserData").Add(new UserDataManager());
        scene.AddChild("Variants").Add(new VariantManager());
        scene.AddChild("InputEvents").Add(new InputEventStream());
        scene.AddChild("Pool").Add(new PoolManager());
        scene.AddChild("Config").Add(config ?? new ConfigManager());
        scene.AddChild("Audio").Add(new AudioManager());
        scene.AddChild("Conductor").Add(new Conductor());
        scene.AddChild("Thrum").Add(new ThrumManager());
        scene.AddChild("Loops").Add(new LoopManager());
        scene.AddChild("Haptics").Add(new HapticManager());
        scene.AddChild("Colors").Add(new ColorManager());
        scene.AddChild("Time of day").Add(new TemporalManager());
    }
}
