namespace Corvanta.Engine;

public enum CloudStatus
{
    Available,
    Unavailable,
}

/// <summary>The services that may be used only after a check of the device has found them available.</summary>
public interface ICloud
{
    IAnalytics Analytics { get; }

    IRemoteConfig RemoteConfig { get; }

    IPushMessaging Push { get; }

    ICrashReports Crashes { get; }

    Promise<CloudStatus> CheckDependencies();
}

/// <summary>A named string, 64-bit integer or double that goes with an event.</summary>
public readonly record struct EventValue(string Name, object Value);

public interface IAnalytics
{
    /// <summary>While this is off, as it is at first, events and screens are dropped.</summary>
    bool CollectionEnabled { get; set; }

    void LogEvent(string name, IReadOnlyList<EventValue> parameters);

    void SetScreen(string name);
}

public interface ICrashReports
{
    /// <summary>While this is on, each exception that nobody catches is reported. It is off at first.</summary>
    bool CollectionEnabled { get; set; }
}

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
