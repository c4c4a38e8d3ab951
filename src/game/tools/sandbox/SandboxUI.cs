/*
 * Hooks the menu's two buttons to SandboxManager, which must have woken before a click. Opened
 * from here, the loop editor hides its group of added loops.
 */
using UserInterface_Old;

namespace Corvanta;

/// <summary>The sandbox's menu.</summary>
public sealed class SandboxUI(UIButton editBeatButton, UIButton editLoopsButton) : Behavior
{
    public static void ShowEditBeatUI() => SandboxManager.instance.ShowEditBeat();

    public static void ShowEditLoopsUI() => SandboxManager.instance.ShowEditLoops(showAddedLoopGroup: false);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        (editBeatButton.callback, editLoopsButton.callback) = (ShowEditBeatUI, ShowEditLoopsUI);
    }
}
