/*
 * Registers the templates of the example block and windows, and builds the two scenes that use
 * them. Register supplies what the examples later spawn by template name. BuildBlocks makes a
 * scene with two buttons that spawn a test block, collapsed or expanded. BuildWindows makes one
 * with a cube, whose window is opened from the menu button.
 */
using UserInterface.Examples;
using UserInterface_Old;
using UserInterface_Old.Examples;

namespace Corvanta;

/// <summary>The scenes that show how blocks and windows are used, with their templates.</summary>
public static class InterfaceExamples
{
    public static void Register(Templates templates)
    {
        templates.Add(TestUIBlock.Template, root =>
        {
            // Both texts lie on the same pane, since TestUIBlock fades one out as it fades the
            // other in.
            var pane = root.WorldCanvas(DrawLayer.Blocks, new(BlockBuilders.Side, 300)).OnGlass(radius: 30);
            root.Add(new TestUIBlock(
                pane,
                pane.Text("Example_BlockCollapsed", Theme.Action with { Size = 84 }),
                pane.Text("Example_BlockExpanded", Theme.Heading with { LineHeight = 1.8f }).Stretch(Theme.Margin)));
        });

        templates.Add(CubeUI.Template, root =>
        {
            var body = root.Window("Example_Cube", docked: true).body;
            // Built ahead of the constructor call so that the slider is added to the body before
            // the colour button.
            var width = body.LabelSlider("Example_Width", min: 0.25f, max: 4);
            root.Add(new CubeUI(width, body.MenuButton("Example_Color", "palette").AsUIButton()));
        });

        templates.Add(ColorUI.Template, root =>
        {
            var body = root.Window("Example_Color", docked: true).body;
            root.Add(new ColorUI(body.Button("Example_HideCube", ButtonKind.Primary).AsUIButton()));
        });
    }

    public static void BuildBlocks(GameObject scene)
    {
        // Has to come before the core scene: its Awake adds the folder that assets are loaded
        // from.
        scene.AddChild("Start-up").Add(new UserInterface.Examples.Startup());
        CoreScene.Build(scene);
        // Hiding the button waits for the begin callback, when the managers are awake.
        ExampleStage.Add(scene, ExampleStage.Violet, veiled: true, () => UIMenuButtonManager.instance.HideButton());

        var example = scene.AddChild("Example").Add(new UIExampleManager());
        var buttons = example.GameObject.ScreenCanvas(DrawLayer.Windows).Row().At(Anchor.Top, y: -10);
        buttons.Button("Example_SpawnCollapsed", ButtonKind.Floating, "add").OnClick(example.SpawnCollapsedTestBlock);
        buttons.Button("Example_SpawnExpanded", ButtonKind.Floating, "add").OnClick(example.SpawnExpandedTestBlock);
    }

    public static void BuildWindows(GameObject scene)
    {
        CoreScene.BuildStandalone(scene);
        // Left unveiled, so the cube stays sharp behind the windows that edit it.
        ExampleStage.Add(scene, ExampleStage.Violet);

        var cube = scene.AddChild("Cube", new(0, 0.6f, 6));
        // The mesh is a child, so the width slider scales it along its own tilted axis and leaves
        // the parent unscaled. Deactivating the parent hides both.
        var mesh = cube.AddChild("Mesh");
        mesh.Transform.LocalEuler = new(-25, 30, -12);
        cube.Add(new Cube(mesh.Add(new FacetRenderer(Mesh.Cube, Material.Lit(Theme.Accent)))));
    }
}
