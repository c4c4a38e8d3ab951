namespace Corvanta;

/// <summary>Holds the one layer that a planet's ground is made of.</summary>
public sealed class PlanetSurface : PooledBehavior
{
    public PlanetSurfaceLayer? layer { get; private set; }

    public PlanetSurfaceResource? resource
    {
        get;
        set
        {
            field = value;
            UpdateLayer();
        }
    }

    /// <summary>Replaces the layer. A name without a template is logged by the pool and leaves the planet bare.</summary>
    public void UpdateLayer()
    {
        ReclaimLayer();
        if (resource is not null)
        {
            layer = Pool.SpawnAndAttach($"Planet/Surface/Layer/{resource.layer}", GameObject)?.Get<PlanetSurfaceLayer>();
        }
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        ReclaimLayer();
    }

    private void ReclaimLayer()
    {
        if (layer is not null)
        {
            Pool.Reclaim(layer);
            layer = null;
        }
    }
}
