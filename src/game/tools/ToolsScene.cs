namespace Corvanta;

/// <summary>The managers of the sandbox and the debug menu.</summary>
public static class ToolsScene
{
    public static void Build(GameObject scene, SceneOptions options)
    {
        var tools = scene.AddChild("Tools");
        tools.Add(new SandboxManager());
        tools.Add(new DebugManager { gestureEnabled = options.Dev });
    }
}
