/*
 * Holds one menu button, hides it whenever a window is pushed and shows it again once the last
 * window is popped.
 */
namespace UserInterface_Old;

/// <summary>Keeps the main-menu button, which gives way while a window is open.</summary>
public sealed class UIMenuButtonManager : Singleton<UIMenuButtonManager>
{
    public const string MenuIcon = "menu";

    /// <summary>
    /// The first read spawns the button and later reads return the same one. ApplyConfig reads it
    /// on awaking, so it exists from then on.
    /// </summary>
    public UIMenuIconButton button =>
        field ??= Pool.SpawnAndAttach<UIMenuIconButton>(UIMenuIconButton.Template, UIManager.instance.canvas.GameObject);

    public void ShowButton() => button.button.visibility.Show();

    public void HideButton() => button.button.visibility.Hide();

    public void SetButtonIcon(string icon) => button.iconButton?.icon = icon;

    public void ResetButtonIcon() => SetButtonIcon(MenuIcon);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        UIManager.instance.OnPushedWindow += _ => HideButton();
        UIManager.instance.OnPoppedWindow += OnPoppedWindow;
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        // Set through alpha, because windows switch the visibility on and off.
        button.button.alpha = Config.Bool("ui.mainMenuButton.hidden", false) ? 0 : 1;
    }

    private void OnPoppedWindow(UIWindow window)
    {
        // Popping one of two windows leaves a count of 1, and the button stays hidden.
        if (UIManager.instance.numWindows == 0)
        {
            ShowButton();
        }
    }
}
