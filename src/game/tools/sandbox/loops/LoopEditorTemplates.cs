/*
 * Builds the song's loop window and the window of loops to add, both from the same five Loop
 * records. AddLoop makes every tile, and AddGroup sets tiles in a row with an add button after
 * them. That button opens the second window through LoopGroupButton and SandboxManager. Tiles in
 * groups start out playing, and those in the list do not.
 */
using RendererSystem;
using UserInterface_Old;
using static Corvanta.SandboxTemplates;

namespace Corvanta;

/// <summary>The window of the song's loops, and the window of those that could be added.</summary>
internal static class LoopEditorTemplates
{
    private static readonly Loop Pad = new("Sandbox_Pad", "loop.Pads.kestrel.opening", Violet);
    private static readonly Loop Bass = new("Sandbox_Bass", "loop.Basses.kestrel.verse", Rose);
    private static readonly Loop Arpeggio = new("Sandbox_Arpeggio", "loop.Arpeggios.kestrel.opening", Teal);
    private static readonly Loop Melody = new("Sandbox_Melody", "loop.Melodies.kestrel.verse", Amber);
    private static readonly Loop Harp = new("Sandbox_Harp", "loop.Decorations.lobby.harp", Teal);

    public static void BuildWindow(GameObject root)
    {
        var body = root.Window("Sandbox_EditLoops", EditorWidth, persistent: true).body;
        AddGroup(body, bounces: false, Pad, Arpeggio);
        AddGroup(body, bounces: false, Bass);
        // Hidden until EditLoopsUI shows it. Its add button is the one that bounces, as it does
        // each time it is enabled.
        var added = AddGroup(body, bounces: true, Melody).Hidden();
        AddPhases(body);
        root.Add(new EditLoopsUI(added.GameObject));
    }

    public static void BuildAddLoops(GameObject root)
    {
        var list = root.Window("Sandbox_AddLoops", persistent: true).body;
        // Puts in the first five entries. AddLoopsUI is handed the same function and calls it once
        // more when first enabled, which makes ten.
        AddEntries();
        root.Add(new AddLoopsUI(list.Transform, AddEntries));

        void AddEntries() => Array.ForEach([Pad, Bass, Arpeggio, Melody, Harp], loop => AddLoop(list, loop, playing: false));
    }

    private static RowLayout AddGroup(Layout body, bool bounces, params Loop[] loops)
    {
        var group = body.Row(spacing: 10);
        Array.ForEach(loops, loop => AddLoop(group, loop, playing: true).Grow());
        var add = group.IconButton("add", ButtonKind.Normal).AsUIButton();
        group.GameObject.Add(new LoopGroupButton(add) { bounceAfterEnabled = bounces });
        return group;
    }

    private static LoopButton AddLoop(Layout parent, Loop loop, bool playing)
    {
        var tile = parent.Image(Color.White, TileRadius).Tall(76);
        var gradient = tile.GameObject.Add(new LinearGradientImageRenderer(tile));
        // Starts clear, because LoopButton gives it a material and a colour only once the waveform
        // is drawn.
        var graph = tile.Image(Color.Clear).Stretch(new(12, 28, 12, 6));
        // Pivoted on the right, so that as LoopButton scales it down the tile is uncovered from
        // the left.
        var shade = tile.Image(Theme.DarkInk.Faded(0.38f), TileRadius).Pivoted(Anchor.Right).Stretch();
        // Added after the graph and the shade and stretched over the tile, so the whole tile can
        // be clicked.
        var button = tile.Button(loop.key, ButtonKind.Quiet).Stretch().Rounded(TileRadius);
        (button.face.Padding, button.face.Align, button.face.Justify) = (new(12, 9), Align.Start, Align.Start);
        button.label.Tinted(Theme.Ink).Style = Theme.Caption;
        return tile.GameObject.Add(new LoopButton(button.AsUIButton(), gradient, graph, shade.Transform)
        {
            initialColor = loop.color.Faded(0.8f),
            demoLoopId = loop.id,
            initialIsPlaying = playing,
        });
    }

    /// <summary>
    /// The key labels the tile, the id is what LoopButton loads, and the colour is faded before it
    /// reaches the gradient.
    /// </summary>
    private sealed record Loop(string key, string id, Color color);
}
