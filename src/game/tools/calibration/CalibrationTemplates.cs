namespace Corvanta;

public static class CalibrationTemplates
{
    /// <summary>Canvas units in one of the battery's own, in which the waves and the mark are placed.</summary>
    private const float BatteryUnit = 224;

    private const float BatteryWidth = 112;
    private const float PictureHeight = 244;

    public static void Register(Templates templates)
    {
        templates.Add(CalibrationUIBlock.Template, Block);
        templates.Add(CalibrationWave.Template, root => root.Add(new CalibrationWave(WavePart(root), WavePart(root))));
    }

    private static void Block(GameObject root)
    {
        var looks = root.Block("headphones", spacing: 12);

        // A drag on the battery is a gesture on the scene, so the glass has to let the pointer through.
        looks.card.GameObject.Get<Image>().BlocksPointer = false;
        looks.card.Title("Calibration_Title");
        var views = looks.card.Box("Views").Tall(370);
        var hint = looks.card.Note("Calibration_PutAside");

        var check = views.Page(spacing: 8);
        var pulser = Pulser(check.Box("Picture").Tall(PictureHeight));
        check.Body("Calibration_Check");
        check.Spacer();
        var choices = check.Row(12);
        var adjustButton = choices.Button("Calibration_Adjust", icon: "tune").Grow();
        DoneButton(choices).Grow();

        var adjust = views.Page(spacing: 8);
        var battery = Battery(root, adjust.Box("Picture").Tall(PictureHeight));
        adjust.Body("Calibration_Instruction");
        adjust.Spacer();
        DoneButton(adjust);

        var screen = root.Add(new CalibrationUI(ViewOf(check), pulser, ViewOf(adjust), battery));
        adjustButton.OnClick(screen.OnAdjustClicked);
        root.Add(new CalibrationUIBlock(looks, views.Transform, screen, hint.GameObject));
    }

    private static CalibrationView ViewOf(Component page) => new(page.Group(), page.Transform);

    private static GlassButton DoneButton(Component parent) =>
        parent.Button("Calibration_Done", ButtonKind.Primary, "check")
            .OnClick(() => SettingsManager.instance.HideCalibrationUI());

    /// <summary>A sun that swells out to a dial on each beat.</summary>
    private static Transform Pulser(RectTransform picture)
    {
        const int Ticks = 60;
        const float Radius = 108;
        for (var i = 0; i < Ticks; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Ticks);
            var (size, alpha) = i % 5 == 0 ? (3.5f, 0.6f) : (2, 0.25f);
            picture.Disc(size, Theme.Accent.Faded(alpha)).At(Anchor.Center, Radius * sin, Radius * cos);
        }

        var sun = picture.Image(Theme.Accent).Sized(2.4f * Radius).Named("Pulser");
        sun.Material = new("calibration-pulser");
        return sun.Transform;
    }

    /// <summary>The components go on the block's root, so that they keep the beat while this view is hidden.</summary>
    private static CalibrationBattery Battery(GameObject root, RectTransform picture)
    {
        var glass = picture.Image(Theme.Accent.Faded(0.07f), radius: 16)
            .Sized(BatteryWidth + 10, BatteryUnit + 6).Named("Battery");
        (glass.GradientTo, glass.BorderColor) = (Theme.Accent.Faded(0.01f), Theme.Accent.Faded(0.35f));
        Scale(glass);

        var waves = glass.Box("Waves").Sized(BatteryWidth / BatteryUnit, 1);
        waves.Transform.LocalScale = new(BatteryUnit);
        var mark = waves.GameObject.AddChild("Mark");
        var bar = mark.AddChild("Bar").Element().Sized(BatteryWidth + 34, 2);
        bar.Transform.LocalScale = new(1 / BatteryUnit);
        var line = bar.Image(Theme.Ink, Image.Round).Stretch();
        (line.ShadowColor, line.ShadowSize) = (Theme.Accent.Faded(0.5f), 10);
        bar.Disc(9, Theme.Ink).At(Anchor.Right, 4);

        var hint = bar.Row(spacing: 6).At(Anchor.Right, 14).Pivoted(Anchor.Left);
        hint.Icon("swap_vert", color: Theme.Accent);
        hint.Caption("Calibration_Drag").Tinted(Theme.SoftInk);
        var text = bar.Text(null, Theme.Display with { Size = 28, Tracking = 0.02f }).At(Anchor.Right, 16).Pivoted(Anchor.Left);

        // Wider than the glass, to take in the hint, and deep enough to stand in front of the block's own collider.
        var collider = picture.GameObject.Add(new BoxCollider(new(BlockBuilders.Side, PictureHeight, 20)));
        return root.Add(new CalibrationBattery(
            waves.GameObject,
            mark.Transform,
            root.Add(new CalibrationReadout(hint.Group(), text.Group(), text)),
            root.Add(new CalibrationDrag(collider))));
    }

    /// <summary>Graduations from the middle, where the beat falls, upwards.</summary>
    private static void Scale(Image glass)
    {
        const int Steps = 12;
        for (var i = 0; i < Steps; i++)
        {
            var (length, alpha) = i % 3 == 0 ? (10, 0.5f) : (5, 0.25f);
            glass.Image(Theme.Ink.Faded(alpha)).Sized(length, 1)
                .At(Anchor.Left, -16, BatteryUnit / 2 * i / Steps).Pivoted(Anchor.Right);
        }

        glass.Image(Theme.Hairline).Across(Anchor.Center, inset: 1).Tall(1);
        glass.Caption("Calibration_Beat").At(Anchor.Left, -36).Pivoted(Anchor.Right);
    }

    /// <summary>It has no rectangle of its own: it fills the wave container's, and is placed by its transform.</summary>
    private static Image WavePart(GameObject wave) =>
        wave.AddChild("Part").Add(new Image { Material = new("calibration-wave") });
}
