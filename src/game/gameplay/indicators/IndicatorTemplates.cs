/*
 * Registers three builders under template names, each of which fills the root object it is given
 * with children and then adds the behaviour that drives them. The parts are built first because
 * the behaviour takes them through its constructor. The health bar is made of additive sprites,
 * the lives panel is laid out on a screen canvas, and the streak is two text meshes.
 */
namespace Corvanta;

public static class IndicatorTemplates
{
    /// <summary>The width of the health bar at one point of health, as a part of the field's.</summary>
    private const float HealthUnit = 0.1f;

    private const float HealthZ = -0.75f;
    private const float HeartScale = 2.6f;

    private static readonly Sprite Filament = new() { IsSquare = true, Heat = 0.65f };
    private static readonly Color Warning = Color.Hex(0xFF1838);

    public static void Register(Templates templates)
    {
        templates.Add("Gameplay/HealthIndicator", BuildHealth);
        templates.Add("Gameplay/Lives/LivesIndicator", BuildLives);
        templates.Add("Gameplay/StreakDisplay", BuildStreak);
    }

    /// <summary>The object is stretched to the field's width, so an x of 0.5 is the field's right edge.</summary>
    private static void BuildHealth(GameObject root)
    {
        // The bar's line and its two end marks are children of this object, whereas the track is
        // its sibling at the same depth, so moving or scaling this object leaves the track as it
        // is.
        var health = root.AddChild("Health", new(0, 0, HealthZ));
        SpriteRenderer[] tinted =
        [
            Light(root.AddChild("Hit line glow"), Sprites.Glow, new(1.9f, 0.55f), 0.5f),
            Light(root.AddChild("Hit line"), Filament, new(1, 0.016f), 0.95f),
            .. Pair(root, new(0.5f, 0, 0), edge => Light(edge, Filament, new(0.004f, 0.11f), 0.95f)),
            Light(root.AddChild("Health track", new(0, 0, HealthZ)), Sprites.Square, new(4 * HealthUnit, 0.012f), 0.14f),
            Light(health, Filament, new(HealthUnit, 0.012f), 0.55f),
            .. Pair(health, new(HealthUnit / 2, 0, 0), end => Light(end, Filament, new(0.001f, 0.045f), 0.7f)),
        ];
        var source = root.Add(new AudioSource());
        root.Add(new RecordedSound(source, "sound.mistake"));
        root.Add(new HealthIndicator(health, tinted, [BuildWarning(root, 0), BuildWarning(root, 1)], source));
    }

    /// <summary>
    /// Mirrors x alone: a right of (0.5, 0, 0) puts the left child at (-0.5, 0, 0). The left
    /// renderer comes first in the result.
    /// </summary>
    private static SpriteRenderer[] Pair(GameObject parent, Vector3 right, Func<GameObject, SpriteRenderer> build) =>
        [build(parent.AddChild("Left", right.SetX(-right.X))), build(parent.AddChild("Right", right))];

    private static SpriteRenderer Light(GameObject root, Sprite sprite, Vector2 size, float opacity) =>
        root.Add(new SpriteRenderer(sprite)
        {
            Size = size,
            Color = Color.White.SetA(opacity),
            Blend = Blend.Additive,
            SortingOrder = FieldOrder.HitLine,
        });

    private static SpriteRenderer BuildWarning(GameObject root, float across)
    {
        var edge = root.AddChild("Warning");
        var sprite = edge.Add(new SpriteRenderer(new() { Radius = 0, Halo = 0.72f })
        {
            // Starts fully transparent, and ScreenEdge neither places nor sizes a sprite until its
            // alpha is above 0.
            Color = Warning.SetA(0),
            FacesViewer = true,
            Layer = DrawLayer.Darkness,
            SortingOrder = FieldOrder.Warning,
        });
        edge.Add(new ScreenEdge(sprite, across, new(0.42f, 2.4f)));
        return sprite;
    }

    private static void BuildLives(GameObject root)
    {
        const float width = LivesIndicator.Width;
        var canvas = root.ScreenCanvas(DrawLayer.Darkness, order: FieldOrder.Lives);
        var panel = canvas.Image(Theme.Shadow.SetA(0.3f)).Stretch();
        panel.Box("Card").Sized(width * HeartScale + 96, 230).At(Anchor.Center, y: 36).OnGlass();
        panel.Text("Lives", Theme.Title).At(Anchor.Center, y: 104);

        var bar = panel.Box().Sized(width, 30).At(Anchor.Center, y: 20);
        // The bar is laid out at its plain width of 100 and enlarged here, so the indicator can
        // size its fills in unscaled units. It covers 260 on the panel, which is why the card is
        // 260 + 96 = 356 wide.
        bar.Transform.LocalScale = new(HeartScale);
        var empty = bar.Child(new HeartRow(Theme.Track)).Stretch();
        // The full hearts keep the whole width inside a clip anchored on the left, so narrowing
        // the clip cuts hearts off from the right instead of squeezing them.
        var fill = bar.Child(new Clip()).Sized(width, 30).At(Anchor.Left);
        var full = fill.Child(new HeartRow(Theme.Danger)).Sized(width, 30).At(Anchor.Left);

        var track = bar.Image(Theme.Track, Image.Round).Sized(width, 1.2f).At(Anchor.Bottom, y: -8);
        var miniFill = track.Image(Theme.Ink, Image.Round).Sized(width, 1.2f).At(Anchor.Left);
        root.Add(new LivesIndicator(panel.Group(), [fill.RectTransform, miniFill.RectTransform], [empty, full]));
    }

    private static void BuildStreak(GameObject root)
    {
        var caption = Theme.Caption with { Size = 0.12f };
        var label = root.AddChild("Label", new(0, 0.45f, 0)).Add(new TextMesh(caption) { Key = "Streak" });
        var number = root.AddChild("Number", new(0, 0.8f, 0)).Add(new TextMesh(new(0.5f, FontWeight.Light)));
        root.Add(new StreakDisplay(label, number));
    }
}
