using ColorSystem;

namespace Corvanta;

/// <summary>
/// The landmark of a planet's sky: a giant, ringed or half risen, whose kind, place and tilt follow from the first theme
/// colour. It keeps clear of the ships and the word, whatever the window's shape.
/// </summary>
public sealed class SisterWorld : Renderer
{
    private const float Distance = 1000;
    private const float HaloRadius = 1.14f;

    /// <summary>How far a world so far away is shaded from the theme's colours.</summary>
    private const float Shade = 0.175f;

    /// <summary>An upright window has room for it only in the top right corner.</summary>
    private static readonly Placement Corner = new(Side: 410, Height: 415, Radius: 40);

    private Material _material = new("sister-world");
    private Color? _shapedFor;
    private Placement _placement;
    private Matrix3x2 _untilt;
    private Vector2 _reach;
    private Color _light = Color.White;

    /// <summary>Late, since a level begins after the frame's updates and is drawn in that same frame.</summary>
    protected override void LateUpdate()
    {
        var theme = ColorManager.instance;
        if (theme.primaryColor1 != _shapedFor)
        {
            _shapedFor = theme.primaryColor1;
            Shape(Nebula.RandomFor(theme.primaryColor1));
        }

        _material.SetColor("_Color1", Color.Lerp(theme.primaryColor1, Color.Black, Shade));
        _material.SetColor("_Color2", Color.Lerp(theme.primaryColor2, Color.Black, Shade));

        // It dims and brightens with the sky round it.
        var light = TemporalEffectsManager.instance.lightScale;
        _light = new Color(light, light, light, 1);
    }

    protected override void Draw(DrawList list)
    {
        var aspect = Stage.Display.Aspect;
        var (side, height, radius) = aspect < 1.45f ? Corner : _placement;
        var center = new Vector3(side * MathF.Min(aspect, 2), height, Distance);
        var (right, up) = (list.View.Right * radius, list.View.Up * radius);
        var bottom = MathF.Max(-_reach.Y, (0.01f - height) / up.Y); // Cut off just above the horizon, for the mirror.

        list.Use(_material);
        list.AddQuad(At(-_reach.X, bottom), At(-_reach.X, _reach.Y), At(_reach.X, _reach.Y), At(_reach.X, bottom));

        Vertex At(float x, float y) =>
            new(center + right * x + up * y, _light, Vector2.Transform(new(x, y), _untilt));
    }

    private void Shape(Random random)
    {
        var side = random.Next(2) * 2 - 1;
        var tilt = random.Range(8, 26) * (random.Next(2) * 2 - 1) * Maths.DegreesToRadians;
        (_placement, var rings) = random.Next(5) switch
        {
            0 => (new Placement(side * 440, random.Range(-30, 30), random.Range(230, 280)), 0),
            2 => (new Placement(side * 390, random.Range(230, 290), random.Range(90, 130)), 0),
            _ => (new Placement(side * 385, random.Range(190, 270), random.Range(75, 110)), random.Range(1.8f, 2.3f)),
        };
        _untilt = Matrix3x2.CreateRotation(-tilt);
        _reach = Vector2.Max(new(HaloRadius), new Vector2(1, 0.55f) * rings);

        var toLight = new Vector3(-side, random.Range(0, 0.7f), random.Range(-0.3f, 0.5f)).Normalized();
        _material = new Material(rings > 0 ? "sister-world-ringed" : "sister-world").With("_Storms", Nebula.instance.storms);
        _material.SetVector("_Light", new(toLight, random.Range(0.7f, 1.1f)));
        _material.SetVector("_Rings", new(rings, random.Range(0.16f, 0.28f), random.Range(0, 20), 0));
    }

    /// <param name="Side">How far right it lies in a square window.</param>
    private readonly record struct Placement(float Side, float Height, float Radius);
}
