using Interfaces;
using UserDataSystem;

namespace Corvanta;

/// <summary>The player's record of one level, stored under its path node's id. Scores run from 0 to 1.</summary>
public sealed class LevelUserData(string levelId) : UserData(levelId)
{
    public string levelId => key;

    public bool isSeen { get; set; }

    /// <summary>Times the level was started, retries aside.</summary>
    public int plays { get; set; }

    /// <summary>The stars held before the last completion.</summary>
    public int previousStarsEarned { get; set; }

    public int starsEarned { get; set; }

    /// <summary>Stars earned with the game-over mode on.</summary>
    public int gameOverStarsEarned { get; set; }

    public int playsInEasy { get; set; }

    public int playsInMedium { get; set; }

    public int playsInHard { get; set; }

    public float bestScoreEasy { get; set; }

    public float bestScoreMedium { get; set; }

    public float bestScoreHard { get; set; }

    public static LevelUserData Get(string levelId) => Loaded(new LevelUserData(levelId));

    public override SerializedData Serialize() => new LevelUserDataData
    {
        isSeen = isSeen,
        plays = plays,
        previousStarsEarned = previousStarsEarned,
        starsEarned = starsEarned,
        gameOverStarsEarned = gameOverStarsEarned,
        playsInEasy = playsInEasy,
        playsInMedium = playsInMedium,
        playsInHard = playsInHard,
        bestScoreEasy = bestScoreEasy,
        bestScoreMedium = bestScoreMedium,
        bestScoreHard = bestScoreHard,
    };

    public override void Deserialize(SerializedData data)
    {
        var stored = data.Cast<LevelUserDataData>();
        isSeen = stored.isSeen;
        plays = stored.plays;
        previousStarsEarned = stored.previousStarsEarned;
        starsEarned = stored.starsEarned;
        gameOverStarsEarned = stored.gameOverStarsEarned;
        playsInEasy = stored.playsInEasy;
        playsInMedium = stored.playsInMedium;
        playsInHard = stored.playsInHard;
        bestScoreEasy = Math.Max(stored.bestScoreCasual, stored.bestScoreEasy);
        bestScoreMedium = stored.bestScoreMedium;
        bestScoreHard = Math.Max(stored.bestScoreMastery, stored.bestScoreHard);
    }
}

public sealed class LevelUserDataData : UserDataData
{
    public bool isSeen;
    [Within(0, WithinAttribute.MostCount)] public int plays;
    [Within(0, LevelStars.Most)] public int previousStarsEarned;
    [Within(0, LevelStars.Most)] public int starsEarned;
    [Within(0, LevelStars.Most)] public int gameOverStarsEarned;
    [Within(0, WithinAttribute.MostCount)] public int playsInEasy;
    [Within(0, WithinAttribute.MostCount)] public int playsInMedium;
    [Within(0, WithinAttribute.MostCount)] public int playsInHard;
    [Within(0, 1)] public float bestScoreEasy;
    [Within(0, 1)] public float bestScoreMedium;
    [Within(0, 1)] public float bestScoreHard;

    // Older versions wrote these. The two scores are folded into Easy and Hard on reading; all four are written as 0.
    [Within(0, 1)] public float bestScoreCasual;
    [Within(0, 1)] public float bestScoreMastery;
    public int playsInDay;
    public int playsInNight;
}
