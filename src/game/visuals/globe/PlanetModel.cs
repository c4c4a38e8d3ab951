namespace Corvanta;

/// <summary>A planet or a moon, one unit across, for the path, the preflight screen, the map and the hologram.</summary>
public sealed class PlanetModel : Behavior
{
    private readonly Material _detailed = Surface("planet-detailed");
    private readonly Material _simple = Surface("planet-simple");
    private readonly Material _faint = Surface("planet-faint");
    private readonly Material _atmosphere = new("planet-atmosphere");

    private PlanetModel()
    {
        color1 = color2 = Color.White;
        toLight = new(-0.75f, 0.5f, -0.42f);
    }

    /// <summary>The colour of the glass plains, the mountains and the atmosphere's glow.</summary>
    public Color color1
    {
        get;
        set
        {
            field = value;
            Recolor();
        }
    }

    /// <summary>The colour of the shores, the wooded land and the haze.</summary>
    public Color color2
    {
        get;
        set
        {
            field = value;
            Recolor();
        }
    }

    public float atmosphereBrightness
    {
        get;
        set
        {
            field = value;
            Recolor();
        }
    } = 0.15f;

    /// <summary>The world direction from the planet to its sun.</summary>
    public Vector3 toLight
    {
        set => SetForAll("_ToLight", new(value.Normalized(), 0));
    }

    /// <summary>Any text, such as the planet's id. The same text always gives the same continents or craters.</summary>
    public string seed
    {
        set
        {
            var random = new Random(value.Aggregate(17, (hash, letter) => hash * 31 + letter));
            SetForAll("_Seed", new(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle()));
        }
    }

    /// <summary>Whether it is an airless, cratered moon instead of a world of seas and continents.</summary>
    public bool cratered
    {
        set
        {
            _simple.Shader = value ? "moon-simple" : "planet-simple";
            _detailed.Shader = value ? "moon-detailed" : "planet-detailed";
            _faint.Shader = value ? "moon-faint" : "planet-faint";
            _atmosphere.SetFloat("_Cratered", value ? 1 : 0);
        }
    }

    /// <summary>Builds a model in a new child of <paramref name="parent"/>.</summary>
    /// <param name="turnSpeed">Degrees a second about its tilted axis.</param>
    public static PlanetModel Build(
        GameObject parent, bool moon = false, DrawLayer layer = DrawLayer.Scene, float turnSpeed = 4)
    {
        var model = new PlanetModel();
        var root = parent.AddChild("Model");
        root.Transform.LocalEuler = new(-12, 0, -18);
        root.Add(new GraphicsQualitySwitcher(
            new(AddForm(model._simple, "Simple"), minGraphicsQuality: 0),
            new(AddForm(model._detailed, "Detailed"), minGraphicsQuality: 2)));
        root.Add(new RotatePlanet { speed = turnSpeed });
        model.cratered = moon;
        return root.Add(model);

        GameObject AddForm(Material surface, string name)
        {
            var form = root.AddChild(name);
            var ball = form.Add(new SphereRenderer(surface) { Layer = layer, Solid = true, Faint = model._faint });

            // The glow fades out at 1.3 radii, but beyond 1.25 it adds less than a level of light to any pixel.
            form.Add(new SphereRenderer(model._atmosphere) { Layer = layer, Reach = 1.25f, GlowsRound = ball });
            return form;
        }
    }

    private static Material Surface(string shader) => new Material(shader).With("_Terrain", TerrainNoise.texture);

    private void SetForAll(string property, Vector4 value)
    {
        _detailed.SetVector(property, value);
        _simple.SetVector(property, value);
        _faint.SetVector(property, value);
        _atmosphere.SetVector(property, value);
    }

    private void Recolor()
    {
        _detailed.SetColor("_AtmosphereColor", color2);
        _detailed.SetColor("_Shores", color2);
        _detailed.SetColor("_Planes", color1);
        _detailed.SetColor("_Mountains", color1);
        _detailed.SetColor("_VegetationColor", color2);
        foreach (var material in (ReadOnlySpan<Material>)[_simple, _faint])
        {
            material.SetColor("_Color", color1);
            material.SetColor("_Shores", color2);
            material.SetColor("_GlowColor", color1.SetBrightness(atmosphereBrightness));
        }

        _atmosphere.SetColor("_Color", color1.SetBrightness(atmosphereBrightness));
        _detailed.SetColor("_GlowColor", color1.SetBrightness(atmosphereBrightness));
    }
}
