/*
 * Holds the live counts and copies them to and from InventoryUserDataData, the form that is
 * stored. A further count needs a place in both classes and a line in both Serialize and
 * Deserialize, or it is lost between sessions.
 */
using Interfaces;
using UserDataSystem;

namespace Corvanta;

/// <summary>What the player owns.</summary>
public sealed class InventoryUserData() : UserData("Inventory")
{
    public int orbelitesOwned { get; set; }

    public int starsEarned { get; set; }

    public static InventoryUserData Get() => Loaded(new InventoryUserData());

    public override SerializedData Serialize() => new InventoryUserDataData
    {
        orbelitesOwned = orbelitesOwned,
        starsEarned = starsEarned,
    };

    public override void Deserialize(SerializedData data)
    {
        var stored = data.Cast<InventoryUserDataData>();
        orbelitesOwned = stored.orbelitesOwned;
        starsEarned = stored.starsEarned;
    }
}

public sealed class InventoryUserDataData : UserDataData
{
    public int orbelitesOwned;
    [Within(0, WithinAttribute.MostCount)] public int starsEarned;
}
