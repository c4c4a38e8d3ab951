/*
 * Changes one thing in a valid level record and checks at which stage the level is turned away.
 * Faults holds changes that still load but make StartLevel throw, and Gaps holds changes that make
 * the load itself fail. A key is both the theory's case and the text expected in the error, so a
 * test looks up its change by the message. The dictionaries are static, but their actions work on
 * the _level of the current xUnit instance, so no change carries over to another case.
 */
namespace Corvanta.Tests;

public sealed class LevelRecordTests : IDisposable
{
    /// <summary>
    /// The key must equal the exception's whole message, so rewording a message in the check means
    /// changing it here too. Some limits are probed from both ends, such as a tempo of 0 for "must
    /// be positive" and 1e9 for "at most 50".
    /// </summary>
    private static readonly Dictionary<string, Action<TestLevel>> Faults = new()
    {
        ["level.fixture: song.mixes is empty."] = level => level.Level.song!.mixes.Clear(),
        ["level.fixture: song.mixes[0].tempo must be positive."] = level => level.Mix.tempo = 0,
        ["level.fixture: song.mixes[0].tempo must be at most 50."] = level => level.Mix.tempo = 1e9f,
        ["template.fixture: phases[1].lengthInMeasures must be at most 256."] =
            level => level.Template.phases[1].lengthInMeasures = int.MaxValue,
        ["level.fixture: song.mixes[0].beatsPerMeasure must be positive."] = level => level.Mix.beatsPerMeasure = -4,
        ["level.fixture: song.mixes[0].leads[0].notesPerBeat must be positive."] =
            level => level.Mix.leads[0].notesPerBeat = 0,
        ["level.fixture: song.mixes[0].leads[0].sections lacks section 1, which a phase plays."] =
            level => level.Template.phases[2].section = 1,
        ["level.fixture: song.mixes[0].leads[0].sections[0].channels has fewer than 2 channels."] =
            level => level.Channels.RemoveAt(1),
        ["level.fixture: song.mixes[0].leads[0].sections[0].channels[1].sequence is empty."] =
            level => level.Channels[1].sequence = [],
        ["level.fixture: song.mixes[0].leads[0].sections[0].channels[0].sample names no sound."] =
            level => level.Channels[0].sample = null,
        ["colors.fixture: channels has fewer than 2 colours."] = level => level.Colors.channels = ["#FFFFFF"],
        ["template.fixture: phases is empty."] = level => level.Template.phases = [],
        ["template.fixture: phases[1].loopGroups is missing."] = level => level.Template.phases[1].loopGroups = null,
        ["template.fixture: phases[0].exitTransition.loopGroups names group 4, which the song lacks."] =
            level => level.Template.phases[0].exitTransition!.loopGroups = [4],
    };

    /// <summary>
    /// Here the key needs only to occur in the message: it names the type of a part that is null,
    /// or the id of a resource that does not exist.
    /// </summary>
    private static readonly Dictionary<string, Action<TestLevel>> Gaps = new()
    {
        ["Corvanta.PlanetData"] = level => level.Level.planet = null,
        ["Corvanta.TransitionData"] = level => level.Template.phases[1].enterTransition = null,
        ["System.String"] = level => level.Colors.channels = null,
        ["'sample.lost' could not be found"] = level => level.Channels[0].sample = "sample.lost",
        ["'colors.lost' could not be found"] = level => level.Level.planet!.colors = "colors.lost",
    };

    private readonly TestGame _game = new();
    private readonly TestLevel _level = new();

    public static TheoryData<string> Problems => [.. Faults.Keys];

    public static TheoryData<string> LoadErrors => [.. Gaps.Keys];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_loaded_level_writes_back_the_records_it_was_read_from()
    {
        var level = _level.LoadInto(_game).Value;

        Assert.Empty(LevelCheck.Problems(level));
        // Comparing the JSON covers the whole record at once, so a field lost or altered on its
        // way through the loaded form shows up.
        Assert.Equal(_level.Level.ToJson(), level.Serialize().ToJson());
        Assert.Equal(_level.Template.ToJson(), level.song.template.Serialize().ToJson());
        Assert.Equal(_level.Colors.ToJson(), level.song.colors.Serialize().ToJson());
        Assert.Equal(level.planet.colors.primary1, new PlanetColorsResource(level.planet.colors.Serialize()).primary1);
        Assert.Equal(["loop.bass", "loop.Melodies.tune"], level.song.loopGroups[1].loops.Select(loop => loop.id));
    }

    [Theory]
    [MemberData(nameof(Problems))]
    public void An_inconsistent_level_loads_but_is_refused_with_its_record_and_field(string problem)
    {
        Faults[problem](_level);
        var level = _level.LoadInto(_game).Value;

        // Loading has already succeeded by now; it is StartLevel that throws, and it must leave no
        // level open behind it.
        var error = Assert.Throws<InvalidDataException>(
            () => LevelManager.instance.StartLevel(_level.Node, level, default, 0));
        Assert.Equal(problem, error.Message);
        Assert.Null(LevelManager.instance.current);
    }

    [Theory]
    [MemberData(nameof(LoadErrors))]
    public void A_level_with_a_part_missing_fails_to_load(string error)
    {
        Gaps[error](_level);
        var failure = "";
        // If the load succeeds, the handler does not run and the check below finds no matching
        // message.
        _level.LoadInto(_game).Catch(exception => failure = exception.Message);

        Assert.Contains(error, failure);
    }
}
