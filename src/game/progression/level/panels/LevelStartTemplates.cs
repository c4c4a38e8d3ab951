/*
 * Builds the object trees of the start panels and attaches the behaviours that drive them.
 * Register files each builder under the template name that LevelPanels spawns by. Both builders
 * create the visible parts first, then the LevelStartUIBlock, and last the panel behaviour, whose
 * constructor takes the finished parts. Labels created with a null text stay blank here and are
 * written by those behaviours.
 */
using UserInterface;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>The start panel of the tutorial, and that of every other level.</summary>
public static class LevelStartTemplates
{
    private static readonly TextStyle Figure = new(14, FontWeight.Medium) { Wraps = false };
    private static readonly TextStyle Meaning = Theme.Note with { Align = Align.Start, Wraps = false, MinSize = 12 };

    public static void Register(Templates templates)
    {
        templates.Add(LevelTutorialStartUI.Template, BuildTutorial);
        templates.Add(LevelDefaultStartUI.Template, BuildDefault);
    }

    private static void BuildTutorial(GameObject root)
    {
        var looks = root.Block("play", spacing: 18);
        var header = LevelHeader.Build(looks.card, out var kicker);
        var difficulty = Grade(kicker);
        looks.card.Body("Level_Tutorial_Introduction");
        var keys = AddKeys(looks.card.Well(), "Level_Tutorial_Keys");

        var play = looks.card.Button("Level_Play", ButtonKind.Primary, "play").Tall(52);
        var cost = Cost(play.face, Theme.DarkInk.Faded(0.65f), out var row);
        row.At(Anchor.Right, -22);
        var block = root.Add(new LevelStartUIBlock(looks));
        // The click handler belongs to the panel, which needs all its parts to be constructed, so
        // the button is wired last. A click opens the level on Easy.
        play.OnClick(root.Add(new LevelTutorialStartUI(new(header, block, difficulty, cost, keys))).OnPlayButtonClicked);
    }

    private static void BuildDefault(GameObject root)
    {
        var looks = root.Block("play", spacing: 12);
        var header = LevelHeader.Build(looks.card, out var kicker);
        var difficulty = Grade(kicker);
        var list = looks.card.Column(spacing: Theme.Tight, new(0, 6, 0, 0));
        // One choice for each value of the enum, in the order of the values, so a new mode gets
        // its button here without further work, provided that it has its texts.
        var choices = Array.ConvertAll(Enum.GetValues<DifficultyMode>(), mode => Choice(list, mode));
        var keys = AddKeys(looks.card, "Level_Keys");

        var gameOver = looks.card.Column(padding: new(Theme.Gap, 0, Theme.Gap, -12));
        var gameOverSwitch = gameOver.Switch().Named("Level_GameOver").Tall(38);
        gameOverSwitch.label.Style = Theme.Caption with { Align = Align.Start };
        // As tall as the switch, 38, so that the column keeps its height whichever of the two is
        // shown.
        var lockedNote = gameOver.Row(Theme.Tight).Tall(38);
        lockedNote.Icon("lock", 15, Theme.FaintInk);
        lockedNote.Note("Level_GameOver_Locked");

        var block = root.Add(new LevelStartUIBlock(looks));
        // The base UpdateStaminaCostText writes to a single label. Here that is the label of the
        // first mode in enum order, so reordering DifficultyMode changes which button it lands on.
        var parts = new LevelStartParts(header, block, difficulty, choices[0].costText, keys);
        root.Add(new LevelDefaultStartUI(parts, choices, gameOverSwitch, lockedNote.GameObject));
    }

