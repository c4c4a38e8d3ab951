using System.Diagnostics.CodeAnalysis;

namespace CloudServicesSystem;

/// <summary>
/// Checks once whether the cloud services are usable. If they are not, the game runs on without them.
/// </summary>
public sealed class CloudServicesManager : Singleton<CloudServicesManager>
{
    public delegate void Initialized();

    public event Initialized? OnInitialized;

    /// <summary>The services, from the moment they are usable.</summary>
    public ICloud? app { get; private set; }

    [MemberNotNullWhen(true, nameof(app))]
    public bool isInitialized => app is not null;

    /// <summary>Runs an action once: now if the services are usable, else when they become so.</summary>
    public void WhenInitialized(Action<ICloud> action)
    {
        if (isInitialized)
        {
            action(app);
            return;
        }

        OnInitialized += InitAndUnsubscribe;

        void InitAndUnsubscribe()
        {
            OnInitialized -= InitAndUnsubscribe;
            WhenInitialized(action);
        }
    }

    public void TriggerInitializedEvent() => OnInitialized?.Invoke();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        LogE.Log(this, "[CloudServicesManager] Initializing...");
        var cloud = Stage.Services.Cloud;
        cloud.CheckDependencies().Then(status =>
        {
            if (status != CloudStatus.Available)
            {
                LogE.ErrorFormat(this, "[CloudServicesManager] The cloud services cannot be used: {0}", status);
                return;
            }

            app = cloud;
            LogE.Log(this, "[CloudServicesManager] Initialized.");
            TriggerInitializedEvent();
        });
    }
}
