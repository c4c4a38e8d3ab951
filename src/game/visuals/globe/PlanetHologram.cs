namespace Corvanta;

/// <summary>The small planet on the navigation panel, in the colours of the planet it suggests.</summary>
public sealed class PlanetHologram(PlanetModel model) : Behavior
{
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

    public string seed
    {
        set => model.seed = value;
    }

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
}
