namespace Corvanta;

/// <summary>What the preflight screen shows: the planet ahead, its name, and a way back.</summary>
public static class PreflightScene
{
    public static void Build(GameObject scene)
    {
        var preflight = scene.AddChild("Preflight");
        var container = preflight.AddChild("Container");
        container.SetActive(false);

        // Drawn with the blocks, so that it stays sharp while the sky behind it is blurred.
        var planet = container.AddChild("Planet", new(0, -5.4f, 18.6f));
        planet.Transform.LocalScale = new(15.5f);
        var model = PlanetModel.Build(planet, layer: DrawLayer.Blocks, turnSpeed: 2.5f);
        model.toLight = new(-0.8f, 0.55f, -0.08f);
        var body = planet.Add(new PlanetMapNodeBody(trail: null, model));
        var aura =
            planet.Add(new SpriteRenderer(Sprites.Glow) { Size = new(5.5f), Layer = DrawLayer.Sky, Blend = Blend.Additive });

        var canvas = container.AddChild("Canvas").ScreenCanvas(DrawLayer.Windows, order: -1);
        var names = canvas.Column(spacing: 4).Across(new(0.5f, 0.86f), inset: 24).Pivoted(Anchor.Center);
        names.Text("Preflight_Approaching", Theme.Caption with { Size = 14, Tracking = 0.4f }).GlowColor = Theme.Shadow;
        var title = names.Text(null, Theme.Display with { Size = 44, Tracking = 0.26f, Uppercase = true });
        var abort = canvas.Button("Preflight_Abort", ButtonKind.Floating, "close").At(Anchor.Bottom, y: 30);
        abort.background.Color = Theme.GlassBottom.Faded(0.85f);
        abort.OnClick(preflight.Add(new PreflightManager(container, body, aura, title)).OnAbortClicked);
    }
}
