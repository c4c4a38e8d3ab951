/*
 * Checks what a rewarded video pays, when it pays and what it does to the sound. Each test starts
 * from 10 stamina, starts a video through the stamina window or directly through GameAdManager,
 * and looks at stamina and audio at chosen moments. A video pays between 4.5 and 5 seconds after
 * its start, and the waits are built around that. Dispose also asserts that no errors were logged,
 * which therefore holds for every test here.
 */
using PrivacySystem;
using StaminaSystem;

namespace Corvanta.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private const string Watch = "Stamina_WatchVideo";

    private readonly TestGame _game = new TestGame().LoadServices();

    /// <summary>
    /// Starting at 10 leaves room below the maximum of 99 for a full reward of 30.
    /// </summary>
    public RewardedVideoTests() => Stamina = 10;

    private static int Stamina
    {
        get => StaminaManager.instance.staminaAvailable;
        set => StaminaManager.instance.staminaAvailable = value;
    }

    private IEnumerable<string> Texts => _game.Stage.FindAll<Label>().Select(label => label.Text);

    public void Dispose()
    {
        // The errors are copied first and asserted last, so that the game is disposed even when
        // the assertion fails.
        var errors = _game.Errors.ToList();
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_watched_video_adds_30_and_only_the_first_is_followed_by_the_apology()
    {
        PrivacyManager.instance.UpdateConsent(true);
        var events = _game.RecordEvents();

        _game.ClickOn("Stamina").ClickOn(Watch).Run(4.5);
        Assert.Equal((10, true), (Stamina, _game.Stage.Audio.Paused));
        _game.Run(0.5);
        Assert.Equal((40, false), (Stamina, _game.Stage.Audio.Paused));
        Assert.Contains("You gained 30 stamina", Texts);

        _game.Run(2);
        _game.ClickOn("AdApology_Accept").Run(1);
        // From 90 a reward of 30 would reach 120, so it must be cut to 99, and at the maximum the
        // button no longer takes clicks.
        Stamina = 90;
        _game.ClickOn("Stamina").ClickOn(Watch).Run(8);

        Assert.Equal(99, Stamina);
        Assert.False(_game.Control(Watch).Interactable);
        string[] video = ["window_open", "stamina_showAd", "stamina_adRewarded"];
        // The apology stands between the two videos and not after the second, though that one too
        // was given time for it.
        Assert.Equal(
            [.. video, "tutorial_adApology_show", "tutorial_adApology_finish", .. video],
            events.Select(entry => entry.Event));
    }

    [Fact]
    public void A_video_closed_early_earns_nothing_and_gives_back_the_sound_and_the_button()
    {
        _game.ClickOn("Stamina").ClickOn(Watch).Run(2);
        // Two seconds watched and six more waited would cover a whole video, so closing it must
        // really cancel the reward. The second, full viewing then pays.
        _game.ClickOn("Close video").Run(6);

        Assert.Equal((10, false), (Stamina, _game.Stage.Audio.Paused));
        _game.ClickOn(Watch).Run(5);
        Assert.Equal(40, Stamina);
    }

    [Fact]
    public void A_video_waits_while_the_player_is_away_and_pays_without_a_window()
    {
        GameAdManager.instance.ShowRewardedVideo();
        _game.Run(1);
        _game.Stage.App.IsPaused = true;
        _game.Run(10);
        Assert.Equal(10, Stamina);

        _game.Stage.App.IsPaused = false;
        // The second watched before the break must count: 1 + 4.2 makes 5.2 seconds, enough for
        // the reward, while 4.2 alone would fall short.
        _game.Run(4.2);
        Assert.Equal(40, Stamina);
    }

    [Fact]
    public void The_video_is_heard_through_the_pause_of_the_games_own_sound()
    {
        var recording = _game.AudioDevice.Record();
        GameAdManager.instance.ShowRewardedVideo();
        _game.Run(4.5);

        // Silence would fail the lower bound and an overloaded signal the upper, at a moment when
        // the game's own audio is paused.
        Assert.InRange(recording.Peak, 0.1, 0.9);
    }

    [Fact]
    public void The_bar_counts_down_to_the_next_unit_only_while_there_is_one_to_come()
    {
        _game.Run(0.5);
        Assert.Equal(["10", "/", "99", "04:59"], Texts);

        // At the maximum no further unit is due, so the countdown label must be gone after a
        // single frame.
        Stamina = 99;
        _game.Step();
        Assert.Equal(["99", "/", "99"], Texts);
    }
}
