/*
 * Bundles analytics, remote configuration, push messaging and crash reports behind one object.
 * CheckDependencies waits one frame, starts configuration and then push from the stored
 * preferences, and only then resolves as available, so callers should wait for it before using
 * either.
 */
namespace Corvanta.Engine;

/// <summary>Cloud services that live on this machine, and so are always available.</summary>
internal sealed class LocalCloud(Stage stage, EventJournal journal, ICrashReports crashes) : ICloud
{
    private readonly LocalPushMessaging _push = new(stage);
    private readonly WebRemoteConfig _remoteConfig = new(stage);

    public IAnalytics Analytics { get; } = new LocalAnalytics(journal);

    public IRemoteConfig RemoteConfig => _remoteConfig;

    public IPushMessaging Push => _push;

    public ICrashReports Crashes => crashes;

    public Promise<CloudStatus> CheckDependencies() => stage.Dispatcher.NextFrame().Then(() =>
    {
        _remoteConfig.Start();
        _push.Start();
        return Promise<CloudStatus>.Resolved(CloudStatus.Available);
    });
}
