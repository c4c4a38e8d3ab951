/*
 * Maps scene names to builders and starts one of them on a stage. The Load that takes a name wraps
 * the table entry and the options in a plain builder, then passes it to the other Load, which
 * registers the templates and hands the builder to the stage. Only the game, level and map
 * builders receive the options; the example and test entries discard them.
 */
using AssetSystem.Tests;
using BehaviorTests;
using ConfigSystem.Tests;
using Corvanta.Tests;
using InBetween;
using ResourceSystem.Tests;
using TestSystem;
using VariantSystem.Tests;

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

    /// <summary>
    /// The order written here is the order in which Names lists the scenes. Keys match exactly,
    /// case included. Writing the same key twice would not throw: the later entry would silently
    /// replace the earlier one.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<GameObject, SceneOptions>> Builders = new()
    {
        [Game] = GameScene.Build,
        ["level"] = LevelScene.Build,
        ["map"] = MapScene.BuildOpened,
        ["example-blocks"] = (scene, _) => InterfaceExamples.BuildBlocks(scene),
        ["example-sandbox"] = (scene, _) => SandboxExampleScene.Build(scene),
        ["example-windows"] = (scene, _) => InterfaceExamples.BuildWindows(scene),
        ["example-loops"] = (scene, _) => LoopSystem.Tests.LoopExampleScene.Build(scene),
        ["example-pulse-boxes"] = (scene, _) => PulseSystem.Examples.PulseExampleScenes.BuildBoxes(scene),
        ["example-pulse-particles"] = (scene, _) => PulseSystem.Examples.PulseExampleScenes.BuildParticles(scene),
        ["test-asset-require"] = (scene, _) => TestScenes.Build(scene, new AssetSystemTests_Require()),
        ["test-asset-require-all"] = (scene, _) => TestScenes.Build(scene, new AssetSystemTests_RequireAll()),
        ["test-between"] = (scene, _) => TestScenes.Build(scene, new BetweenTests()),
        ["test-config"] = (scene, _) => TestScenes.BuildForConfig(scene, new ConfigSystemTests()),
        ["test-config-broken"] = (scene, _) => TestScenes.BuildForConfig(scene, new ConfigSystemBrokenParamsTests()),
        ["test-data-reset"] = (scene, _) => TestScenes.Build(scene, new GameDataResetOnUpdateTests()),
        ["test-level-resource"] = (scene, _) => TestScenes.Build(scene, new LevelResourceTests_Load()),
        ["test-lifecycle"] = (scene, _) => TestScenes.Build(scene, new BehaviorLifecycleTests()),
        ["test-particle-group"] = (scene, _) => Particulars.Tests.ParticleGroupTests.BuildScene(scene),
        ["test-resource"] = (scene, _) => TestScenes.Build(scene, new ResourceSystemTests_Load()),
        ["test-user-data"] = (scene, _) => TestScenes.Build(scene, new UserDataTests()),
        ["test-variants"] = (scene, _) => TestScenes.BuildForConfig(scene, new VariantSystemTests(), variants: true),
    };

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>
    /// The table is read inside the lambda, so an unknown name throws KeyNotFoundException only
    /// when the stage runs the builder, after the templates are registered. Check the name against
    /// Names first where that is too late.
    /// </summary>
    public static void Load(Stage stage, string name, SceneOptions options) =>
        Load(stage, name, scene => Builders[name](scene, options));

    /// <summary>Loads a scene from a builder, with all the game's templates at hand.</summary>
    public static void Load(Stage stage, string name, Action<GameObject> build)
    {
        // Templates go in before the stage gets the builder, because objects that it creates may
        // spawn from them by name.
        GameTemplates.Register(stage.Templates);
        stage.Load(name, build);
    }
}
