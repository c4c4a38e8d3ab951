/*
 * Loads the shipped songs, levels, maps and configuration, and checks that they fit together and
 * can be played. Lists of planets and songs are read from the content folder and become the cases
 * of the theories, so new content is covered without a change here. Most records go through the
 * ResourceManager of the game in _game; Json reads a file directly where only its names matter.
 * Failures generally list the offending ids.
 */
using System.Text.Json.Nodes;
using AudioSystem;
using LoopSystem;
using ResourceSystem;

namespace Corvanta.Tests;

/// <summary>Checks what the composer has written, by loading it as the game does.</summary>
public sealed class ContentTests : IDisposable
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "Assets");

    private readonly TestGame _game = new TestGame().Load(_ => { });

    /// <summary>
    /// Read straight from the file, because xUnit evaluates this static property before an
    /// instance, and with it a game, exists. Planets needs the game and is for use inside tests
    /// only.
    /// </summary>
    public static TheoryData<string> PlanetIds => [.. Values(Json("path.dorariz.with_moons"), "planets", "id")];

    /// <summary>Taken a song at a time, since all the music decoded at once would fill a gigabyte.</summary>
    public static TheoryData<string> Songs => [.. LoopIds.Select(song => song.Key)];

    /// <summary>
    /// Groups the loop ids by their third part: "loop.a.b.c.json" has the id "loop.a.b.c" and goes
    /// under "b". The search pattern ensures that this part exists.
    /// </summary>
    private static ILookup<string, string> LoopIds => Directory.GetFiles(Folder, "loop.*.*.json")
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .ToLookup(id => id.Split('.')[2]);

    private static List<PathPlanetResource> Planets => Load<DorarizPathResource>("path.dorariz.with_moons").planets;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(PlanetIds))]
    public void A_planet_loads_and_can_be_played_with_two_hands(string id)
    {
        // Single also fails when two planets share an id.
        var planet = Planets.Single(planet => planet.id == id);
        var level = Load<LevelResource>(planet.levelDataId);
        Assert.Empty(LevelCheck.Problems(level));

        var (phases, mix) = (level.song.template.phases, level.song.mixes[0]);
        // The first and last phases carry no layer of notes. A moon must therefore point between
        // them: with 5 phases, at index 1 to 3.
        Assert.Equal((0, 0), (phases[0].layer, phases[^1].layer));
        Assert.All(planet.moons, moon => Assert.InRange(moon.filteredPhase, 1, phases.Count - 2));
        foreach (var phase in phases.Where(phase => phase.layer > 0))
        {
            // Anything that does not fit a whole number of times would be out of step when the phase repeats.
            var beats = phase.lengthInMeasures * mix.beatsPerMeasure;
            var loops = phase.loopGroups!.SelectMany(group => level.song.loopGroups[group].loops);
            // A phase of 4 measures with 4 beats has 16 beats. A loop of 8 beats fits twice, one
            // of 6 would leave 4 over.
            Assert.All(loops, loop => Assert.Equal((mix.tempo, 0), (loop.tempo, beats % loop.duration)));

            // With 16 beats and 4 notes per beat there are 64 steps, so a sequence of 16 repeats 4
            // times and one of 24 would break off.
            var steps = beats * mix.leads[0].notesPerBeat;
            var lanes = mix.leads[0].sections[phase.section].channels.Select(lane => lane.sequence).ToArray();
            Assert.All(lanes, lane => Assert.Equal(0, steps % lane.Count));
            // Each entry holds the layer from which its note is played, and 0 is a rest. In a
            // phase of layer 2, lanes holding 1, 2, 3 and 0 give two notes at once. The maximum
            // must be at least 1, so that there is something to play, and at most 2, one for each
            // hand.
            var mostAtOnce = Enumerable.Range(0, steps).Max(step =>
                lanes.Count(lane => lane[step % lane.Count] is > 0 and var layer && layer <= phase.layer));
            Assert.InRange(mostAtOnce, 1, 2);
        }
    }

    [Fact]
    public void The_map_the_suggestions_and_the_demo_name_the_planets_of_the_path()
    {
        var path = Planets.Select(planet => planet.id).ToArray();

        Assert.Equal(path, MapPlanets("map.dorariz"));
        // The first argument is the larger set: the hidden map may leave planets out but may not
        // name one that the path lacks.
        Assert.Subset(path.ToHashSet(), MapPlanets("map.dorariz.hidden").ToHashSet());
        // A planet may be suggested repeatedly, but the first mentions must follow the order of
        // the path.
        Assert.Equal(path, Values(Json("navigation.suggestions"), "suggestions", "levelId").Distinct());
        Assert.All(Load<DorarizPathResource>("path.dorariz.demo").planets, planet => Assert.Contains(planet.id, path));

        static IEnumerable<string> MapPlanets(string id) =>
            from galaxy in Json(id)["galaxies"]!.AsArray()
            from system in galaxy["solarSystems"]!.AsArray()
            from planet in Values(system, "planets", "id")
            select planet;
    }

    [Fact]
    public void The_sounds_that_the_configuration_and_the_interface_name_exist()
    {
        // A setting may hold several ids separated by commas. Other strings in the configuration
        // are passed over by the prefix.
        var loops = Json("config.parameters")["strings"]!.AsObject()
            .SelectMany(entry => entry.Value!.ToString().Split(','))
            .Where(id => id.StartsWith("loop.", StringComparison.Ordinal))
            .ToArray();

        // Without this, a change to the format of the settings could leave no loops to check and
        // go unnoticed.
        Assert.NotEmpty(loops);
        Assert.All([.. loops, "sound.metronome", "sound.mistake"], id => Assert.NotNull(Load<AudioResource>(id).clip));
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void Every_loop_is_as_long_as_its_beats_and_joins_up_with_itself(string song)
    {
        var loops = LoopIds[song].Select(Load<LoopResource>).ToArray();

        // Tempo is in beats per second: 16 beats at tempo 2 must last 8 seconds. Two frames are
        // allowed for rounding.
        Assert.Empty(loops
            .Where(loop => Math.Abs(loop.clip!.Frames - (double)loop.duration / loop.tempo * Mixer.SampleRate) > 2)
            .Select(loop => loop.id));
        Assert.Empty(loops.AsParallel().Where(loop => JumpAtSeam(loop.clip!) > 0.02).Select(loop => loop.id));
    }

    /// <summary>How much steeper the step from a clip's end to its start is than any step close by.</summary>
    private static float JumpAtSeam(AudioClip clip)
    {
        var (samples, reach) = (clip.ReadSamples(), 64 * clip.Channels);
        // The last 64 frames followed by the first 64, as they sound when the clip repeats. The
        // clip must have at least that many frames.
        float[] wave = [.. samples[^reach..], .. samples[..reach]];
        // Samples of the channels alternate, so each is compared with the one a whole frame later,
        // which belongs to the same channel.
        var steps = wave.Zip(wave.Skip(clip.Channels), (from, to) => Math.Abs(to - from)).ToArray();
        // The steps that cross the seam, one per channel. In stereo, reach is 128 and they are
        // steps 126 and 127. The result is negative when a steeper step lies close by, so loud
        // material is not mistaken for a click.
        var seam = reach - clip.Channels;
        return steps[seam..reach].Max() - Math.Max(steps[..seam].Max(), steps[reach..].Max());
    }

    /// <summary>
    /// Takes the value without a step, which works because the built-in folder answers within the
    /// call.
    /// </summary>
    private static T Load<T>(string id) where T : Resource, new() => ResourceManager.instance.Load<T>(id).Value;

    private static JsonNode Json(string id) => JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, $"{id}.json")))!;

    private static IEnumerable<string> Values(JsonNode record, string list, string key) =>
        record[list]!.AsArray().Select(entry => entry![key]!.ToString());
}
