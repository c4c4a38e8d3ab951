/*
 * Describes one planet, the leaf from which the star counts and locks of the groups above it are
 * added up. The difficulty, the threshold and the tutorial flag come from the record. The player's
 * stars and plays are looked up by id at each call, so Serialize does not write them.
 */
using AssetSystem;
using Interfaces;

namespace Corvanta;

public sealed class MapPlanetData : MapNodeData
{
    public int difficulty;
    public int starsToUnlock;
    public bool tutorial;
}

/// <summary>A planet of the map. Its id is that of its level's path node and stored record.</summary>
public sealed class MapPlanetResource : MapNodeResource
{
    public int difficulty { get; private set; }

    /// <summary>The player's total of stars at which it opens.</summary>
    public int starsToUnlock { get; private set; }

    public bool tutorial { get; private set; }

    public override bool GetLocked() => GetStarsToUnlock() > 0;

    public override string GetNodeType() => "Planet";

    /// <summary>
    /// Being above 0, this makes a planet count when its group looks for the lowest
    /// GetStarsToUnlock.
    /// </summary>
    public override int GetStarsEarnable() => 5;

    public override int GetStarsEarned() => LevelUserData.Get(id).starsEarned;

    /// <summary>
    /// Stops at 0, where GetLocked turns false: a threshold of 12 gives 3 with 9 stars earned, and
    /// 0 with 15.
    /// </summary>
    public override int GetStarsToUnlock() => Math.Max(starsToUnlock - InventoryManager.instance.starsEarned, 0);

    public int GetPlays() => LevelUserData.Get(id).plays;

    public override SerializedData Serialize() =>
        Fill(new MapPlanetData { difficulty = difficulty, starsToUnlock = starsToUnlock, tutorial = tutorial });

    public override void Deserialize(SerializedData data)
    {
        base.Deserialize(data);
        var planet = data.Cast<MapPlanetData>();
        (difficulty, starsToUnlock, tutorial) = (planet.difficulty, planet.starsToUnlock, planet.tutorial);
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<MapPlanetData>(asset);
}
