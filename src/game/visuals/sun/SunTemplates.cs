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

    /// <summary>Gives a sprite one of the shaders that include gradient-sprite.glsl. It is clear until it is coloured.</summary>
    internal static GradientRenderer AddGradient(GameObject owner, SpriteRenderer sprite, string shader, float rate = 1, float gain = 1)
    {
        sprite.Material = new Material(shader) { Blend = sprite.Blend }.With("_Gain", gain);
        owner.Add(sprite);
        return owner.Add(new LinearGradientSpriteRenderer(sprite)
        {
            initialColor1 = Color.Clear,
            initialColor2 = Color.Clear,
            initialRate = rate,
        });
    }

    private static void BuildSun(GameObject root)
    {
        var container = root.AddChild("Container", new(0, -200, 500));
        var body = AddGradient(container.AddChild("Body"), shader: "sun", sprite: new(Sprites.Disc)
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.SkyObject,
            Reflected = true,
            Size = new(290),
            Mask = root.AddChild("Above the horizon", new(0, 300.1f, 0)).Add(new SpriteMask(new(600))),
        });
        var corona = container.AddChild("Corona").Add(new SpriteRenderer(Sprites.Glow)
        {
            Layer = DrawLayer.Sky,
            SortingOrder = 1,
            Reflected = true,
            Blend = Blend.Additive,
            Size = new(820),
            Color = Color.Clear,
        });

        var digits = container.AddChild("Counter", new(0, 0, -1));
        var counter = digits.Add(new SunCounter(digits.Add(new TextMesh(new TextStyle(90, FontWeight.Light))
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.SkyObject,
        })));

        var light = root.Add(new SunLight(body, corona, AddHorizonAhead(root), AddHorizonBehind(root), AddSurfaceLight(root)));
        root.Add(new Sun(container, light, counter));
    }

    /// <summary>A thin haze along the horizon, in front of the sun.</summary>
    private static GradientRenderer AddHorizonAhead(GameObject root) =>
        AddGradient(root.AddChild("Horizon ahead", new(0, 1, 1000)), shader: "horizon-glow", rate: 14, gain: 2f, sprite: new(Sprites.Square)
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.HorizonHaze,
            Reflected = true,
            Blend = Blend.Additive,
            Size = new(3200, 70),
            Pivot = new(0.5f, 0),
        });

    /// <summary>The dawn, which lights the nebula from below.</summary>
    private static GradientRenderer AddHorizonBehind(GameObject root) =>
        AddGradient(root.AddChild("Horizon behind", new(0, -20, 1000)), shader: "horizon-glow", rate: 2, gain: 2.4f, sprite: new(Sprites.Square)
        {
            Layer = DrawLayer.Sky,
            SortingOrder = 1,
            Reflected = true,
            Blend = Blend.Additive,
            Size = new(2400, 340),
            Pivot = new(0.5f, 0),
        });

    /// <summary>The sheen on the ground, which hangs down from the horizon.</summary>
    private static GradientRenderer AddSurfaceLight(GameObject root)
    {
        var sheen = root.AddChild("Surface gradient", new(0, 0, 1000));
        sheen.Transform.LocalEuler = new(0, 0, 180);
        return AddGradient(sheen, shader: "horizon-glow", rate: 5, gain: 1.6f, sprite: new(Sprites.Square)
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.GroundLight,
            Blend = Blend.Additive,
            Size = new(1100, 90),
            Pivot = new(0.5f, 0),
        });
    }
}
