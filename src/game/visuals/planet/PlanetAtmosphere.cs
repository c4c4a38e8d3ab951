namespace Corvanta;

/// <summary>Holds a planet's stratospheres, which fill the sky, and its weathers, which stream past the player.</summary>
public sealed class PlanetAtmosphere : Behavior
{
    private readonly List<PlanetAtmosphereStratosphere> _stratospheres = [];
    private readonly List<PlanetAtmosphereWeather> _weathers = [];

    public PlanetAtmosphereResource? resource
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Replaces every layer. A name without a template is logged by the pool and left out.</summary>
    public void Refresh()
    {
        Replace(_stratospheres, "Planet/Atmosphere/Stratosphere", resource?.stratospheres);
        Replace(_weathers, "Planet/Atmosphere/Weather", resource?.weathers);
    }

    private void Replace<TLayer>(List<TLayer> layers, string folder, IEnumerable<string>? names)
        where TLayer : PooledBehavior
    {
        layers.Clear(layer => Pool.Reclaim(layer));
        foreach (var name in names ?? [])
        {
            if (Pool.SpawnAndAttach($"{folder}/{name}", GameObject) is { } spawned)
            {
                layers.Add(spawned.Get<TLayer>());
            }
        }
    }
}
