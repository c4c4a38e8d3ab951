/*
 * Spoils stored records, assets, remote settings and audio one at a time, and checks that the game
 * goes on. TryEach takes a sample of the damages to a JSON text and has GoOn start a fresh game
 * for each, apply the damage and play an outing. GoOn returns the logged errors, by which a test
 * tells whether damage was noticed. Assets are swapped in a ContentCopy, never in the built-in
 * folder, and the copy lasts for one test case.
 */
using System.Text;
using System.Text.Json.Nodes;
using ConfigSystem;
using Interfaces;

namespace Corvanta.Tests;

/// <summary>
/// Whatever the game reads is spoilt in turn. That makes some thousands of cases, of which a run tries an even sample;
/// with CORVANTA_SHAKE_DAMAGE=all it tries every one.
/// </summary>
public sealed class DamageTests : IDisposable
{
    private const string Moon = "moon.velmira.1";
    private const string Planet = "planet.velmira";
    /// <summary>
    /// An upper limit on the damages tried for each record, not an exact number.
    /// </summary>
    private const int Sample = 2;

    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("settings")]
    [InlineData("stamina")]
    [InlineData("privacy")]
    [InlineData("analytics")]
    [InlineData("update")]
    [InlineData("Tutorial")]
    [InlineData("Inventory")]
    [InlineData("Navigation")]
    [InlineData(Moon)]
    public void A_damaged_stored_record_is_survived(string key)
    {
        var save = new StartingPoint(Levels: 20, GameOver: true).MakeSave();
        // The made save is given a fresh navigation record, so that this key too has a text to
        // spoil.
        save.Set("Navigation", new NavigationUserData().Serialize().Cast<UserDataSystem.UserDataData>().ToJson());
        // A key missing from the save fails the test instead of passing with nothing to damage.
        TryEach(save.Get(key) ?? throw new KeyNotFoundException(key), Moon, (game, text) =>
        {
            // Each game gets its own copy of the sound save, so that damage doesn't pile up from
            // case to case. The spoilt text is set after Resume, in the preferences that the game
            // will then read.
            game.Resume(new(save.Keys.ToDictionary(each => each, each => save.Get(each) ?? "")));
            game.Stage.App.Preferences.Set(key, text);
        });
    }

    [Theory]
    [InlineData("level.velmira")]
    [InlineData("template.song.velmira")]
    [InlineData("template.planet.velmira")]
    [InlineData("colors.song.velmira")]
    [InlineData("colors.planet.velmira")]
    [InlineData("loop.Basses.velmira.verse")]
    [InlineData("sample.velmira.kick")]
    [InlineData("loop.Drums.calibration")]
    [InlineData("sound.mistake")]
    [InlineData("path.dorariz.with_moons")]
    [InlineData("map.dorariz")]
    [InlineData("navigation.suggestions")]
    [InlineData("force_update")]
    [InlineData("config.variants")]
    [InlineData("config.parameters")]
    public void A_damaged_record_is_survived(string id) =>
        TryEach(File.ReadAllText(ContentCopy.OriginalOf($"{id}.json")), Planet, (_, text) => Swap(id, text));

    /// <summary>
    /// Each row names an asset, a text that replaces it whole and a part of the message that must
    /// appear in the log.
    /// </summary>
    [Theory]
    [InlineData("config.variants", """{"tests": [null]}""", "'tests' holds a null")]
    [InlineData("config.variants", """{"tests": [{"id": "lod", "variants": null}]}""", "Couldn't find variant")]
    [InlineData("loop.Drums.calibration", """{"clip": "clip.sound.mistake", "tempo": 1}""", "cannot be played")]
    [InlineData("sample.velmira.kick", """{"volume": 1e30}""", "'volume' must be from 0 to 10")]
    [InlineData("config.parameters", """{"floats": {"loading.showDuration": 2e9}}""", "Ignoring the value")]
    [InlineData("config.parameters", """{"floats": {"grid.lineIntervalBeats": 1e-9}}""", "Ignoring the value")]
    [InlineData("config.parameters", """{"strings": {"levelEndUI.numNotesTextFormat": "{9}"}}""", "Ignoring the value")]
    public void Damage_that_once_stopped_the_game_is_named_in_the_log(string id, string text, string error)
    {
        Swap(id, text);

        Assert.Contains(GoOn(Moon), logged => logged.Contains(error));
    }

    /// <summary>
    /// These records can be read and name their type, so only a check of the number's range can
    /// catch them.
    /// </summary>
    [Theory]
    [InlineData("settings", """{"audioLatency": 2e9, "$type": "Corvanta.SettingsUserDataData"}""")]
    [InlineData("stamina", """{"lastRegenerationTime": 1e30, "$type": "StaminaSystem.StaminaUserDataData"}""")]
    [InlineData(Moon, """{"starsEarned": -1, "$type": "Corvanta.LevelUserDataData"}""")]
    public void An_absurd_stored_value_is_reported_and_not_played_with(string key, string text) =>
        Assert.Contains(GoOn(Moon, game => game.Stage.App.Preferences.Set(key, text)), logged => logged.Contains("must be from"));

    /// <summary>
    /// Zero and -1 can be proper values for some parameters, so only survival is asked of them. The
    /// other rows must also be refused for at least one parameter.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("-1", false)]
    [InlineData("1e-9", true)]
    [InlineData("2000000000", true)]
    [InlineData("\"many\"", true)]
    public void A_remote_configuration_with_every_number_spoilt_is_survived(string value, bool mustBeRefused)
    {
        var parameters = File.ReadAllText(ContentCopy.OriginalOf("config.parameters.json")).FromJson<ConfigData>() ?? new();
        // The server's names have underscores in place of dots. Distinct is needed because a
        // JsonObject throws when a key comes twice, as when a name is both a float and an int.
        var keys = parameters.floats.Keys.Concat(parameters.ints.Keys).Select(key => key.Replace('.', '_')).Distinct();
        using var server = new LoopbackServer();
        // The value is parsed anew for each key, since a JsonNode can have only one parent.
        server.Serve("/", new JsonObject(keys.Select(key => KeyValuePair.Create(key, JsonNode.Parse(value)))).ToJsonString());

        var errors = GoOn(Moon, game => game.Stage.App.Settings = name => name == WebRemoteConfig.AddressSetting ? server.Address : null);

        // Without a request the spoilt values would never have reached the game, and surviving
        // them would mean nothing.
        Assert.NotEmpty(server.Requests);
        Assert.True(!mustBeRefused || errors.Exists(logged => logged.Contains("Ignoring the")));
    }

    [Fact]
    public void Springs_and_glides_that_are_tuned_to_run_away_stay_finite()
    {
        // Damping of such size or sign can make a simulated motion grow at each step instead of
        // dying down.
        Swap("config.parameters", """
            {"floats": {"ship.movement.shoot.dampingConstant": 900, "settings.calibration.dragDampening": -900}}
            """);

        // Messages that begin with "Could not find" are tolerated; any other error fails the test.
        Assert.DoesNotContain(GoOn(Moon), logged => !logged.StartsWith("Could not find", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 0.5)]
    [InlineData(0.5, 1)]
    [InlineData(0.7, 0.71)]
    public void A_clip_with_a_stretch_cut_out_is_reported_and_survived(double from, double to)
    {
        const string clip = "clip.loop.Drums.calibration";
        var ogg = File.ReadAllBytes(ContentCopy.OriginalOf($"{clip}.ogg"));
        // Keeps the bytes before one fraction of the file and after another: 0 to 1 leaves
        // nothing, 0 to 0.5 takes away the beginning with its headers, and 0.7 to 0.71 loses one
        // hundredth in the middle.
        _content.Swap($"{clip}.ogg", [.. ogg[..(int)(from * ogg.Length)], .. ogg[(int)(to * ogg.Length)..]]);
        using var game = new TestGame();
        game.Stage.App.ContentFolder = _content.Folder;

        // Calibration plays the loop that uses this clip, and sound must still be heard there.
        game.Load().OpenPath().OpenCalibration().ExpectSound();

        // The loss must be reported once, by the clip's name, and not again each time the clip is
        // wanted.
        Assert.Contains(clip, Assert.Single(game.Errors));
    }

    private void Swap(string id, string text) => _content.Swap($"{id}.json", Encoding.UTF8.GetBytes(text));

    private void TryEach(string json, string level, Action<TestGame, string> apply)
    {
        var all = Damage.To(json).ToArray();
        // With 100 damages the stride is 100 / 2 + 1 = 51, which picks indexes 0 and 51. Index 0
        // is always among them: the text cut in half, which must be reported.
        var stride = Environment.GetEnvironmentVariable("CORVANTA_SHAKE_DAMAGE") == "all" ? 1 : all.Length / Sample + 1;
        // Assert.All goes through all the chosen cases and reports the failures together, so one
        // bad case doesn't hide the next.
        Assert.All(all.Where((_, index) => index % stride == 0), damage =>
        {
            var errors = GoOn(level, game => apply(game, damage.Text));
            // Silence is accepted for damage that can still be read, since a missing or odd member
            // may have a proper default.
            Assert.True(errors.Count > 0 || !damage.IsUnreadable, "Nothing was logged.");
        });
    }

    /// <returns>The errors that were logged.</returns>
    private List<string> GoOn(string level, Action<TestGame>? prepare = null)
    {
        using var game = new TestGame();
        game.Stage.App.ContentFolder = _content.Folder;
        // Runs before the outing starts the game, so that changed preferences and settings are
        // there when they are first read.
        prepare?.Invoke(game);
        new Outing(game) { Levels = [level], SecondsInLevel = 20 }.Go();
        // The errors are copied into a new list because the game is disposed on return.
        return [.. game.Errors];
    }
}
