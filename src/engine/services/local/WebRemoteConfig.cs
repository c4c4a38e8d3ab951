/*
 * Keeps two sets of remote values: the last one fetched, and the active one that Get reads. Start
 * fills both from the cache, Fetch replaces only the fetched set, and Activate makes that set
 * visible, so values don't change under their readers in between. Keep and Fail end a request and
 * record its outcome in Info.
 */
using System.Net;
using System.Text.Json;

namespace Corvanta.Engine;

/// <summary>
/// Fetches one flat JSON object from the address in <see cref="AddressSetting"/> and caches it in the preferences.
/// Without an address it holds no value.
/// </summary>
public sealed class WebRemoteConfig(Stage stage) : IRemoteConfig
{
    public const string AddressSetting = "CORVANTA_REMOTE_CONFIG_URL";

    private const string CacheKey = "services.remoteConfig";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(15);

    private RemoteValues? _fetched;
    private RemoteValues? _active;

    public FetchInfo Info { get; private set; }

    private Application App => stage.App;

    public Promise Fetch(TimeSpan cacheTime)
    {
        var now = App.UtcNow;
        // While throttled, Info.Time is the moment the throttling ends. Until then the call
        // completes without a request and leaves Info as it is.
        if (Info.Status == FetchStatus.Throttled && now < Info.Time)
        {
            return stage.Dispatcher.NextFrame();
        }

        // A fetch time in the future, as after the clock was set back, counts as stale. With a
        // cacheTime of 60 minutes, values 59 minutes old are fresh and values exactly 60 minutes
        // old are not.
        var fresh = _fetched is not null && now >= _fetched.FetchTime && now - _fetched.FetchTime < cacheTime;
        if (fresh || App.Settings(AddressSetting) is not { Length: > 0 } address)
        {
            Info = new(FetchStatus.Success, _fetched?.FetchTime ?? now);
            return stage.Dispatcher.NextFrame();
        }

        Info = new(FetchStatus.Pending);
        // The HTTP client has no timeout of its own, so WaitAsync bounds the wait. Parsing happens
        // inside the chain, so a malformed body ends in Fail too, and the earlier values stay.
        return stage.Dispatcher.Await(App.Http.GetAsync(address).WaitAsync(Patience))
            .Then(body => Keep(RemoteValues.FromResponse(address, App.UtcNow, body, _fetched)))
            .Catch(Fail);
    }

    public void Activate() => _active = _fetched;

    public RemoteValue Get(string key) => _active?.ByKey.GetValueOrDefault(key) ?? default;

    internal void Start()
    {
        var text = App.Preferences.Get(CacheKey);
        var cached = text is null ? null : RemoteValues.FromCache(text);
        if (text is not null && cached is null)
        {
            stage.Log.Error("The stored remote configuration is damaged, and is dropped.");
            App.Preferences.Delete(CacheKey);
        }

        // Values cached from a different address are not used. With neither a cache nor an address
        // both sides are null, and the result is still null.
        _active = _fetched = cached?.Address == App.Settings(AddressSetting) ? cached : null;
    }

    private void Keep(RemoteValues values)
    {
        _fetched = values;
        App.Preferences.Set(CacheKey, values.ToCache());
        Info = new(FetchStatus.Success, values.FetchTime);
    }

    private void Fail(Exception error)
    {
        if (error is JsonException)
        {
            stage.Log.Error($"The remote configuration is damaged: {error.Message}");
        }
        else
        {
            // Being offline is nobody's fault.
            stage.Log.Warning($"The remote configuration could not be fetched: {error.Message}");
        }

        // Only status 429 sets a time before which Fetch sends nothing; after any other failure
        // the next call may try again.
        Info = error is HttpRequestException { StatusCode: HttpStatusCode.TooManyRequests }
            ? new(FetchStatus.Throttled, App.UtcNow + ThrottleTime)
            : new(FetchStatus.Failure);
    }
}
