/*
 * Register files a builder under each template name, and BuildSun assembles the moon's sky object
 * on the root it is given. The disc, corona and counter sit under a container that Sun moves and
 * scales, while the three glows hang from the root and so stay at the horizon as the disc climbs.
 * The renderers are made first, because SunLight takes them in its constructor and Sun in turn
 * takes the light and the counter.
 */
using RendererSystem;

namespace Corvanta;

/// <summary>The two sky objects and their explosions.</summary>
public static class SunTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add("Sun/Sun", BuildSun);
        templates.Add("Gameplay/MessageText", MessageTemplate.Build);
        templates.Add("Effects/Explosion", ExplosionTemplates.Full);
        templates.Add("Effects/ExplosionFast", ExplosionTemplates.Fast);
    }

    private static void BuildSun(GameObject root)
    {
        // Half the mask's height is 300, so its lower edge lies 0.05 above the root's origin, and
        // the disc is cut off there as it rises or sinks.
        var aboveHorizon = root.AddChild("Above the horizon", new(0, 300.05f, 0)).Add(new SpriteMask(new(4000, 600)));
        // Only a starting place: Sun's height and distance setters overwrite Y and Z.
        var container = root.AddChild("Container", new(0, -200, 500));
        var body = new GradientSprite("sun").AddTo(container.AddChild("Body"), new(Sprites.Disc)
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.SkyObject,
            Reflected = true,
            Size = new(290),
            Mask = aboveHorizon,
        });
        // Unlike the body it has no mask, and it stays clear until SunLight colours it.
        var corona = container.AddChild("Corona").Add(new SpriteRenderer(Sprites.Glow)
        {
            Layer = DrawLayer.Sky,
            SortingOrder = 1,
            Reflected = true,
            Blend = Blend.Additive,
            Size = new(820),
            Color = Color.Clear,
        });

        // One unit nearer than the body, whose layer and sorting order the digits share.
        var digits = container.AddChild("Counter", new(0, 0, -1));
        var counter = digits.Add(new SunCounter(digits.Add(new TextMesh(new TextStyle(90, FontWeight.Light))
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.SkyObject,
        })));

        var haze = AddHorizonAhead(root, aboveHorizon);
        var light = root.Add(new SunLight(body, corona, haze, AddHorizonBehind(root), AddSurfaceLight(root)));
        root.Add(new Sun(container, light, counter));
    }

    /// <summary>A thin haze along the horizon, in front of the sun.</summary>
    private static GradientRenderer AddHorizonAhead(GameObject root, SpriteMask aboveHorizon)
    {
        // The haze stands at a depth of 1000, beyond the sun's default farthest of 500, so it
        // comes in front by sorting order and not by depth.
        var band = Band(3200, 70, DrawLayer.Backdrop, BackdropOrder.HorizonHaze);
        band.Mask = aboveHorizon;
        return new GradientSprite("horizon-glow", Rate: 14, Gain: 2)
            .AddTo(root.AddChild("Horizon ahead", new(0, 0, 1000)), band);
    }

    /// <summary>The dawn, which lights the nebula from below.</summary>
    private static GradientRenderer AddHorizonBehind(GameObject root) =>
        new GradientSprite("horizon-glow", Rate: 2, Gain: 2.4f)
            .AddTo(root.AddChild("Horizon behind", new(0, -20, 1000)), Band(2400, 340, DrawLayer.Sky, order: 1));

    /// <summary>The sheen on the ground, which hangs down from the horizon.</summary>
    private static GradientRenderer AddSurfaceLight(GameObject root)
    {
        var sheen = root.AddChild("Surface gradient", new(0, 0, 1000));
        // The half turn swings the band about its bottom edge, so it reaches from 0 down to -90
        // instead of up.
        sheen.Transform.LocalEuler = new(0, 0, 180);
        return new GradientSprite("horizon-glow", Rate: 5, Gain: 1.6f)
            .AddTo(sheen, Band(1100, 90, DrawLayer.Backdrop, BackdropOrder.GroundLight, reflected: false));
    }

    /// <summary>
    /// The pivot pins the bottom edge to the object's position, so a band grows upwards from the
    /// horizon; the turned ground sheen relies on this as well.
    /// </summary>
    private static SpriteRenderer Band(float width, float height, DrawLayer layer, int order, bool reflected = true) =>
        new(Sprites.Square)
        {
            Layer = layer,
            SortingOrder = order,
            Reflected = reflected,
            Blend = Blend.Additive,
            Size = new(width, height),
            Pivot = new(0.5f, 0),
        };
}
