/*
 * Opens the debug menu's windows by passing their template names to UIManager. Update looks for
 * the gesture in each frame, but only when gestureEnabled was set at creation; the Show methods
 * work regardless of it.
 */
using UserInterface_Old;

namespace Corvanta;

/// <summary>Opens the windows of the debug menu.</summary>
public sealed class DebugManager : Singleton<DebugManager>
{
    private const int GestureFingers = 4;

    /// <summary>Whether the gesture opens the menu. Only a developer's launch allows it.</summary>
    public bool gestureEnabled { get; init; }

    /// <summary>
    /// True on a press of D, or when there are exactly four touches and the last in the list has
    /// just ended. Three or five touches don't match.
    /// </summary>
    public bool triggeredDebugGesture =>
        Stage.Input.WasPressed(Key.D)
        || Stage.Input.Touches is { Length: GestureFingers } and [.., { Phase: TouchPhase.Ended }];

    public void ShowMain() => UIManager.instance.CreateAndShowWindow(DebugTemplates.Main);

    public void ShowConfig() => UIManager.instance.CreateAndShowWindow(DebugTemplates.Config);

    public void ShowCustomControls() => UIManager.instance.CreateAndShowWindow(DebugTemplates.CustomControls);

    public void CheckDebugGesture()
    {
        if (triggeredDebugGesture)
        {
            ShowMain();
        }
    }

    protected override void Update()
    {
        if (gestureEnabled)
        {
            CheckDebugGesture();
        }
    }
}
