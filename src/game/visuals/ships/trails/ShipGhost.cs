namespace Corvanta;

/// <summary>An after-image of a ship.</summary>
public sealed class ShipGhost(ShipHull hull) : PooledBehavior
{
    /// <summary>When it was left behind.</summary>
    public double beat { get; set; }

    public float alpha { get => hull.alpha; set => hull.alpha = value; }

    public Color color { get => hull.color; set => hull.color = value; }

    public Vector3 position { get => hull.position; set => hull.position = value; }

    public Vector3 size { get => hull.size; set => hull.size = value; }
}
