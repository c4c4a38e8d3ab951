/*
 * Holds a galaxy as the list of its solar systems, with a data class for the record and a resource
 * class for use in the game. Its lock state and star counts are inherited from MapGroupResource,
 * which works them out by going through members.
 */
using AssetSystem;
using Interfaces;

namespace Corvanta;

public sealed class MapGalaxyData : MapNodeData
{
    public List<MapSolarSystemData>? solarSystems;
}

public sealed class MapGalaxyResource : MapGroupResource
{
    public List<MapSolarSystemResource> solarSystems { get; private set; } = [];

    public override IReadOnlyList<MapNodeResource> members => solarSystems;

    public override string GetNodeType() => "Galaxy";

    public override SerializedData Serialize() =>
        Fill(new MapGalaxyData { solarSystems = WriteAll<MapSolarSystemData>(solarSystems) });

    public override void Deserialize(SerializedData data)
    {
        base.Deserialize(data);
        solarSystems = ReadAll<MapSolarSystemResource>(data.Cast<MapGalaxyData>().solarSystems);
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<MapGalaxyData>(asset);
}
