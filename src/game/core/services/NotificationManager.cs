/*
 * Controls two things together: the push service's RegistersOnStart flag, and this class's
 * handlers for tokens and messages. RequestPermission and EnableNotifications turn both on, and
 * DisableNotifications turns both off and deletes the token. The handlers only write to the log.
 */
using CloudServicesSystem;

namespace NotificationSystem;

/// <summary>
/// Switches the registration of a push-notification token on and off. The token itself is never logged.
/// </summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    private bool _isSubscribed;

    public bool isInitialized => CloudServicesManager.instance.isInitialized;

    public bool tokenRegistrationEnabled
    {
        get => Push.RegistersOnStart;
        set => Push.RegistersOnStart = value;
    }

    private IPushMessaging Push => Stage.Services.Cloud.Push;

    /// <summary>
    /// Resolves within the call: true once registration is on, false while the cloud services are not usable.
    /// </summary>
    public Promise<bool> RequestPermission()
    {
        if (isInitialized)
        {
            SubscribeToEvents();
            tokenRegistrationEnabled = true;
        }

        return Promise<bool>.Resolved(isInitialized);
    }

    public void EnableNotifications()
    {
        tokenRegistrationEnabled = true;
        SubscribeToEvents();
        // The token comes back through the handler that also serves TokenReceived, so either route
        // logs its arrival.
        Push.GetToken().Then(OnTokenReceived);
    }

    public void DisableNotifications()
    {
        tokenRegistrationEnabled = false;
        UnsubscribeFromEvents();
        Push.DeleteToken().Then(() => LogE.Log(this, "[NotificationManager] Deleted Token."));
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // Involves the cloud manager from waking on, since isInitialized here is answered by it.
        CloudServicesManager.EnsureInitialized();
    }

    private void SubscribeToEvents()
    {
        // Without this guard, RequestPermission followed by EnableNotifications would attach each
        // handler twice, and every message would be logged twice.
        if (!_isSubscribed)
        {
            _isSubscribed = true;
            Push.TokenReceived += OnTokenReceived;
            Push.MessageReceived += OnMessageReceived;
        }
    }

    private void UnsubscribeFromEvents()
    {
        // Cleared so that a later SubscribeToEvents attaches again. No guard is needed, as
        // removing a handler that is not attached does nothing.
        _isSubscribed = false;
        Push.TokenReceived -= OnTokenReceived;
        Push.MessageReceived -= OnMessageReceived;
    }

    private void OnTokenReceived(string token) => LogE.Log(this, "[NotificationManager] Received a registration token.");

    private void OnMessageReceived(string message) =>
        LogE.Log(this, $"[NotificationManager] Received a new message: {message}");
}
