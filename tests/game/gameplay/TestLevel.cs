using AssetSystem;
using ConfigSystem;
using LoopSystem;
using ResourceSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Tests;

/// <summary>
/// A short level served from memory, whose records a test may change before it starts. At two beats a second, a free
/// opening of 4 beats is followed by two phases of 8 beats and an ending. In the first of the two, the left lane has
/// notes on beats 4 and 8 and the right lane on 5 and 9; the second adds more.
/// </summary>
internal sealed class TestLevel : AssetSource
{
    public const string Id = "level.fixture";

    public LevelData Level { get; } = new()
    {
        planet = new() { template = "template.planet.aubade", colors = "colors.planet.aubade" },
        song = new()
        {
            template = "template.fixture",
            colors = "colors.fixture",
            loopGroups =
                [Group("loop.pad"), Group("loop.bass", "loop.Melodies.tune"), Group("loop.riser"), Group("loop.wash")],
            mixes = [new() { name = "Easy", tempo = 2, beatsPerMeasure = 4, leads = [Lead()] }],
        },
    };

    public TemplateData Template { get; } = new()
    {
        phases =
        [
            Phase(1, layer: 0, group: 0),
            Phase(2, layer: 1, group: 1),
            Phase(2, layer: 2, group: 1),
            Phase(2, layer: 0, group: 0),
        ],
    };

    public SongColorsData Colors { get; } = new() { channels = ["#FF0000FF", "#00FF00FF"] };

    public PathPlanetResource Node { get; set; } = new() { id = "planet.fixture" };

    /// <summary>Every phase plays once and in sight, unless a test says otherwise.</summary>
    public ConfigData Overrides { get; } = new() { bools = { ["gameplay.blindAllPhases"] = false } };

    /// <summary>What every lane sounds like.</summary>
    public float[] Sample { get; set; } = [0.2f, .. new float[480]];

    /// <summary>The four beats of every loop: silence, unless a test writes into them.</summary>
    public float[] Loop { get; } = new float[2 * Mixer.SampleRate];

    public MixData Mix => Level.song!.mixes[0];

    public List<ChannelData> Channels => Mix.leads[0].sections[0].channels;

    public static LeadData Lead() => new()
    {
        notesPerBeat = 2,
        numChannels = 2,
        sections = [new() { channels = [Channel(1, 0, 0, 0, 2, 0, 0, 0), Channel(0, 0, 1, 0, 0, 0, 0, 2)] }],
    };

    public static ChannelData Channel(params int[] sequence) => new() { sample = "sample.drum", sequence = [.. sequence] };

    /// <summary>Loads a scene that can play the level, and the level's record.</summary>
    public Promise<LevelResource> LoadInto(TestGame game)
    {
        Scenes.Load(game.Stage, Scenes.Game, new SceneOptions());
        game.Step();
        AssetManager.instance.AddSource(this);
        ConfigManager.instance.AddOverrides(Overrides);
        return ResourceManager.instance.Load<LevelResource>(Id);
    }

    public TestGame Start(DifficultyMode difficulty = DifficultyMode.Easy)
    {
        var game = new TestGame();
        var level = LoadInto(game).Value;
        LevelManager.instance.StartLevel(Node, level, difficulty, 0);
        return game;
    }

    public override Promise<Asset> Load(string id, string filetype) => Promise<Asset>.Resolved(CreateAsset(id, id switch
    {
        Id => Level.ToJson(),
        "template.fixture" => Template.ToJson(),
        "colors.fixture" => Colors.ToJson(),
        "sample.drum" => Sound("clip.drum", "Master/Samples").ToJson(),
        "clip.drum" => new AudioClip(id, Sample),
        "clip.loop" => new AudioClip(id, Loop),
        _ when id.StartsWith("loop.", StringComparison.Ordinal) => Sound("clip.loop", "Master/Loops").ToJson(),
        _ => throw new KeyNotFoundException(id),
    }));

    private static LoopData Sound(string clip, string group) =>
        new() { clip = clip, audioGroup = group, volume = 1, tempo = 2, duration = 4 };

    private static LoopGroupData Group(params string[] loops) => new() { loops = [.. loops] };

    private static PhaseData Phase(int measures, int layer, int group) => new()
    {
        lengthInMeasures = measures,
        layer = layer,
        freeplay = layer == 0,
        loopGroups = [group],
        enterTransition = new() { lengthInMeasures = 1, loopGroups = [3] },
        exitTransition = new() { lengthInMeasures = 1, loopGroups = [2] },
    };
}
