namespace Corvanta;

/// <summary>The sky behind every screen, and the darkness that the time of day casts on it.</summary>
public static class VisualsScene
{
    public static void Build(GameObject scene)
    {
        scene.AddChild("Temporal effects").Add(new TemporalEffectsManager());

        var sky = scene.AddChild("Sky");
        var skybox = new Material("skybox") { Blend = Blend.Opaque }.With("_Tint", Color.Hex(0x2A2470));
        sky.Add(new Nebula(skybox));
        sky.Add(new ColorSkybox(skybox));
        sky.Add(new StarField(count: 3600, degrees: (0.3f, 0.6f), brightness: (0.35f, 1)) { SortingOrder = BackdropOrder.Stars });
        sky.Add(new StarField(count: 420, degrees: (0.7f, 3f), brightness: (0.8f, 1.3f))
        {
            SortingOrder = BackdropOrder.Stars,
            Reflected = true,
        });

        var darkness = scene.AddChild("Darkness");
        darkness.Add(new DarknessImageEffect(darkness.Add(new ScreenPass(new("darkness")) { Layer = DrawLayer.Darkness })));
    }
}
