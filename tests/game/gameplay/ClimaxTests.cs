namespace Corvanta.Tests;

/// <summary>The end of a phase, where the checkpoint passes the player while the sky object ends.</summary>
public sealed class ClimaxTests
{
    /// <summary>Half the side of the box, as a share of the window's height, in which the point shines and bursts.</summary>
    private const float HeartShare = 0.04f;

    /// <summary>Half the side of a note's solid body, without its halo, in its quad's own units.</summary>
    private const float NoteBody = 0.25f;

    /// <summary>Sample points a side of each plate.</summary>
    private const int Samples = 24;

    [Theory]
    [InlineData("planet.kestrel", 1280, 720)]
    [InlineData("planet.kestrel", 540, 960)]
    [InlineData("planet.velmira", 1280, 720)] // Two lanes, whose ships hover nearer the middle.
    [InlineData("planet.velmira", 540, 960)]
    [InlineData("moon.marisol.1", 1280, 720)]
    [InlineData("moon.marisol.1", 540, 960)]
    [InlineData("moon.vesper.3", 1280, 720)]
    [InlineData("moon.vesper.3", 540, 960)]
    public void The_checkpoint_never_hides_the_word_the_sun_a_ship_or_a_note_where_a_phase_ends(
        string level, int width, int height)
    {
        using var game = new TestGame();
        game.Stage.Display.Resize(width, height);
        game.StartLevel(level);
        ScriptedPlayer.Join(game);
        var (sky, covered, framesCompared) = (new Sights(game), new List<string>(), 0);
        game.RunToPhase(1);
        game.Stepped += () =>
        {
            var plates = game.Stage.FindAll<PhaseCheckpoint>().SelectMany(Plates).ToList();
            var areas = sky.Areas().ToList();
            framesCompared += plates.Count > 0 && areas.Count > 0 ? 1 : 0;
            foreach (var (name, area) in areas)
            {
                if (plates.Any(plate => Covers(plate, area)))
                {
                    covered.Add($"{name} at beat {game.Beat:0.00}");
                }
            }
        };

        game.RunToPhase(2).Run(1);
        Assert.True(framesCompared > 0);
        Assert.Empty(covered);
    }

    /// <summary>Whole on its way in, when its line reaches the hit line, and while it fades after that.</summary>
    [Theory]
    [InlineData("planet.kestrel", 1280, 720)]
    [InlineData("planet.kestrel", 540, 960)]
    [InlineData("moon.marisol.1", 1280, 720)]
    [InlineData("moon.marisol.1", 540, 960)]
    public void The_checkpoint_stays_whole_in_the_window_for_as_long_as_it_is_seen(string level, int width, int height)
    {
        using var game = new TestGame();
        game.Stage.Display.Resize(width, height);
        game.StartLevel(level);
        ScriptedPlayer.Join(game);
        var (window, cut, framesCompared, framesPassed) = (new Rect(Vector2.Zero, new(width, height)), new List<string>(), 0, 0);
        game.RunToPhase(1);
        game.Stepped += () =>
        {
            foreach (var checkpoint in game.Stage.FindAll<PhaseCheckpoint>())
            {
                var plates = Plates(checkpoint).ToList();
                framesCompared += plates.Count > 0 ? 1 : 0;
                framesPassed += plates.Count > 0 && checkpoint.beatsRemaining < 0 ? 1 : 0;
                if (!plates.SelectMany(Pixels).All(window.Contains))
                {
                    cut.Add($"at beat {game.Beat:0.00}");
                }
            }
        };

        game.RunToPhase(2).Run(1);
        Assert.True(framesCompared > framesPassed && framesPassed > 0);
        Assert.Empty(cut);
    }

    /// <summary>The plates that stand behind the checkpoint's score and sign, while they are seen.</summary>
    private static IEnumerable<Canvas> Plates(PhaseCheckpoint checkpoint) =>
        checkpoint.GameObject.FindInChildren<Canvas>().Where(canvas => canvas.SortingOrder == FieldOrder.CheckpointPlates
            && Alpha(canvas.GameObject) > 0);

    private static float Alpha(GameObject? element) =>
        element is null ? 1 : (element.Find<CanvasGroup>()?.Alpha ?? 1) * Alpha(element.Parent);

    /// <summary>Whether any point of a plate is seen in an area of pixels.</summary>
    private static bool Covers(Canvas plate, Func<Vector2, bool> area) => Pixels(plate).Any(area);

