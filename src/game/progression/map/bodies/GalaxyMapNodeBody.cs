namespace Corvanta;

/// <summary>A spiral of dust and stars: the first colour in its arms, the second in its core and its nurseries.</summary>
public sealed class GalaxyMapNodeBody(TrailRenderer trail, SpriteRenderer dust, StarCloud stars, Halo bulge)
    : CelestialMapNodeBody(trail)
{
    /// <summary>At the pace of the orbits in it, so that it stands still behind a solar system.</summary>
    private const double DegreesPerOrbitSecond = -6;

    /// <summary>It dims from within, to leave the stage to the star and its planets.</summary>
    private static readonly Keyframes BrightnessByDepth = new((-1, 1.3f), (0, 0.82f), (1, 0.45f));

    /// <summary>From afar it is drawn larger than life, or the universe would look empty.</summary>
    private static readonly Keyframes SizeByDepth = new((-1, 2.5f), (-0.5f, 1.45f), (-0.2f, 1.12f), (0, 1));

    private Quaternion _tilt;

    public override Color color1 { set => dust.Material?.SetColor("_Color1", stars.color1 = base.color1 = value); }

    public override Color color2 { set => dust.Material?.SetColor("_Color2", stars.color2 = base.color2 = value); }

    public override float viewDepth
    {
        set
        {
            base.viewDepth = value;
            var brightness = BrightnessByDepth.Evaluate(value);
            dust.Transform.LocalScale = new(SizeByDepth.Evaluate(value));
            dust.Color = Color.White.SetA(brightness);
            bulge.color = Color.Lerp(color2, Color.White, 0.45f).SetA(0.4f * brightness);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();

        // Leaning back from the map's first view, so that it is seen neither edge on nor flat.
        var lean = Rotations.FromEuler(new(Stage.Random.Range(42, 52), 0, 0));
        _tilt = Rotations.FromEuler(new(0, 0, Stage.Random.Range(-40, 40))) * lean;
    }

    protected override void Update()
    {
        var turn = (float)(CelestialMapManager.instance.orbitTime * DegreesPerOrbitSecond % 360);
        dust.Transform.LocalRotation = _tilt * Rotations.FromEuler(new(0, 0, turn));
    }
}
