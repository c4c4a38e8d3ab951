using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>The scene that goes straight into a level.</summary>
public static class LevelScene
{
    public static void Build(GameObject scene, SceneOptions options)
    {
        BuildManagers(scene);
        var difficulty = Enum.Parse<DifficultyMode>(options.Difficulty ?? "easy", ignoreCase: true);
        scene.AddChild("Launcher").Add(new LevelLauncher(options.Level, difficulty));
    }

    /// <summary>Everything that a level needs around it, with no level started.</summary>
    public static void BuildManagers(GameObject scene)
    {
        CoreScene.BuildStandalone(scene);
        InterfaceScene.Build(scene);
        VisualsScene.Build(scene);
        ServicesScene.BuildManagers(scene);
        GameplayScene.Build(scene);
        scene.AddChild("Settings").Add(new SettingsManager());
        scene.AddChild("Level").Add(new LevelManager());
    }
}
