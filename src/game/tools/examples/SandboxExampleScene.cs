using ConductorSystem;
using UserInterface_Old;

namespace Corvanta;

/// <summary>The sandbox with its beat clock running. The game reaches it only from a paused level.</summary>
public static class SandboxExampleScene
{
    public static void Build(GameObject scene)
    {
        CoreScene.BuildStandalone(scene);
        ExampleStage.Add(scene, ExampleStage.Violet, veiled: true, Begin);
        scene.AddChild("Sandbox").Add(new SandboxManager());
    }

    private static void Begin()
    {
        Conductor.instance.SetNewTempo(1.5f);
        Conductor.instance.Play();
        UIMenuButtonManager.instance.button.callback = SandboxManager.instance.ShowMenu;
        SandboxManager.instance.ShowMenu();
    }
}
