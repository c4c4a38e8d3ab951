/*
 * Sends events and screen names to the cloud analytics service, and mirrors some level events to
 * the social service. On waking it reads its settings, follows the player's consent, then loads
 * the stored install time or sets it on a first run. Each logged event gains the hours since
 * install and the experiment segment before it is sent.
 */
using CloudServicesSystem;
using PrivacySystem;
using SocialSystem;

namespace AnalyticsSystem;

/// <summary>
/// The one door for events and screen names. They are dropped until the cloud services are usable, and collected only
/// while the player consents.
/// </summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    private readonly AnalyticsUserData _userData = new();
    private string _experimentSegment = "";
    private bool _socialAnalyticsEnabled;

    public bool trackingConsented { get; private set; }

    /// <summary>The moment of the first run, in seconds since 1970.</summary>
    public double installTime
    {
        get => _userData.installTime;
        set
        {
            _userData.installTime = value;
            _userData.Save();
        }
    }

    /// <summary>
    /// 5400 seconds after the install this gives 1.5. It relies on the stored time having been
    /// loaded; with 0 it would count from 1970.
    /// </summary>
    public float hoursSinceInstall => (float)((Stage.App.UnixSeconds - installTime) / 3600);

    private static IAnalytics? Service => CloudServicesManager.instance.app?.Analytics;

    public void LogEvent(string name) => LogEvent(name, []);

    /// <param name="parameters">The parameters that every event shares are appended to this list.</param>
    public void LogEvent(string name, List<Parameter> parameters)
    {
        if (Service is not { } service)
        {
            return;
        }

        // The caller's own list grows here, so pass a fresh list for each event; a reused one
        // would carry these two entries twice.
        parameters.Add(new("hoursSinceInstall", hoursSinceInstall));
        parameters.Add(new("experimentSegment", _experimentSegment));
        LogE.Log(this, "[Analytics] Logged event:", name, string.Join(", ", parameters));
        service.LogEvent(name, parameters.ConvertAll(parameter => parameter.ToEventValue()));
        MaybeLogSocialAnalytics(name, parameters);
    }

    public void LogScreen(string screen)
    {
        if (Service is { } service)
        {
            LogE.Log(this, $"[Analytics] Logged screen: {screen}");
            service.SetScreen(screen);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        PrivacyManager.instance.OnConsentChanged += OnConsentChanged;
        // The event reports only later changes, so the present state is applied by hand.
        OnConsentChanged(PrivacyManager.instance.trackingConsented);
        // Loading must precede the check below, which would otherwise see 0 and overwrite the
        // saved install time with the present.
        _userData.Load();
        CheckSetInstallTime();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _experimentSegment = Config.String("analytics.experimentSegment", "");
        _socialAnalyticsEnabled = Config.Bool("analytics.socialAnalyticsEnabled", true);
    }

    private static string? SocialLabel(string eventName) => eventName switch
    {
        "level_start" => "Level Started",
        "level_retry" => "Level Reset",
        "level_exit" or "level_replay" => "Level Exit",
        "level_complete" => "Level Complete",
        _ => null,
    };

    private void CheckSetInstallTime()
    {
        if (installTime <= 0)
        {
            installTime = Stage.App.UnixSeconds;
        }
    }

    private void OnConsentChanged(bool consented)
    {
        trackingConsented = consented;
        CloudServicesManager.instance.WhenInitialized(UpdateConsent);
    }

    /// <summary>
    /// Reads the property when the cloud is ready, not the value at the time of the request, so
    /// callbacks that waited through several changes all apply the latest consent.
    /// </summary>
    private void UpdateConsent(ICloud cloud)
    {
        LogE.Log(this, $"[AnalyticsManager] Setting consent: {trackingConsented}");
        cloud.Analytics.CollectionEnabled = trackingConsented;
    }

    private void MaybeLogSocialAnalytics(string name, List<Parameter> parameters)
    {
        if (_socialAnalyticsEnabled && SocialLabel(name) is { } label)
        {
            // A "level_start" whose gameplay_mode is "Daily" and gameover_mode is "Enabled"
            // becomes "Level Started Daily Challenge".
            var challenge = Named("gameover_mode")?.stringValue == "Enabled" ? " Challenge" : "";
            SocialManager.instance.LogAppEvent(
                $"{label} {Named("gameplay_mode")?.stringValue}{challenge}",
                new EventValue("Level", Named("level_dorariz_index")?.longValue ?? 0));
        }

        Parameter? Named(string parameterName) => parameters.Find(parameter => parameter.name == parameterName);
    }
}
