/*
 * Holds the actions of the main menu as static methods, which the template wires to the entries.
 * The instance has one task, to keep the credits and sandbox entries in step with the current
 * screen.
 */
using UserInterface;
using static Corvanta.ScreenManager;
using UIButton = UserInterface_Old.UIButton;
using Windows = UserInterface_Old.UIManager;

namespace Corvanta;

/// <summary>What the main menu's entries do, and on which screens they are offered.</summary>
public sealed class MainMenuUI(UIButton creditsButton, UIButton sandboxButton) : Behavior
{
    public const string Template = "Menu/MainMenuUI";

    public static void GoHome()
    {
        // The screen changes only once the overlay is opaque, so the switch is not seen. The menu
        // closes at once, without waiting for that.
        LoadingManager.instance.Show(0).Then(() =>
        {
            ScreenManager.instance.ChangeScreen(Screen.Home);
            LoadingManager.instance.Hide();
        });
        Windows.instance.CloseUI();
    }

    public static void ShowPath()
    {
        Windows.instance.CloseUI();
        DorarizPathManager.instance.Show();
    }

    public static void ShowSandbox() => SandboxManager.instance.ShowMenu();

    public static void ShowCredits()
    {
        // The second half of a double click finds the menu closed already.
        if (Windows.instance.numWindows > 0)
        {
            Windows.instance.CloseUI();
            UIBlock.SpawnAndShow<BasicUIBlock>(CreditsUI.Template, UIBlock.State.Expanded, modal: true, collapsible: false);
        }
    }

    public static void ShowSettings() => SettingsManager.instance.ShowUI();

    public static void ShowFeedback() => FeedbackManager.instance.SendFeedback();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ScreenManager.instance.OnScreenChanged += (screen, _) => UpdateButtons(screen);
        // The event tells only of later changes, so the present screen is applied by hand.
        UpdateButtons(ScreenManager.instance.current);
    }

    private void UpdateButtons(Screen screen)
    {
        // On Path the credits are open to the player and the sandbox is not; on Level it is the
        // reverse, and on Home neither is.
        creditsButton.interactable = screen is Screen.Map or Screen.Path;
        sandboxButton.interactable = screen == Screen.Level;
    }
}
