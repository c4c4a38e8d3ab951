using Interfaces;
using UserDataSystem;

namespace StaminaSystem;

/// <summary>
/// The player's stamina. With nothing stored it has been regenerating since 1970, and so fills at once.
/// </summary>
public sealed class StaminaUserData() : UserData("stamina")
{
    public int staminaAvailable { get; set; }

    /// <summary>The moment from which the next unit is counted, in seconds since 1970.</summary>
    public double lastRegenerationTime { get; set; }

    public static StaminaUserData Get() => Loaded(new StaminaUserData());

    public override SerializedData Serialize() => new StaminaUserDataData
    {
        staminaAvailable = staminaAvailable,
        lastRegenerationTime = lastRegenerationTime,
    };

    public override void Deserialize(SerializedData data)
    {
        var stored = data.Cast<StaminaUserDataData>();
        staminaAvailable = stored.staminaAvailable;
        lastRegenerationTime = stored.lastRegenerationTime;
    }
}

public sealed class StaminaUserDataData : UserDataData
{
    public int staminaAvailable;
    [Within(0, WithinAttribute.LatestTime)] public double lastRegenerationTime;
}
