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
