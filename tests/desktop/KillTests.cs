/*
 * Plays short levels in the real game, kills it around a save, and loads what is left on the disk
 * into a headless game. Each round has a level of its own but shares the data folder, so the stars
 * of earlier rounds must also outlive later kills. PlayAndKill serves the level, waits for it to
 * end and returns the stars it read from the disk before the kill. The test takes that number as
 * the least that must survive.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using AssetSystem;

namespace Corvanta.Desktop.Tests;

/// <summary>
/// The real process runs a level of two seconds, and is killed in a save around the one that holds its
/// stars. CORVANTA_SHAKE_KILLS sets the number of rounds.
/// </summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>The game plays itself, and stamina that never stops growing causes three saves a second.</summary>
    private const string Configuration = """
        {
            "lead_autoPlay_isEnabled": true,
            "stamina_defaultStaminaMax": 90000,
            "stamina_defaultRegenerationInterval": 0.33
        }
        """;

    private readonly TemporaryFolder _data = new();
    private readonly VirtualScreen _screen = new(160, 160);
    private readonly LoopbackServer _server = new();
    /// <summary>
    /// The fixed seed gives the same series of delays before the kills on each run.
    /// </summary>
    private readonly Random _random = new(1);

    /// <summary>
    /// Text that is not a number throws, and 0 rounds fail the test's last check, since no star is
    /// earned.
    /// </summary>
    private static int Rounds => int.Parse(Environment.GetEnvironmentVariable("CORVANTA_SHAKE_KILLS") ?? "3");

    private string PreferencesPath => _data.File("preferences.json");

    public void Dispose()
    {
        _server.Dispose();
        _screen.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void Killing_the_game_while_it_saves_loses_no_star_that_had_reached_the_disk()
    {
        _server.Serve("/config", Configuration);
        _server.Serve("/template.quick.json", QuickTemplate());
        var (secured, midWrite) = (new Dictionary<string, int>(), 0);
        for (var round = 0; round < Rounds; round++)
        {
            var level = $"quick.{round}";
            // Even rounds are late and odd ones early: three rounds go late, early, late.
            secured[level] = PlayAndKill(level, isLate: round % 2 == 0);
            // A temporary file that outlives the process shows that the kill came before the save
            // was done.
            midWrite += File.Exists(PreferencesPath + ".tmp") ? 1 : 0;

            using var game = new TestGame();
            using var file = new PreferencesFile(PreferencesPath, game.Stage);
            game.Resume(new(file.Preferences.Keys.ToDictionary(key => key, key => file.Preferences.Get(key) ?? ""))).Load();

            var stars = secured.Keys.ToDictionary(id => id, id => LevelUserData.Get(id).starsEarned);
            Assert.Empty(game.Errors);
            // More stars than were seen are fine, as a save may have landed between the look at
            // the disk and the kill; fewer mean a loss.
            Assert.All(secured, known => Assert.InRange(stars[known.Key], known.Value, LevelStars.Most));
            Assert.Equal(stars.Values.Sum(), InventoryManager.instance.starsEarned);
            // What was loaded becomes the new floor, so a star found now may not vanish in a later
            // round.
            secured = stars;
        }

        output.WriteLine($"{midWrite} of {Rounds} kills cut a write short, {secured.Values.Count(stars => stars == 0)} before the stars.");
        // Without this, rounds that all ended at 0 stars would pass while proving nothing.
        Assert.True(secured.Values.Sum() > 0, "No round earned a star.");
    }

    private static string QuickTemplate()
    {
        var silence = new TransitionData { loopGroups = [] };
        PhaseData Phase(int layer) => new()
        {
            layer = layer,
            freeplay = layer == 0,
            lengthInMeasures = 1,
            loopGroups = [],
            enterTransition = silence,
            exitTransition = silence,
        };

        return new TemplateData { phases = [Phase(0), Phase(1), Phase(0)] }.ToJson();
    }

    private static string QuickLevel()
    {
        var text = File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", "Assets", "level.velmira.json"));
        var level = text.FromJson<LevelData>();
        var song = level?.song ?? throw new InvalidDataException("The level has no song.");
        (song.template, song.loopGroups, song.mixes[0].tempo) = ("template.quick", [], 4);
        // The name set here must match the served path /template.quick.json, just as the level's
        // own name matches its path.
        return level.ToJson();
    }

    /// <param name="isLate">Whether to let the save of the stars go by, and cut a later one short.</param>
    /// <returns>The level's stars that were seen on the disk before the kill.</returns>
    private int PlayAndKill(string level, bool isLate)
    {
        _server.Serve($"/{level}.json", QuickLevel());
        // An old log would already hold level_start and level_complete, and a leftover temporary
        // file would pass for a save under way; either would end a wait below at once.
        File.Delete(_data.File("log.txt"));
        File.Delete(PreferencesPath + ".tmp");
        var settings = new Dictionary<string, string>
        {
            [WebAssetSource.AddressSetting] = _server.Address,
            [WebRemoteConfig.AddressSetting] = $"{_server.Address}/config",
        };
        using var game = new RunningGame(_screen, _data.Path, settings, "--scene", "level", "--level", level);
        game.WaitUntil(() => game.Log.Contains("level_start"));
        SpinUntil(() => game.Log.Contains("level_complete"), millisecondsAsleep: 2);
        if (isLate)
        {
            // At about three saves a second, this gives the save with the stars time to finish
            // before the next is awaited.
            Thread.Sleep(200);
        }

        // Read before the wait for the next save, so the number owes nothing to the write that is
        // about to be cut.
        var stars = StarsOnDisk(level);
        SpinUntil(() => File.Exists(PreferencesPath + ".tmp"), millisecondsAsleep: 0);
        // Spreads the kills over the length of a write. The kill itself comes as the method
        // returns and disposes the game.
        Thread.SpinWait(_random.Next(2000));
        return stars;
    }

    /// <summary>Looks far more often than the game's own waits: a save lasts a few milliseconds.</summary>
    private static void SpinUntil(Func<bool> condition, int millisecondsAsleep)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(millisecondsAsleep))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(90), "The game has stopped.");
        }
    }

    /// <summary>
    /// Each value in the preferences is itself JSON text, hence the second parse. A level without a
    /// record, or a record without starsEarned, counts as 0; a missing file throws.
    /// </summary>
    private int StarsOnDisk(string level) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(PreferencesPath))?.GetValueOrDefault(level) is { } record
            ? (int?)JsonNode.Parse(record)?["starsEarned"] ?? 0
            : 0;
}
