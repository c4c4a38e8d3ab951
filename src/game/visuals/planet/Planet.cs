namespace Corvanta;

/// <summary>The world a level is played on, assembled from the layers that its record names.</summary>
public sealed class Planet(PlanetSurface surface, PlanetAtmosphere atmosphere) : PooledBehavior
{
    /// <summary>A record whose dependencies are loaded. Setting it rebuilds every layer.</summary>
    public PlanetResource? resource
    {
        get;
        set
        {
            field = value;
            surface.resource = value?.template.surface;
            atmosphere.resource = value?.template.atmosphere;
        }
    }
}
