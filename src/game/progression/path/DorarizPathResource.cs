using AssetSystem;
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class DorarizPathData : SerializedData
{
    public List<PathPlanetData>? planets;
}

/// <summary>The list of the game's levels: the planets in path order, each with its moons.</summary>
public sealed class DorarizPathResource : SerializableResource
{
    public List<PathPlanetResource> planets { get; private set; } = [];

    public override SerializedData Serialize() =>
        new DorarizPathData { planets = planets.ConvertAll(planet => planet.Serialize().Cast<PathPlanetData>()) };

    public override void Deserialize(SerializedData data)
    {
        var records = data.Cast<DorarizPathData>().planets ?? throw new FormatException("The level list has no planets.");
        planets = records.ConvertAll(record =>
        {
            var planet = new PathPlanetResource();
            planet.Deserialize(record);
            return planet;
        });
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<DorarizPathData>(asset);
}
