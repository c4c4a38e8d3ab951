namespace Corvanta;

/// <summary>The web of far galaxies, and the knot of light in its middle that the near ones circle.</summary>
public sealed class UniverseMapNodeBody(StarCloud web, SpriteRenderer heart) : MapNodeBody
{
    private static readonly Keyframes BrightnessByDepth = new((0, 1), (1, 0.3f), (2, 0.15f));

    public override float viewDepth
    {
        set
        {
            base.viewDepth = value;
            web.brightness = BrightnessByDepth.Evaluate(value);
            heart.Color = heart.Color.SetA(Maths.InverseLerp(0.9f, 0, value));
        }
    }
}
