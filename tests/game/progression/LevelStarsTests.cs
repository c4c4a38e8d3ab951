/*
 * Checks how a level's record turns a completion into stars and keeps its best results, working on
 * the record alone without starting a game.
 */
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Tests;

public sealed class LevelStarsTests
{
    /// <summary>
    /// The same score counts differently by difficulty: 0.9 earns 3 stars on Easy and 4 on Medium.
    /// Game over mode earns 4 at a score of just 0.1, and a tutorial 5 at 0.
    /// </summary>
    [Theory]
    [InlineData(DifficultyMode.Easy, 0.49f, GameOverMode.Disabled, false, 0, 0)]
    [InlineData(DifficultyMode.Easy, 0.9f, GameOverMode.Disabled, false, 0, 3)]
    [InlineData(DifficultyMode.Medium, 0.9f, GameOverMode.Disabled, false, 0, 4)]
    [InlineData(DifficultyMode.Medium, 0.79f, GameOverMode.Disabled, false, 0, 2)]
    [InlineData(DifficultyMode.Hard, 0.25f, GameOverMode.Disabled, false, 0, 1)]
    [InlineData(DifficultyMode.Hard, 0.95f, GameOverMode.Disabled, false, 0, 5)]
    [InlineData(DifficultyMode.Medium, 0.1f, GameOverMode.Enabled, false, 0, 4)]
    [InlineData(DifficultyMode.Easy, 0f, GameOverMode.Disabled, true, 0, 5)]
    [InlineData(DifficultyMode.Easy, 0.5f, GameOverMode.Disabled, false, 4, 4)]
    public void A_completion_earns_stars_by_score_difficulty_and_mode_and_never_loses_any(
        DifficultyMode difficulty, float score, GameOverMode mode, bool tutorial, int before, int after)
    {
        var record = new LevelUserData("level") { starsEarned = before };
        record.CountCompletion(difficulty, score, mode, tutorial);
        Assert.Equal((before, after), (record.previousStarsEarned, record.starsEarned));

        // A second completion with score 0 must lower neither the best score nor the stars.
        record.CountCompletion(difficulty, 0, GameOverMode.Disabled, tutorial);
        Assert.Equal((score, after), (record.BestScore(difficulty), record.starsEarned));
    }
}
