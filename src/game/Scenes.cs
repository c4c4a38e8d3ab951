namespace Corvanta;

/// <summary>What the command line asks of a scene.</summary>
/// <param name="Level">The path node or level record that the "level" scene starts.</param>
/// <param name="Difficulty">"easy", "medium" or "hard".</param>
/// <param name="Dev">Whether the debug-menu and footage gestures are on.</param>
public sealed record SceneOptions(string? Level = null, string? Difficulty = null, bool Dev = false);

/// <summary>The scenes that can be run, by name.</summary>
public static class Scenes
{
    public const string Game = "game";

    private static readonly OrderedDictionary<string, Action<GameObject, SceneOptions>> Builders = new()
    {
        [Game] = (scene, _) => CoreScene.BuildStandalone(scene),
    };

    public static IEnumerable<string> Names => Builders.Keys;

    public static void Load(Stage stage, string name, SceneOptions options) =>
        Load(stage, name, scene => Builders[name](scene, options));

    /// <summary>Loads a scene from a builder, with all the game's templates at hand.</summary>
    public static void Load(Stage stage, string name, Action<GameObject> build)
    {
        GameTemplates.Register(stage.Templates);
        stage.Load(name, build);
    }
}
