namespace Corvanta;

/// <summary>A ship's hull, with the glow around it and the turbulence that sways it.</summary>
public sealed class ShipBody(ShipHull hull, ShipBodyTurbulence turbulence, SpriteRenderer halo) : Behavior
{
    private const float HaloOpacity = 0.42f;

    public Color color
    {
        get => hull.color;
        set => (hull.color, halo.Color) = (value, value.Faded(HaloOpacity));
    }

    public Vector3 size { get => hull.size; set => hull.size = value; }

    public void SelfDamage() => turbulence.SelfDamage();
}