    /// <summary>From the left: the best score, what the difficulty means, and the stars on offer over the cost.</summary>
    private static DifficultyChoice Choice(ColumnLayout list, DifficultyMode mode)
    {
        // The enum's own name is part of the text keys: Easy gives Level_Easy for the name and
        // Level_Easy_Meaning for the explanation. Renaming a mode breaks both lookups unless the
        // texts are renamed with it.
        var key = $"Level_{mode}";
        var button = list.Button(null).Named(key).Tall(62).Rounded(Theme.WellRadius);
        // The button's own label is hidden because the name is drawn further down, in a column
        // with its meaning.
        button.label.Hidden();
        (button.face.Padding, button.face.Spacing) = (new(12, 0, Theme.Gap, 0), 13);

        // An edge of light, so that it shows nothing while it is black.
        var fill = button.face.Image(Color.Black, Theme.WellRadius + 1).Stretch(-1.5f);
        (fill.Thickness, fill.Blend) = (2, Blend.Additive);
        // Has zero alpha until something raises it. It is handed to LevelGameModeButton, whereas
        // the fill goes to the DifficultyChoice.
        var highlight = button.face.Image(Theme.Ink.SetA(0), Theme.WellRadius).Stretch();

        var ring = button.face.RingMeter(Color.Hex(0x2FB4F0), thickness: 2.5f).Sized(40);
        var best = new BestScore(ring, ring.Text(null, Figure), ring.Icon("play", 22));
        var padlock = ring.Icon("lock", 18).Hidden();

        var words = button.face.Column(spacing: 1).Grow();
        var name = words.Text(key, Theme.Action with { Size = 15, Align = Align.Start });
        var meaning = words.Text($"{key}_Meaning", Meaning, Theme.Ink.Faded(0.72f));

        var terms = button.face.Column(spacing: 4, align: Align.End);
        var stars = terms.Row(spacing: 0);
        // MostAt alone decides how many stars this mode offers; at 0 the row stays empty.
        for (var star = 0; star < LevelStars.MostAt(mode); star++)
        {
            stars.Icon("star", 14, Theme.FaintInk);
        }

        var cost = Cost(terms, Theme.SoftInk, out _);
        // Gathered only now, because the search takes what hangs under the terms at this moment:
        // the stars, the bolt and the cost. A graphic added to them later would be left out.
        Graphic[] details = [meaning, .. terms.GameObject.FindInChildren<Graphic>()];
        var look = button.GameObject.Add(new LevelGameModeButton(highlight, name, padlock, best, details));
        return new(mode, button, look, fill, cost);
    }

    /// <summary>Says what is graded, since the grades go by the same words as the difficulties.</summary>
    private static Label Grade(RowLayout kicker)
    {
        kicker.Caption("Level_Grade");
        // Returned blank; the difficulty setter of LevelStartUI writes the grade's word and colour
        // into it.
        return kicker.Caption();
    }

    /// <summary>
    /// Returns the figure's label, still blank. The row is handed out for a caller that has to
    /// place it, as the tutorial does on its play button.
    /// </summary>
    private static Label Cost(Component parent, Color color, out RowLayout row)
    {
        row = parent.Row(spacing: 2);
        row.Icon("bolt", 15, color);
        return row.Text(null, Figure, color);
    }

    /// <summary>A cap for every lane that a level may have; the panel shows those of its level.</summary>
    private static LaneKeys AddKeys(Component parent, string noteKey)
    {
        var row = parent.Row(spacing: 6);
        // Select is lazy, so ToArray is what builds the caps, and it does so before the spacer and
        // the note join the row. Without it they would be created after those, and again on each
        // further pass.
        var caps = KeyboardInputListener.ChannelKeys.Select(key =>
        {
            var cap = row.Image(Theme.Frost, radius: 7).Sized(28);
            cap.BorderColor = Theme.Ink.Faded(0.3f);
            cap.GameObject.Add(new KeyLabel(key, cap.Text(null, Figure with { Size = 13 })));
            return cap.GameObject;
        }).ToArray();

        row.Box().Wide(2);
        row.Note(noteKey);
        return row.GameObject.Add(new LaneKeys(row.GameObject, caps));
    }
}
