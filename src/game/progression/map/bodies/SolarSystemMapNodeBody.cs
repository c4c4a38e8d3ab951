namespace Corvanta;

/// <summary>A boiling star. Its hot granules take the first colour, and its lanes, limb and light the second.</summary>
/// <param name="light">The glow that fills its system.</param>
/// <param name="glint">What marks it while it is too far away to have a surface.</param>
public sealed class SolarSystemMapNodeBody(TrailRenderer trail, SphereRenderer star, Halo light, SpriteRenderer glint)
    : CelestialMapNodeBody(trail)
{
    private static readonly Keyframes GlintByDepth = new((-0.9f, 1), (-0.3f, 0));
    private static readonly Keyframes LightByDepth = new((-1, 0.6f), (0, 0.42f), (1, 0.2f));

    public override Color color1 { set => star.Material.SetColor("_Color1", base.color1 = value); }

    public override Color color2 { set => star.Material.SetColor("_Color2", base.color2 = value); }

    public override float viewDepth
    {
        set
        {
            base.viewDepth = value;
            glint.Color = color1.SetA(GlintByDepth.Evaluate(value));
            light.color = (color2 * color2).SetA(LightByDepth.Evaluate(value));
        }
    }

    /// <summary>Turning round an inner planet swings the camera through the star, which melts away before it.</summary>
    protected override void LateUpdate()
    {
        var distance = Vector3.Distance(Camera.Main.Transform.Position, Transform.Position);
        var radii = distance / (star.Radius * Transform.WorldScale.X);
        star.Color = Color.White.SetA(Maths.InverseLerp(1.05f, 1.8f, radii));
    }
}
