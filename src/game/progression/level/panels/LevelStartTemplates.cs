using UserInterface;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>The start panel of the tutorial, and that of every other level.</summary>
public static class LevelStartTemplates
{
    /// <summary>The most lanes that a level of the path has.</summary>
    private const int KeysShown = 4;

    private static readonly TextStyle Figure = new(14, FontWeight.Medium) { Wraps = false };

    public static void Register(Templates templates)
    {
        templates.Add(LevelTutorialStartUI.Template, BuildTutorial);
        templates.Add(LevelDefaultStartUI.Template, BuildDefault);
    }

    private static void BuildTutorial(GameObject root)
    {
        var looks = root.Block("play", spacing: 18);
        var header = LevelHeader.Build(looks.card, out var difficulty);
        looks.card.Body("Level_Tutorial_Introduction");
        AddKeys(looks.card.Well(), count: 2);

        var play = looks.card.Button("Level_Play", ButtonKind.Primary, "play").Tall(52);
        var cost = Cost(play.face, Theme.DarkInk.Faded(0.65f), out var row);
        row.At(Anchor.Right, -22);
        var block = root.Add(new LevelStartUIBlock(looks));
        play.OnClick(root.Add(new LevelTutorialStartUI(new(header, block, difficulty, cost))).OnPlayButtonClicked);
    }

    private static void BuildDefault(GameObject root)
    {
        var looks = root.Block("play", spacing: 14);
        var header = LevelHeader.Build(looks.card, out var difficulty);
        var row = looks.card.Row(spacing: 10, new(0, 4, 0, 0));
        var choices = Array.ConvertAll(Enum.GetValues<DifficultyMode>(), mode => Choice(row, mode));

        var gameOver = looks.card.Well(padding: new Insets(Theme.Gap, 0));
        var gameOverSwitch = gameOver.Switch().Named("Level_GameOver");
        gameOverSwitch.label.Style = Theme.Caption with { Align = Align.Start };
        var lockedNote = gameOver.Row(Theme.Tight).Tall(38);
        lockedNote.Icon("lock", 15, Theme.FaintInk);
        lockedNote.Note("Level_GameOver_Locked");
        AddKeys(looks.card, KeysShown);

        var parts = new LevelStartParts(header, root.Add(new LevelStartUIBlock(looks)), difficulty, choices[0].costText);
        root.Add(new LevelDefaultStartUI(parts, choices, gameOverSwitch, lockedNote.GameObject));
    }

    private static DifficultyChoice Choice(RowLayout row, DifficultyMode mode)
    {
        var key = $"Level_{mode}";
        var button = row.Button(null).Named(key).Tall(138).Grow().Rounded(Theme.WellRadius);
        button.label.Hidden();
        button.face.Padding = 0;

        // An edge of light, so that it shows nothing while it is black.
        var fill = button.face.Image(Color.Black, Theme.WellRadius + 1).Stretch(-1.5f);
        (fill.Thickness, fill.Blend) = (2, Blend.Additive);
        var highlight = button.face.Image(Theme.Ink.SetA(0), Theme.WellRadius).Stretch();

        var column = button.face.Column(spacing: 7, align: Align.Center).Grow();
        var ring = column.RingMeter(Color.Hex(0x2FB4F0), thickness: 2.5f).Sized(44);
        var score = ring.Text(null, Figure);
        var padlock = ring.Icon("lock", 18).Hidden();
        var name = column.Text(key, Theme.Action);
        var stars = column.Row(spacing: 0);
        for (var star = 0; star < LevelStars.MostAt(mode); star++)
        {
            stars.Icon("star", 12, Theme.Ink.Faded(0.45f));
        }

        var cost = Cost(column, Theme.SoftInk, out var costRow);
        Graphic[] details = [.. stars.GameObject.FindInChildren<Graphic>(), .. costRow.GameObject.FindInChildren<Graphic>()];
        var look = button.GameObject.Add(new LevelGameModeButton(highlight, name, padlock, ring, score, details));
        return new(mode, button, look, fill, cost);
    }

    private static Label Cost(Component parent, Color color, out RowLayout row)
    {
        row = parent.Row(spacing: 2);
        row.Icon("bolt", 15, color);
        return row.Text(null, Figure, color);
    }

    private static void AddKeys(ColumnLayout parent, int count)
    {
        var row = parent.Row(spacing: 6);
        foreach (var key in KeyboardInputListener.ChannelKeys.Take(count))
        {
            var cap = row.Image(Theme.Frost, radius: 7).Sized(28);
            cap.BorderColor = Theme.Ink.Faded(0.3f);
            cap.GameObject.Add(new KeyLabel(key, cap.Text(null, Figure with { Size = 13 })));
        }

        row.Box().Wide(2);
        row.Note("Level_Keys");
    }
}
