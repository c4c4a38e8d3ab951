using AssetSystem;
using Interfaces;

namespace Corvanta;

public sealed class PathMoonData : PathPlanetData
{
    public int filteredPhase;
}

/// <summary>A short level that teaches one phase of its planet's song.</summary>
public sealed class PathMoonResource : PathPlanetResource
{
    public int filteredPhase { get; set; }

    /// <summary>A moon keeps its id, name, colours and phase. The rest is its planet's, whatever its record says.</summary>
    public static PathMoonResource Of(PathPlanetResource planet, PathMoonData data)
    {
        var moon = new PathMoonResource();
        moon.Deserialize(data);
        (moon.levelDataId, moon.difficulty, moon.starsToUnlock) =
            (planet.levelDataId, planet.difficulty, planet.starsToUnlock);
        (moon.tutorial, moon.giant) = (planet.tutorial, planet.giant);
        return moon;
    }

    public override SerializedData Serialize() => Fill(new PathMoonData { filteredPhase = filteredPhase });

    public override void Deserialize(SerializedData data)
    {
        base.Deserialize(data);
        filteredPhase = data.Cast<PathMoonData>().filteredPhase;
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<PathMoonData>(asset);
}
