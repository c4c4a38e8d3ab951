namespace Corvanta;

/// <summary>The cone of light that reaches from a ship's body straight down to the ground.</summary>
public sealed class ShipReticle(MeshRenderer cone, ShipBody body) : Behavior
{
    public Color color { get; set => cone.Material.SetColor("_MainColor", field = value); }

    /// <summary>Scales the cone across the lane (x) and along it (y).</summary>
    public Vector2 size { get; set; } = Vector2.One;

    protected override void LateUpdate()
    {
        Transform.Position = body.Transform.Position;
        Transform.LocalScale = new(size.X, Transform.Position.Y, size.Y);
    }
}
