/*
 * Turns scores into stars and enters plays and completions in a level's record. Nothing here saves
 * the record, so the caller does that after CountPlay or CountCompletion. The threshold rows are
 * picked by the numeric value of DifficultyMode and must keep that enum's order.
 */
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>What a play of a level is worth, and how it goes into the level's record. Stars never fall.</summary>
public static class LevelStars
{
    public const int Most = 5;

    /// <summary>By difficulty, the score that earns each star from the first on.</summary>
    private static readonly float[][] Thresholds =
    [
        [0.5f, 0.75f, 0.9f],
        [0.5f, 0.75f, 0.8f, 0.9f],
        [0.25f, 0.5f, 0.75f, 0.85f, 0.95f],
    ];

    public static int MostAt(DifficultyMode difficulty) => Thresholds[(int)difficulty].Length;

    /// <summary>
    /// A score equal to a threshold earns its star. In the last row, 0.8 reaches 0.25, 0.5 and 0.75
    /// but not 0.85, which makes 3.
    /// </summary>
    public static int For(DifficultyMode difficulty, float score) =>
        Thresholds[(int)difficulty].Count(least => score >= least);

    extension(LevelUserData record)
    {
        public float BestScore(DifficultyMode difficulty) => difficulty switch
        {
            DifficultyMode.Easy => record.bestScoreEasy,
            DifficultyMode.Medium => record.bestScoreMedium,
            _ => record.bestScoreHard,
        };

        public void CountPlay(DifficultyMode difficulty)
        {
            record.plays++;
            _ = difficulty switch
            {
                DifficultyMode.Easy => record.playsInEasy++,
                DifficultyMode.Medium => record.playsInMedium++,
                _ => record.playsInHard++,
            };
        }

        public void CountCompletion(DifficultyMode difficulty, float score, GameOverMode gameOverMode, bool tutorial)
        {
            if (gameOverMode == GameOverMode.Enabled)
            {
                // Completing with the game-over mode on earns all the stars of that difficulty,
                // whatever the score.
                record.gameOverStarsEarned = Math.Max(record.gameOverStarsEarned, MostAt(difficulty));
            }

            var best = MathF.Max(record.BestScore(difficulty), score);
            _ = difficulty switch
            {
                DifficultyMode.Easy => record.bestScoreEasy = best,
                DifficultyMode.Medium => record.bestScoreMedium = best,
                _ => record.bestScoreHard = best,
            };

            // Looks at the best score of each difficulty, not only the one just played: 0.95 in
            // the first row gives 3 stars and 0.6 in the last gives 2, so the result is 3.
            var byScore = Enum.GetValues<DifficultyMode>().Max(mode => For(mode, record.BestScore(mode)));
            // Must be taken before starsEarned changes, as LevelManager adds the difference to the
            // total.
            record.previousStarsEarned = record.starsEarned;
            record.starsEarned =
                Math.Max(record.starsEarned, tutorial ? Most : Math.Max(byScore, record.gameOverStarsEarned));
        }
    }
}
