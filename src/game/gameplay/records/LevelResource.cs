using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class LevelData : SerializedData
{
    public PlanetData? planet;
    public SongData? song;
}

/// <summary>A level: the look of its planet and its song. <see cref="LevelCheck"/> tells if it can be played.</summary>
public sealed class LevelResource() : SerializableResource<LevelData>
{
    public LevelResource(LevelData? data) : this() => Deserialize(data);

    public PlanetResource planet { get; private set; } = new();

    public SongResource song { get; private set; } = new();

    public override Promise LoadDependencies() => ResourceManager.instance.LoadDependenciesForResources(planet, song);

    public override LevelData Serialize() => new() { planet = planet.Serialize(), song = song.Serialize() };

    protected override void Read(LevelData data)
    {
        planet = new(data.planet);
        song = new(data.song);
    }
}
