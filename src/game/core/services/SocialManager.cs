/*
 * Reads the analytics switch on waking, subscribes to consent changes and, if the social service
 * is not yet initialized, acts on the present consent. Consent with the switch on leads to
 * InitializeSocial, and from there to OnInitComplete, which activates the app and raises
 * OnInitialized. LogAppEvent drops its event unless MayReport holds at that moment.
 */
using PrivacySystem;

namespace SocialSystem;

/// <summary>
/// Starts the social service once the player consents. It stays started, but hears nothing without consent.
/// </summary>
public sealed class SocialManager : Singleton<SocialManager>
{
    private bool _analyticsEnabled;

    public delegate void Initialized();

    public event Initialized? OnInitialized;

    public bool isInitialized => Service.IsInitialized;

    private ISocial Service => Stage.Services.Social;

    /// <summary>
    /// Worked out on every read, so withdrawn consent silences the very next event.
    /// </summary>
    private bool MayReport => isInitialized && PrivacyManager.instance.trackingConsented;

    public void LogAppEvent(string name, params IReadOnlyList<EventValue> parameters)
    {
        if (MayReport)
        {
            Service.LogAppEvent(name, parameters);
        }
    }

    public void TriggerInitializedEvent() => OnInitialized?.Invoke();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        PrivacyManager.instance.OnConsentChanged += OnConsentChanged;
        if (!isInitialized)
        {
            OnConsentChanged(PrivacyManager.instance.trackingConsented);
        }
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _analyticsEnabled = Config.Bool("analytics.socialAnalyticsEnabled", true);
    }

    private void OnConsentChanged(bool trackingConsented)
    {
        // Withdrawal does nothing here; MayReport is what holds events back.
        if (trackingConsented && _analyticsEnabled)
        {
            InitializeSocial();
        }
    }

    private void InitializeSocial()
    {
        LogE.Log(this, "[SocialManager] Initializing...");
        if (isInitialized)
        {
            // Reached when consent is given again after a withdrawal. OnInitialized is then raised
            // once more, so its subscribers must bear repeats.
            OnInitComplete();
        }
        else
        {
            Service.Initialize(OnInitComplete, OnHideGame);
        }
    }

    private void OnInitComplete()
    {
        // Being called back does not prove success, so the service's own state decides.
        if (!isInitialized)
        {
            LogE.Log(this, "[SocialManager] Failed to initialize.");
            return;
        }

        LogE.Log(this, "[SocialManager] Initialized.");
        // Consent is tested again, as it may have been withdrawn while the service was starting.
        if (MayReport)
        {
            Service.ActivateApp();
        }

        TriggerInitializedEvent();
    }

    private void OnHideGame(bool isGameShown)
    {
        LogE.Log(this, isGameShown ? "[SocialManager] Resuming the game." : "[SocialManager] Pausing the game.");
        // Resuming sets the scale to 1, whatever it was before the pause.
        Time.Scale = isGameShown ? 1 : 0;
    }
}
