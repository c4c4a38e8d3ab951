/*
 * Carries the map's list of galaxies to and from its serialised form, converting the records
 * through WriteAll and ReadAll.
 */
using AssetSystem;
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class DorarizMapData : SerializedData
{
    public List<MapGalaxyData>? galaxies;
}

/// <summary>Everything that the celestial map holds.</summary>
public sealed class DorarizMapResource : SerializableResource
{
    public List<MapGalaxyResource> galaxies { get; private set; } = [];

    public override SerializedData Serialize() =>
        new DorarizMapData { galaxies = WriteAll<MapGalaxyData>(galaxies) };

    /// <summary>
    /// Replaces the whole list instead of adding to it. The data's list may be null and is passed
    /// on as it is.
    /// </summary>
    public override void Deserialize(SerializedData data) =>
        galaxies = ReadAll<MapGalaxyResource>(data.Cast<DorarizMapData>().galaxies);

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<DorarizMapData>(asset);
}
