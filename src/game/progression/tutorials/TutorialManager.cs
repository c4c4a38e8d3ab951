/*
 * Shows the one-time panels and level hints, and remembers which have been seen. Each panel goes
 * through its own OneTimePanel, which refuses to open twice and runs the callback that stores the
 * seen flag; the message's button leads back to the matching Finish method. The flags live in one
 * TutorialUserData, loaded at waking and saved through Store at each change. Consent changes are
 * also followed here, to switch notifications on or off.
 */
using NotificationSystem;
using PrivacySystem;

namespace Corvanta;

/// <summary>
/// The one-time panels and the hints within a level. Each counts as seen when it is shown, not when it is answered.
/// </summary>
public sealed class TutorialManager(DrumTutorial drumTutorial, NightTutorial nightTutorial) : Singleton<TutorialManager>
{
    /// <summary>
    /// Holds the seen flags in memory. Getters read it directly, so they reflect the stored record
    /// once AwakeBehavior has loaded it.
    /// </summary>
    private readonly TutorialUserData _userData = new();
    /// <summary>
    /// Each panel tracks its own open block, so one being open doesn't stop another from opening.
    /// </summary>
    private readonly OneTimePanel _welcome = new("Welcome message", "tutorial_welcomeMessage");
    private readonly OneTimePanel _nightUnlocked = new("Night unlocked message", "tutorial_nightUnlockedMessage");
    private readonly OneTimePanel _outOfStamina = new("Out of stamina message", "tutorial_outOfStamina");
    private readonly OneTimePanel _adApology = new("Ad apology message", "tutorial_adApology");
    private readonly OneTimePanel _rating = new("Rating request message", "tutorial_ratingRequest");
    /// <summary>
    /// The consent check for this request comes before Show, so a refusal leaves the seen flag
    /// unset.
    /// </summary>
    private readonly OneTimePanel _notifications = new("Notification request message", "notificationRequest");

    public bool welcomeMessageSeen
    {
        get => _userData.welcomeMessageSeen;
        // Setting a flag saves the record at once, even when the value is unchanged.
        set => Store(data => data.welcomeMessageSeen = value);
    }

    public bool drumTutorialSeen
    {
        get => _userData.drumTutorialSeen;
        set => Store(data => data.drumTutorialSeen = value);
    }

    public bool nightTutorialSeen
    {
        get => _userData.nightTutorialSeen;
        set => Store(data => data.nightTutorialSeen = value);
    }

    public bool nightUnlockedMessageSeen
    {
        get => _userData.nightUnlockedMessageSeen;
        set => Store(data => data.nightUnlockedMessageSeen = value);
    }

    public bool outOfStaminaMessageSeen
    {
        get => _userData.outOfStaminaMessageSeen;
        set => Store(data => data.outOfStaminaMessageSeen = value);
    }

    public bool adApologyMessageSeen
    {
        get => _userData.adApologyMessageSeen;
        set => Store(data => data.adApologyMessageSeen = value);
    }

    public bool ratingRequestSeen
    {
        get => _userData.ratingRequestSeen;
        set => Store(data => data.ratingRequestSeen = value);
    }

    public bool notificationRequestSeen
    {
        get => _userData.notificationRequestSeen;
        set => Store(data => data.notificationRequestSeen = value);
    }

    /// <summary>
    /// Opened as non-modal, unlike the other panels here, which use the default.
    /// </summary>
    public void ShowWelcomeMessage() =>
        _welcome.Show(MessageTemplates.Welcome, () => welcomeMessageSeen = true, modal: false);

    public void FinishWelcomeMessage() => _welcome.Finish();

    /// <summary>Night falls within every level, so there is nothing to announce.</summary>
    public void ShowNightUnlockedMessage() { }

    public void FinishNightUnlockedMessage() => _nightUnlocked.Finish();

    public void ShowOutOfStaminaMessage()
    {
        var block = _outOfStamina.Show(MessageTemplates.OutOfStamina, () => outOfStaminaMessageSeen = true);
        // Show returns null when the panel was open already, and then the running animation is
        // left alone.
        block?.GameObject.Get<OutOfStaminaMessage>().Animate();
    }

    public void FinishOutOfStaminaMessage() => _outOfStamina.Finish();

    public void ShowAdApologyMessage() => _adApology.Show(MessageTemplates.AdApology, () => adApologyMessageSeen = true);

    public void FinishAdApologyMessage() => _adApology.Finish();

    public void ShowRatingRequest() => _rating.Show(PromptTemplates.Rating, () => ratingRequestSeen = true);

    public void FinishRatingRequest() => _rating.Finish();

    /// <returns>False without tracking consent, which leaves the request to be offered another time.</returns>
    public bool ShowNotificationRequest() =>
        _notifications.ExpectClosed()
        && PrivacyManager.instance.trackingConsented
        && _notifications.Show(PromptTemplates.Notifications, () => notificationRequestSeen = true) is not null;

    public void FinishNotificationRequest() => _notifications.Finish();

    public void ShowDrumTutorial()
    {
        // The promise isn't awaited, so the flag is stored while the first hints are still
        // appearing. Leaving the level early therefore doesn't make the tutorial count as unseen.
        drumTutorial.Present();
        drumTutorialSeen = true;
    }

    public void ShowNightTutorial()
    {
        nightTutorial.Present();
        nightTutorialSeen = true;
    }

    /// <summary>For a level that is left before its hints have run their course.</summary>
    public void DismissHints()
    {
        // Both chains are dismissed without asking which one is running; dismissing also switches
        // their objects off.
        drumTutorial.Dismiss();
        nightTutorial.Dismiss();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // The handler reads the seen flag when consent changes, not when it is attached here.
        PrivacyManager.instance.OnConsentChanged += OnConsentChanged;
        _userData.Load();
    }

    /// <summary>
    /// The flag setters all pass through here, so changing the data and saving it can't drift
    /// apart. A new flag should use it too, or its value would last only until some other flag is
    /// saved or the game ends.
    /// </summary>
    private void Store(Action<TutorialUserData> change)
    {
        change(_userData);
        _userData.Save();
    }

    private void OnConsentChanged(bool trackingConsented)
    {
        // Until the notification request has been shown, a change of consent leaves notifications
        // as they are. For example, consent given before the request does nothing here, while
        // consent withdrawn after it disables them.
        if (!notificationRequestSeen)
        {
            return;
        }

        if (trackingConsented)
        {
            NotificationManager.instance.EnableNotifications();
        }
        else
        {
            NotificationManager.instance.DisableNotifications();
        }
    }
}
