/*
 * Keeps the consent in a PrivacyUserData that is saved on every property write, and raises an
 * event when an answer differs from the stored one. AwakeBehavior reads the configuration and then
 * the stored data, so that Start can apply automatic consent on top of what was loaded. A prompt
 * put up by ShowConsentPrompt answers through UpdateConsent and is taken down by
 * HideConsentPrompt.
 */
using AnalyticsSystem;
using UserInterface;

namespace PrivacySystem;

/// <summary>
/// Holds the player's tracking consent and asks for it. Every tracking service follows <see cref="OnConsentChanged"/>.
/// </summary>
public sealed class PrivacyManager : Singleton<PrivacyManager>
{
    public const string PromptTemplate = "Privacy/ConsentUI";

    private readonly PrivacyUserData _userData = new();
    private UIBlock? _consentUIBlock;
    private string _privacyPolicy = "";

    public delegate void ConsentChanged(bool trackingConsented);

    /// <summary>
    /// Raised only on a change: a service reads <see cref="trackingConsented"/> itself when it starts.
    /// </summary>
    public event ConsentChanged? OnConsentChanged;

    public bool trackingConsented
    {
        get => _userData.trackingConsented;
        // Saves without raising the event; UpdateConsent does both.
        set
        {
            _userData.trackingConsented = value;
            _userData.Save();
        }
    }

    public bool consentPromptSeen
    {
        get => _userData.consentPromptSeen;
        set
        {
            _userData.consentPromptSeen = value;
            _userData.Save();
        }
    }

    public bool consentPromptVisible => _consentUIBlock is not null;

    public bool autoConsentEnabled { get; private set; }

    public void UpdateConsent(bool consented)
    {
        if (consented != trackingConsented)
        {
            // Stored before the event, so a listener that reads the property sees the new value.
            // With false stored, a refusal changes nothing and raises nothing.
            trackingConsented = consented;
            TriggerConsentChangedEvent(consented);
        }
    }

    public void TriggerConsentChangedEvent(bool trackingConsented) => OnConsentChanged?.Invoke(trackingConsented);

    public void ShowConsentPrompt()
    {
        if (consentPromptVisible)
        {
            LogE.Error(this, "Consent UI was not expected but is already visible");
            return;
        }

        _consentUIBlock =
            UIBlock.SpawnAndShow<BasicUIBlock>(PromptTemplate, UIBlock.State.Expanded, modal: true, collapsible: false);
        // Set on showing rather than on an answer, so a prompt left unanswered still counts as
        // seen.
        consentPromptSeen = true;
        AnalyticsManager.instance.LogEvent("tutorial_trackingConsent_show");
    }

    public void HideConsentPrompt()
    {
        _consentUIBlock?.HideAndRemove(true);
        // The field doubles as the visible flag, so until it is cleared ShowConsentPrompt refuses
        // to run.
        _consentUIBlock = null;
    }

    public void OpenPrivacyPolicy()
    {
        LogE.Log(this, "Opening Privacy Policy...");
        Stage.App.OpenLink(_privacyPolicy);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        _userData.Load();
        _userData.Save();
    }

    /// <summary>The base is left out, so that no later change of configuration can touch the consent.</summary>
    protected override void Start()
    {
        if (autoConsentEnabled)
        {
            // Goes through UpdateConsent so that listeners hear of it; a stored true passes
            // without an event.
            UpdateConsent(true);
            consentPromptSeen = true;
        }
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _privacyPolicy = Config.String("privacy.privacyPolicyLink", "https://example.com/corvanta/privacy");
        autoConsentEnabled = Config.Bool("privacy.autoConsentEnabled", false);
    }
}
