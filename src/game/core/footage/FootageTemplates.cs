/*
 * Registers the template that touch markers are built from, and adds the managers for capture and
 * markers to a scene. The template must be registered before the first marker is spawned, as the
 * pool is asked for it by name.
 */
using DemoTouches;

namespace FootageSystem;

public static class FootageTemplates
{
    public static void Register(Templates templates) => templates.Add(DemoPointer.Template, root =>
    {
        root.Add(new RectTransform { SizeDelta = new(56), AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero });
        // Starts invisible, because Drop animates the opacity without setting its starting point.
        var group = root.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        root.Add(new Image
        {
            Radius = Image.Round,
            Color = Color.White.Faded(0.35f),
            BorderColor = Color.White.Faded(0.9f),
            BorderWidth = 2,
            ShadowColor = Color.White.Faded(0.25f),
        });
        // Comes last, because it takes the transform and group added above.
        root.Add(new DemoPointer(root.Get<RectTransform>(), group));
    });

    public static void AddManagers(GameObject scene)
    {
        scene.AddChild("Footage").Add(new FootageManager());

        var touches = scene.AddChild("Touch markers");
        touches.Add(new RectTransform());
        var canvas = touches.Add(new Canvas(CanvasSpace.Screen, DrawLayer.Top) { SortingOrder = 1 });
        touches.Add(new DemoTouchesManager(canvas));
    }
}
