namespace Corvanta;

/// <summary>The cone of light that reaches from a ship's body straight down to the ground.</summary>
public sealed class ShipReticle(MeshRenderer cone, ShipBody body) : Behavior
{
    /// <summary>In the cone's vertices, so that the ships' cones share one draw call.</summary>
    public Color color { get; set => cone.Color = field = value; }

    /// <summary>Scales the cone across the lane (x) and along it (y).</summary>
    public Vector2 size { get; set; } = Vector2.One;

    protected override void LateUpdate()
    {
        Transform.Position = body.Transform.Position;
        Transform.LocalScale = new(size.X, Transform.Position.Y, size.Y);
    }
}
