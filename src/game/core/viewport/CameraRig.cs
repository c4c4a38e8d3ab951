namespace ViewportSystem;

/// <summary>The scene's camera with its two kinds of blur.</summary>
public static class CameraRig
{
    /// <param name="createManager">Makes the rig's manager from the real blur, and the veil's group and image.</param>
    public static void Build(GameObject scene, Func<CameraBlur, CanvasGroup, Image, ViewportManager> createManager)
    {
        var veil = scene.AddChild("Static blur");
        veil.Add(new RectTransform());
        veil.Add(new Canvas(CanvasSpace.Screen, DrawLayer.Blur));
        var image = veil.Add(new Image());
        var group = veil.Add(new CanvasGroup());

        var rig = scene.AddChild("Viewport");
        var camera = rig.AddChild("Main camera");
        camera.Add(new Camera());
        rig.Add(createManager(camera.Add(new CameraBlur()), group, image));
    }
}
