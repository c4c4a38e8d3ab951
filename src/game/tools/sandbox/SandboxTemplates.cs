/*
 * Ties each template name to the method that builds it, and holds the sizes and colours that the
 * beat and loop editors share. Register must run before a window or pooled button is asked for by
 * name. Each builder fills the root it is given, then adds the behaviour that drives those
 * elements.
 */
using UserInterface_Old;

namespace Corvanta;

/// <summary>The sandbox's menu, and what its two editors share.</summary>
public static class SandboxTemplates
{
    public const string Menu = "Sandbox/SandboxUI";
    public const string AddLoops = "Sandbox/AddLoopsUI";
    public const string EditBeat = "Sandbox/EditBeatUI";
    public const string EditLoops = "Sandbox/EditLoopsUI";
    public const string PhaseButton = "Sandbox/PhaseButton";
    public const string NoteButton = "Sandbox/NoteButton";

    internal const float EditorWidth = 640;
    internal const float TileRadius = 9;

    internal static readonly Color Violet = Color.Hex(0x8468F0);
    internal static readonly Color Rose = Color.Hex(0xEE5C96);
    internal static readonly Color Teal = Color.Hex(0x22B8C4);
    internal static readonly Color Amber = Color.Hex(0xFF8F5A);

    public static void Register(Templates templates)
    {
        templates.Add(Menu, BuildMenu);
        templates.Add(EditBeat, BeatEditorTemplates.BuildWindow);
        templates.Add(EditLoops, LoopEditorTemplates.BuildWindow);
        templates.Add(AddLoops, LoopEditorTemplates.BuildAddLoops);
        templates.Add(PhaseButton, BuildPhaseButton);
        templates.Add(NoteButton, BeatEditorTemplates.BuildNoteButton);
    }

    private static void BuildMenu(GameObject root)
    {
        var body = root.Window("Sandbox_Title").body;
        body.Column(padding: new(0, 0, 0, Theme.Tight)).Body("Sandbox_Intro").Aligned(Align.Start);
        root.Add(new SandboxUI(
            body.MenuButton("Sandbox_EditBeat", "grid").AsUIButton(),
            body.MenuButton("Sandbox_EditLoops", "loop").AsUIButton()));
    }

    /// <summary>
    /// Both editors end with this section. The controls sit on the section but get the inner row as
    /// their container, so the spawned buttons line up beneath the caption.
    /// </summary>
    internal static void AddPhases(Layout body)
    {
        var section = body.Column(spacing: 12, new(0, 14, 0, 0));
        section.Caption("Sandbox_Phases").Aligned(Align.Start);
        section.GameObject.Add(new SandboxControls(section.Row(Theme.Tight).GameObject));
    }

    private static void BuildPhaseButton(GameObject root)
    {
        // The label is given no text here, because PhaseButton writes its number there when its
        // index is set.
        var button = root.Element().Grow().AsButton(null).Rounded(TileRadius);
        // Pivoted on the left, since PhaseButton scales it along X: progress of 0.25 covers the
        // left quarter.
        var overlay = button.face.Image(Theme.Accent.Faded(0)).Pivoted(Anchor.Left).Stretch(new(TileRadius, 0));
        overlay.GradientTo = Theme.Accent.Faded(0.3f);
        // The progress line goes in as the second transform, so it is scaled together with the
        // overlay.
        root.Add(new PhaseButton(button.AsUIButton(), overlay.Transform, button.ProgressLine().Transform, button.label));
    }
}
