using Lines3D;
using Meters;

namespace Corvanta;

/// <summary>A checkpoint is a glowing line across the plain, under a badge that floats above the ships.</summary>
public static class CheckpointTemplates
{
    private const float RingRadius = 0.5f;

    public static void Register(Templates templates) => templates.Add("Gameplay/PhaseCheckpoint", root =>
    {
        var glow = root.Add(new LineRenderer { Sprite = Sprites.Light, Blend = Blend.Additive, SortingOrder = FieldOrder.HitLine });
        var line = root.Add(new Ray3D(glow) { initialStart = new(-40, 0, 0), initialEnd = new(40, 0, 0), initialThickness = 0.22f });
        var score = BuildScore(root.AddChild("Score", new(0, 3.2f, 0)));
        var sign = BuildSign(root.AddChild("Sign", new(0, 2.35f, 0)));
        root.Add(new PhaseCheckpoint(line, score, sign));
    });

    private static CheckpointScore BuildScore(GameObject root)
    {
        var number = Text(root, Vector2.Zero, new(0.44f, FontWeight.Light));
        var caption = Theme.Caption with { Size = 0.19f, Wraps = false };
        var left = Text(root, new(-RingRadius - 0.16f, 0), caption with { Align = Align.End });
        var right = Text(root, new(RingRadius + 0.18f, 0), caption with { Align = Align.Start });
        (left.Key, right.Key) = ("Score", "Percent");
        var meter = root.Add(new WorldRadialMeter(Ring(root), Ring(root))
        {
            initialRadius = RingRadius,
            initialThickness = 0.035f,
            initialPlaceholderColor = Color.White,
        });
        return root.Add(new CheckpointScore(number, [left, right], meter));
    }

    private static CheckpointSign BuildSign(GameObject root)
    {
        var canvas = root.WorldCanvas(DrawLayer.Scene, new(48), width: 0.48f);
        canvas.SortingOrder = FieldOrder.Checkpoint;
        var number = Text(root, new(0.18f, 0), new(0.36f) { Align = Align.Start });
        return root.Add(new CheckpointSign(BesideNumber("arrow_forward"), BesideNumber("replay"), canvas.Icon("finish", 48), number));

        Icon BesideNumber(string name) => canvas.Icon(name, 40).At(Anchor.Center, x: -14);
    }

    private static TextMesh Text(GameObject parent, Vector2 position, TextStyle style) =>
        parent.AddChild("Text", new(position, 0)).Add(new TextMesh(style) { SortingOrder = FieldOrder.Checkpoint });

    private static Polygon3D Ring(GameObject parent)
    {
        var ring = parent.AddChild("Ring");
        return ring.Add(new Polygon3D(ring.Add(new LineRenderer())) { initialNumSides = 72 });
    }
}
