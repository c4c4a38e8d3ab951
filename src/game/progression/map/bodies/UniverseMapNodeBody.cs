namespace Corvanta;

/// <summary>The web of far galaxies, and the knot of light in its middle that the near ones circle.</summary>
public sealed class UniverseMapNodeBody(StarCloud web, SpriteRenderer[] farGalaxies, Halo heart) : MapNodeBody
{
    private static readonly Keyframes BrightnessByDepth = new((0, 1), (1, 0.4f), (2, 0));

    public override float viewDepth
    {
        set
        {
            base.viewDepth = value;
            web.brightness = BrightnessByDepth.Evaluate(value);
            foreach (var galaxy in farGalaxies)
            {
                galaxy.Color = Color.White.SetA(0.6f * web.brightness);
            }

            heart.color = web.color2.SetA(0.8f * Maths.InverseLerp(0.9f, 0, value));
        }
    }
}
