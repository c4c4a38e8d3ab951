using UserInterface_Old;
using static Corvanta.SandboxTemplates;

namespace Corvanta;

/// <summary>The window of step cells, and one cell.</summary>
internal static class BeatEditorTemplates
{
    private static readonly (string key, Color color)[] Drums =
        [("Sandbox_HiHat", Amber), ("Sandbox_Tom", Teal), ("Sandbox_Snare", Rose), ("Sandbox_Kick", Violet)];

    public static void BuildWindow(GameObject root)
    {
        var body = root.Window("Sandbox_EditBeat", EditorWidth, persistent: true).body;
        var channels = body.Column(Theme.Tight);
        foreach (var (key, color) in Drums)
        {
            var row = channels.Row(spacing: 0);
            row.Caption(key).Aligned(Align.Start).Wide(76);

            // Each new cell becomes the first child, so the row runs backwards for the pulse to travel to the right.
            var cells = row.Child(new RowLayout { Spacing = 6, Reversed = true }).Grow();
            cells.GameObject.Add(new ChannelUI { initialColor = color });
        }

        AddPhases(body);
        root.Add(new EditBeatUI(channels.GameObject));
    }

    public static void BuildNoteButton(GameObject root)
    {
        var cell = root.Element().Grow().Tall(54);
        var image = cell.Image(Color.White, TileRadius).Stretch();
        var flash = cell.Image(Color.White.SetA(0), TileRadius).Stretch();
        var button = cell.Button(null, ButtonKind.Quiet).Stretch().Rounded(TileRadius).AsUIButton();
        root.Add(new NoteButton(button, image.Group(), image, flash, cell));
    }
}