    /// <summary>The pixels that sample points of a plate are seen at, round when it is square, in front of the camera.</summary>
    private static IEnumerable<Vector2> Pixels(Canvas plate)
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
                if (pixel.Z > 0)
                {
                    yield return pixel.AsVector2();
                }
            }
        }
    }

    /// <summary>What must stay in view where a phase ends: the sky object, the ships and the notes, in pixels.</summary>
    private sealed class Sights(TestGame game)
    {
        private readonly bool _moon = game.Song.isMoon;
        private readonly Sun _sun = game.Gameplay.level.sun;
        private readonly GameplayMessageText _word = game.Gameplay.messageText;
        private readonly SpriteRenderer _letters = Part<SpriteRenderer>(game.Gameplay.messageText, "Outline");
        private readonly SpriteRenderer _star = Part<SpriteRenderer>(game.Gameplay.messageText, "Star");
        private readonly SpriteRenderer _body = Part<SpriteRenderer>(game.Gameplay.level.sun, "Body");

        /// <summary>
        /// The word's letters while they show, and the sun's body above the horizon while it shows, swelling with the
        /// beat; the box round the point where the word or the sun ends, from the moment it starts to shrink; where it
        /// bursts, while it does: round the word's point, or over the whole of the sun's place; and each ship's hull.
        /// </summary>
        public IEnumerable<(string Name, Func<Vector2, bool> Area)> Areas()
        {
            if (!_moon && _word.isVisible && _word.textAlphaScale > 0 && _word.textSizeScale > 0)
            {
                yield return ("the letters", Seen(_letters, _letters.Size / 2).Contains);
            }

            if (_moon && _sun.isVisible)
            {
                var rim = _body.Transform.TransformPoint(new(_body.Size.X / 2, 0, 0));
                yield return ("the sun", SunAt(_body.Transform.Position, rim));
            }

            if (_moon ? _sun.isVisible && _sun.sizeScale < 0.99f : _word.isVisible && _word.textSizeScale < 0.99f)
            {
                var heart = Heart((_moon ? _body : _star).Transform.Position);
                yield return (_moon ? "the shrinking sun" : "the point", heart.Contains);
            }

            foreach (var ship in game.Stage.FindAll<Ship>())
            {
                yield return ("a ship", Seen(ship.GameObject.FindInChildren<FacetRenderer>().Single()).Contains);
            }

            foreach (var note in game.Stage.FindAll<GameNote>().Where(note => note.beatsRemaining > 0))
            {
                yield return ("a note", Seen(Part<MeshRenderer>(note, "Lens"), new(NoteBody)).Contains);
            }

            foreach (var burst in game.Stage.FindAll<Explosion>())
            {
                var centre = burst.Transform.Position;
                yield return ("the burst", _moon
                    ? SunAt(centre, centre + new Vector3(_body.Size.X / 2, 0, 0))
                    : Heart(centre).Contains);
            }
        }

        /// <summary>The pixels of a disc of the sun's body, above the horizon that it is masked at.</summary>
        /// <param name="rim">A point on its edge, level with its centre.</param>
        private Func<Vector2, bool> SunAt(Vector3 centre, Vector3 rim)
        {
            var mask = _body.Mask ?? throw new InvalidOperationException("The sun has no horizon.");
            var horizon = mask.Transform.TransformPoint(new(0, -mask.Size.Y / 2, 0)).Y;
            var middle = Camera.Main.WorldToScreenPoint(centre).AsVector2();
            var radius = Vector2.Distance(middle, Camera.Main.WorldToScreenPoint(rim).AsVector2());
            var floor = Camera.Main.WorldToScreenPoint(centre with { Y = horizon }).Y;
            return pixel => pixel.Y >= floor && Vector2.Distance(pixel, middle) <= radius;
        }

        private Rect Heart(Vector3 world) => Rect.Around(
            Camera.Main.WorldToScreenPoint(world).AsVector2(), new(2 * HeartShare * game.Stage.Display.Height));

        private static T Part<T>(Component owner, string name)
            where T : Component =>
            owner.GameObject.FindInChildren<T>().First(part => part.GameObject.Name == name);

        /// <summary>The box of pixels that a solid part is seen in.</summary>
        private static Rect Seen(FacetRenderer part)
        {
            var pixels = part.Mesh.Positions.Select(vertex =>
                Camera.Main.WorldToScreenPoint(part.Transform.TransformPoint(vertex)).AsVector2()).ToList();
            return new(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
        }

        /// <summary>The box of pixels that a flat part is seen in.</summary>
        /// <param name="halfSize">Half its size in its own space.</param>
        private static Rect Seen(Component part, Vector2 halfSize)
        {
            var corners = new[] { new Vector2(-1, -1), new(-1, 1), new(1, -1), new(1, 1) }.Select(corner =>
                Camera.Main.WorldToScreenPoint(part.Transform.TransformPoint(new(corner * halfSize, 0))).AsVector2())
                .ToList();
            return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }
}
