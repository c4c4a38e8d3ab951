/*
 * Checks how hits, misses and extra presses become a score, on the twelve-note level that
 * TestLevel serves from memory. The counts come from played input, from numbers set directly, or
 * from auto-play. Changes to the level or its config overrides have to be made before Start, which
 * loads them.
 */
namespace Corvanta.Tests;

public sealed class ScoreTests
{
    private readonly TestLevel _level = new();

    [Theory]
    [InlineData(30, 30, false)]
    [InlineData(60, 60, false)]
    [InlineData(60, 60, true)]
    [InlineData(144, 144, false)]
    [InlineData(15, 200, true)]
    public void A_mix_of_hits_misses_and_extra_hits_scores_the_same_at_any_frame_rate(int slowest, int fastest, bool touch)
    {
        using var game = _level.Start();
        var random = new Random(7);
        // Row (15, 200) gives frames of 5 to 67 ms; equal bounds give a steady rate.
        game.FrameLength = () => random.Range(1f / fastest, 1f / slowest);
        ScriptedPlayer.Join(game, (_, beat) => beat is not (8 or 13)).UsesTouch = touch;
        game.RunToBeat(6.5).Press(Key.X).RunToCompletion();

        var play = game.Gameplay;
        Assert.Equal((12, 10, 2, 1), (play.numNotesEncountered, play.numNotesHit, play.numNotesMissed, play.numExtraHits));
        // Two skipped notes and one stray press at beat 6.5 give (10 - 2 - 0.5) / 12 = 0.625.
        Assert.Equal((10 - 2 - 0.5f) / 12, play.score);
    }

    /// <summary>
    /// In the first row, (4 + 4 * 0.75 - 2 - 0.5) / 10 = 0.45. The second would be (3 - 7) / 10 and
    /// is held at 0, and with no notes encountered the score is 0 as well.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 4, 2, 1, 0.45f)]
    [InlineData(10, 3, 0, 7, 0, 0)]
    [InlineData(0, 0, 0, 0, 2, 0)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void A_score_weighs_its_counts_and_is_never_negative_or_undefined(
        int encountered, int perfect, int imperfect, int missed, int extra, float score)
    {
        using var game = _level.Start();
        game.Gameplay.Debug_SetPerformance(new(encountered, perfect, imperfect, missed, extra));

        Assert.Equal(score, game.Gameplay.score);
    }

    [Fact]
    public void Auto_play_hits_every_note()
    {
        _level.Overrides.bools["lead.autoPlay.isEnabled"] = true;
        using var game = _level.Start().RunToCompletion();
        Assert.Equal((1, 12), (game.Gameplay.score, game.Gameplay.streak));
    }
}
