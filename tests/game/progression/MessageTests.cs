/*
 * Plays the game's messages through a simulated stage and checks what they report, open and log.
 * Each test gets its own TestGame, loads the services, shows a message through TutorialManager or
 * ForceUpdateManager, then alternates running game time with clicking named controls. Event and
 * link recorders are attached before the message is shown, since the first expected event is
 * already the one for showing it. Dispose shuts the game down after each test.
 */
using ConfigSystem;
using PrivacySystem;
using UpdateSystem;
using UXGuidance;

namespace Corvanta.Tests;

public sealed class MessageTests : IDisposable
{
    private readonly TestGame _game = new();

    private static TutorialManager Tutorials => TutorialManager.instance;

    /// <summary>
    /// Counts a hint as in sight only while its transition is exactly 0.5. With the "Hint_" prefix
    /// cut off, two hints at once read as "LeftThumb+RightThumb", and none as an empty string.
    /// </summary>
    private string HintsInSight => string.Join('+', _game.Stage.FindAll<WorldContextualMessage>()
        .Where(hint => hint.transition == 0.5f).Select(hint => hint.GameObject.Name.Replace("Hint_", "")));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row gives the buttons to click in order, the event endings expected after "show", and
    /// the link that must open, where null means none.
    /// </summary>
    [Theory]
    [InlineData("Rating_Enjoy_Yes Rating_Review_No", "enjoy_yes finish review_no", null)]
    [InlineData("Rating_Enjoy_No Rating_Feedback_No", "enjoy_no finish feedback_no", null)]
    [InlineData(
        "Rating_Enjoy_Yes Rating_Review_Yes Prompt_Done",
        "enjoy_yes review_openStore_android review_yes finish review_done",
        "https://example.com/corvanta/review")]
    [InlineData(
        "Rating_Enjoy_No Rating_Feedback_Yes Prompt_Done",
        "enjoy_no feedback_yes finish feedback_done",
        "mailto:corvanta@example.com?subject=Feedback%20for%20Corvanta&body=1%2B1%20%26%20%C3%B1")]
    public void The_rating_conversation_follows_the_answers(string clicks, string reported, string? link)
    {
        _game.LoadServices();
        // The body holds a plus, an ampersand and a non-ASCII letter, so the mail link is right
        // only if it is percent-encoded: "1+1 & ñ" must become 1%2B1%20%26%20%C3%B1.
        ConfigManager.instance.AddOverrides(new() { strings = { ["feedback.emailBody"] = "1+1 & ñ" } });
        PrivacyManager.instance.UpdateConsent(true);
        var (events, links) = (_game.RecordEvents(), _game.RecordLinks());

        Tutorials.ShowRatingRequest();
        foreach (var button in clicks.Split(' '))
        {
            // The next button belongs to a prompt that the previous click brings up, so game time
            // has to pass before each click.
            _game.Run(1);
            _game.ClickOn(button);
        }

        Assert.Equal(
            $"show {reported}".Split(' ').Select(name => $"tutorial_ratingRequest_{name}"),
            events.Select(entry => entry.Event));
        // SingleOrDefault gives null when no link was opened and throws on a second one, so this
        // also catches a link opened twice.
        Assert.Equal(link, links.SingleOrDefault());
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_review_on_iOS_holds_the_buttons_and_thanks_the_player_after_a_delay()
    {
        var links = _game.LoadServices().RecordLinks();
        Tutorials.ShowRatingRequest();
        _game.Run(1);
        _game.ClickOn("Rating_Enjoy_Yes").Run(1);
        var (yes, no) = (_game.Control("Rating_Review_Yes"), _game.Control("Rating_Review_No"));

        // The handler is called directly because a click on the yes button takes the Android way
        // here, as the events of the rating conversation show.
        _game.Stage.FindAll<RatingRequest>().Single().OnIOSReviewClicked();
        // At 4.5 seconds both buttons are still held; by 6 seconds the thanks must be there to
        // click.
        _game.Run(4.5);
        Assert.Equal(["https://example.com/corvanta/review-ios"], links);
        Assert.Equal((true, false, false), (yes.IsRunning, yes.Interactable, no.Interactable));

        _game.Run(1.5);
        _game.ClickOn("Prompt_Done").Run(2);
        // Showing the request again must release the buttons that the first review left disabled.
        Tutorials.ShowRatingRequest();
        Assert.True(yes.Interactable && no.Interactable);
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void Only_a_yes_to_notifications_switches_them_on(string answer, bool registers)
    {
        _game.LoadServices();
        PrivacyManager.instance.UpdateConsent(true);
        var events = _game.RecordEvents();

        // The return value tells that the request was really shown; both answers then lead to a
        // closing prompt with the same button.
        Assert.True(Tutorials.ShowNotificationRequest());
        _game.Run(1);
        _game.ClickOn($"Notifications_Request_{answer}").Run(1);
        _game.ClickOn("Prompt_Done");

        Assert.Equal(registers, NotificationSystem.NotificationManager.instance.tokenRegistrationEnabled);
        // The answer is reported under a different prefix from the show and finish events, so the
        // names can't be built from one stem.
        Assert.Equal(
            ["notificationRequest_show", $"pushNotificationRequest_{answer.ToLower()}", "notificationRequest_finish"],
            events.Select(entry => entry.Event));
    }

    [Fact]
    public void A_message_is_stored_as_seen_when_it_shows_and_cannot_be_shown_or_finished_twice()
    {
        _game.LoadServices();
        Tutorials.ShowWelcomeMessage();
        // Checked before any game time has run: the flag is stored on showing, not on finishing.
        Assert.True(TutorialUserData.Get().welcomeMessageSeen);

        // Each of the three wrong calls logs one error, in this order: showing while the message
        // is open, finishing after the click has closed it, and continuing a night message that
        // was never shown.
        Tutorials.ShowWelcomeMessage();
        _game.Run(1);
        _game.ClickOn("Welcome_Start");
        Tutorials.FinishWelcomeMessage();
        new NightUnlockedMessage().OnContinueClicked();

        Assert.Equal(
            [
                "Welcome message was not expected, but is already visible",
                "Welcome message was expected, but is not visible",
                "Night unlocked message was expected, but is not visible",
            ],
            _game.Errors);
    }

    [Fact]
    public void The_drum_hints_come_in_order_every_time_and_go_when_dismissed()
    {
        _game.LoadServices();
        Tutorials.ShowDrumTutorial();
        _game.Run(8);
        // The first round is broken off after 8 seconds, so the second shows that a dismissed
        // tutorial starts again from its first hints.
        Tutorials.DismissHints();
        _game.Run(5);
        Assert.Empty(HintsInSight);

        Tutorials.ShowDrumTutorial();
        var seen = new List<string>();
        for (var second = 0; second < 25; second++)
        {
            _game.Run(1);
            seen.Add(HintsInSight);
        }

        // Looks are taken once a second; moments without hints are dropped and a group seen for
        // several seconds counts once, which leaves the order of the groups.
        Assert.Equal(
            ["LeftThumb+RightThumb", "LeftShoot+RightShoot", "HitNotes"], seen.Where(hints => hints != "").Distinct());
        Assert.Null(_game.Stage.Find<DrumTutorial>());
    }

    [Fact]
    public void The_gate_covers_only_a_version_below_the_minimum()
    {
        var links = _game.LoadServices().RecordLinks();
        Assert.False(ForceUpdateManager.instance.showing);

        _game.Stage.App.Version = "0.9.0";
        // The version was changed after loading, so the check has to be asked for again, and a
        // frame must pass before the button can be clicked.
        ForceUpdateManager.instance.CheckShow();
        _game.Step();
        _game.ClickOn("Update_Download");

        Assert.StartsWith("https://example.", Assert.Single(links));
        // With the gate up, looking for a control of the screen beneath it must throw.
        Assert.Throws<InvalidOperationException>(() => _game.Control("Stamina"));
    }
}
