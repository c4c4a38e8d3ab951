/*
 * Grows the celestial map's tree, with one node class to each level: universe, galaxy, solar
 * system and planet. A galaxy or solar system node passes the list in its record to AddChildren,
 * with the template for the level below. Every class names its body template in its constructor
 * call and adjusts sizes, locking or panels by overriding the base class.
 */
using MapSystem;

namespace Corvanta;

/// <summary>The root of the map. It has no record and is never locked.</summary>
public sealed class UniverseMapNode(CelestialParts parts) : CelestialMapNode(parts, "Map/Bodies/Universe")
{
    protected override float childrenSize => 0.1f;

    public override void Initialize(string id)
    {
        base.Initialize(id);
        // Comes after the base call, so that this is the state that stands.
        lockedState = LockedState.Unlocked;
    }
}

public sealed class GalaxyMapNode(CelestialParts parts) : CelestialMapNode(parts, "Map/Bodies/Galaxy")
{
    public override void Initialize(MapNodeResource resource)
    {
        base.Initialize(resource);
        // The cast throws on any other kind of record.
        AddChildren("Map/Nodes/SolarSystem", ((MapGalaxyResource)resource).solarSystems);
    }
}

public sealed class SolarSystemMapNode(CelestialParts parts) : CelestialMapNode(parts, "Map/Bodies/SolarSystem")
{
    /// <summary>
    /// Stays 0 until ApplyConfig has read it.
    /// </summary>
    private float _solarSystemChildrenSize;

    protected override float childrenSize => _solarSystemChildrenSize;

    public override void Initialize(MapNodeResource resource)
    {
        base.Initialize(resource);
        AddChildren("Map/Nodes/Planet", ((MapSolarSystemResource)resource).planets);
        // Has to follow AddChildren, since the search covers only what already hangs under this
        // node. A planet's body drops its sun when it goes back to the pool, so a reused one
        // depends on being given it again here.
        foreach (var planet in GameObject.FindInChildren<PlanetMapNodeBody>())
        {
            planet.sun = body?.Transform;
        }
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _solarSystemChildrenSize = Config.Float("map.node.solarSystem.childrenSize", 0.025f);
    }
}

public sealed class PlanetMapNode(CelestialParts parts) : CelestialMapNode(parts, "Map/Bodies/Planet")
{
    public MapPlanetResource? planetResource => resource as MapPlanetResource;

    protected override float bodySize => 0.6f;

    public override void Initialize(MapNodeResource resource)
    {
        base.Initialize(resource);
        (body as PlanetMapNodeBody)?.seed = resource.name;
    }

    public override void OnSelected()
    {
        base.OnSelected();
        HideStartPanel();
    }

    public override void Unselect()
    {
        base.Unselect();
        HideStartPanel();
    }

    /// <summary>A flight goes on after the map is left, and by then the panel is the path's.</summary>
    private static void HideStartPanel()
    {
        if (MapManager.instance.visibilityState == MapManager.VisibilityState.Visible)
        {
            LevelManager.instance.HideCurrentLevelStartUI();
        }
    }
}
