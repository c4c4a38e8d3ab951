/*
 * Builds the object trees of the compact stamina bar and of the stamina window. Register stores
 * both builders under their path constants, and StaminaUIManager later asks for the same constants
 * when it creates the widget and the window. Each builder hands its labels and its meter to a
 * StaminaBarUI, which writes the numbers, so the labels for changing values start without text.
 * The window also gets a StaminaUI, which runs the video button, its spinner and the notice line.
 */
using UserInterface;
using UserInterface.Elements;
using UserInterface_Old;

namespace Corvanta;

/// <summary>The heads-up stamina bar and the stamina window.</summary>
public static class StaminaTemplates
{
    public const string Bar = "Stamina/UI/StaminaBar";
    public const string Window = "Stamina/UI/StaminaUI";

    /// <summary>Readable on the button both while it is lit and while it is out.</summary>
    private static readonly Color RewardInk = Color.Hex(0x6E7490);

    /// <summary>
    /// Base for the small figures. Places that need another size, weight or alignment copy it with
    /// "with", so tracking and the ban on wrapping stay the same in the bar and the dial.
    /// </summary>
    private static readonly TextStyle Figure = new(13) { Tracking = 0.03f, Wraps = false };

    public static void Register(Templates templates)
    {
        templates.Add(Bar, BuildBar);
        templates.Add(Window, BuildWindow);
    }

    private static void BuildBar(GameObject root)
    {
        var parts = root.HudWidget(Anchor.TopRight, "bolt");
        var button = parts.button.button.Named("Stamina").Wide(140);
        (button.face.Padding, button.face.Spacing) = (new(10, 0, 16, 0), 5);
        button.icon.Sized(20).Tinted(Theme.Gold);

        var gauge = button.face.Column(spacing: 3, padding: new(0, 0, 0, 3)).Grow();
        var figures = gauge.Row(spacing: 3, justify: Align.Start);
        var available = figures.Text(null, Figure with { Size = 16, Weight = FontWeight.Medium });
        // The separator is a fixed character, so it gets no text key and is filled in directly.
        figures.Text(null, Figure, Theme.FaintInk).Showing("/");
        var max = figures.Text(null, Figure, Theme.FaintInk);
        // Growing takes the rest of the row and the end alignment pushes the time to its far side,
        // away from the figures.
        var countdown = figures.Text(null, Figure with { Align = Align.End }, Theme.SoftInk).Grow();
        // The order of the arguments matters: available, maximum and countdown are all labels, so
        // swapping two would compile and show the wrong numbers.
        button.GameObject.Add(new StaminaBarUI(available, max, countdown, gauge.BarMeter(Theme.Gold, height: 3)));
        root.Add(new UIHUDWidget(parts));
    }

    private static void BuildWindow(GameObject root)
    {
        var body = root.Window("Stamina_Title", width: 400, persistent: true).body;
        AddDial(body);
        var notice = body.Text(null, Theme.Body with { Weight = FontWeight.Medium }, Theme.Gold).Tall(28);
        var noticeFade = notice.GameObject.Add(new FadeInTransition(notice.Group()) { fadeDuration = 0.4f });
        body.Body("Stamina_Body");
        body.Box().Tall(Theme.Tight);

        var add = body.Button("Stamina_WatchVideo", ButtonKind.Primary, "video");
        // Icon and spinner share one slot of fixed size, so exchanging one for the other by
        // opacity leaves the button's text where it is.
        var slot = add.face.Box().Sized(20);
        // The slot is created after the button's own content; index 0 moves it in front of the
        // label.
        slot.Transform.SetSiblingIndex(0);
        add.icon.Sized(20).Transform.SetParent(slot.Transform);
        var spinner = slot.Spinner(size: 18);
        // Starts unseen, because StaminaUI fades the spinner in when a video is asked for.
        spinner.alpha = 0;
        // Uses the constant that is also paid out, so the button reads "+30" and promises what the
        // player gets.
        add.face.Text(null, Theme.Action, RewardInk).Showing($"+{StaminaUIManager.RewardAmount}");

        var window = root.Add(new StaminaUI(add, spinner, add.icon.Group(), noticeFade, notice));
        add.OnClick(window.OnAddButtonClicked);
    }

    private static void AddDial(Layout body)
    {
        var dial = body.Box("Dial").Tall(184);
        var glow = dial.Disc(168, Theme.Gold.Faded(0.04f));
        (glow.ShadowColor, glow.ShadowSize) = (Theme.Gold.Faded(0.13f), 26);
        var ring = dial.RingMeter(Theme.Gold, thickness: 3).Sized(168);
        dial.Icon("bolt", 24, Theme.Gold).At(Anchor.Center, y: 50);

        // The dial's contents are stacked by offset from its centre: bolt at 50, available amount
        // at 8, maximum at -30 and countdown at -53. Resizing one line means checking its
        // neighbours.
        var available = dial.Text(null, Theme.Display).At(Anchor.Center, y: 8);
        var outOf = dial.Row(spacing: 4).At(Anchor.Center, y: -30);
        outOf.Note().Showing("/");
        var countdown = dial.Text(null, Figure, Theme.Gold).At(Anchor.Center, y: -53);
        dial.GameObject.Add(new StaminaBarUI(available, outOf.Note(), countdown, ring));
    }
}
