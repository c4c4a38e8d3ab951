/*
 * Assembles the bodies of the map's nodes from renderers, under the names by which the node
 * classes ask for them. Each builder adds its renderers first and then hands them to a body
 * component, which drives their colours and brightness as the view moves. On the backdrop the
 * sorting orders run upwards from the far galaxies (16 to 18) through the web (19) and a galaxy's
 * dust (20) to its stars and the halos (21).
 */
namespace Corvanta;

/// <summary>The universe, a galaxy, a star and a planet as the map shows them.</summary>
internal static class MapBodyTemplates
{
    /// <summary>In body units. A galaxy reaches well past the orbits of its solar systems.</summary>
    private const float GalaxyRadius = 4.3f;

    /// <summary>On the backdrop, in front of the sky's own stars.</summary>
    private const int DustOrder = 20;

    private static readonly Sprite Speck = new() { Radius = 0.14f, Softness = 0.14f, Halo = 0.3f, Heat = 0.3f };
    private static readonly Sprite Bulge = new() { Radius = 0.02f, Softness = 0.1f, Halo = 0.8f, Heat = 0.7f };

    public static void Register(Templates templates)
    {
        templates.Add("Map/Bodies/Universe", BuildUniverse);
        templates.Add("Map/Bodies/Galaxy", BuildGalaxy);
        templates.Add("Map/Bodies/SolarSystem", BuildStar);
        templates.Add("Map/Bodies/Planet", root => root.Add(new PlanetMapNodeBody(AddTrail(root), PlanetModel.Build(root))));
    }

    private static void BuildUniverse(GameObject root)
    {
        // The generator has a fixed seed and is created inside the callback, so the web comes out
        // the same whenever it is scattered.
        var web = root.Add(new StarCloud(() => StarPatterns.Web(new(3), count: 7000, radius: 6, size: 0.075f), Speck)
        {
            color1 = Color.Hex(0x4F6BFF),
            color2 = Color.Hex(0xFFB8E0),
            Layer = DrawLayer.Backdrop,
            SortingOrder = DustOrder - 1,
        });
        // AddFarGalaxies is a lazy iterator, and spreading it into the array is what creates the
        // galaxies. Enumerating it a second time would add another 130.
        root.Add(new UniverseMapNodeBody(web, [.. AddFarGalaxies(root, new(5))], AddHalo(root, Bulge, range: 0.8f)));
    }

    /// <summary>Scenery, well beyond the orbits of the galaxies that can be visited.</summary>
    private static IEnumerable<SpriteRenderer> AddFarGalaxies(GameObject root, Random random)
    {
        // Made before the loop from the same generator, so one more or one fewer draw here moves
        // every far galaxy.
        Material[] looks = [Look(0x5A7BFF, 0xFFD9A8), Look(0xC060D8, 0xFFC0A0), Look(0x38B8C8, 0xFFF0D0)];
        for (var i = 0; i < 130; i++)
        {
            var galaxy = root.AddChild("Far galaxy", Emitters.Sphere(14, innerRadius: 9)(random).Position);
            galaxy.Transform.LocalEuler = new(random.Range(0, 360), random.Range(0, 360), random.Range(0, 360));
            // Cubing the random number keeps most of them small: 0.5 gives a size of about 0.56,
            // and the limit is 1.35. Galaxy 4 takes look 1 and so sorting order 17.
            yield return galaxy.Add(new SpriteRenderer(Sprites.Disc)
            {
                Size = new(0.45f + 0.9f * MathF.Pow(random.NextSingle(), 3)),
                Material = looks[i % looks.Length],
                Layer = DrawLayer.Backdrop,
                SortingOrder = DustOrder - 2 - i % looks.Length, // Keeps those of one look in one draw call.
            });
        }

        Material Look(uint arms, uint core) =>
            Dust(random, random.Range(2, 4)).With("_Color1", Color.Hex(arms)).With("_Color2", Color.Hex(core));
    }

    private static Material Dust(Random random, float winding) => new Material("galaxy")
        .With("_Noise", TerrainNoise.texture).With("_Winding", winding).With("_Seed", random.NextSingle());

    private static void BuildGalaxy(GameObject root)
    {
        var random = new Random(root.Stage.Random.Next()); // Its own, since it is drawn from again later.
        // Shared by the dust's shader and the star pattern, so that the stars lie along the arms.
        var winding = random.Range(3, 4.2f);
        // Dust and stars sit on one child, so they turn and scale together when the body moves the
        // dust's transform. The halo and the trail stay on the root, outside that motion.
        var disc = root.AddChild("Disc");
        var dust = disc.Add(new SpriteRenderer(Sprites.Disc)
        {
            Size = new(2 * GalaxyRadius),
            Material = Dust(random, winding),
            Layer = DrawLayer.Backdrop,
            SortingOrder = DustOrder,
        });
        // The callback runs at the first draw, not here. Its arm stars are centred at up to 0.93
        // of the radius, about 4.0, just inside the edge of the dust at 4.3.
        var stars = disc.Add(new StarCloud(() => StarPatterns.Spiral(random, count: 4500, GalaxyRadius, winding), Speck)
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = DustOrder + 1,
        });
        root.Add(new GalaxyMapNodeBody(AddTrail(root), dust, stars, AddHalo(root, Bulge, range: 1)));
    }

    private static void BuildStar(GameObject root)
    {
        // Made anew for each star, because the body writes that star's own two colours into it.
        var plasma = new Material("boiling-star").With("_Noise", TerrainNoise.texture);
        var star = root.Add(new SphereRenderer(plasma) { Reach = 2.4f });
        var light = AddHalo(root, Sprites.Glow, range: 4);
        // Fades out between view depths −0.9 and −0.3, so it is gone by the time the star is
        // selected.
        var glint = root.Add(new SpriteRenderer(Sprites.Glow)
        {
            Size = new(9),
            Material = new("star-glint"),
            FacesViewer = true,
            SortingOrder = 1,
        });
        root.Add(new SolarSystemMapNodeBody(AddTrail(root), star, light, glint));
    }

    /// <summary>
    /// The range is a radius that grows with the object's scale: 4 makes a glow 8 units wide round
    /// a star one unit across.
    /// </summary>
    private static Halo AddHalo(GameObject root, Sprite sprite, float range) =>
        root.Add(new Halo(sprite, range) { Layer = DrawLayer.Backdrop, SortingOrder = DustOrder + 1 });

    /// <summary>
    /// The length is not set here: TraceOrbit derives it from the orbit's radius.
    /// </summary>
    private static TrailRenderer AddTrail(GameObject root) =>
        root.Add(new TrailRenderer { Width = 1.3f, Opacity = new((0, 0.8f), (0.25f, 0.35f), (1, 0)), SortingOrder = -1 });
}
