using AnalyticsSystem;
using UserInterface;

namespace Corvanta;

/// <summary>Asks whether the player really wants to leave the game.</summary>
public sealed class ExitMessageUI(BasicUIBlock uiBlock) : Behavior
{
    public const string Template = "Exit/ExitMessageUI";

    /// <summary>Answers the back button on a screen with nowhere further back to go, unless something else will.</summary>
    public static void ShowIfNothingIsOpen()
    {
        if (!UIManager.instance.hasExpandedBlocks && UserInterface_Old.UIManager.instance.numWindows == 0
            && !LoadingManager.instance.isShowing)
        {
            UIManager.instance.Show();
            UIBlock.SpawnAndShow<BasicUIBlock>(Template, UIBlock.State.Expanded, modal: true, collapsible: false);
        }
    }

    public void Cancel() => uiBlock.HideAndRemove(animated: true);

    public void Exit()
    {
        AnalyticsManager.instance.LogEvent("app_exit");
        Stage.App.Quit();
    }
}
