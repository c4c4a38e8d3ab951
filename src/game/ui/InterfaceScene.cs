using FootageSystem;
using UserInterface;

namespace Corvanta;

/// <summary>The camera and the interface layers in front of it.</summary>
public static class InterfaceScene
{
    public static void Build(GameObject scene)
    {
        GameViewportManager.Build(scene);
        FootageTemplates.AddManagers(scene);
        BlockTemplates.AddLayer(scene);
        UserInterface_Old.WindowTemplates.AddLayer(scene);
        Snackbar.Build(scene.AddChild("Snackbar"));
    }
}
