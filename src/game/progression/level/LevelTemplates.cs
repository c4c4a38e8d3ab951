/*
 * Registers the builders of the level object, its end panel and its pause window, and leaves the
 * start panels to LevelStartTemplates. A builder lays out its widgets on the root it is given,
 * then adds the behaviour that the buttons call. Labels that depend on a play are created without
 * text and filled in later by LevelEndUI.
 */
using UserInterface;
using UserInterface_Old;

namespace Corvanta;

public static class LevelTemplates
{
    public static void Register(Templates templates)
    {
        // The name must match the one that LevelRun asks the pool for.
        templates.Add("Level/Level", root => root.Add(new Level()));
        templates.Add(LevelEndUI.Template, BuildEndPanel);
        templates.Add(LevelPauseUI.Template, BuildPauseWindow);
        LevelStartTemplates.Register(templates);
    }

    private static void BuildEndPanel(GameObject root)
    {
        var looks = root.Block("star", spacing: 18);
        var header = LevelHeader.Build(looks.card, out var kicker, starSize: 38);
        kicker.Caption("Level_Complete").Tinted(Theme.Accent);

        var middle = looks.card.Row(spacing: 24);
        var ring = middle.RingMeter(Theme.Accent, thickness: 4).Sized(148);
        var disc = ring.Disc(140, Theme.Accent.Faded(0.02f));
        (disc.GradientTo, disc.ShadowColor, disc.ShadowSize) = (Theme.Accent.Faded(0.16f), Theme.Accent.Faded(0.3f), 30);
        var inRing = ring.Column(spacing: -4);
        // Pairs the number with the ring around it, so that LevelEndUI.score can set both.
        var score = new Gauge(inRing.Text(null, Theme.Display with { Tracking = 0 }).Wide(120), ring);
        inRing.Caption("Level_Score");

        var tally = middle.Well(spacing: 9, new Insets(Theme.Gap, 14)).Grow();
        var numNotes = tally.Text(null, Theme.Caption).Aligned(Align.Start);
        // The arguments follow the order of LevelResults. The last four are all Gauges, so the
        // compiler would not notice if two were swapped.
        var results = new LevelResults(
            score,
            numNotes,
            TallyLine(tally, "Level_Perfect", Theme.Accent),
            TallyLine(tally, "Level_Imperfect", Theme.SoftInk),
            TallyLine(tally, "Level_Missed", Theme.Danger),
            TallyLine(tally, "Level_Extra", Theme.Gold));

        root.Add(new BasicUIBlock(looks));
        // Created before the buttons, because Continue is called on this instance while Replay is
        // static.
        var panel = root.Add(new LevelEndUI(header, results));
        var buttons = looks.card.Row(spacing: 12, new(0, 4, 0, 0));
        buttons.Button("Level_Replay", icon: "replay").Wide(148).OnClick(LevelEndUI.Replay);
        buttons.Button("Level_Continue", ButtonKind.Primary).Grow().OnClick(panel.Continue);
    }

    /// <summary>
    /// Lays out a small ring, a name and a count. The name grows to fill the row, which pushes the
    /// count to the far end. Only the count and ring are returned, since the name does not change.
    /// </summary>
    private static Gauge TallyLine(ColumnLayout tally, string key, Color color)
    {
        var row = tally.Row(spacing: 10);
        var ring = row.RingMeter(color, thickness: 2.5f).Sized(17);
        row.Text(key, Theme.Note, Theme.SoftInk).Aligned(Align.Start).Grow();
        return new(row.Text(null, Theme.Note with { Size = 15, Weight = FontWeight.Medium }), ring);
    }

    private static void BuildPauseWindow(GameObject root)
    {
        var body = root.Window("Pause_Title", width: 400).body;
        root.Add(new LevelPauseUI());
        body.Button("Pause_Resume", ButtonKind.Primary, "play").Tall(54).OnClick(LevelPauseUI.Resume);
        body.Box().Tall(2);
        body.MenuButton("Pause_Restart", "replay").OnClick(LevelPauseUI.Restart);
        body.MenuButton("Menu_Settings", "settings").OnClick(LevelPauseUI.Settings);
        body.MenuButton("Menu_Title", "menu").OnClick(LevelPauseUI.Menu);
        body.MenuButton("Pause_Exit", "exit").OnClick(LevelPauseUI.Exit);
    }
}
