/*
 * Takes a game through loading, the map, the path, several windows and the chosen levels, with a
 * random mix of input joined in by ScriptedPlayer. Go sets the order; Show and Visit wrap each
 * stop, and all of them let time pass through Watch. Watch is where faults surface: it draws into
 * the one shared DrawList and throws a GameFault for a logged exception.
 */
using PathSystem;
using static Corvanta.ScreenManager;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Tests;

/// <summary>
/// A quick round of the whole game that takes it as it finds it: a level may refuse to start and the path may be empty,
/// but nothing may throw, stick or draw nonsense.
/// </summary>
internal sealed class Outing(TestGame game)
{
    private readonly DrawList _picture = new();

    /// <summary>The nodes whose levels are played, if they are there.</summary>
    public string[] Levels { get; init; } = [];

    public double SecondsInLevel { get; init; } = 60;

    public void Go()
    {
        // Set before loading so that the load runs in these long frames too; five watched seconds
        // take only about 50 of them.
        game.FrameLength = static () => 0.1;
        game.Load();
        ScriptedPlayer.Join(game, ScriptedPlayer.Mixed);
        Watch(1);
        game.Settle();
        Show(Screen.Map, () => CelestialMapManager.instance.Show(CelestialMapManager.ShowNextStep.NavigationUI));
        ShowPath();
        Visit(StaminaUIManager.instance.Expand, StaminaUIManager.instance.Collapse);
        Visit(SettingsManager.instance.ShowUI, UserInterface_Old.UIManager.instance.CloseUI);
        Visit(SettingsManager.instance.ShowCalibrationUI, SettingsManager.instance.HideCalibrationUI);
        // OfType drops ids that have no node as well as nodes that are not planets, so a missing
        // level is passed over.
        foreach (var node in Levels.Select(PathManager.instance.GetNode).OfType<PathPlanetNode>())
        {
            Play(node);
            ShowPath();
        }
    }

    private void Play(PathPlanetNode node)
    {
        node.Select();
        Watch(1);
        LevelManager.instance.OpenLevel(node.planetResource, DifficultyMode.Hard, staminaCost: 0);
        game.RunUntil(() => game.Screen is Screen.Level or Screen.Home);
        // The screen is checked before each five seconds, so play ends early when the level is
        // left. A limit of 12 gives rounds at 0, 5 and 10, which is 15 seconds.
        for (var second = 0; second < SecondsInLevel && game.Screen == Screen.Level; second += 5)
        {
            Watch(5);
        }

        if (game.Screen == Screen.Level)
        {
            LevelManager.instance.CompleteCurrentLevel();
            Watch(4);
        }
    }

    private void ShowPath() => Show(Screen.Path, () => DorarizPathManager.instance.Show());

    private void Show(Screen screen, Action show)
    {
        show();
        game.RunToScreen(screen);
        Watch(1);
    }

    private void Visit(Action open, Action close)
    {
        open();
        Watch(1.5);
        close();
    }

    private void Watch(double seconds)
    {
        game.Run(seconds);
        game.ExpectFinitePicture(_picture);
        if (game.LogEntries.Find(entry => entry.Exception is not null) is { } thrown)
        {
            throw new GameFault($"Nothing caught {thrown.Text}");
        }
    }
}
