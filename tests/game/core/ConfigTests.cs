/*
 * Checks where configuration values come from and which source wins: overrides, then values
 * fetched from a server, then built-in defaults. Start builds a game around a loopback server and
 * the shared _preferences, so a second Start in a test acts as a restart that finds the cached
 * answer. Fetch moves the game's clock on and asks for the remote values again. StaminaManager
 * serves as the live component in which a change must show.
 */
using AssetSystem;
using CloudServicesSystem;
using ConfigSystem;
using StaminaSystem;
using VariantSystem;

namespace Corvanta.Tests;

public sealed class ConfigTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly Preferences _preferences = new();

    private static int StaminaMax => StaminaManager.instance.staminaMax;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_vector_is_read_by_component_and_each_miss_is_logged()
    {
        using var game = new TestGame().Load(_ => { });
        // The vector is read as three floats. Only y is one; z exists as an int and so counts as
        // missing, like x, and both fall back to their defaults.
        ConfigManager.instance.AddOverrides(new() { floats = { ["test.k.y"] = 5 }, ints = { ["test.k.z"] = 6 } });

        Assert.Equal(new(1, 5, 3), ConfigManager.instance.Vector3("test.k", new(1, 2, 3)));
        Assert.Equal(
            "xz".Select(axis => $"Could not find float with id: test.k.{axis}. Returning default value instead."),
            game.Errors);
    }

    [Fact]
    public void An_unknown_test_or_variant_is_logged_and_the_others_still_apply()
    {
        using var game = new TestGame().Load(_ => { });
        VariantManager.instance.SetVariant("lod", "5");
        VariantManager.instance.SetVariant("hats", "on");
        VariantManager.instance.SetVariant("lod", "3");

        Assert.Equal(3, ConfigManager.instance.Float("general.lod", 0));
        // Repeated messages are folded together, so only their kinds and order matter. The valid
        // variant 3 applies after both failures.
        Assert.Equal(
            ["Couldn't find variant in test 'lod' with specified id: 5", "Couldn't find test with specified id:  hats"],
            game.Errors.Distinct());
    }

    [Fact]
    public void A_remote_value_reaches_a_live_component_and_an_override_beats_it()
    {
        // The server's keys have an underscore where the ids have a dot: this one is
        // stamina.defaultStaminaMax.
        _server.Serve("/c", """{"stamina_defaultStaminaMax": 50}""");
        using var game = Start();
        Assert.Equal((50, 300), (StaminaMax, StaminaManager.instance.regenerationInterval));

        _server.Serve("/c", """{"stamina_defaultStaminaMax": 60}""");
        // 23 hours after the first fetch the cached answer still counts and 60 is not picked up.
        // The next call adds 2 more, and at 25 hours the server is asked again.
        Fetch(game, hoursLater: 23);
        Assert.Equal(50, StaminaMax);
        Fetch(game, hoursLater: 2);
        Assert.Equal(60, StaminaMax);

        ConfigManager.instance.AddOverrides(new() { ints = { ["stamina.defaultStaminaMax"] = 7 } });
        Assert.Equal(7, StaminaMax);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A value of the wrong type leaves the earlier 50 in place, although the fetch as a whole
    /// succeeds. An empty object is a good answer without the value, so the default of 99 returns.
    /// An answer that is no object, or an error status, changes nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"stamina_defaultStaminaMax": "lots"}""", 200, 50, "succeeded")]
    [InlineData("""{"stamina_defaultStaminaMax": 1.5}""", 200, 50, "succeeded")]
    [InlineData("{}", 200, 99, "succeeded")]
    [InlineData("[60]", 200, 50, "unknown reason")]
    [InlineData("<html>", 200, 50, "unknown reason")]
    [InlineData("", 500, 50, "unknown reason")]
    [InlineData("", 429, 50, "throttled")]
    public void Only_a_good_answer_replaces_the_earlier_values(string body, int status, int expected, string report)
    {
        _server.Serve("/c", """{"stamina_defaultStaminaMax": 50}""");
        using var game = Start();
        var changes = 0;
        ConfigManager.instance.OnChanged += () => changes++;

        _server.Serve("/c", body, status);
        Fetch(game, hoursLater: 25);

        // OnChanged is raised once per fetch, even when the fetch fails. The handler was added
        // after the first fetch, which is therefore not counted.
        Assert.Equal((expected, 1), (StaminaMax, changes));
        Assert.Contains(report, game.LogEntries[^1].Text);
        // Only a body that arrived with status 200 and cannot be read is reported as damaged; a
        // refusal by the server is not.
        Assert.Equal(status == 200 && report != "succeeded", game.Errors.Any(error => error.Contains("is damaged")));
    }

    [Fact]
    public void The_cached_values_hold_after_a_restart_with_the_server_down_but_not_once_it_is_unset()
    {
        _server.Serve("/c", """{"stamina_defaultStaminaMax": 50}""");
        Start().Dispose();
        _server.Dispose();

        // After three days the cache is due for renewal, but with no answer from the server the
        // old values stay in use.
        using (Start(daysLater: 3))
        {
            Assert.Equal(50, StaminaMax);
        }

        // Without an address the cached 50 is ignored too, and that is a normal state which logs
        // nothing above information.
        using var unset = Start(addressSet: false);
        Assert.Equal(99, StaminaMax);
        Assert.DoesNotContain(unset.LogEntries, entry => entry.Level != LogLevel.Information);
    }

    private static void Fetch(TestGame game, double hoursLater)
    {
        // The shifts add up over several calls. The cast needs a game made by Start, which puts a
        // RemoteConfigManager in the scene.
        game.Stage.App.StartTime += TimeSpan.FromHours(hoursLater);
        ((RemoteConfigManager)ConfigManager.instance).FetchRemoteConfig();
        game.Settle();
    }

    private TestGame Start(double daysLater = 0, bool addressSet = true)
    {
        var game = new TestGame();
        var app = game.Stage.App;
        // Preferences, time and settings are in place before the scene loads, so that the
        // components find them from their first hook on.
        app.Preferences = _preferences;
        app.StartTime += TimeSpan.FromDays(daysLater);
        app.Settings = name => addressSet && name == WebRemoteConfig.AddressSetting ? $"{_server.Address}/c" : null;
        game.Stage.Load("Test", scene =>
        {
            scene.Add(new AssetManager()).AddSource(new ResourcesAssetSource(ResourcesAssetSource.GameFolder));
            scene.Add(new RemoteConfigManager());
            scene.Add(new CloudServicesManager());
            scene.Add(new UserDataSystem.UserDataManager());
            scene.Add(new StaminaManager());
        });
        game.Step();
        // Waits for the fetch, so callers can read the remote values straight away.
        game.Settle();
        return game;
    }
}
