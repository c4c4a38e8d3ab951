/*
 * Plays levels with a scripted player and takes pictures at chosen beats. Each helper starts its
 * own level, steers the outcome through the player's Strikes or by leaving the player out, and
 * runs to a phase, beat or condition before it shoots. Song positions are read only after the
 * phase is reached, because they describe the current phase.
 */
using ConfigSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Tour;

/// <summary>The playing field: notes in sight and blind, a hit, a miss, each checkpoint and the lives.</summary>
internal sealed class PlayChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        ShowJudgement(photographer);
        ShowBlindness(photographer);
        ShowRepeatAndEnd(photographer);
        ShowGameOver(photographer);
    }

    private static void ShowJudgement(Photographer photographer)
    {
        using var game = photographer.NewGame().StartLevel("planet.velmira");
        var player = ScriptedPlayer.Join(game);
        // The start beat is kept as a number, so both shots below are placed from the same point,
        // 7.7 and 8.15 beats into the phase.
        var start = game.RunToPhase(1).Song.currentPhaseStartBeat;
        game.RunToBeat(start + 7.7);
        photographer.Shoot("two-lanes");
        game.RunToBeat(start + 8.15);
        photographer.Shoot("hit");

        // From here the player lets notes pass, and the first one missed should end the streak.
        // The hits before this matter: with a streak of zero the wait below would have nothing to
        // wait for.
        player.Strikes = ScriptedPlayer.Silent;
        game.RunUntil(() => game.Gameplay.streak == 0);
        game.Run(0.12);
        photographer.Shoot("miss");

        player.Strikes = ScriptedPlayer.Perfect;
        RunToCheckpoint(game, phase: 1, beatsAhead: 1.6, pass: 1);
        photographer.Shoot("checkpoint-next");
    }

    private static void ShowBlindness(Photographer photographer)
    {
        using var game = photographer.NewGame().StartLevel("planet.marisol", DifficultyMode.Hard);
        SettingsManager.instance.graphicsQuality = 3;
        ScriptedPlayer.Join(game);
        game.RunToPhase(1, 0.26f);
        photographer.Shoot("three-lanes");
        game.RunToPhase(1, 0.7f, pass: 1);
        photographer.Shoot("blind");
    }

    private static void ShowRepeatAndEnd(Photographer photographer)
    {
        using var game = photographer.NewGame().StartLevel("moon.vesper.3");
        ConfigManager.instance.AddOverrides(new() { bools = { ["gameplay.phaseRepetitionEnabled"] = true } });
        // The predicate holds for the first 11 beats of each 16: beat 26 gives 10 and passes, beat
        // 27 gives 11 and does not. The run is thus neither silent nor perfect.
        var player = ScriptedPlayer.Join(game, (_, beat) => beat % 16 < 11);
        RunToCheckpoint(game, phase: 0, beatsAhead: 2.5);
        photographer.Shoot("opening");
        game.RunToPhase(1, 0.12f);
        photographer.Shoot("four-lanes");
        RunToCheckpoint(game, phase: 1, beatsAhead: 1.6);
        photographer.Shoot("checkpoint-repeat");

        // The mixed play has led to the repeat picture; perfect play from here is for the other
        // outcome at the same checkpoint.
        player.Strikes = ScriptedPlayer.Perfect;
        RunToCheckpoint(game, phase: 1, beatsAhead: 1.6, pass: 1);
        photographer.Shoot("checkpoint-end");
    }

    /// <summary>
    /// No scripted player joins, so nothing strikes the notes and health runs down by itself. Game
    /// over is switched on first, since the second wait depends on reaching that state.
    /// </summary>
    private static void ShowGameOver(Photographer photographer)
    {
        using var game = photographer.NewGame().StartLevel("planet.irimi");
        game.Gameplay.gameOverMode = GameOverMode.Enabled;
        game.RunUntil(() => game.Gameplay.numHealth == 1, 60);
        game.Run(1.5);
        photographer.Shoot("low-health");
        game.RunUntil(() => game.Gameplay.gameState == GameState.GameOver);
        game.Run(4);
        photographer.Shoot("lives");
    }

    /// <summary>
    /// Reaches the phase first, so that currentPhaseEndBeat is that phase's own, then stops short
    /// of it: an end at beat 64 with 1.6 beats ahead gives 62.4.
    /// </summary>
    private static void RunToCheckpoint(TestGame game, int phase, double beatsAhead, int pass = 0) =>
        game.RunToBeat(game.RunToPhase(phase, pass: pass).Song.currentPhaseEndBeat - beatsAhead);
}
