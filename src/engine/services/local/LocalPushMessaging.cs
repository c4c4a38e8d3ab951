namespace Corvanta.Engine;

/// <summary>
/// Keeps a random token in the preferences. Messages come only from this process, through <see cref="Deliver"/>.
/// </summary>
public sealed class LocalPushMessaging(Stage stage) : IPushMessaging
{
    public const string TokenKey = "services.push.token";

    private const string SwitchKey = "services.push.registersOnStart";

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public bool RegistersOnStart
    {
        get => Store.Get(SwitchKey) == bool.TrueString;
        set => Store.Set(SwitchKey, value.ToString());
    }

    private Preferences Store => stage.App.Preferences;

    public Promise<string> GetToken() => stage.Dispatcher.NextFrame().Then(() => Promise<string>.Resolved(Register()));

    public Promise DeleteToken() => stage.Dispatcher.NextFrame().Then(() => Store.Delete(TokenKey));

    /// <summary>Hands a message over in the next frame, if a token is registered then.</summary>
    public void Deliver(string message) => stage.Dispatcher.Post(() =>
    {
        if (Store.Get(TokenKey) is not null)
        {
            MessageReceived?.Invoke(message);
        }
    });

    internal void Start()
    {
        if (RegistersOnStart)
        {
            Register();
        }
        else
        {
            Store.Delete(TokenKey); // The last run may have ended before its deletion was carried out.
        }
    }

    private string Register()
    {
        if (Store.Get(TokenKey) is not { } token)
        {
            token = Guid.NewGuid().ToString("N");
            Store.Set(TokenKey, token);
            TokenReceived?.Invoke(token);
        }

        return token;
    }
}
