/*
 * Plays the game from start to exit and checks what carries over between runs and between retries.
 * Launch builds a game on a preferences file in a temporary folder, hands it to the test's script
 * and then requires an empty error log. Two launches in one test share that folder, so the second
 * sees what the first stored. ScriptedPlayer plays the notes where a level is to be won; without
 * it the notes are missed and lives are lost.
 */
using PrivacySystem;
using StaminaSystem;
using static Corvanta.ScreenManager;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Tests;

/// <summary>The game from end to end, through clicks and keys alone.</summary>
public sealed class WholeGameTests : IDisposable
{
    /// <summary>
    /// The test class is created anew for each test, so each begins with an empty folder, as a new
    /// player would.
    /// </summary>
    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("corvanta-");

    public void Dispose() => _dataFolder.Delete(recursive: true);

    [Fact]
    public void A_new_player_plays_two_levels_calibrates_and_quits_and_finds_everything_there_next_time()
    {
        // Declared outside both launches, so that the value set in the first can be compared with
        // the one loaded in the second.
        var latency = 0f;
        Launch(game =>
        {
            game.ClickOn("Home_Play").RunToBlock(PrivacyManager.PromptTemplate).ClickOn("Consent_Accept");
            game.RunToBlock(MessageTemplates.Welcome).Run(3);
            game.ClickOn("Welcome_Start").Run(2);

            // The scripted player has to join before the level starts; the five stars below depend
            // on its hitting the notes.
            ScriptedPlayer.Join(game);
            game.EnterLevel("planet.aubade", "Level_Play").RunToCompletion().RunToBlock(LevelEndUI.Template).Run(2);
            Assert.Equal(5, game.Stage.Find<LevelEndUI>()?.starProgress);
            game.ClickOn("Level_Continue").RunToScreen(Screen.Path).Run(2);
            // After the win the camera must rest on the next node, while the one after that stays
            // locked until this one has been played.
            Assert.Equal(game.Node("moon.velmira.1").positionY, Camera.Main.Transform.Position.Y);
            Assert.True(game.Node("moon.velmira.2").isLocked);

            // The pause falls in the middle of a phase, where a slip in timing on resuming would
            // show as a missed or an extra hit; a score of 1 allows neither.
            game.EnterLevel("moon.velmira.1").RunToPhase(1, progress: 0.3f).ClickOn("menu").Run(5);
            game.ClickOn("Pause_Resume").RunToCompletion();
            Assert.Equal((0, 0, 1), (game.Gameplay.numNotesMissed, game.Gameplay.numExtraHits, game.Gameplay.score));
            game.RunToBlock(LevelEndUI.Template).ClickOn("Level_Continue").RunToScreen(Screen.Path);
            Assert.False(game.Node("moon.velmira.2").isLocked);

            game.OpenSettings().ClickOn("Settings_GraphicsQualitySlider").ClickOn("close").Run(1);
            game.OpenCalibration().AdjustLatency(pixels: 40).ClickOn("Calibration_Done").Run(2);
            latency = SettingsManager.instance.audioLatency;
            // The latency must have left 0.03, or finding it again in the second launch would
            // prove nothing.
            Assert.NotEqual(0.03f, latency);

            game.Press(Key.Escape).RunToBlock(ExitMessageUI.Template).ClickOn("Exit_Exit");
            Assert.Equal(0, game.Stage.App.ExitCode);
        });

        Launch(game =>
        {
            game.ClickOn("Home_Play").RunToScreen(Screen.Path);
            // Consent and welcome were dealt with in the first run, so nothing may stand before
            // the path now.
            Assert.Null(game.FrontBlock);
            Assert.Equal(game.Node("moon.velmira.2").positionY, Camera.Main.Transform.Position.Y);
            // The total of 8 is the 5 stars of the first level and 3 from the moon.
            Assert.Equal((8, true), (InventoryManager.instance.starsEarned, PrivacyManager.instance.trackingConsented));
            Assert.Equal((latency, 2), (SettingsManager.instance.audioLatency, SettingsManager.instance.graphicsQuality));
            Assert.False(StaminaManager.instance.isFull);
        });
    }

    [Fact]
    public void From_index_12_a_game_over_gives_two_free_retries_and_then_the_start_panel_again() => Launch(game =>
    {
        const string id = "moon.bellweather.2";
        // The twelve entries give stars to the nodes at index 0 to 11, which opens the one at
        // index 12, where game over can be chosen.
        game.OpenPath([.. Enumerable.Repeat(3, 12)]).ClickNode(id).ClickOn("Level_GameOver").ClickOn("Level_Hard");
        var stamina = StaminaManager.instance.staminaAvailable;
        // Nobody plays the notes, so each attempt fails. The lives at the start go down from 3 to
        // 1 over the attempts, and the chosen difficulty has to survive each retry.
        foreach (var lives in (int[])[3, 2, 1])
        {
            game.RunToScreen(Screen.Level);
            Assert.Equal((lives, DifficultyMode.Hard), (game.Gameplay.numLivesLeft, game.Gameplay.difficultyMode));
            // The loading screen marks the end of an attempt, both before a retry and before the
            // return to the path.
            game.RunUntil(() => LoadingManager.instance.isShowing, withinSeconds: 120);
        }

        game.RunToBlock(LevelDefaultStartUI.Template);
        // Stamina was read after the first start, so retries must not lower it; up to 3 units may
        // have grown back meanwhile.
        Assert.InRange(StaminaManager.instance.staminaAvailable, stamina, stamina + 3);
        // The three attempts count as a single play and earn no stars.
        Assert.Equal((1, 0), (LevelUserData.Get(id).plays, LevelUserData.Get(id).starsEarned));

        game.Press(Key.Escape).Run(2);
        // The game over choice belongs to that one start and must not pass to the next level.
        Assert.Equal(GameOverMode.Disabled, game.EnterLevel("moon.bellweather.1").Gameplay.gameOverMode);
    });

    /// <summary>One run of the game on the data folder, in which nothing may log an error.</summary>
    private void Launch(Action<TestGame> play)
    {
        using var game = new TestGame();
        // Declared after the game and so disposed before it, while the stage that it was given
        // still exists.
        using var file = new PreferencesFile(Path.Combine(_dataFolder.FullName, "preferences.json"), game.Stage);
        play(game.Resume(file.Preferences).Load());
        Assert.Empty(game.Errors);
    }
}
