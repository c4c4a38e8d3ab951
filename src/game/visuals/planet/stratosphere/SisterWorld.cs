using ColorSystem;

namespace Corvanta;

/// <summary>
/// The landmark of a planet's sky: a giant beside the sun's path, often ringed, whose size, place and tilt follow from
/// the first theme colour. It keeps to the side of the window, whatever its shape.
/// </summary>
public sealed class SisterWorld : Renderer
{
    private const float Distance = 1000;
    private const float HaloRadius = 1.14f;

    private readonly Material _material = new("sister-world");
    private Color? _shapedFor;
    private Vector2 _place;
    private float _radius;
    private float _tilt;
    private Vector2 _reach;

    protected override void Update()
    {
        var theme = ColorManager.instance;
        if (theme.primaryColor1 != _shapedFor)
        {
            _shapedFor = theme.primaryColor1;
            Shape(Nebula.RandomFor(theme.primaryColor1));
        }

        var night = TemporalEffectsManager.instance.darknessScale * 0.55f;
        _material.SetColor("_Color1", Color.Lerp(theme.primaryColor1, Color.Black, night));
        _material.SetColor("_Color2", Color.Lerp(theme.primaryColor2, Color.Black, night));
    }

    protected override void Draw(DrawList list)
    {
        var aspect = MathF.Min(Stage.Display.Aspect, 2);
        var radius = _radius * MathF.Min(0.25f + 0.45f * aspect, 1);

        // An upright window has no room beside the word, so there it sinks below it.
        var height = aspect < 1 ? radius * 1.35f : _place.Y;
        var center = new Vector3(_place.X * aspect, height, Distance);
        var (sin, cos) = MathF.SinCos(_tilt * Maths.DegreesToRadians);
        var right = (list.View.Right * cos + list.View.Up * sin) * radius;
        var up = (list.View.Up * cos - list.View.Right * sin) * radius;
        list.Use(_material);
        list.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        Vertex Corner(float x, float y)
        {
            var at = new Vector2(x, y) * _reach;
            return new(center + right * at.X + up * at.Y, Color.White, at);
        }
    }

    private void Shape(Random random)
    {
        var side = random.Next(2) * 2 - 1;
        var rings = random.NextSingle() < 0.6f ? random.Range(1.8f, 2.3f) : 0;
        _radius = rings > 0 ? random.Range(70, 105) : random.Range(85, 150);
        _place = new(side * random.Range(350, 420), random.Range(200, 280));
        _tilt = random.Range(8, 26) * (random.Next(2) * 2 - 1);
        _reach = new(MathF.Max(rings, HaloRadius), HaloRadius);

        var toLight = new Vector3(-side, random.Range(-0.3f, 0.6f), random.Range(-0.3f, 0.5f)).Normalized();
        _material.SetVector("_Light", new(toLight, random.Range(0.4f, 1)));
        _material.SetVector("_Rings", new(rings, random.Range(0.16f, 0.3f), random.Range(0, 20), 0));
    }
}
