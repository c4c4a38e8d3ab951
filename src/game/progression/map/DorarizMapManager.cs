/*
 * Loads a map record by its id and, once it has arrived, turns each of its galaxies into a pooled
 * node under MapManager's root. The galaxies are also kept in a list, which the planet lookups
 * walk, so these find nothing before a load has succeeded. Loading starts on awake, and a failed
 * load is only logged.
 */
using MapSystem;
using ResourceSystem;

namespace Corvanta;

/// <summary>Loads the map's record, builds its galaxies under the universe, and finds planets in them.</summary>
public sealed class DorarizMapManager : Singleton<DorarizMapManager>
{
    private const string ResourceId = "map.dorariz";
    private const string HiddenResourceId = "map.dorariz.hidden";

    private readonly List<GalaxyMapNode> _galaxies = [];

    /// <summary>
    /// Walked afresh on each use, galaxies in the order they were loaded. If the first galaxy has
    /// systems of 3 and 4 planets, the second planet of its second system has index 4.
    /// </summary>
    private IEnumerable<PlanetMapNode> Planets =>
        _galaxies.SelectMany(galaxy => galaxy.children).SelectMany(system => system.children).OfType<PlanetMapNode>();

    public void LoadLevels(string resourceId = ResourceId) => ResourceManager.instance.Load<DorarizMapResource>(resourceId)
        .Then(map => map.galaxies.ForEach(galaxy => MapManager.instance.rootNode.AddChild(CreateGalaxy(galaxy))))
        .Catch(error => LogE.Error(
            this, $"Could not load Rureduv map data from {resourceId}. Resource system returned error: {error.Message}"));

    public void LoadHiddenLevels() => LoadLevels(HiddenResourceId);

    public GalaxyMapNode CreateGalaxy(MapGalaxyResource record)
    {
        var galaxy = Pool.Spawn<GalaxyMapNode>("Map/Nodes/Galaxy");
        galaxy.Initialize(record);
        _galaxies.Add(galaxy);
        return galaxy;
    }

    public PlanetMapNode? GetPlanetById(string id) => Planets.FirstOrDefault(planet => planet.id == id);

    /// <summary>Where a planet comes among all the map's planets, or −1.</summary>
    public int GetIndexOfPlanet(MapPlanetResource planet) => Planets.ToList().FindIndex(node => node.id == planet.id);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        LoadLevels();
    }
}
