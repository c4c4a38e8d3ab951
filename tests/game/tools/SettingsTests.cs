/*
 * Checks the player's settings from three sides: as stored data, through SettingsManager and
 * through the sliders. Each test has a loaded game of its own and starts from the defaults. The
 * effects are read where they are used, such as the latency in the conductor and the quality in
 * the variant and the blur, so a value that is stored but not applied fails.
 */
using ConductorSystem;
using VariantSystem;
using ViewportSystem;

namespace Corvanta.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load();

    private static SettingsManager Settings => SettingsManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Settings_start_at_their_defaults_and_outlast_a_restart()
    {
        var stored = SettingsUserData.Get();
        Assert.Equal((0.03f, 1, false), (stored.audioLatency, stored.graphicsQuality, stored.gameOverModeOn));
        stored.gameOverModeOn = true;
        // This flag needs its own Save. The two values set next through the manager must reach the
        // store without one, as nothing else here saves them.
        stored.Save();
        (Settings.audioLatency, Settings.graphicsQuality) = (0.12f, 2);

        // Takes over only the preferences of the first game, so whatever survives has come through
        // them.
        using var restarted = new TestGame().Resume(_game.Stage.App.Preferences).Load();

        Assert.Equal((0.12f, 2), (Conductor.instance.audioLatency, Settings.graphicsQuality));
        Assert.True(SettingsUserData.Get().gameOverModeOn);
    }

    [Fact]
    public void Each_quality_chooses_its_detail_and_its_blur()
    {
        (int Set, int Stored, string? Variant, bool FastBlur)[] qualities =
            [(3, 3, null, false), (2, 2, "3", true), (-2, 0, "7", true), (4, 4, null, false), (1, 1, "7", true)];

        // The order jumps about so that each step has to undo the last: 2 sets variant "3", -2 is
        // stored as 0 with "7", and 4 must clear the variant again.
        foreach (var quality in qualities)
        {
            Settings.graphicsQuality = quality.Set;
            // The value that was set is part of both sides, so that a failure names its case.
            Assert.Equal(quality, (
                quality.Set,
                SettingsUserData.Get().graphicsQuality,
                VariantManager.instance.GetVariant("lod"),
                ViewportManager.instance.useFastBlur));
        }

        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_sliders_show_the_settings_and_change_them()
    {
        _game.OpenPath().OpenSettings();
        Assert.Contains("30ms", Texts());

        // Without a given point the click lands on 0.24, half of the highest latency of 0.48.
        _game.Click(_game.Control("Settings_AudioLatencySlider").OnScreen());
        _game.Click(_game.Control("Settings_GraphicsQualitySlider").OnScreen(new(0.9f, 0.5f)));

        Assert.Equal(0.24, Settings.audioLatency, 3);
        Assert.Equal(3, Settings.graphicsQuality);
        Assert.Contains("240ms", Texts());

        _game.ClickOn("Settings_Privacy");
        Assert.NotNull(_game.FrontBlock);
    }

    [Fact]
    public void In_a_paused_level_only_the_metronome_sounds_and_nothing_opens_a_block()
    {
        _game.OpenPath().EnterLevel("planet.aubade", "Level_Play").OpenSettings().Run(3);
        // Remembered to show that the level's clock stands still, so that the sound recorded next
        // is not the level playing on.
        var beat = Conductor.instance.beat;

        var recording = _game.AudioDevice.Record();
        _game.Run(1);

        Assert.InRange(recording.Peak, 0.1, 1);
        Assert.Equal(beat, Conductor.instance.beat);
        // Control throws when it finds no such control to use, which is how its absence is tested.
        Assert.Throws<InvalidOperationException>(() => _game.Control("Settings_Calibrate"));
        Assert.Throws<InvalidOperationException>(() => _game.Control("Settings_Privacy"));

        _game.ClickOn("close");
        Assert.Null(_game.Stage.Find<SettingsMetronome>());
    }

    private IEnumerable<string> Texts() => _game.Stage.FindAll<Label>().Select(label => label.Text);
}
