/*
 * Builds the box scene and the particle scene, and registers the slider window that the box scene
 * opens. Both builders call BuildStage first, because it adds the PulseManager whose manifest the
 * boxes, particles and generator use. Register must have run before BoxField awakes, since the
 * field creates its window by template name.
 */
using Particulars;
using UserInterface_Old;
using ViewportSystem;

namespace PulseSystem.Examples;

/// <summary>The two scenes that show pulses: a field of boxes, and a cloud of particles.</summary>
public static class PulseExampleScenes
{
    private static readonly Color Teal = Color.Hex(0x3FE0D0);
    private static readonly Color Rose = Color.Hex(0xFF5C9A);

    public static void Register(Templates templates) => templates.Add(PulseUI.Template, root =>
        root.Add(new PulseUI(root.Window("Example_Pulse", docked: true).body.LabelSlider("Example_Radius", 0, 9))));

    public static void BuildBoxes(GameObject scene)
    {
        BuildStage(scene, distance: 21);
        var look = new Material("pulse-box").With("_Near", Rose).With("_Far", Teal);
        scene.AddChild("Boxes").Add(new BoxField(new("Box", box =>
        {
            box.Transform.LocalScale = new(0.15f);
            box.Add(new FacetRenderer(Mesh.Cube, look));
            box.Add(new Box());
        })));
    }

    public static void BuildParticles(GameObject scene)
    {
        BuildStage(scene, distance: 22);
        var cloud = scene.AddChild("Cloud");
        // One burst fills the cloud to its limit, and with no loop and an endless lifetime the
        // same particles stay. They start at alpha 0, and PulseParticleSystem sets their alpha
        // from then on.
        var system = cloud.Add(new ParticleSystem
        {
            MaxParticles = 5000,
            Bursts = [new(5000)],
            Loop = false,
            Lifetime = float.PositiveInfinity,
            Shape = Emitters.Circle(10),
            StartSize = (0.2f, 0.6f),
            StartColor = (Teal.SetA(0), Rose.SetA(0)),
        });
        cloud.Add(new PulseParticleSystem(cloud.Add(new ParticleGroup(system))));

        var panel = scene.AddChild("Generator window");
        var window = panel.Window("Example_Generator", persistent: true, docked: true);
        var button = window.body.Button("Example_Generate", ButtonKind.Primary, "bolt").AsUIButton();
        // The generator shows the window, and GeneratorUI links the button inside that window to
        // the generator.
        panel.Add(new GeneratorUI(scene.AddChild("Generator").Add(new PulseGenerator(window)), button));
    }

    /// <summary>The camera looks down past the origin, which leaves the foot of the screen to the window.</summary>
    private static void BuildStage(GameObject scene, float distance)
    {
        CoreScene.BuildStandalone(scene);
        ExampleStage.Add(scene, Color.Hex(0x070720));
        scene.AddChild("Pulses").Add(new PulseManager());
        var rig = scene.FindInChildren<ViewportManager>().Single().Transform;
        // A display narrower than it is tall moves the camera back: an aspect of 0.25 gives 0.5,
        // which doubles the distance. An aspect of 1 or more leaves it as given.
        var narrowness = MathF.Sqrt(MathF.Min(scene.Stage.Display.Aspect, 1));
        rig.Position = new Vector3(0.35f, 0.55f, -0.8f).Normalized() * distance / narrowness;
        rig.LookAt(new(-0.4f, -3.6f, 0), Vector3.UnitY);
    }
}
