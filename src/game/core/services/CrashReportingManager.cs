using CloudServicesSystem;
using PrivacySystem;

namespace Corvanta;

/// <summary>
/// Collects crash reports exactly while the player consents, from the moment the cloud services are usable.
/// </summary>
public sealed class CrashReportingManager : Singleton<CrashReportingManager>
{
    public bool isEnabled
    {
        get => Stage.Services.Cloud.Crashes.CollectionEnabled;
        set => Stage.Services.Cloud.Crashes.CollectionEnabled = value;
    }

    /// <summary>Throws, to try the reporting out.</summary>
    public void TriggerCrash() => throw new InvalidOperationException("[CrashReportingManager] Exception triggered.");

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        CloudServicesManager.instance.WhenInitialized(_ => InitSync());
    }

    private void InitSync()
    {
        OnConsentChanged(PrivacyManager.instance.trackingConsented);
        PrivacyManager.instance.OnConsentChanged += OnConsentChanged;
    }

    private void OnConsentChanged(bool trackingConsented)
    {
        LogE.Log(this, $"[CrashReportingManager] {(trackingConsented ? "Enabling" : "Disabling")} crash reporting.");
        isEnabled = trackingConsented;
    }
}
