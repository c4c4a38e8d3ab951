namespace Corvanta;

/// <summary>A planet, with its day side towards its sun.</summary>
public sealed class PlanetMapNodeBody(TrailRenderer? trail, PlanetModel model) : CelestialMapNodeBody(trail)
{
    /// <summary>The light is bent towards the viewer, so that a planet seen from its night side keeps a crescent.</summary>
    private const float LeanToCamera = 0.85f;

    public override Color color1 { get => model.color1; set => model.color1 = value; }

    public override Color color2 { get => model.color2; set => model.color2 = value; }

    /// <inheritdoc cref="PlanetModel.seed"/>
    public string seed { set => model.seed = value; }

    /// <summary>Without one, it keeps its model's own light.</summary>
    public Transform? sun { get; set; }

    public void Show(PathPlanetResource level) => level.Paint(model);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        model.atmosphereBrightness = Config.Float("map.planet.atmosphereBrightness", 0.15f);
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        sun = null;
    }

    protected override void LateUpdate()
    {
        if (sun is not null)
        {
            var toCamera = (Camera.Main.Transform.Position - Transform.Position).Normalized();
            model.toLight = (sun.Position - Transform.Position).Normalized() + toCamera * LeanToCamera;
        }
    }
}
