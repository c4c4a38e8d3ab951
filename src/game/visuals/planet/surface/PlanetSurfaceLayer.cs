namespace Corvanta;

/// <summary>A kind of ground that a planet record can name.</summary>
public abstract class PlanetSurfaceLayer : PooledBehavior;
