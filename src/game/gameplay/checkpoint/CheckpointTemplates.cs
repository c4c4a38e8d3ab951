using Lines3D;
using Meters;

namespace Corvanta;

/// <summary>A checkpoint is a glowing line across the plain, under two floating plates of dark glass.</summary>
public static class CheckpointTemplates
{
    private const float RingRadius = 0.42f;

    /// <summary>Over the scene, so that no ship or spark hides what the plates say.</summary>
    private const DrawLayer BadgeLayer = DrawLayer.NodeOverlays;

    /// <summary>Canvas units in one world unit.</summary>
    private const float Scale = 100;

    public static void Register(Templates templates) => templates.Add("Gameplay/PhaseCheckpoint", root =>
    {
        var line = BuildLine(root);
        var score = BuildScore(root.AddChild("Score", new(0, 4.05f, 0)));
        var sign = BuildSign(root.AddChild("Sign", new(0, 3.1f, 0)));
        root.Add(new DistanceFade(root.Add(new CanvasGroup()), hiddenAtZ: 26, shownAtZ: 14));
        root.Add(new PhaseCheckpoint(line, score, sign));
    });

    private static Ray3D BuildLine(GameObject root)
    {
        var glow = new LineRenderer { Sprite = Sprites.Light, Blend = Blend.Additive, SortingOrder = FieldOrder.HitLine };
        var reach = Vector3.UnitX * 200;
        return root.Add(new Ray3D(root.Add(glow)) { initialStart = -reach, initialEnd = reach, initialThickness = 0.22f });
    }

    private static CheckpointScore BuildScore(GameObject root)
    {
        var number = Text(root, 0, new(0.4f));
        var caption = Theme.Caption with { Size = 0.19f, Wraps = false, MinSize = 0.14f };
        var (left, right) = (Text(root, -0.98f, caption), Text(root, 0.98f, caption));
        (left.Key, right.Key) = ("Phase", "Score");
        left.MaxWidth = right.MaxWidth = 0.85f;
        var meter = root.Add(new WorldRadialMeter(Ring(root), Ring(root))
        {
            initialRadius = RingRadius,
            initialThickness = 0.05f,
            initialPlaceholderColor = Color.White,
        });
        return root.Add(new CheckpointScore(number, [left, right], meter, Plate(root, new(3.15f, 1.12f))));
    }

    private static CheckpointSign BuildSign(GameObject root)
    {
        var canvas = root.WorldCanvas(BadgeLayer, new(Scale));
        canvas.SortingOrder = FieldOrder.Checkpoint;
        var (next, repeat, end) = (BesideNumber("arrow_forward"), BesideNumber("replay"), canvas.Icon("finish", 46));
        var number = Text(root, 0.22f, new(0.36f));
        return root.Add(new CheckpointSign(next, repeat, end, number, Plate(root, new(1.2f, 0.62f))));

        Icon BesideNumber(string name) => canvas.Icon(name, 40).At(Anchor.Center, x: -18);
    }

    private static CanvasGroup Plate(GameObject parent, Vector2 size)
    {
        var canvas = parent.WorldCanvas(BadgeLayer, size * Scale, size.X);
        canvas.SortingOrder = FieldOrder.CheckpointPlates;
        var glass = canvas.Image(Theme.GlassBottom, Image.Round).Stretch();
        (glass.BorderColor, glass.BorderWidth) = (Theme.Ink.Faded(0.22f), 1.4f);
        return glass.Group();
    }

    private static TextMesh Text(GameObject parent, float x, TextStyle style) =>
        parent.AddChild("Text", new(x, 0, 0))
            .Add(new TextMesh(style) { Layer = BadgeLayer, SortingOrder = FieldOrder.Checkpoint });

    private static Polygon3D Ring(GameObject parent)
    {
        var ring = parent.AddChild("Ring");
        return ring.Add(new Polygon3D(ring.Add(new LineRenderer { Layer = BadgeLayer })) { initialNumSides = 72 });
    }
}
