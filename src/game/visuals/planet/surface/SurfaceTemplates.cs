/*
 * Builds the glass ground round one reflection probe. The glass material samples the probe's
 * texture, PlanetSurfaceReflectionProbe can render it every frame, and GlassPlanetSurfaceLayer
 * renders it when the theme colours change.
 */
namespace Corvanta;

internal static class SurfaceTemplates
{
    /// <summary>As wide as the camera can see, so that its far edge is the horizon.</summary>
    private const float PlainWidth = 9600;

    public static void Glass(GameObject root)
    {
        var probe = root.Add(new ReflectionProbe(shortSide: 56));
        root.Add(new PlanetSurfaceReflectionProbe(probe));
        root.Add(new EndlessGround());
        root.Add(new MirrorRenderer
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.Reflections,
            Reflectance = new((0, 0.7f), (0.08f, 0.3f), (0.2f, 0.1f), (0.4f, 0)),
        });

        var plain = root.AddChild("Plain");
        plain.Transform.LocalEuler = new(90, 0, 0);
        // Scaling applies before the turn, so local Y becomes depth and the plain is twice as wide
        // as it is deep.
        plain.Transform.LocalScale = new(PlainWidth * 2, PlainWidth, 1);
        // The reflected light starts at full and is replaced by the layer while the probe is
        // stale.
        var glass = new Material("glass") { Blend = Blend.Opaque }
            .With("_Color", Color.White)
            .With("_ReflectedLight", 1)
            .With("_Reflection", probe.Texture)
            .With("_Matter", Nebula.instance.matter);
        var mesh = plain.Add(new MeshRenderer(Mesh.Quad, glass));
        (mesh.Layer, mesh.SortingOrder) = (DrawLayer.Backdrop, BackdropOrder.Ground);
        // Belongs on the root, where PlanetSurface looks for the layer after spawning.
        root.Add(new GlassPlanetSurfaceLayer(mesh, probe));
    }
}
