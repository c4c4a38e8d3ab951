/*
 * Draws the interface kit on sampler canvases, outside any real screen of the game. Show makes a
 * fresh game for each sampler, has one of the Add methods fill the canvas, and then hands the game
 * to a callback that works the controls and takes the pictures. Nothing carries over from one
 * sampler to the next, but within a callback the order counts. The callbacks find controls by name
 * or type, so they and the Add methods must be changed together.
 */
using Lines3D;
using Meters;
using RendererSystem;
using UserInterface_Old;
using UXGuidance;

namespace Corvanta.Tour;

/// <summary>The canvas and the kit: type, icons, shapes, meters and hints, and every control in each state.</summary>
internal sealed class KitChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        Show(photographer, AddType, game => photographer.Shoot("type"));
        Show(photographer, AddShapes, game => photographer.Shoot("shapes"));
        Show(photographer, AddControls, game =>
        {
            photographer.Shoot("controls");
            // Each control is pictured under the mouse and then pressed. The touch is released
            // before the next one, so only one control is held at a time, but the release may also
            // act on the control, as a click would.
            foreach (var name in new[] { "Primary", "Normal", "play", "Checkbox", "Slider", "Switch" })
            {
                game.MoveMouse(game.Control(name).OnScreen()).Run(0.3);
                photographer.Shoot($"hover-{name.ToLowerInvariant()}");
                game.TouchDown(Touch.Mouse, game.Control(name).OnScreen()).Run(0.3);
                photographer.Shoot($"press-{name.ToLowerInvariant()}");
                game.TouchUp(Touch.Mouse);
            }

            // Comes after the loop, since the open dropdown and the snackbar would otherwise lie
            // over the controls in the earlier pictures.
            Snackbar.instance.Show("<b>Couldn't load level.</b>\nPlease try again later.");
            game.ClickOn("Dropdown");
            photographer.Shoot("dropdown-and-snackbar");
        });
        Show(photographer, AddGuidance, game =>
        {
            UIMenuButtonManager.instance.button.attentionPuller.running = true;
            // Single also checks the sampler: it throws unless AddGuidance has made exactly one
            // message.
            game.Stage.FindAll<ContextualMessage>().Single().Present();
            game.Run(2.05);
            photographer.Shoot("guidance");

            // Shown only after the first picture, so that the same guidance is seen once sharp and
            // once behind the blur.
            UIManager.instance.blur.Show();
            game.Run(0.3);
            photographer.Shoot("blur-panel");
        });
    }

    /// <summary>
    /// Owns the game for one sampler and disposes of it after the callback, which must not keep it.
    /// </summary>
    private static void Show(Photographer photographer, Action<Canvas> build, Action<TestGame> shoot)
    {
        using var game = photographer.NewGame().Load(scene =>
        {
            InterfaceScene.Build(scene);
            VisualsScene.Build(scene);
            build(scene.AddChild("Sampler").ScreenCanvas(DrawLayer.Windows));
        });
        // The manager's instance is there only once the scene is built, so the colour is set after
        // Load, and the short run lets it and the layout settle before any picture.
        ColorSystem.ColorManager.instance.primaryColor1 = Color.Hex(0x4636B8);
        game.Run(0.3);
        shoot(game);
    }

    private static void AddType(Canvas canvas)
    {
        var card = canvas.Card().Wide(460);
        card.Text(null, Theme.Display).Showing("Corvanta 1,280").GlowColor = Theme.Accent.Faded(0.4f);
        card.Title().Showing("A title, widely tracked");
        card.Title().Showing("A title that shrinks to fit its line");
        // Accents and inverted marks show whether the font covers more than plain English letters.
        card.Heading().Showing("To Valya: ¿Qué tal el ritmo, señor?");
        card.Body().Showing(
            "Body text wraps, and takes <b>bold</b>, <color=#FFD98A>colour</color> and <alpha=#60>alpha<alpha=#FF> from its tags. "
            + "Learn the pattern by eye, and keep playing by ear when night falls.");
        card.Divider();
        card.Caption().Showing("A caption");
        card.Note().Showing("A note in small print");
        // Thirteen icons fill a row and the last row takes the rest, so new icons appear here
        // without a change.
        foreach (var names in Icons.Names.Chunk(13))
        {
            var row = card.Row(spacing: 9);
            Array.ForEach(names, name => row.Icon(name));
        }
    }

    private static void AddShapes(Canvas canvas)
    {
        var card = canvas.Card(spacing: 24).Wide(460);
        var emblems = card.Row(spacing: 32);
        emblems.Emblem("headphones");
        emblems.Emblem("star", Theme.Gold);
        emblems.Emblem("heart", Theme.Danger);

        var rings = card.Row(spacing: 24);
        // Covers both ends of the meter as well as values between. The label shows whole per cent,
        // so 0.25 reads 25.
        foreach (var amount in new[] { 0, 0.25f, 0.7f, 1 })
        {
            var ring = rings.RingMeter(Theme.Gold).Sized(64);
            ring.percentage = amount;
            ring.Heading().Showing($"{amount * 100:0}");
        }

        rings.Spinner(Theme.Accent, size: 32);
        card.BarMeter(Theme.Accent).percentage = 0.6f;
        var gradient = card.Image(Color.White, Theme.WellRadius).Tall(72);
        // The renderer is handed the image it colours and sits on the same object, and the white
        // base leaves its two colours untinted.
        gradient.GameObject.Add(new LinearGradientImageRenderer(gradient)
        {
            initialColor1 = Color.Hex(0x4636B8),
            initialColor2 = Theme.Danger,
        });
        card.Well().Body().Showing("A well sets things apart.");
    }

    private static void AddControls(Canvas canvas)
    {
        var card = canvas.Card(spacing: 12).Wide(480);
        // The same buttons appear in a usable row and in a disabled one. Interactable is set once
        // on the row's group, not on each button.
        foreach (var usable in new[] { true, false })
        {
            var row = card.Row(spacing: 10);
            row.Group().Interactable = usable;
            foreach (var kind in new[] { ButtonKind.Primary, ButtonKind.Normal, ButtonKind.Quiet })
            {
                // The kind is also the label, which gives the words "Primary" and "Normal" that
                // the picture loop asks for.
                row.Button(null, kind).Grow().label.Text = $"{kind}";
            }

            row.IconButton("play", ButtonKind.Normal);
        }

        card.MenuButton(null, "settings").label.Text = "A menu row";
        var selection = card.SelectionButton(null, "music");
        selection.Set("A selection", "40 %", "music", null);
        selection.progressAmount = 0.4f;
        // On and off when usable, and on when disabled. The slider has no on state, so it stands
        // at 0.7 or 0.2 to match its row.
        foreach (var (usable, on) in new[] { (true, true), (true, false), (false, true) })
        {
            var row = card.Row(spacing: 24);
            row.Group().Interactable = usable;
            row.Checkbox().Wide(34).IsOn = on;
            row.Slider().Grow().Value = on ? 0.7f : 0.2f;
            row.Switch().Wide(62).IsOn = on;
        }

        card.Dropdown().SetOptions(["Full detail", "Balanced", "Fastest"]);
    }

    private static void AddGuidance(Canvas canvas)
    {
        canvas.Hint(null).At(Anchor.Bottom, y: 80).GameObject.FindInChildren<Label>().Single().Text = "Listen, and keep the beat";
        // The pullers, the meter and the text belong in the world, not on the canvas, so they go
        // beside it under its parent. A canvas without a parent takes them itself.
        var space = canvas.GameObject.Parent ?? canvas.GameObject;
        space.AddChild("Puller", new(-1, 0, 6)).Add(new WorldAttentionPuller { running = true, rate = 2 });
        space.AddChild("Pulse", new(1, 0, 6)).Add(new PulseWorldAttentionPuller { running = true, rate = 2 });

        var ring = space.AddChild("Meter", new(-1, 2.6f, 6));
        // Two calls put two circles with a line renderer each on the same object, as the meter
        // takes a pair.
        ring.Add(new WorldRadialMeter(AddCircle(ring), AddCircle(ring))
        {
            initialRadius = 0.4f,
            initialFillColor = Theme.Gold,
            percentage = 0.7f,
        });

        var orb = space.AddChild("Gradient", new(1, 2.6f, 6));
        orb.Add(new LinearGradientSpriteRenderer(orb.Add(new SpriteRenderer(Sprites.Disc)))
        {
            initialColor1 = Theme.Gold,
            initialColor2 = Theme.Danger,
        });

        var word = space.AddChild("3-D text", new(0, 1.2f, 6));
        // Turned by 35 degrees so that the picture shows the word standing in space and not flat
        // on the screen.
        word.Transform.LocalEuler = new(0, 35, 0);
        var mesh = word.Add(new TextMesh(new(1, FontWeight.Light)));
        word.Add(new TextSystem.ScrivelText(mesh)
        {
            text = "Night",
            faceColor = Theme.Gold,
            glowColor = Theme.Accent,
            glowAlpha = 0.6f,
        });
    }

    /// <summary>
    /// With 48 sides each one turns by only 7.5 degrees, so the polygon passes for a circle.
    /// </summary>
    private static Polygon3D AddCircle(GameObject ring) =>
        ring.Add(new Polygon3D(ring.Add(new LineRenderer())) { initialNumSides = 48 });
}
