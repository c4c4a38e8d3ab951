namespace Corvanta;

internal static class SurfaceTemplates
{
    private static readonly Mesh Plain = BuildPlain();

    public static void Glass(GameObject root)
    {
        var probe = root.Add(new ReflectionProbe(shortSide: 72));
        root.Add(new PlanetSurfaceReflectionProbe(probe));
        root.Add(new EndlessGround());
        root.Add(new MirrorRenderer
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.Reflections,
            Reflectance = new((0, 0.7f), (0.08f, 0.3f), (0.2f, 0.1f), (0.4f, 0)),
        });

        var glass = new Material("glass") { Blend = Blend.Opaque }
            .With("_Color", Color.White)
            .With("_Reflection", probe.Texture)
            .With("_Matter", Nebula.instance.matter);
        var mesh = root.Add(new MeshRenderer(Plain, glass) { Layer = DrawLayer.Backdrop, SortingOrder = BackdropOrder.Ground });
        root.Add(new GlassPlanetSurfaceLayer(mesh, probe));
    }

    /// <summary>
    /// A disc as far as the camera sees, in rings: one huge triangle passing under the camera would be clipped so
    /// coarsely that it left gaps at the window's edge.
    /// </summary>
    private static Mesh BuildPlain()
    {
        const int spokes = 8;
        float[] radii = [0, 12, 200, 4900];
        var points = radii.SelectMany(radius => Enumerable.Range(0, spokes).Select(spoke =>
            Vector3.Transform(Vector3.UnitZ * radius, Rotations.FromEuler(new(0, 360f * spoke / spokes, 0)))));
        var corners = Enumerable.Range(0, (radii.Length - 1) * spokes).SelectMany<int, int>(point =>
        {
            var next = point - point % spokes + (point + 1) % spokes;
            return [point, point + spokes, next + spokes, point, next + spokes, next];
        });
        return Mesh.FlatShaded([.. points], corners);
    }
}
