/*
 * Checks a level's record before and after a save, and supplies the sample progress that
 * GameDataResetOnUpdateTests uses too.
 */
using TestSystem;
using UserDataSystem;

namespace Corvanta.Tests;

/// <summary>A level's record starts empty, and comes back as it was saved.</summary>
public sealed class UserDataTests : TestBehavior
{
    internal const string LevelId = "level.user_info_test";

    /// <summary>
    /// The five values all differ, so two fields swapped in storage would show. Each call makes a
    /// new record, so no test can change another's sample.
    /// </summary>
    internal static LevelUserData SomeProgress() => new(LevelId)
    {
        starsEarned = 2,
        previousStarsEarned = 1,
        bestScoreEasy = 0.5f,
        bestScoreMedium = 0.4f,
        bestScoreHard = 0.3f,
    };

    internal static (int, int, float, float, float) ProgressOf(LevelUserData level) =>
        (level.starsEarned, level.previousStarsEarned, level.bestScoreEasy, level.bestScoreMedium, level.bestScoreHard);

    protected override void Start()
    {
        base.Start();
        // Clears what earlier runs have saved, or the record would not start from zero.
        UserDataManager.instance.DeleteAll();
        var fresh = LevelUserData.Get(LevelId);
        Assert(ProgressOf(fresh) == (0, 0, 0, 0, 0));
        Assert(fresh.levelId == LevelId && fresh.key == LevelId);

        SomeProgress().Save();
        // Read through a new Get, so the values come from storage and not from the object just
        // saved; they must match exactly, without tolerance.
        Assert(ProgressOf(LevelUserData.Get(LevelId)) == (2, 1, 0.5f, 0.4f, 0.3f));
        Pass();
    }
}
