namespace Corvanta.Engine;

public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Failure,
}

/// <summary>How the last fetch went.</summary>
/// <param name="Time">When the values were fetched or, while throttled, when fetching may go on.</param>
public readonly record struct FetchInfo(FetchStatus Status, DateTimeOffset Time = default);

/// <summary>What the service holds for a key, as each type. Null is a type it holds no value of.</summary>
public readonly record struct RemoteValue(string? String, int? Int, float? Float, bool? Bool)
{
    public bool Has<T>() => String is T || Int is T || Float is T || Bool is T;
}

/// <summary>Configuration values that can be changed from afar.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    /// <summary>
    /// Fetches the values, unless those at hand are younger than the cache time. It resolves however it went.
    /// </summary>
    Promise Fetch(TimeSpan cacheTime);

    /// <summary>Makes the values last fetched the ones that <see cref="Get"/> answers with.</summary>
    void Activate();

    RemoteValue Get(string key);
}
