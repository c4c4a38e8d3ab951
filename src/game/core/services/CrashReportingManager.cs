/*
 * Hands InitSync to CloudServicesManager on waking, which runs it at once or when the cloud
 * services become usable. InitSync applies the present consent, then subscribes to later changes.
 * Both routes go through OnConsentChanged to Switch, which sets the flag held by the crash
 * service.
 */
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

    /// <summary>
    /// Lasts until the next consent change, which sets the flag anew.
    /// </summary>
    public void EnableCrashReporting() => Switch(on: true);

    public void DisableCrashReporting() => Switch(on: false);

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
        if (trackingConsented)
        {
            EnableCrashReporting();
        }
        else
        {
            DisableCrashReporting();
        }
    }

    private void Switch(bool on)
    {
        LogE.Log(this, $"[CrashReportingManager] {(on ? "Enabling" : "Disabling")} crash reporting.");
        // Until the services are usable a request is logged but not kept; InitSync later sets the
        // flag from consent alone.
        if (CloudServicesManager.instance.isInitialized)
        {
            isEnabled = on;
        }
    }
}
