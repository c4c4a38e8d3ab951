namespace Corvanta;

/// <summary>The universe, a galaxy, a star and a planet as the map shows them.</summary>
internal static class MapBodyTemplates
{
    /// <summary>In body units. A galaxy reaches well past the orbits of its solar systems.</summary>
    private const float GalaxyRadius = 5.6f;

    /// <summary>On the backdrop, in front of the sky's own stars.</summary>
    private const int DustOrder = 20;

    private static readonly Sprite Speck = new() { Radius = 0.17f, Softness = 0.15f, Halo = 0.35f, Heat = 0.5f };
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
        var web = root.Add(new StarCloud(StarPatterns.Web(new(3), count: 7000, radius: 6.5f, size: 0.085f), Speck)
        {
            color1 = Color.Hex(0x4F6BFF),
            color2 = Color.Hex(0xFFB8E0),
            Layer = DrawLayer.Backdrop,
            SortingOrder = DustOrder - 1,
        });
        var heart = AddGlow(root, Bulge, size: 3, DrawLayer.Backdrop);
        heart.Color = Color.Hex(0xC9B8FF);
        root.Add(new UniverseMapNodeBody(web, heart));
    }

    private static void BuildGalaxy(GameObject root)
    {
        var random = root.Stage.Random;
        var winding = random.Range(3, 4.2f);
        var disc = root.AddChild("Disc");
        var dust = disc.Add(new SpriteRenderer(Sprites.Disc)
        {
            Size = new(2 * GalaxyRadius),
            Material = new Material("galaxy").With("_Noise", TerrainNoise.texture).With("_Winding", winding).With("_Seed", random.NextSingle()),
            Layer = DrawLayer.Backdrop,
            SortingOrder = DustOrder,
        });
        var stars = disc.Add(new StarCloud(StarPatterns.Spiral(random, count: 4500, GalaxyRadius, winding), Speck)
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = DustOrder + 1,
        });
        root.Add(new GalaxyMapNodeBody(AddTrail(root), dust, stars, AddGlow(root, Bulge, size: 2.6f, DrawLayer.Backdrop)));
    }

    private static void BuildStar(GameObject root)
    {
        var star = root.Add(new SphereRenderer(new Material("star").With("_Noise", TerrainNoise.texture)) { Reach = 2.4f });
        var light = AddGlow(root, Sprites.Glow, size: 8, DrawLayer.Backdrop);
        var glint = root.Add(new SpriteRenderer(Sprites.Glow)
        {
            Size = new(9),
            Material = new("star-glint"),
            FacesViewer = true,
            SortingOrder = 1,
        });
        root.Add(new SolarSystemMapNodeBody(AddTrail(root), star, light, glint));
    }

    private static SpriteRenderer AddGlow(GameObject root, Sprite sprite, float size, DrawLayer layer) =>
        root.Add(new SpriteRenderer(sprite)
        {
            Size = new(size),
            Blend = Blend.Additive,
            FacesViewer = true,
            Layer = layer,
            SortingOrder = DustOrder + 1,
        });

    private static TrailRenderer AddTrail(GameObject root) =>
        root.Add(new TrailRenderer { Width = 1.3f, Opacity = new((0, 0.8f), (0.25f, 0.35f), (1, 0)), SortingOrder = -1 });
}
