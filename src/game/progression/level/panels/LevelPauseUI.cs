using UserInterface_Old;

namespace Corvanta;

/// <summary>What the pause window's buttons do. Closing the windows is what lets the level go on.</summary>
public sealed class LevelPauseUI : Behavior
{
    public const string Template = "Level/LevelPauseUI";

    public static void Resume() => LevelManager.instance.ResumeLevel();

    public static void Restart()
    {
        UIManager.instance.CloseUI();
        LevelManager.instance.ReplayCurrentLevel();
    }

    public static void Exit()
    {
        UIManager.instance.CloseUI();
        LevelManager.instance.ExitLevel();
    }

    public static void Settings() => SettingsManager.instance.ShowUI();

    public static void Menu() => MenuManager.instance.ShowMainMenu();
}
