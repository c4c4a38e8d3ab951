/*
 * Reads its switch from the configuration on waking, subscribes to consent changes and, if
 * switched on, starts the attribution service. Starting also applies the consent as it stands,
 * through the same handler that later changes use. The handler passes consent on as the service's
 * TrackingStopped flag.
 */
using PrivacySystem;

namespace AttributionSystem;

/// <summary>
/// Starts the attribution service, whose tracking follows the player's consent from the first moment.
/// </summary>
public sealed class AttributionManager : Singleton<AttributionManager>
{
    private const string DeveloperKeySetting = "CORVANTA_ATTRIBUTION_KEY";
    private const string AppBundleId = "com.example.corvanta";

    private bool _attributionEnabled;

    private IAttribution Service => Stage.Services.Attribution;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // Must come before the test below, which reads the flag set here.
        ApplyConfig();
        PrivacyManager.instance.OnConsentChanged += OnConsentChanged;
        if (_attributionEnabled)
        {
            InitializeAttribution();
        }
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _attributionEnabled = Config.Bool("attribution.enabled", true);
    }

    private void InitializeAttribution()
    {
        LogE.Log(this, "[AttributionManager] Initializing...");
        Service.Start(Stage.App.Settings(DeveloperKeySetting) ?? "", AppBundleId);
        OnConsentChanged(PrivacyManager.instance.trackingConsented);
    }

    private void OnConsentChanged(bool trackingConsented)
    {
        LogE.Log(this, $"[AttributionManager] Tracking {(trackingConsented ? "enabled" : "disabled")}.");
        // The flag is the inverse of consent: true gives false, and tracking runs.
        Service.TrackingStopped = !trackingConsented;
    }
}
