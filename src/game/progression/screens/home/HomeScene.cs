using UserInterface;
using UserInterface_Old;

namespace Corvanta;

/// <summary>What the Home screen shows: the title over the rim of a planet at dawn.</summary>
public static class HomeScene
{
    public static void Build(GameObject scene)
    {
        var home = scene.AddChild("Home");
        var container = home.AddChild("Container");
        AddDawn(container);

        var canvas = container.AddChild("Canvas").ScreenCanvas(DrawLayer.Windows, order: -1);
        var anywhere = canvas.Child(new Button()).Stretch();
        var controls = anywhere.GameObject.Add(new UICanvasGroup(anywhere.Group()));

        var titles = anywhere.Column(spacing: 10).Across(new(0.5f, 0.66f), inset: 48).Pivoted(Anchor.Center);
        var title = titles.Text("Home_Title", Theme.Display with { Size = 76, Tracking = 0.34f, Uppercase = true });
        title.GlowColor = Color.Hex(0xB9A8FF).Faded(0.35f);
        titles.Text("Home_Tagline", Theme.Caption with { Size = 14, Weight = FontWeight.Regular, Tracking = 0.42f }, Theme.SoftInk);

        var call = anywhere.Box("Call to play").At(new(0.5f, 0.2f)).Pivoted(Anchor.Center);
        var play = call.Button("Home_Play", ButtonKind.Floating, "play").Sized(200, 54);
        play.GameObject.Add(new Breathing(play.background));

        var headphones = anywhere.Row(spacing: 10).At(Anchor.Bottom, y: 30);
        headphones.Icon("headphones", 18, Theme.FaintInk);
        headphones.Caption("Home_Headphones");

        FadeInTransition[] fades = [headphones.FadeIn(0.2f), titles.FadeIn(0.6f, duration: 2), call.FadeIn(1.4f)];
        var manager = home.Add(new HomeManager(container, controls, fades));
        anywhere.Clicked += manager.PlayClicked;
        play.Clicked += manager.PlayClicked;
    }

    private static void AddDawn(GameObject container)
    {
        var planet = container.AddChild("Planet", new(0, -17.2f, 12.5f));
        planet.Transform.LocalScale = new(29);
        var model = PlanetModel.Build(planet, turnSpeed: 0.6f);
        (model.color1, model.color2, model.seed) = (Color.Hex(0x4636B8), Color.Hex(0xF2889B), "Corvanta");
        (model.toLight, model.atmosphereBrightness) = (new(0, -0.14f, 1), 0.16f);

        var sun = container.AddChild("Sun", new(0, -12, 60));
        AddGlow(sun, new(110, 44), Color.Hex(0xFF9A8A).Faded(0.45f), DrawLayer.Sky);
        AddGlow(sun, new(50, 14), Color.Hex(0xFFB08A).Faded(0.4f), DrawLayer.Scene);
        AddGlow(sun, new(11, 11), Color.Hex(0xFFF0DC), DrawLayer.Scene).SortingOrder = 1;
        AddGlow(sun, new(90, 0.9f), Color.Hex(0xFFD8C8).Faded(0.7f), DrawLayer.Scene).SortingOrder = 1;
    }

    private static SpriteRenderer AddGlow(GameObject sun, Vector2 size, Color color, DrawLayer layer) =>
        sun.Add(new SpriteRenderer(Sprites.Glow) { Size = size, Color = color, Layer = layer, Blend = Blend.Additive });
}
