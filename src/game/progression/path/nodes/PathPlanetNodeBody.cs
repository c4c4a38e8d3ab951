namespace Corvanta;

/// <summary>The model of a node on the path.</summary>
public sealed class PathPlanetNodeBody(PlanetModel model) : PooledBehavior
{
    public const string Template = "Path/Bodies/Planet";

    private static readonly Vector3 Daylight = new(-0.7f, 0.5f, -0.55f);
    private static readonly Vector3 Backlight = new(-0.75f, 0.5f, 0.45f);

    public float size
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new(value);
    }

    public Color color1
    {
        get => model.color1;
        set => model.color1 = value;
    }

    public Color color2
    {
        get => model.color2;
        set => model.color2 = value;
    }

    /// <summary>Turns its night side to the viewer, so that a locked level recedes to a crescent.</summary>
    public bool dimmed
    {
        set => model.toLight = value ? Backlight : Daylight;
    }

    public void Show(PathPlanetResource level) => level.Paint(model);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        model.atmosphereBrightness = Config.Float("path.planet.atmosphereBrightness", 0.15f);
    }
}
