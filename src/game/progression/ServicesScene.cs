using AdSystem;
using AnalyticsSystem;
using AttributionSystem;
using CloudServicesSystem;
using NotificationSystem;
using PrivacySystem;
using SocialSystem;
using StaminaSystem;

namespace Corvanta;

/// <summary>Consent and the services that follow it, stamina, the inventory and the one-time messages.</summary>
public static class ServicesScene
{
    public static void Build(GameObject scene)
    {
        var services = scene.AddChild("Services");
        services.Add(new CloudServicesManager());
        services.Add(new PrivacyManager());
        services.Add(new AnalyticsManager());
        services.Add(new CrashReportingManager());
        services.Add(new SocialManager());
        services.Add(new AttributionManager());
        services.Add(new NotificationManager());
        services.Add(new MediationAdManager());
        services.Add(new FeedbackManager());
        scene.AddChild("Stamina").Add(new StaminaManager());
        scene.AddChild("Inventory").Add(new InventoryManager());
    }
}
