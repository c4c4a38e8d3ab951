/*
 * Holds a solar system as the list of its planets, with a data class for the record and a resource
 * class that hands the planets to MapGroupResource as members.
 */
using AssetSystem;
using Interfaces;

namespace Corvanta;

public sealed class MapSolarSystemData : MapNodeData
{
    public List<MapPlanetData>? planets;
}

public sealed class MapSolarSystemResource : MapGroupResource
{
    public List<MapPlanetResource> planets { get; private set; } = [];

    /// <summary>
    /// The inherited counts run over this list: with planets that need 4 and 7 more stars, the
    /// system needs 4 and stays locked.
    /// </summary>
    public override IReadOnlyList<MapNodeResource> members => planets;

    public override string GetNodeType() => "Solar System";

    public override SerializedData Serialize() =>
        Fill(new MapSolarSystemData { planets = WriteAll<MapPlanetData>(planets) });

    public override void Deserialize(SerializedData data)
    {
        base.Deserialize(data);
        planets = ReadAll<MapPlanetResource>(data.Cast<MapSolarSystemData>().planets);
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<MapSolarSystemData>(asset);
}
