/*
 * Runs each scene by name in a process of its own. The names are split by their prefix into two
 * theories, so a new scene is tested without a change here. Scenes that start with test- end by
 * themselves and report through the exit code and the log; the others run until they are told to
 * quit.
 */
namespace Corvanta.Desktop.Tests;

/// <summary>Every scene, through the real executable in a real window.</summary>
public sealed class SceneTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly VirtualScreen _screen = new(640, 360);

    public static TheoryData<string> Tests => [.. Scenes.Names.Where(name => name.StartsWith("test-"))];

    public static TheoryData<string> Others => [.. Scenes.Names.Where(name => !name.StartsWith("test-"))];

    public void Dispose()
    {
        _screen.Dispose();
        _data.Dispose();
    }

    [Theory]
    [MemberData(nameof(Tests))]
    public void A_test_scene_passes_and_leaves_the_preferences_alone(string scene)
    {
        using var game = new RunningGame(_screen, _data.Path, "--scene", scene);

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("Test passed.", game.Log);
        Assert.False(File.Exists(_data.File("preferences.json")));
    }

    [Theory]
    [MemberData(nameof(Others))]
    public void Any_other_scene_draws_and_quits_cleanly(string scene)
    {
        // The level scene refuses to start without --level; the other scenes get no further
        // arguments.
        string[] level = scene == "level" ? ["--level", "planet.vesper", "--difficulty", "hard"] : [];
        using var game = new RunningGame(_screen, _data.Path, ["--scene", scene, .. level]);
        // Waits for a drawn picture, so that a scene which stays blank fails instead of quitting
        // cleanly.
        game.WaitUntil(() => _screen.CountColors() > 200);

        Assert.Equal((0, ""), game.Quit());
    }
}
