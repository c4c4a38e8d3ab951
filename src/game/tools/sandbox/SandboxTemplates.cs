using RendererSystem;
using UserInterface_Old;

namespace Corvanta;

public static class SandboxTemplates
{
    public const string Menu = "Sandbox/SandboxUI";
    public const string AddLoops = "Sandbox/AddLoopsUI";
    public const string EditBeat = "Sandbox/EditBeatUI";
    public const string EditLoops = "Sandbox/EditLoopsUI";
    public const string PhaseButton = "Sandbox/PhaseButton";
    public const string NoteButton = "Sandbox/NoteButton";

    private const float EditorWidth = 640;
    private const float TileRadius = 9;

    private static readonly Color Violet = Color.Hex(0x8468F0);
    private static readonly Color Rose = Color.Hex(0xEE5C96);
    private static readonly Color Teal = Color.Hex(0x22B8C4);
    private static readonly Color Amber = Color.Hex(0xFF8F5A);

    private static readonly (string key, Color color)[] Drums =
        [("Sandbox_HiHat", Amber), ("Sandbox_Tom", Teal), ("Sandbox_Snare", Rose), ("Sandbox_Kick", Violet)];

    private static readonly Loop Pad = new("Sandbox_Pad", "loop.Pads.kestrel.opening", Violet);
    private static readonly Loop Bass = new("Sandbox_Bass", "loop.Basses.kestrel.verse", Rose);
    private static readonly Loop Arpeggio = new("Sandbox_Arpeggio", "loop.Arpeggios.kestrel.opening", Teal);
    private static readonly Loop Melody = new("Sandbox_Melody", "loop.Melodies.kestrel.verse", Amber);
    private static readonly Loop Harp = new("Sandbox_Harp", "loop.Decorations.lobby.harp", Teal);

    public static void Register(Templates templates)
    {
        templates.Add(Menu, BuildMenu);
        templates.Add(EditBeat, BuildEditBeat);
        templates.Add(EditLoops, BuildEditLoops);
        templates.Add(AddLoops, BuildAddLoops);
        templates.Add(PhaseButton, BuildPhaseButton);
        templates.Add(NoteButton, BuildNoteButton);
    }

    private static void BuildMenu(GameObject root)
    {
        var body = root.Window("Sandbox_Title").body;
        body.Column(padding: new(0, 0, 0, Theme.Tight)).Body("Sandbox_Intro").Aligned(Align.Start);
        root.Add(new SandboxUI(
            body.MenuButton("Sandbox_EditBeat", "grid").AsUIButton(),
            body.MenuButton("Sandbox_EditLoops", "loop").AsUIButton()));
    }

    private static void BuildEditBeat(GameObject root)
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

    private static void BuildEditLoops(GameObject root)
    {
        var body = root.Window("Sandbox_EditLoops", EditorWidth, persistent: true).body;
        AddGroup(body, bounces: false, Pad, Arpeggio);
        AddGroup(body, bounces: false, Bass);
        var added = AddGroup(body, bounces: true, Melody).Hidden();
        AddPhases(body);
        root.Add(new EditLoopsUI(added.GameObject));
    }

    private static void BuildAddLoops(GameObject root)
    {
        var list = root.Window("Sandbox_AddLoops", persistent: true).body;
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
        var graph = tile.Image(Color.Clear).Stretch(new(12, 28, 12, 6));
        var shade = tile.Image(Theme.DarkInk.Faded(0.38f), TileRadius).Pivoted(Anchor.Right).Stretch();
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

    private static void AddPhases(Layout body)
    {
        var section = body.Column(spacing: 12, new(0, 14, 0, 0));
        section.Caption("Sandbox_Phases").Aligned(Align.Start);
        section.GameObject.Add(new SandboxControls(section.Row(Theme.Tight).GameObject));
    }

    private static void BuildPhaseButton(GameObject root)
    {
        var button = root.Element().Grow().AsButton(null).Rounded(TileRadius);
        var overlay = button.face.Image(Theme.Accent.Faded(0)).Pivoted(Anchor.Left).Stretch(new(TileRadius, 0));
        overlay.GradientTo = Theme.Accent.Faded(0.3f);
        root.Add(new PhaseButton(button.AsUIButton(), overlay.Transform, button.ProgressLine().Transform, button.label));
    }

    private static void BuildNoteButton(GameObject root)
    {
        var cell = root.Element().Grow().Tall(54);
        var image = cell.Image(Color.White, TileRadius).Stretch();
        var flash = cell.Image(Color.White.SetA(0), TileRadius).Stretch();
        var button = cell.Button(null, ButtonKind.Quiet).Stretch().Rounded(TileRadius).AsUIButton();
        root.Add(new NoteButton(button, image.Group(), image, flash, cell));
    }

    private sealed record Loop(string key, string id, Color color);
}
