/*
 * Extends each typed lookup with a remote value, which yields to an override and outranks the
 * parameters record. Remote does the search for them: it answers nothing while the service is
 * unset or the key is overridden, and the caller then goes to the base lookup. Initialization
 * stores the service and starts a fetch, and activated values reach listeners through the
 * inherited change event.
 */
using CloudServicesSystem;

namespace ConfigSystem;

/// <summary>
/// Puts the remote configuration between the overrides and the parameters, once the cloud services are ready.
/// </summary>
public sealed class RemoteConfigManager : ConfigManager
{
    private static readonly TimeSpan CacheTime = TimeSpan.FromDays(1);

    private readonly Dictionary<string, string> _remoteKeys = [];
    private IRemoteConfig? _service;

    /// <summary>
    /// A rejected remote value falls through to the base lookup, so the parameters can still
    /// answer, whereas a rejected override ends at the default.
    /// </summary>
    public override string String(string id, string defaultValue) =>
        Remote(id, overrideData.strings).String is { } value && Accepts(id, value, defaultValue)
            ? value
            : base.String(id, defaultValue);

    public override int Int(string id, int defaultValue) =>
        Remote(id, overrideData.ints).Int is { } value && Accepts(id, value, defaultValue)
            ? value
            : base.Int(id, defaultValue);

    public override float Float(string id, float defaultValue) =>
        Remote(id, overrideData.floats).Float is { } value && Accepts(id, value, defaultValue)
            ? value
            : base.Float(id, defaultValue);

    /// <summary>
    /// Needs no Accepts, because Plausibility lets every bool through.
    /// </summary>
    public override bool Bool(string id, bool defaultValue) =>
        Remote(id, overrideData.bools).Bool ?? base.Bool(id, defaultValue);

    /// <summary>Fetches, unless the values are younger than a day, and announces a change however it went.</summary>
    public void FetchRemoteConfig()
    {
        if (_service is not { } service)
        {
            return;
        }

        service.Fetch(CacheTime).Then(() =>
        {
            // Activation comes first, so that listeners reading their keys during the event find
            // the fetched values.
            service.Activate();
            TriggerChangedEvent();
            LogFetchStatus(service.Info);
        });
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        CloudServicesManager.instance.WhenInitialized(InitializeRemoteConfig);
    }

    private void InitializeRemoteConfig(ICloud cloud)
    {
        // From here on lookups consult the service, even before the fetch ends.
        _service = cloud.RemoteConfig;
        FetchRemoteConfig();
    }

    /// <summary>What the service holds for a key that is not overridden. It knows "a.b" as "a_b".</summary>
    private RemoteValue Remote<T>(string id, Dictionary<string, T> overrides)
    {
        if (_service is null || overrides.ContainsKey(id))
        {
            return default;
        }

        // The translated key is kept, so "thrum.dropoffRate" is turned into "thrum_dropoffRate"
        // only once.
        var held = _service.Get(_remoteKeys.TryGetValue(id, out var key) ? key : _remoteKeys[id] = id.Replace('.', '_'));
        if (held != default && !held.Has<T>())
        {
            LogE.ErrorFormat(this, "Ignoring the remote value of {0}, which is not of type {1}.", id, typeof(T).Name);
        }

        return held;
    }

    private void LogFetchStatus(FetchInfo info) => LogE.Log(this, $"[{nameof(RemoteConfigManager)}]", info.Status switch
    {
        FetchStatus.Success => $"Fetch succeeded, with values from {info.Time:u}.",
        FetchStatus.Throttled => $"Fetch failed: throttled until {info.Time:u}.",
        FetchStatus.Failure => "Fetch failed for an unknown reason.",
        _ => "Fetch is still pending.",
    });
}
