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
    /// <summary>Everything, on top of the interface layers.</summary>
    public static void Build(GameObject scene)
    {
        BuildManagers(scene);
        scene.AddChild("StaminaUI").Add(new StaminaUIManager());
        RewardedVideoPlayer.Build(scene.AddChild("RewardedVideo"));
        UpdateGate.Build(scene.AddChild("ForceUpdate"));
    }

    /// <summary>The part that shows nothing until it is asked to.</summary>
    public static void BuildManagers(GameObject scene)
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
        services.Add(new GameAdManager());
        services.Add(new FeedbackManager());
        scene.AddChild("Stamina").Add(new StaminaManager());
        scene.AddChild("Inventory").Add(new InventoryManager());

        var tutorials = scene.AddChild("Tutorials");
        tutorials.Add(new TutorialManager(
            HintScene.BuildDrums(tutorials.AddChild("Drums")), HintScene.BuildNight(tutorials.AddChild("Night"))));
    }
}
