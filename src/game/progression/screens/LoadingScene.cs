using RendererSystem;

namespace Corvanta;

public static class LoadingScene
{
    public static void Build(GameObject scene)
    {
        var canvas = scene.AddChild("Loading").ScreenCanvas(DrawLayer.Loading);
        var background = canvas.Image(Color.White).Stretch().Hidden();
        background.BlocksPointer = true;
        var gradient = background.GameObject.Add(new LinearGradientImageRenderer(background)
        {
            initialColor1 = Color.Hex(0x05060F),
            initialColor2 = Color.Hex(0x141238),
            initialAlphaScale = 0,
        });
        var text = background.Text("Loading", Theme.Caption with { Size = 14, Tracking = 0.5f }, Theme.Ink.SetA(0));
        canvas.GameObject.Add(new LoadingManager(gradient, text, background.Group()));
    }
}
