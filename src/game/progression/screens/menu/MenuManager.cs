using UserInterface_Old;

namespace Corvanta;

/// <summary>Binds the menu button to the main menu.</summary>
public sealed class MenuManager : Singleton<MenuManager>
{
    public void ShowMainMenu() => UIManager.instance.CreateAndShowWindow(MainMenuUI.Template);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        UIMenuButtonManager.instance.button.callback = ShowMainMenu;
    }
}
