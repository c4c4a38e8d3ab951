/*
 * Builds a small scene by hand, without the game's own scenes, so that the pictures show only the
 * engine's drawing. The three helpers each fill one row: sprites at the top, lines in the middle
 * and meshes at the bottom. The same frame is taken twice, first sharp and then through the camera
 * blur.
 */
namespace Corvanta.Tour;

/// <summary>A sampler of the engine's drawing: sprites, masks, lines, meshes and the camera blur.</summary>
internal sealed class DrawingChapter : Chapter
{
    private static readonly Color Teal = Color.Hex(0x3FE0D0);
    private static readonly Color Rose = Color.Hex(0xFF5C9A);

    public override void Run(Photographer photographer)
    {
        using var game = photographer.NewGame();
        // Added to the scene switched off and kept in a variable, so that the second picture can
        // switch it on.
        var blur = new CameraBlur { Intensity = 4, Enabled = false };
        game.Stage.Graphics.Skybox = Material.Unlit(Color.Hex(0x0C1030));
        game.Stage.Load("Sampler", scene =>
        {
            // The rows are about six units wide, so a portrait window, which sees less to the
            // sides, needs the camera further back.
            scene.AddChild("Camera", new(0, 0, photographer.IsPortrait ? -11 : -6.5f)).Add(new Camera());
            scene.Add(blur);
            AddSprites(scene.AddChild("Sprites", new(0, 2.2f, 0)));
            AddLines(scene.AddChild("Lines"));
            AddMeshes(scene.AddChild("Meshes", new(0, -2.2f, 0)));
        });
        game.Step();
        photographer.Shoot("sampler");

        blur.Enabled = true;
        photographer.Shoot("blurred");
    }

    private static void AddSprites(GameObject row)
    {
        // Red grows with u and green with v while blue stays full, so a flipped or turned texture
        // shows at once.
        var ramp = Sprite.From(Bitmap.Paint(32, 32, uv => new(uv.X, uv.Y, 1)));
        Sprite[] sprites = [Sprites.Square, Sprites.Disc, Sprites.Ring, Sprites.SoftRing, Sprites.Glow, Sprites.Light, ramp];
        for (var i = 0; i < sprites.Length; i++)
        {
            // Seven sprites give i / 6 from 0 to 1, so the last is fully Rose. Another sprite in
            // the list needs a larger divisor.
            var color = Color.Lerp(Teal, Rose, i / 6f);
            row.AddChild("Sprite", new(i - 3, 0.5f, 0)).Add(new SpriteRenderer(sprites[i]) { Color = color, Size = new(0.85f) });

            // The mask is centred at -0.25 and half a unit tall, so its lower edge is at -0.5,
            // right through the centre of the sprite below.
            var mask = row.AddChild("Mask", new(i - 3, -0.25f, 0)).Add(new SpriteMask(new(1, 0.5f)));
            row.AddChild("Masked", new(i - 3, -0.5f, 0))
                .Add(new SpriteRenderer(sprites[i]) { Color = color, Size = new(0.85f), Mask = mask, Blend = Blend.Additive });
        }
    }

    private static void AddLines(GameObject row)
    {
        (float Width, Sprite Sprite)[] styles = [(0.004f, Sprites.Disc), (0.05f, Sprites.Disc), (0.3f, Sprites.Light)];
        foreach (var (index, (width, sprite)) in styles.Index())
        {
            var line = row.AddChild("Line", new(0, 0.5f - index * 0.5f, 0)).Add(new LineRenderer
            {
                StartWidth = width,
                EndWidth = width,
                StartColor = Teal,
                EndColor = Rose,
                Sprite = sprite,
            });
            // The 65 points run from x -3.2 to 3.2 in steps of 0.1, on a wave a third of a unit
            // high.
            line.Points.AddRange(Enumerable.Range(-32, 65).Select(i => new Vector3(i / 10f, MathF.Sin(i / 5f) / 3, 0)));
        }
    }

    private static void AddMeshes(GameObject row)
    {
        // Four corners and four triangles: three sides that meet at the first corner, and the
        // base.
        var pyramid = Mesh.FlatShaded(
            [new(0, 0.7f, 0), new(-0.6f, -0.5f, -0.4f), new(0.6f, -0.5f, -0.4f), new(0, -0.5f, 0.6f)],
            [0, 2, 1, 0, 3, 2, 0, 1, 3, 1, 2, 3]);
        Material[] looks =
        [
            Material.Lit(Color.White),
            Material.Lit(Color.Grey).With("_EmissionColor", Rose * Color.Grey),
            Material.Unlit(Teal.Faded(0.3f), Blend.Additive),
        ];
        foreach (var (index, look) in looks.Index())
        {
            // Three looks stand at x -2, 0 and 2, and the turn below lets more than one face be
            // seen.
            var mesh = row.AddChild("Mesh", new(index * 2 - 2, 0, 0));
            mesh.Transform.LocalEuler = new(10, 50, 0);
            mesh.Add(new MeshRenderer(pyramid, look));
        }
    }
}
