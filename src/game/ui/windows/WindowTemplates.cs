/*
 * Registers the menu button's template and builds the window layer, with its canvas, blur and
 * managers, under a given scene object.
 */
using RendererSystem;

namespace UserInterface_Old;

public static class WindowTemplates
{
    public static void Register(Templates templates) => templates.Add(UIMenuIconButton.Template, root =>
        root.Add(new UIMenuIconButton(root.HudWidget(Anchor.TopLeft, UIMenuButtonManager.MenuIcon))));

    /// <summary>Adds the window canvas and the managers of what goes on it.</summary>
    public static void AddLayer(GameObject scene)
    {
        var layer = scene.AddChild("Windows");
        var canvas = layer.AddChild("Canvas").ScreenCanvas(DrawLayer.Windows);
        var backdrop = canvas.Image(Color.White).Stretch().Named("Blur");
        // Built from the inside out: the renderer needs the backdrop image, the blur needs the
        // renderer, and the window manager below takes the finished blur.
        var blur = backdrop.GameObject.Add(new UIBlur(backdrop.GameObject.Add(new BlurImageRenderer(backdrop))));
        layer.Add(new UIManager(canvas.GameObject.Add(new UICanvas(canvas.RectTransform)), blur));
        layer.Add(new UIHUDManager());
        layer.Add(new UIMenuButtonManager());
    }
}
