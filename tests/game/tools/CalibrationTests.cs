/*
 * Tests the latency calibration screen, which every test finds already open because the field
 * initialiser opens it. The screen holds a draft in mutableAudioLatency; the tests change it by
 * dragging or directly, leave by one of several ways, and compare the stored setting, the clock
 * and the drum loop.
 */
using ConductorSystem;
using LoopSystem;

namespace Corvanta.Tests;

public sealed class CalibrationTests : IDisposable
{
    private const string Drum = "loop.Drums.calibration";

    private readonly TestGame _game = new TestGame().Load().OpenPath().OpenCalibration();

    private static Conductor Clock => Conductor.instance;

    private static SettingsManager Settings => SettingsManager.instance;

    /// <summary>
    /// Searches anew on each use and fails unless exactly one screen is open, so it cannot be used
    /// once the screen has closed.
    /// </summary>
    private CalibrationUI Screen => Assert.Single(_game.Stage.FindAll<CalibrationUI>());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// From the default of 0.03, 108 pixels lead to 0.12, which is 1200 pixels a second. At that
    /// rate -200 and 700 would give about -0.14 and 0.61, so they test the limits 0 and 0.48.
    /// </summary>
    [Theory]
    [InlineData(108, 0.12)]
    [InlineData(-200, 0)]
    [InlineData(700, 0.48)]
    public void The_drum_plays_without_latency_until_done_stores_what_was_dragged(float pixels, double latency)
    {
        Settings.ShowCalibrationUI();
        Assert.Equal((0.03f, 0), (Screen.mutableAudioLatency, Clock.audioLatency));
        Assert.True(LoopManager.instance.players[Drum].isPlaying);
        Assert.Equal(0, UserInterface_Old.UIManager.instance.numWindows);

        _game.AdjustLatency(pixels).ClickOn("Calibration_Done").Run(JourneyDriving.Animation);

        Assert.Equal(latency, SettingsUserData.Get().audioLatency, 3);
        Assert.Equal(latency, Clock.audioLatency, 3);
        Assert.DoesNotContain(Drum, LoopManager.instance.players.Keys);
        Assert.Null(_game.Stage.Find<CalibrationUI>());
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void Each_wave_flashes_the_tried_latency_after_its_beat(float latency)
    {
        var screen = Screen.GameObject;
        Screen.mutableAudioLatency = latency;
        // Frames shorter than the tolerance below, so that waiting for a whole frame does not
        // spoil the measurement.
        _game.FrameLength = () => 0.004;
        _game.Run(3);
        _game.ClickOn("Calibration_Adjust").Run(1.2);

        for (var wave = 0; wave < 3; wave++)
        {
            // Waits for the last flash to fade first; otherwise the next wait could end at once on
            // the same flash.
            _game.RunUntil(() => Flash() < 0.1);
            _game.RunUntil(() => Flash() > 0.9);
            // The remainder is the distance to the nearest beat, and dividing by the tempo turns
            // it into seconds: beat 7.4 at a tempo of 2 gives 0.4 / 2 = 0.2.
            Assert.Equal(latency, Math.IEEERemainder(Clock.beat, 1) / Clock.tempo, tolerance: 0.005);
        }

        float Flash() => screen.FindInChildren<CalibrationWave>().SingleOrDefault()?.flashTweenPosition ?? 0;
    }

    [Fact]
    public void Leaving_the_screen_closes_it_and_stores_the_latency()
    {
        Screen.mutableAudioLatency = 0.1f;
        MainMenuUI.GoHome();
        _game.RunToScreen(ScreenManager.Screen.Home);

        Assert.Equal(0.1f, Settings.audioLatency);
        Assert.Null(_game.Stage.Find<CalibrationUI>());
        Assert.DoesNotContain(Drum, LoopManager.instance.players.Keys);
    }

    [Fact]
    public void A_block_that_was_set_aside_does_not_touch_the_clock_or_the_setting_again_when_it_goes()
    {
        Screen.mutableAudioLatency = 0.1f;
        _game.Press(Key.Escape).Run(JourneyDriving.Animation);
        Assert.Equal(0.1f, Settings.audioLatency);

        // Both values change after the block has stored 0.1, so a second clean-up would show as a
        // lost 0.2 or a stopped clock.
        Settings.audioLatency = 0.2f;
        Clock.Play();
        Settings.HideCalibrationUI();

        Assert.Equal((0.2f, true), (Settings.audioLatency, Clock.playing));
    }
}
