/*
 * Follows a player's route through the screens in three separate games: a new one, one with some
 * progress and one with the whole path open. Within a game the steps form a chain, in which a
 * panel is opened, shot and closed before the next node is clicked. Waits for a screen or block
 * come before fixed waits, so the seconds count from its arrival.
 */
using static Corvanta.ScreenManager;

namespace Corvanta.Tour;

/// <summary>The way from Home along the path, through a level and back, with every panel and window on it.</summary>
internal sealed class ScreensChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        FirstStart(photographer);
        WellUnderWay(photographer);
        FarAlong(photographer);
    }

    private static void FirstStart(Photographer photographer)
    {
        using var game = photographer.NewGame().Load();
        game.Run(6);
        photographer.Shoot("home");

        game.OpenPath().Run(1.2);
        photographer.Shoot("path-start");
        game.ClickNode("planet.aubade");
        photographer.Shoot("start-tutorial");
        // Escape closes the start panel, and the two seconds let it go before another node is
        // clicked.
        game.Press(Key.Escape).Run(2);
        game.ClickNode("moon.velmira.1");
        photographer.Shoot("start-unplayed");
        game.Press(Key.Escape).Run(2);

        // With no panel left open, the same key now brings up the exit message.
        game.Press(Key.Escape).RunToBlock(ExitMessageUI.Template);
        photographer.Shoot("exit");
        game.ClickOn("Exit_Cancel").Run(2);
        game.ClickOn("menu").Run(1);
        photographer.Shoot("menu");
        game.ClickOn("Menu_Credits").RunToBlock(CreditsUI.Template);
        photographer.Shoot("credits");

        // The loading screen comes last in this game, as nothing here takes it down again.
        LoadingManager.instance.Show(0);
        game.Run(1.5);
        photographer.Shoot("loading");
    }

    private static void WellUnderWay(Photographer photographer)
    {
        using var game = photographer.NewGame().Load().OpenPath(5, 5, 4, 3, 5, 3, 4, 2, 5, 4, 3, 3, 4, 2, 3);
        // The record is saved before its node is clicked, so the start panel has these stars and
        // scores to show.
        var record = new LevelUserData("moon.bellweather.2") { starsEarned = 4, gameOverStarsEarned = 3 };
        (record.bestScoreEasy, record.bestScoreMedium) = (0.97f, 0.91f);
        record.Save();
        game.Run(1.2);
        photographer.Shoot("path");

        game.ClickNode("moon.bellweather.2").ClickOn("Level_GameOver");
        photographer.Shoot("start-game-over");
        game.Press(Key.Escape).Run(2);
        game.ClickNode("planet.tessaly");
        photographer.Shoot("start");

        // The level is started only as far as its preflight, shot 1 and then 3.1 seconds after
        // that screen is reached. Escape then leads back to the path, where the moon can be
        // chosen.
        game.ClickOn("Level_Medium").RunToScreen(Screen.Preflight).Run(1);
        photographer.Shoot("preflight");
        game.Run(2.1);
        photographer.Shoot("preflight-falling");
        game.Press(Key.Escape).RunToScreen(Screen.Path);
        game.ClickNode("moon.tessaly.2").ClickOn("Level_Easy").RunToScreen(Screen.Preflight).Run(1);
        photographer.Shoot("preflight-moon");

        // The player joins during the preflight, before the level screen, so it is in place when
        // the first notes come.
        ScriptedPlayer.Join(game, ScriptedPlayer.Mixed);
        game.RunToScreen(Screen.Level).RunToPhase(1, progress: 0.4f).Press(Key.Escape).Run(1);
        photographer.Shoot("pause");
        // The level has to be resumed before it can run to completion, and the end panel gets two
        // seconds before its picture.
        game.ClickOn("Pause_Resume").RunToCompletion().RunToBlock(LevelEndUI.Template).Run(2);
        photographer.Shoot("end");
    }

    /// <summary>A level with four lanes, whose start panel shows four keys.</summary>
    private static void FarAlong(Photographer photographer)
    {
        using var game = photographer.NewGame().Load().OpenWholePath();
        game.ClickNode("planet.halcyon");
        photographer.Shoot("start-four-lanes");
    }
}
