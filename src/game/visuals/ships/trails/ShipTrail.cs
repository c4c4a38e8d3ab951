namespace Corvanta;

/// <summary>What a ship leaves behind it.</summary>
public class ShipTrail : PooledBehavior
{
    public Ship? ship { get; private set; }

    public virtual Color color { get; set; }

    public virtual void Initialize(Ship ship) => this.ship = ship;
}
