namespace Corvanta.Engine;

public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<string>? MessageReceived;

    /// <summary>Whether a token is registered whenever the service starts. The switch outlasts the run.</summary>
    bool RegistersOnStart { get; set; }

    /// <summary>This installation's token, registered now if there is none. It is a secret: never log it.</summary>
    Promise<string> GetToken();

    Promise DeleteToken();
}
