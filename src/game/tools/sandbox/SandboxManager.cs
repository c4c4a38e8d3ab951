/*
 * Creates the three editor windows once, on waking, and afterwards only shows them, whereas the
 * menu is created at each call. SandboxTemplates.Register must have run before this awakes.
 */
using UserInterface_Old;

namespace Corvanta;

/// <summary>
/// Opens the windows of the beat editor's sketch. The three editors are kept, and so keep what was done in them.
/// </summary>
public sealed class SandboxManager : Singleton<SandboxManager>
{
    private UIWindow? _addLoopsWindow;
    private UIWindow? _editBeatWindow;
    private UIWindow? _editLoopsWindow;

    public void ShowMenu() => UIManager.instance.CreateAndShowWindow(SandboxTemplates.Menu);

    public void ShowAddLoops() => Show(_addLoopsWindow);

    public void ShowEditBeat() => Show(_editBeatWindow);

    public void ShowEditLoops(bool showAddedLoopGroup)
    {
        Show(_editLoopsWindow);
        // Set at every showing, so the last caller decides: the menu passes false and a clicked
        // loop tile passes true.
        _editLoopsWindow?.GameObject.Get<EditLoopsUI>().addedLoopGroupVisible = showAddedLoopGroup;
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        _addLoopsWindow = UIManager.instance.CreateWindow(SandboxTemplates.AddLoops);
        _editBeatWindow = UIManager.instance.CreateWindow(SandboxTemplates.EditBeat);
        _editLoopsWindow = UIManager.instance.CreateWindow(SandboxTemplates.EditLoops);
    }

    /// <summary>
    /// The fields are null until AwakeBehavior has run, so an earlier call throws here.
    /// </summary>
    private static void Show(UIWindow? window) =>
        UIManager.instance.ShowWindow(window ?? throw new InvalidOperationException("The sandbox has not woken."));
}
