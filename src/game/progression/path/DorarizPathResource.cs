/*
 * Turns the record of the level list into planets, and back again. LevelListLoader obtains it from
 * the configuration or the store and passes it on to build the path's nodes.
 */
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

    public override SerializedData Serialize() => new DorarizPathData { planets = WriteAll<PathPlanetData>(planets) };

    /// <summary>
    /// A missing list throws, which makes LevelListLoader fall back from configuration text to the
    /// stored record. An empty list is accepted.
    /// </summary>
    public override void Deserialize(SerializedData data) => planets = ReadAll<PathPlanetResource>(
        data.Cast<DorarizPathData>().planets ?? throw new FormatException("The level list has no planets."));

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<DorarizPathData>(asset);
}
