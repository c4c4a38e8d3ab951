namespace ViewportSystem;

/// <summary>The scene's camera with its two kinds of blur.</summary>
public static class CameraRig
{
    public static void Build(GameObject scene) => Build(scene, (blur, veil, _) => new ViewportManager(blur, veil));

    /// <param name="createManager">Makes the rig's manager from the real blur, and the veil's group and image.</param>
    public static void Build(GameObject scene, Func<CameraBlur, CanvasGroup, Image, ViewportManager> createManager)
    {
        var veil = scene.AddChild("Static blur");
        veil.Add(new RectTransform());
        veil.Add(new Canvas(CanvasSpace.Screen, DrawLayer.Blur));
        var image = veil.Add(new Image { Color = Color.Hex(0x080A1C).Faded(0.72f) });
        var group = veil.Add(new CanvasGroup());

        var rig = scene.AddChild("Viewport");
        var camera = rig.AddChild("Main camera");
        camera.Add(new Camera());
        rig.Add(createManager(camera.Add(new CameraBlur()), group, image));
    }
}
