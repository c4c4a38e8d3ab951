/*
 * Builds the loading overlay in its resting state, with the background hidden and both the
 * gradient and the text at alpha 0. LoadingManager receives these pieces and fades them in and
 * out, while LoadingOrbit takes its visibility from the text's alpha.
 */
using RendererSystem;

namespace Corvanta;

public static class LoadingScene
{
    private const float OrbitRadius = 34;

    public static void Build(GameObject scene)
    {
        var canvas = scene.AddChild("Loading").ScreenCanvas(DrawLayer.Loading);
        var background = canvas.Image(Color.White).Stretch().Hidden();
        (background.BlocksPointer, background.Material) = (true, new("loading"));
        var gradient = background.GameObject.Add(new LinearGradientImageRenderer(background)
        {
            initialColor1 = Color.Hex(0x05060F),
            initialColor2 = Color.Hex(0x0C0A2A),
            initialAlphaScale = 0,
        });
        var text = background.Text("Loading", Theme.Caption with { Size = 15, Tracking = 0.5f }, Theme.Ink.SetA(0));
        AddOrbit(background, text.At(Anchor.Center, y: -24));
        // The group belongs to the background, the parent of the text and the orbit, and serves
        // the manager as its pointer guard.
        canvas.GameObject.Add(new LoadingManager(gradient, text, background.Group()));
    }

    private static void AddOrbit(Image background, Label text)
    {
        // The ring is 68 across, twice the radius that LoadingOrbit gets, so the moon runs along
        // the line.
        var orbit = background.Arc(1, Theme.Ink.Faded(0.3f)).Sized(2 * OrbitRadius).At(Anchor.Center, y: 48);
        var planet = orbit.Disc(28, Color.Hex(0x4636B8));
        (planet.GradientTo, planet.ShadowColor) = (Color.Hex(0xF2889B), Color.Hex(0x8A6CFF).Faded(0.5f));
        var moon = orbit.Disc(7, Theme.Ink).At(Anchor.Center);
        (moon.ShadowColor, moon.ShadowSize) = (Theme.Accent.Faded(0.7f), 10);
        orbit.GameObject.Add(new LoadingOrbit(text, orbit.Group(), moon.RectTransform, OrbitRadius));
    }
}
