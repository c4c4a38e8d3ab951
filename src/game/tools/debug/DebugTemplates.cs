/*
 * Names the debug menu's templates and registers how each is built. DebugManager opens the three
 * windows by these names, and ConfigVariantsUI spawns the test rows by theirs. Each builder lays
 * out its controls first where the component needs them, then hands them to that component's
 * constructor.
 */
using UserInterface_Old;

namespace Corvanta;

public static class DebugTemplates
{
    public const string Main = "Debug/DebugUI";
    public const string Config = "Debug/ConfigUI";
    public const string CustomControls = "Debug/CustomControlsUI";
    public const string VariantTest = "Debug/Config/Variants/VariantTestUI";

    public static void Register(Templates templates)
    {
        templates.Add(Main, root =>
        {
            var body = root.Window("Debug_Title").body;
            var menu = root.Add(new DebugUI());
            body.MenuButton("Debug_Config", "tune").OnClick(menu.ShowConfig);
            body.MenuButton("Debug_CustomControls", "bug").OnClick(menu.ShowCustomControls);
            body.MenuButton("Debug_Language", "language").OnClick(menu.OverrideLanguage);
        });

        templates.Add(Config, root =>
        {
            var body = root.Window("Debug_Config", width: 520).body;
            body.Caption("Debug_Variants").Aligned(Align.Start);
            // The list component sits on the column's own object, because it attaches the rows it
            // spawns to the object it is on. Rows therefore land in the column, not directly in
            // the window.
            root.Add(new ConfigUI(body.Column(Theme.Tight).GameObject.Add(new ConfigVariantsUI())));
        });

        templates.Add(VariantTest, root =>
        {
            root.Element();
            var row = root.Add(new RowLayout { Spacing = Theme.Gap });
            var checkbox = row.Checkbox().Grow();
            checkbox.label.Style = Theme.Action with { Align = Align.Start };
            // The checkbox's own label doubles as the test's name, so it is passed as the text to
            // fill.
            root.Add(new VariantTestUI(checkbox, row.Dropdown().Grow(), checkbox.label));
        });

        templates.Add(CustomControls, root =>
        {
            var body = root.Window("Debug_CustomControls", width: 540).body;
            var buttons = new List<UIButton>();
            // Buttons are added in pairs, so 14 make seven rows. An odd count would be rounded up:
            // 15 would give 16 buttons.
            while (buttons.Count < CustomControlsUI.NumButtons)
            {
                var row = body.Row(spacing: 10);
                // The left button is added before the right, so the controls read across each row
                // and then down.
                buttons.AddRange(AddControl(row), AddControl(row));
            }

            root.Add(new CustomControlsUI(body.Note().Tinted(Theme.Gold), buttons));
        });
    }

    private static UIButton AddControl(RowLayout row)
    {
        // Text and callback are left out, as CustomControlsUI sets them when enabled; it also
        // replaces this icon.
        var button = row.Button(null, icon: "check").Grow().Rounded(Theme.WellRadius);
        button.face.Padding = new(14, 0);
        button.icon.Tinted(Theme.Accent);
        button.label.Grow().Style = Theme.Caption with { Tracking = 0.1f, Align = Align.Start };
        return button.AsUIButton();
    }
}
