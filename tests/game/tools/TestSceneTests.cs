/*
 * Runs the game's own test scenes and checks how they report. A scene gives its verdict as a log
 * entry and ends by setting the app's exit code, so the tests wait for the code and then read the
 * log. The last tests add small behaviours to a scene to show that a failure or a rejected load
 * ends with exit code 1.
 */
using TestSystem;

namespace Corvanta.Tests;

public sealed class TestSceneTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Taken from the list of scenes, so a new one is tested as soon as its name starts with
    /// "test-".
    /// </summary>
    public static TheoryData<string> TestSceneNames => [.. Scenes.Names.Where(name => name.StartsWith("test-"))];

    private IEnumerable<string> Verdicts =>
        _game.LogEntries.Select(entry => entry.Text).Where(text => text.Contains("Test passed.") || text == "Test failed.");

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(TestSceneNames))]
    public void Every_test_scene_passes_and_ends_by_itself(string scene)
    {
        _game.Load(scene).RunUntil(() => _game.Stage.App.ExitCode is not null, withinSeconds: 120);

        Assert.Equal(0, _game.Stage.App.ExitCode);
        Assert.Contains("Test passed.", Assert.Single(Verdicts));
        // The two config scenes log errors as part of passing, so their counts must change along
        // with the scenes.
        Assert.Equal(scene switch { "test-config" => 4, "test-config-broken" => 5, _ => 0 }, _game.Errors.Count());
    }

    [Fact]
    public void The_lifecycle_scene_shows_the_hooks_of_a_spawned_and_of_a_placed_object_in_their_order()
    {
        _game.Load("test-lifecycle");

        Assert.Equal("AwakeBehavior OnEnable OnFirstSpawn OnSpawn OnEnable OnSpawn Start", HooksOf("SpawnedPooled"));
        Assert.Equal("AwakeBehavior OnEnable Start OnFirstSpawn OnSpawn", HooksOf("LoadedPooled"));

        // An entry such as "LoadedPooledBehavior.OnSpawn called" splits into three words, of which
        // the middle one is the hook. Entries of another sample or another form are left out.
        string HooksOf(string sample) => string.Join(' ', _game.LogEntries
            .Select(entry => entry.Text.Split('.', ' '))
            .Where(words => words[0] == $"{sample}Behavior" && words[^1] == "called")
            .Select(words => words[1]));
    }

    [Fact]
    public void One_false_assertion_fails_a_test_whatever_follows()
    {
        _game.Load(scene => scene.Add(new FailsOnce()));

        // The behaviour goes on to a true assertion and to Pass, and neither may add a second
        // verdict.
        Assert.Equal(["Test failed."], Verdicts);
        Assert.Equal(1, _game.Stage.App.ExitCode);
    }

    [Fact]
    public void A_test_whose_load_is_rejected_gives_no_verdict_but_still_ends()
    {
        _game.Load(scene => scene.Add(new LevelResourceTests_Load("level.absent")));

        Assert.Empty(Verdicts);
        Assert.Equal(["Asset with id 'level.absent' could not be found in sources."], _game.Errors);
        Assert.Equal(1, _game.Stage.App.ExitCode);
    }

    private sealed class FailsOnce : TestBehavior
    {
        protected override void Start()
        {
            base.Start();
            Assert(false);
            Assert(true);
            Pass();
        }
    }
}
