using Lines3D;
using NoiseSystem;

namespace Corvanta;

/// <summary>The ship and its beam.</summary>
public static class ShipTemplates
{
    /// <summary>The scale of a hull's mesh in the scene: a wingspan a little under the narrowest lane.</summary>
    internal const float Scale = 0.26f;

    /// <summary>Over the lanes and their notes.</summary>
    internal const int TrailOrder = 121;

    private const int LightOrder = 120;
    private const int HullOrder = 130;
    private const float ReticleRadius = 0.38f;

    private static readonly Material Paper = new Material("hull").With("_Color", Color.White);
    private static readonly Material RainbowPaper = new Material("hull-rainbow").With("_Color", Color.White);
    private static readonly Sprite Shade = new() { Radius = 0.15f, Halo = 1 };
    private static readonly Sprite Laser = new() { Radius = 0.14f, Softness = 0.08f, Halo = 0.7f, Heat = 0.85f };

    public static void Register(Templates templates)
    {
        templates.Add("Ship/Ship", BuildShip);
        templates.Add("Ship/Beam", root =>
        {
            var line = root.Add(new LineRenderer { Sprite = Laser, Blend = Blend.Additive, SortingOrder = LightOrder });
            root.Add(new ShipBeam(root.Add(new Ray3D(line) { initialThickness = 0 })));
        });
        ShipTrailTemplates.Register(templates);
    }

    internal static ShipHull AddHull(GameObject parent)
    {
        // The camera rides near the ships' own height, so a level hull would be seen edge on. It flies nose up instead.
        var hull = parent.AddChild("Hull");
        var shape = hull.AddChild("Shape", new(0, -0.05f, -0.3f));
        shape.Transform.LocalEuler = new(-38, 0, 0);
        var renderer = shape.Add(new FacetRenderer(ShipMeshes.PaperPlane, Paper) { SortingOrder = HullOrder });
        return hull.Add(new ShipHull(renderer, Paper, RainbowPaper));
    }

    private static void BuildShip(GameObject root)
    {
        var rigidbody = root.Add(new RigidBody { FreeAxes = Vector3.UnitY });
        var container = root.AddChild("Container");
        container.Transform.LocalScale = new(Scale);

        var body = BuildBody(container.AddChild("Body"));
        var trailContainer = body.GameObject.AddChild("Trail");
        trailContainer.Transform.LocalScale = new(1 / Scale);
        root.Add(new Ship(rigidbody, container.Transform, body, AddReticle(root, body), trailContainer));
    }

    private static ShipBody BuildBody(GameObject body)
    {
        var hull = AddHull(body);

        // The shade sets the hull off from a bright sky or the sun, as the halo does from a dark one.
        var glows = hull.GameObject.AddChild("Glows", new(0, 0.4f, 0.1f));
        glows.Add(new SpriteRenderer(Shade)
        {
            Size = new(4.2f, 3),
            Color = Color.Hex(0x140A2C).Faded(0.4f),
            FacesViewer = true,
            SortingOrder = LightOrder - 2,
        });
        var halo = glows.Add(new SpriteRenderer(Sprites.Glow)
        {
            Size = new(6.5f, 5),
            Blend = Blend.Additive,
            FacesViewer = true,
            SortingOrder = LightOrder,
        });

        var noise = body.Add(new PerlinNoiseTemporalSpatial1D(body.Transform));
        return body.Add(new ShipBody(hull, body.Add(new ShipBodyTurbulence(noise)), halo));
    }

    private static ShipReticle AddReticle(GameObject root, ShipBody body)
    {
        var spotlight = root.AddChild("Spotlight");
        spotlight.Transform.LocalScale = new(ReticleRadius, 1, ReticleRadius);
        var reticle = spotlight.AddChild("Reticle");
        var light = new Material("reticle") { Blend = Blend.Additive };
        var cone = reticle.Add(new MeshRenderer(ShipMeshes.Reticle, light) { SortingOrder = LightOrder - 1 });
        return reticle.Add(new ShipReticle(cone, body));
    }
}
