/*
 * Builds the Home screen and wires it to its manager. The scenery and the canvas sit in one
 * container, which HomeManager switches on and off as a whole. On the canvas a stretched button
 * holds all the controls, so a click on the background starts play just as the play button does.
 */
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
        Dawn.Build(container, viewpoint: Vector3.Zero);

        var canvas = container.AddChild("Canvas").ScreenCanvas(DrawLayer.Windows, order: -1);
        var anywhere = canvas.Child(new Button()).Stretch();
        // Grouped at the stretched button, so hiding the controls for a window takes the titles
        // and the headphones hint along.
        var controls = anywhere.GameObject.Add(new UICanvasGroup(anywhere.Group()));

        var titles = anywhere.Column(spacing: 10).Across(new(0.5f, 0.66f), inset: 48).Pivoted(Anchor.Center);
        var title = titles.Text("Home_Title", Theme.Display with { Size = 76, Tracking = 0.34f, Uppercase = true });
        title.GlowColor = Color.Hex(0xB9A8FF).Faded(0.35f);
        titles.Text(
            "Home_Tagline", Theme.Caption with { Size = 14, Weight = FontWeight.Regular, Tracking = 0.42f }, Theme.SoftInk);

        var call = anywhere.Box("Call to play").At(new(0.5f, 0.2f)).Pivoted(Anchor.Center);
        var play = call.Button("Home_Play", ButtonKind.Floating, "play").Sized(200, 54);
        play.GameObject.Add(new Breathing(play.background));

        var headphones = anywhere.Row(spacing: 10).At(Anchor.Bottom, y: 30);
        headphones.Icon("headphones", 18, Theme.FaintInk);
        headphones.Caption("Home_Headphones");

        FadeInTransition[] fades = [headphones.FadeIn(0.2f), titles.FadeIn(0.6f, duration: 2), call.FadeIn(1.4f)];
        // Added to the parent and not to the container, so that the manager stays active when it
        // switches the container off.
        var manager = home.Add(new HomeManager(container, controls, fades));
        anywhere.Clicked += manager.PlayClicked;
        play.Clicked += manager.PlayClicked;
    }
}
