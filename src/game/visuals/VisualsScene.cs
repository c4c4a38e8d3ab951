/*
 * Assembles the backdrop under a given scene object: the temporal effects, the sky and a darkness
 * pass over the screen. The star fields run from a few large, bright stars to many small, faint
 * ones.
 */
namespace Corvanta;

/// <summary>The sky behind every screen, and the darkness that the time of day casts on it.</summary>
public static class VisualsScene
{
    public static void Build(GameObject scene)
    {
        scene.AddChild("Temporal effects").Add(new TemporalEffectsManager());

        var sky = scene.AddChild("Sky");
        var skybox = new Material("skybox") { Blend = Blend.Opaque }
            .With("_Tint", Color.Hex(0x2A2470))
            .With("_Exposure", 1);
        // The nebula and the skybox share this one material, so a property set on it reaches both.
        sky.Add(new Nebula(skybox));
        sky.Add(new ColorSkybox(skybox));
        sky.Add(new StarField(count: 420, degrees: (0.7f, 3f), brightness: (0.8f, 1.3f)) { Reflected = true });
        sky.Add(new StarField(count: 2000, degrees: (0.35f, 0.6f), brightness: (0.45f, 1)));

        // These stars have a child of their own, so that the LodLevel can act on them apart from
        // the two fields above.
        var faintStars = sky.AddChild("Faint stars");
        faintStars.Add(new StarField(count: 6000, degrees: (0.25f, 0.45f), brightness: (0.3f, 0.7f)));
        sky.Add(new LodLevel(faintStars, level: 7));

        var darkness = scene.AddChild("Darkness");
        var pass = darkness.Add(new ScreenPass(new("darkness")) { Layer = DrawLayer.Darkness });
        darkness.Add(new DarknessImageEffect(pass));
    }
}
