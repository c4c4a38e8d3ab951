/*
 * Runs the game with its services against a temporary folder and checks which traces remain there:
 * journal lines, crash reports and the push token in the preferences. A restart is played by
 * disposing one game and starting another on the same folder and preferences. Start builds the
 * game, Answer goes through the consent prompt, and Play produces events and a crash. Files are
 * mostly read after the game has been disposed, so that whatever is written on the way out counts
 * too.
 */
using AnalyticsSystem;
using ConfigSystem;
using PrivacySystem;

namespace Corvanta.Tests;

/// <summary>What reaches the data folder, with and without the player's consent.</summary>
public sealed class ConsentTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("corvanta").FullName;
    /// <summary>
    /// Handed to each game a test starts, so that consent, token and install time outlive a
    /// restart.
    /// </summary>
    private readonly Preferences _preferences = new();

    private string? Token => _preferences.Get(LocalPushMessaging.TokenKey);

    /// <summary>
    /// A journal that was never created reads as empty, so tests need not tell the two apart.
    /// </summary>
    private string[] Journal => File.Exists(JournalPath) ? File.ReadAllLines(JournalPath) : [];

    private string JournalPath => Path.Combine(_folder, EventJournal.FileName);

    private int CrashReports => Directory.GetFiles(_folder, "*.txt", SearchOption.AllDirectories).Length;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Without_consent_nothing_is_written()
    {
        using (var game = Start())
        {
            Answer(game, "Consent_Decline");
            Play(game, "first");
            // Without consent the request is refused and does not count as seen, so it can still
            // be shown later.
            Assert.False(TutorialManager.instance.ShowNotificationRequest());
            Assert.False(TutorialManager.instance.notificationRequestSeen);
        }

        Assert.Empty(Directory.GetFileSystemEntries(_folder));
        Assert.Null(Token);
    }

    [Fact]
    public void Accepting_starts_every_service_at_once_and_they_go_on_after_a_restart()
    {
        using (var game = Start())
        {
            Answer(game, "Consent_Accept");
            Play(game, "first");
        }

        // The last line is derived from the level_complete event in Play: mode "Easy" goes into
        // the event's name and index 3 becomes the level.
        string[] run =
        [
            """{"service":"social","event":"app_activated","parameters":{}}""",
            """{"service":"attribution","event":"launch","parameters":{"app_id":"com.example.corvanta"}}""",
            """{"service":"analytics","event":"screen_view","parameters":{"screen_name":"Level"}}""",
            """{"service":"social","event":"Level Complete Easy Challenge","parameters":{"Level":3}}""",
        ];
        Assert.All(run, line => Assert.Single(Journal, line));
        // Play throws the same exception in two frames, yet one report is written.
        Assert.Equal(1, CrashReports);

        using (var game = Start(secondsLater: 1800))
        {
            // The restart comes 1800 seconds later, which is half an hour since the install.
            Assert.Equal(0.5, AnalyticsManager.instance.hoursSinceInstall, tolerance: 0.001);
            Play(game, "second");
        }

        // The journal is appended to across runs, so each line now stands there twice, the
        // start-up lines included.
        Assert.All(run, line => Assert.Equal(2, Journal.Count(line.Equals)));
        Assert.Equal(
            2, Journal.Count(line => line.Contains("level_complete") && line.EndsWith(""","experimentSegment":""}}""")));
        Assert.Equal(2, CrashReports);
    }

    [Fact]
    public void Withdrawing_stops_every_service_and_deletes_the_token()
    {
        using (var game = Start())
        {
            Answer(game, "Consent_Accept");
            Assert.True(TutorialManager.instance.ShowNotificationRequest());
            // The request needs time to open before its button can be clicked.
            game.Run(1.5);
            game.ClickOn("Notifications_Request_Yes");
        }

        using (var game = Start())
        {
            // The token from the first run has survived the restart, so its absence below is the
            // work of declining.
            Assert.NotNull(Token);
            Answer(game, "Consent_Decline");
            var events = 0;
            // Counting begins after the answer, so events logged while consent still held are not
            // included.
            game.Stage.Services.Journal.Recorded += _ => events++;
            Play(game, "first");
            Assert.Equal((0, null), (events, Token));
        }

        Assert.Equal(0, CrashReports);
    }

    [Fact]
    public void Consenting_again_brings_notifications_back_and_the_token_is_never_logged()
    {
        using var game = Start();
        // With the request already marked as seen, accepting alone has to bring the token back,
        // without another question.
        TutorialManager.instance.notificationRequestSeen = true;
        Answer(game, "Consent_Accept");
        ((LocalPushMessaging)game.Stage.Services.Cloud.Push).Deliver("A new planet");
        game.Step();

        Assert.Contains("Received a new message: A new planet", game.LogEntries[^1].Text);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Text.Contains(Token ?? ""));
    }

    [Fact]
    public void Consent_withdrawn_while_the_services_are_starting_leaves_no_trace()
    {
        using (var game = Start())
        {
            TutorialManager.instance.notificationRequestSeen = true;
            PrivacyManager.instance.UpdateConsent(true);
            // Consent is withdrawn before a single frame has run, so start-up work set off by the
            // first call may still be pending. The short run that follows gives it the chance to
            // finish and leave something behind.
            PrivacyManager.instance.UpdateConsent(false);
            game.Run(0.1);
        }

        Assert.Empty(Journal);
        Assert.Null(Token);
    }

    [Fact]
    public void The_prompt_counts_as_seen_when_it_opens_and_the_policy_leaves_it_open()
    {
        using var game = Start();
        var links = game.RecordLinks();
        PrivacyManager.instance.ShowConsentPrompt();
        game.Run(1.5);
        game.ClickOn("Consent_Policy");
        // The second call is made to fail: its error shows that the prompt is still open after the
        // click on the policy.
        PrivacyManager.instance.ShowConsentPrompt();

        Assert.Equal(["https://example.com/corvanta/privacy"], links);
        Assert.Equal(["Consent UI was not expected but is already visible"], game.Errors);
        Assert.True(PrivacyUserData.Get() is { consentPromptSeen: true, trackingConsented: false });
    }

    [Fact]
    public void Automatic_consent_needs_no_prompt()
    {
        using var game = new TestGame().Load(scene =>
        {
            // The override goes in before the managers are built, so that it is in force when they
            // start.
            scene.FindInChildren<ConfigManager>().Single()
                .AddOverrides(new() { bools = { ["privacy.autoConsentEnabled"] = true } });
            ServicesScene.BuildManagers(scene);
        });

        Assert.True(PrivacyUserData.Get() is { consentPromptSeen: true, trackingConsented: true });
        Assert.True(CrashReportingManager.instance.isEnabled);
    }

    [Fact]
    public void Without_the_cloud_services_events_are_dropped_and_the_game_goes_on()
    {
        using var game = new TestGame();
        // The cloud is replaced before loading, because the services check its dependencies as
        // they start.
        game.Stage.Services.Cloud = new UnavailableCloud(game.Stage.Services.Cloud);
        game.Load(ServicesScene.BuildManagers);
        PrivacyManager.instance.UpdateConsent(true);
        var events = game.RecordEvents();
        List<Parameter> parameters = [];
        AnalyticsManager.instance.LogEvent("level_start", parameters);

        // The caller's list must stay empty too: a dropped event adds no parameters of its own to
        // it.
        Assert.Equal((0, 0), (events.Count, parameters.Count));
        Assert.False(NotificationSystem.NotificationManager.instance.RequestPermission().Value);
        Assert.False(CrashReportingManager.instance.isEnabled);
        Assert.EndsWith("Unavailable", Assert.Single(game.Errors));
    }

    /// <summary>
    /// Shows the prompt and clicks one of its buttons, with 1.5 s before the click for it to open
    /// and as long afterwards for the answer to take effect.
    /// </summary>
    private static void Answer(TestGame game, string button)
    {
        PrivacyManager.instance.ShowConsentPrompt();
        game.Run(1.5);
        game.ClickOn(button).Run(1.5);
    }

    /// <summary>Completes a level, and throws the same exception in two frames.</summary>
    private static void Play(TestGame game, string crash)
    {
        AnalyticsManager.instance.LogScreen("Level");
        AnalyticsManager.instance.LogEvent(
            "level_complete",
            [new("level_dorariz_index", 3), new("gameplay_mode", "Easy"), new("gameover_mode", "Enabled")]);
        for (var frame = 0; frame < 2; frame++)
        {
            // Posted to the dispatcher, the exception is thrown inside the next frame, as an error
            // in game code would be, and not in the test itself.
            game.Stage.Dispatcher.Post(() => throw new InvalidOperationException(crash));
            game.Step();
        }
    }

    private TestGame Start(double secondsLater = 0)
    {
        var game = new TestGame().Resume(_preferences, secondsLater);
        // The folder has to be set before the services load, or they would start with another one.
        game.Stage.App.DataFolder = _folder;
        return game.LoadServices();
    }

    /// <summary>
    /// Passes everything on to the local cloud except the dependency check, which reports that the
    /// services are unavailable.
    /// </summary>
    private sealed class UnavailableCloud(ICloud local) : ICloud
    {
        public IAnalytics Analytics => local.Analytics;

        public IRemoteConfig RemoteConfig => local.RemoteConfig;

        public IPushMessaging Push => local.Push;

        public ICrashReports Crashes => local.Crashes;

        public Promise<CloudStatus> CheckDependencies() => Promise<CloudStatus>.Resolved(CloudStatus.Unavailable);
    }
}
