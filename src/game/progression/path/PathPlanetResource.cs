/*
 * Describes a level on the path: which level record it plays, how it looks, what it takes to open
 * and which moons belong to it. Deserialize fills in the planet and then makes its moons through
 * PathMoonResource.Of, which copies several of the planet's values to them. Fill goes the other
 * way and is shared with PathMoonResource.
 */
using AssetSystem;
using Interfaces;
using PathSystem;

namespace Corvanta;

public class PathPlanetData : PathNodeData
{
    public string? levelDataId;
    public string? name;
    public string? color1;
    public string? color2;
    public int difficulty;
    public int starsToUnlock;
    public bool tutorial;
    public bool giant;
    public List<PathMoonData>? moons;
}

/// <summary>A level as the path lists it.</summary>
public class PathPlanetResource : PathNodeResource
{
    /// <summary>The id of the level record that it plays.</summary>
    public string levelDataId { get; set; } = "";

    public string name { get; set; } = "";

    public Color color1 { get; set; } = Color.White;

    public Color color2 { get; set; } = Color.White;

    /// <summary>From 0 to 100.</summary>
    public int difficulty { get; set; }

    public int starsToUnlock { get; set; }

    public bool tutorial { get; set; }

    public bool giant { get; set; }

    public List<PathMoonResource> moons { get; private set; } = [];

    /// <summary>Makes a model look like this level. A moon is white whatever its colours.</summary>
    public void Paint(PlanetModel model)
    {
        var isMoon = this is PathMoonResource;
        (model.color1, model.color2) = isMoon ? (Color.White, Color.White) : (color1, color2);
        (model.cratered, model.seed) = (isMoon, name);
    }

    public override SerializedData Serialize() => Fill(new PathPlanetData());

    public override void Deserialize(SerializedData data)
    {
        base.Deserialize(data);
        var planet = data.Cast<PathPlanetData>();
        // A record that names no level plays the one with its own id, so id "a" alone gives
        // levelDataId "a". For a moon, Of then replaces this with the planet's.
        levelDataId = string.IsNullOrEmpty(planet.levelDataId) ? id : planet.levelDataId;
        name = planet.name ?? "";
        (color1, color2) = (ColorE.FromHTML(planet.color1), ColorE.FromHTML(planet.color2));
        (difficulty, starsToUnlock) = (planet.difficulty, planet.starsToUnlock);
        (tutorial, giant) = (planet.tutorial, planet.giant);
        // This comes last because Of copies levelDataId, difficulty, starsToUnlock, tutorial and
        // giant from this object, which must hold their new values by now. Each moon runs this
        // method too, and one without moons of its own ends with an empty list.
        moons = planet.moons?.ConvertAll(moon => PathMoonResource.Of(this, moon)) ?? [];
    }

    public override void DeserializeFromAsset(Asset asset) => DeserializeFromAsset<PathPlanetData>(asset);

    /// <summary>
    /// Returns the same object in its own type, so a PathMoonData passed in with its filteredPhase
    /// set keeps it. For a moon the values taken from its planet are written as well, and Of
    /// replaces them on reading.
    /// </summary>
    protected T Fill<T>(T data) where T : PathPlanetData
    {
        (data.id, data.levelDataId, data.name) = (id, levelDataId, name);
        (data.color1, data.color2) = (color1.ToRecordText(), color2.ToRecordText());
        (data.difficulty, data.starsToUnlock) = (difficulty, starsToUnlock);
        (data.tutorial, data.giant) = (tutorial, giant);
        data.moons = WriteAll<PathMoonData>(moons);
        return data;
    }
}
