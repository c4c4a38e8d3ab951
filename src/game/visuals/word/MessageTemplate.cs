namespace Corvanta;

/// <summary>The word in the sky. It hangs as far away as the sun, so that one explosion suits both.</summary>
internal static class MessageTemplate
{
    /// <summary>Makes the letters a little shorter than the distance that the mask over them travels.</summary>
    private static readonly Vector2 PictureSize = new(25, 6.25f);

    /// <summary>The mask's top starts its travel just below the letters, and ends it above them.</summary>
    private static readonly Vector2 MaskSize = new(40, 8.232f);

    public static void Build(GameObject root)
    {
        var anchor = root.AddChild("Anchor", new(0, 104, 500));
        anchor.Add(new ScaleWithAspect(squareScale: 24, maxScale: 19));
        var container = anchor.AddChild("Container");
        container.Add(new FaceCamera());
        var (word, point) = (AddWord(container.AddChild("Text")), AddPoint(container.AddChild("Point")));
        root.Add(new GameplayMessageText(container, word, point)
        {
            textMaxAlpha = 0.7f,
        });
    }

    private static SkyWord AddWord(GameObject word)
    {
        var shape = new BakedTexture(1024, 256, new("sky-word-shape") { Blend = Blend.Opaque });
        shape.Bake();

        var glow = new GradientSprite("radial-glow", Gain: 0.5f).AddTo(word.AddChild("Glow"), new(Sprites.Disc)
        {
            Layer = DrawLayer.Sky,
            SortingOrder = 2,
            Reflected = true,
            Size = new(38, 13),
        });
        var mask = word.AddChild("Mask").Add(new SpriteMask(MaskSize));
        var outline = AddLetters("Outline", weight: 0.08f, halo: 0);
        AddLetters("Bottom overlay", weight: 0.19f, halo: 0).Mask = mask;
        return new(word.Transform, outline, mask, AddLetters("Top overlay", weight: 0.21f, halo: 0.5f), glow);

        SpriteRenderer AddLetters(string name, float weight, float halo)
        {
            // Empty pixels cost as much as lit ones.
            var crop = halo > 0 ? new Vector2(0.8f, 0.86f) : new Vector2(0.7f, 0.44f);
            return word.AddChild(name).Add(new SpriteRenderer(Sprites.Square)
            {
                Layer = DrawLayer.Backdrop,
                SortingOrder = BackdropOrder.SkyObject,
                Size = PictureSize * crop,
                Material = new Material("sky-word")
                    .With("_Shape", shape).With("_Crop", crop.AsVector4()).With("_Weight", weight).With("_Halo", halo),
            });
        }
    }

    private static SkyPoint AddPoint(GameObject point) => new(
        point.Transform,
        point.AddChild("Star").Add(new SpriteRenderer(Sprites.Square)
        {
            Layer = DrawLayer.Backdrop,
            SortingOrder = BackdropOrder.SkyObject,
            Reflected = true,
            Size = new(9),
            Material = new("star"),
        }),
        new GradientSprite("radial-glow", Rate: 9, Gain: 3).AddTo(point.AddChild("Glow"), new(Sprites.Disc)
        {
            Layer = DrawLayer.Sky,
            SortingOrder = 2,
            Reflected = true,
            Blend = Blend.Additive,
            Size = new(24),
        }));
}
