/*
 * Keeps the install time as user data, copying it to and from a plain record for storage.
 */
using Interfaces;
using UserDataSystem;

namespace AnalyticsSystem;

/// <summary>When the game was first run.</summary>
public sealed class AnalyticsUserData() : UserData("analytics")
{
    /// <summary>Seconds since 1970, or 0 before the first run.</summary>
    public double installTime { get; set; }

    public static AnalyticsUserData Get() => Loaded(new AnalyticsUserData());

    public override SerializedData Serialize() => new AnalyticsUserDataData { installTime = installTime };

    public override void Deserialize(SerializedData data) => installTime = data.Cast<AnalyticsUserDataData>().installTime;
}

public sealed class AnalyticsUserDataData : UserDataData
{
    /// <summary>
    /// The lower bound admits 0, the value that stands for no first run yet, which AnalyticsManager
    /// replaces with the present time.
    /// </summary>
    [Within(0, WithinAttribute.LatestTime)] public double installTime;
}
