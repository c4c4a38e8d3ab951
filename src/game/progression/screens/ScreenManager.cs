using AnalyticsSystem;
using AudioSystem;
using UserInterface_Old;
using ViewportSystem;

namespace Corvanta;

/// <summary>
/// The state machine over the game's screens. A screen's own manager shows its content and then asks for the change,
/// which leaves the old screen and sets the buttons, the blur and the music for the new one.
/// </summary>
public sealed class ScreenManager : Singleton<ScreenManager>
{
    public delegate void ScreenChanged(Screen current, Screen previous);

    public event ScreenChanged? OnScreenChanged;

    /// <summary>The names are the screen names of the analytics.</summary>
    public enum Screen
    {
        Home,
        Preflight,
        Level,
        Map,
        Path,
    }

    public Screen current { get; private set; }

    /// <summary>Changing to the current screen leaves it and enters it again.</summary>
    public void ChangeScreen(Screen screen)
    {
        var previous = current;
        Leave(previous);
        Enter(screen);
        if (screen == Screen.Home)
        {
            HomeManager.GetInstance()?.Show();
        }

        UpdateButtons();
        ViewportManager.instance.maxStaticBlurScale = screen == Screen.Path ? 1 : 0.5f;
        UpdateMusic(previous);
        OnScreenChanged?.Invoke(screen, previous);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        Enter(Screen.Home);
        UpdateButtons();
        AudioManager.instance.SetReverb(1);
        AudioManager.instance.FadeInLoops(1, 4);
        UIManager.instance.OnPushedWindow += _ => UIHUDManager.instance.HideWidgets();
        UIManager.instance.OnPoppedWindow += _ => UpdateWidgets();
    }

    private static void Leave(Screen screen)
    {
        switch (screen)
        {
            case Screen.Home:
                HomeManager.GetInstance()?.Hide();
                break;
            case Screen.Preflight:
                PreflightManager.GetInstance()?.Hide();
                break;
            case Screen.Level:
                LevelManager.GetInstance()?.CloseCurrentLevel();
                break;
            case Screen.Map:
                CelestialMapManager.GetInstance()?.Hide();
                break;
            case Screen.Path:
                DorarizPathManager.GetInstance()?.Hide();
                break;
        }
    }

    private void Enter(Screen screen)
    {
        current = screen;
        AnalyticsManager.instance.LogScreen($"{screen}");
    }

    private void UpdateButtons()
    {
        var menuButton = UIMenuButtonManager.instance;
        if (current == Screen.Level)
        {
            menuButton.SetButtonIcon("pause");
            menuButton.button.callback = LevelManager.instance.PauseLevel;
        }
        else
        {
            menuButton.ResetButtonIcon();
            menuButton.button.callback = MenuManager.instance.ShowMainMenu;
        }

        if (current == Screen.Home)
        {
            menuButton.HideButton();
        }
        else
        {
            menuButton.ShowButton();
        }

        UpdateWidgets();
    }

    private void UpdateWidgets()
    {
        if (current == Screen.Path && UIManager.instance.numWindows == 0)
        {
            UIHUDManager.instance.ShowWidgets();
        }
        else
        {
            UIHUDManager.instance.HideWidgets();
        }
    }

    private void UpdateMusic(Screen previous)
    {
        if (previous == Screen.Level)
        {
            JukeboxManager.instance.NewSong();
        }

        JukeboxManager.instance.play = current != Screen.Level;
        AudioManager.instance.SetReverb(current == Screen.Level ? 0 : 1);

        // The last screen's fade may still run, and would take this one's place.
        AudioManager.instance.StopFade();
        var (volume, seconds) = current == Screen.Preflight ? (0.5f, 3) : (1, 2);
        AudioManager.instance.FadeInLoops(volume, seconds);
    }
}
