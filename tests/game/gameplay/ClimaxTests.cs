namespace Corvanta.Tests;

/// <summary>The end of a phase, where the checkpoint passes the player while the sky object ends.</summary>
public sealed class ClimaxTests
{
    /// <summary>Half the side of the box, as a share of the window's height, in which the point shines and bursts.</summary>
    private const float HeartShare = 0.04f;

    /// <summary>Sample points a side of each plate.</summary>
    private const int Samples = 24;

    [Theory]
    [InlineData("planet.kestrel", 1280, 720)]
    [InlineData("planet.kestrel", 540, 960)]
    [InlineData("moon.marisol.1", 1280, 720)]
    [InlineData("moon.marisol.1", 540, 960)]
    public void The_checkpoint_never_hides_the_word_the_point_or_the_sun_where_a_phase_ends(
        string level, int width, int height)
    {
        using var game = new TestGame();
        game.Stage.Display.Resize(width, height);
        game.StartLevel(level);
        ScriptedPlayer.Join(game);
        var (sky, covered, framesCompared) = (new Sky(game), new List<string>(), 0);
        game.RunToPhase(1);
        game.Stepped += () =>
        {
            var plates = game.Stage.FindAll<PhaseCheckpoint>().SelectMany(Plates).ToList();
            var boxes = sky.Boxes().ToList();
            framesCompared += plates.Count > 0 && boxes.Count > 0 ? 1 : 0;
            foreach (var (name, box) in boxes)
            {
                if (plates.Any(plate => Covers(plate, box)))
                {
                    covered.Add($"{name} at beat {game.Beat:0.00}");
                }
            }
        };

        game.RunToPhase(2).Run(1);
        Assert.True(framesCompared > 0);
        Assert.Empty(covered);
    }

    /// <summary>The plates that stand behind the checkpoint's score and sign, while they are seen.</summary>
    private static IEnumerable<Canvas> Plates(PhaseCheckpoint checkpoint) =>
        checkpoint.GameObject.FindInChildren<Canvas>().Where(canvas => canvas.SortingOrder == FieldOrder.CheckpointPlates
            && Alpha(canvas.GameObject) > 0);

    private static float Alpha(GameObject? element) =>
        element is null ? 1 : (element.Find<CanvasGroup>()?.Alpha ?? 1) * Alpha(element.Parent);

    /// <summary>Whether any point of a plate, round when it is square, is seen in a box of pixels.</summary>
    private static bool Covers(Canvas plate, Rect box)
    {
        var (rect, toWorld) = (plate.GameObject.Get<RectTransform>().Rect, plate.Transform.LocalToWorld);
        var round = MathF.Abs(rect.Size.X - rect.Size.Y) < 1e-3f;
        for (var i = 0; i <= Samples; i++)
        {
            for (var j = 0; j <= Samples; j++)
            {
                var share = new Vector2(i, j) / Samples;
                if (round && Vector2.Distance(share, new(0.5f)) > 0.5f)
                {
                    continue;
                }

                var pixel = Camera.Main.WorldToScreenPoint(Vector3.Transform(new(rect.Min + share * rect.Size, 0), toWorld));
                if (pixel.Z > 0 && box.Contains(pixel.AsVector2()))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>What of the sky object must stay in view, in pixels.</summary>
    private sealed class Sky(TestGame game)
    {
        private readonly bool _moon = game.Song.isMoon;
        private readonly Sun _sun = game.Gameplay.level.sun;
        private readonly GameplayMessageText _word = game.Gameplay.messageText;
        private readonly SpriteRenderer _letters = Part(game.Gameplay.messageText, "Outline");
        private readonly SpriteRenderer _star = Part(game.Gameplay.messageText, "Star");
        private readonly SpriteRenderer _body = Part(game.Gameplay.level.sun, "Body");

        /// <summary>
        /// The word's letters while they show; and the box round the point where the word or the sun ends, from the
        /// moment it starts to shrink, and where it bursts, while it does.
        /// </summary>
        public IEnumerable<(string Name, Rect Box)> Boxes()
        {
            if (!_moon && _word.isVisible && _word.textAlphaScale > 0 && _word.textSizeScale > 0)
            {
                yield return ("the letters", Seen(_letters));
            }

            if (_moon ? _sun.isVisible && _sun.sizeScale < 0.99f : _word.isVisible && _word.textSizeScale < 0.99f)
            {
                yield return (_moon ? "the shrinking sun" : "the point", Heart((_moon ? _body : _star).Transform.Position));
            }

            foreach (var burst in game.Stage.FindAll<Explosion>())
            {
                yield return ("the burst", Heart(burst.Transform.Position));
            }
        }

        private Rect Heart(Vector3 world) => Rect.Around(
            Camera.Main.WorldToScreenPoint(world).AsVector2(), new(2 * HeartShare * game.Stage.Display.Height));

        private static SpriteRenderer Part(Component owner, string name) =>
            owner.GameObject.FindInChildren<SpriteRenderer>().First(sprite => sprite.GameObject.Name == name);

        private static Rect Seen(SpriteRenderer sprite)
        {
            var corners = new[] { new Vector2(-1, -1), new(-1, 1), new(1, -1), new(1, 1) }.Select(corner =>
                Camera.Main.WorldToScreenPoint(sprite.Transform.TransformPoint(new(corner * sprite.Size / 2, 0)))
                    .AsVector2()).ToList();
            return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }
}
