/*
 * Builds the object tree of a phase checkpoint when its template is used. The line sits on the
 * root, while the score and the sign get child objects of their own, so that PhaseCheckpoint can
 * move and scale them separately. The helpers add the components and return those that the next
 * constructor needs, so the parts are built before their owner.
 */
using Lines3D;
using Meters;

namespace Corvanta;

/// <summary>A checkpoint is a glowing line across the plain, under a small eclipse that holds the score.</summary>
public static class CheckpointTemplates
{
    private const float RingRadius = 0.66f;

    /// <summary>Over the scene, so that no ship or spark hides what it says.</summary>
    private const DrawLayer BadgeLayer = DrawLayer.NodeOverlays;

    /// <summary>Canvas units in one world unit.</summary>
    private const float Scale = 100;

    private static readonly Color Shade = Color.Hex(0x12062E).Faded(0.9f);

    /// <summary>
    /// CheckpointPlacer spawns by this same key, so the two strings must change together.
    /// </summary>
    public static void Register(Templates templates) => templates.Add("Gameplay/PhaseCheckpoint", root =>
    {
        var line = BuildLine(root);
        var score = BuildScore(root.AddChild("Score"));
        var sign = BuildSign(root.AddChild("Sign"));
        // The alpha is 0 at z 11, 0.5 at z 9 and 1 at z 7. It goes to a group on the root, apart
        // from the alphas that PhaseCheckpoint paints, so neither overwrites the other.
        root.Add(new DistanceFade(root.Add(new CanvasGroup()), hiddenAtZ: 11, shownAtZ: 7));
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
        var number = Text(root, Vector3.Zero, new(0.46f));
        var caption = Theme.Caption with { Size = 0.19f, Tracking = 0.05f, Wraps = false };
        var (above, below) = (Text(root, new(0, 0.35f, 0), caption), Text(root, new(0, -0.35f, 0), caption));
        (above.Key, below.Key) = ("Phase", "Score");
        // Two rings with a renderer each, so that fill and placeholder can differ in colour.
        var meter = root.Add(new WorldRadialMeter(Ring(root), Ring(root))
        {
            initialRadius = RingRadius,
            initialThickness = 0.04f,
            initialPlaceholderColor = Color.White,
        });
        // The plate is 2 * 0.66 + 0.1 = 1.42 wide. CheckpointLayout counts on half of that, 0.71,
        // in its ScoreRadius, so a new ring size needs a new radius there.
        return root.Add(new CheckpointScore(number, [above, below], meter, Plate(root, new(2 * RingRadius + 0.1f))));
    }

    private static CheckpointSign BuildSign(GameObject root)
    {
        var canvas = root.WorldCanvas(BadgeLayer, new(Scale));
        canvas.SortingOrder = FieldOrder.Checkpoint;
        var (next, repeat, end) = (BesideNumber("arrow_forward"), BesideNumber("replay"), canvas.Icon("finish", 32));
        var number = Text(root, new(0.15f, 0, 0), new(0.28f, FontWeight.Medium));
        // Half of this size is the 0.41 by 0.21 in CheckpointLayout's SignHalfSize; keep the two
        // in step.
        return root.Add(new CheckpointSign(next, repeat, end, number, Plate(root, new(0.82f, 0.42f))));

        // The shift of 13 canvas units is 0.13 world units to the left, which makes room for the
        // number at 0.15 to the right.
        Icon BesideNumber(string name) => canvas.Icon(name, 29).At(Anchor.Center, x: -13);
    }

    private static CanvasGroup Plate(GameObject parent, Vector2 size)
    {
        var canvas = parent.WorldCanvas(BadgeLayer, size * Scale, size.X);
        canvas.SortingOrder = FieldOrder.CheckpointPlates;
        // The glow scales with the plate's height, so the taller score plate gets a wider one than
        // the sign.
        var glass = canvas.Image(Shade, Image.Round).Stretch();
        (glass.ShadowColor, glass.ShadowSize) = (Color.White.Faded(0.3f), size.Y * 14);
        return glass.Group();
    }

    private static TextMesh Text(GameObject parent, Vector3 position, TextStyle style) =>
        parent.AddChild("Text", position)
            .Add(new TextMesh(style) { Layer = BadgeLayer, SortingOrder = FieldOrder.Checkpoint });

    private static Polygon3D Ring(GameObject parent)
    {
        var ring = parent.AddChild("Ring");
        return ring.Add(new Polygon3D(ring.Add(new LineRenderer { Layer = BadgeLayer })) { initialNumSides = 72 });
    }
}
