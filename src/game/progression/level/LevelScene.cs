/*
 * Builds the usual game scene and adds a launcher for the chosen level, at easy unless the options
 * name a difficulty.
 */
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>The game, going straight into a level.</summary>
public static class LevelScene
{
    public static void Build(GameObject scene, SceneOptions options)
    {
        GameScene.Build(scene, options);
        // Enum.Parse throws on a name that it does not know.
        var difficulty = Enum.Parse<DifficultyMode>(options.Difficulty ?? "easy", ignoreCase: true);
        scene.AddChild("Launcher").Add(new LevelLauncher(options.Level, difficulty));
    }
}
