/*
 * Checks how mistakes drain health, how health comes back, and what follows when it runs out.
 * xUnit builds a new instance for every case, so a change to _level reaches that case alone. A
 * test edits _level before Start, sets gameOverMode on the running game, then moves the clock
 * forward and reads health, state or tempo. Mistakes come from an extra key press, from notes that
 * the ScriptedPlayer is told to skip, or from having no player at all.
 */
using ConductorSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Tests;

public sealed class GameOverTests
{
    private readonly TestLevel _level = new();

    /// <summary>
    /// Six measures of four beats stretch phase 1 from beat 4 to beat 28, so blunders as late as
    /// beat 18.5 still fall inside it and no new phase gives health back between them.
    /// </summary>
    public GameOverTests() => _level.Template.phases[1].lengthInMeasures = 6;

    [Theory]
    [InlineData(GameOverMode.Enabled, false, "3 3 2 2 1 2")]
    [InlineData(GameOverMode.Disabled, false, "3 3 3 3 3 3")]
    [InlineData(GameOverMode.Enabled, true, "3 3 3 3 3 3")]
    public void Mistakes_cost_health_outside_their_grace_and_a_new_phase_gives_some_back(
        GameOverMode mode, bool tutorial, string health)
    {
        _level.Node.tutorial = tutorial;
        using var game = _level.Start();
        game.Gameplay.gameOverMode = mode;
        ScriptedPlayer.Join(game);

        // The elements run in order, so their beats must rise. With game over enabled, 6.5 is free
        // so early in the phase, 10.5 takes 3 to 2, 14.3 is free so soon after that loss, and 18.5
        // takes 2 to 1.
        List<int> seen = [game.Gameplay.numHealth, Blunder(6.5), Blunder(10.5), Blunder(14.3), Blunder(18.5)];
        seen.Add(game.RunToPhase(2).Gameplay.numHealth);
        Assert.Equal(health, string.Join(' ', seen));

        int Blunder(double beat) => game.RunToBeat(beat).Press(Key.X).Gameplay.numHealth;
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void A_planet_gives_health_back_when_a_blind_phase_is_played_again_and_a_moon_never_does(
        bool moon, int health)
    {
        _level.Template.phases[1].blind = true;
        _level.Overrides.ints["song.moon.phaseLengthInMeasures"] = 6;
        if (moon)
        {
            _level.Node = new PathMoonResource { id = "moon.fixture", filteredPhase = 1 };
        }

        using var game = _level.Start();
        game.Gameplay.gameOverMode = GameOverMode.Enabled;
        ScriptedPlayer.Join(game);

        game.RunToBeat(10.5).Press(Key.X).Run(0.1);
        Assert.Equal(2, game.Gameplay.numHealth);
        Assert.Equal(health, game.RunToPhase(1, pass: 1).Gameplay.numHealth);
    }

    [Fact]
    public void A_note_missed_on_the_way_into_the_last_phase_may_empty_the_health_but_never_ends_the_game()
    {
        _level.Template.phases[3].freeplay = false;
        using var game = _level.Start(DifficultyMode.Hard);
        game.Gameplay.gameOverMode = GameOverMode.Enabled;
        // Hard starts with 2 health, so these two beats are just enough to empty it; 35.5 lies
        // half a beat before the last phase begins at 36.
        ScriptedPlayer.Join(game, (_, beat) => beat is not (30 or 35.5));

        game.RunToBeat(37);
        Assert.Equal(game.Song.lastPhase, game.Song.currentPhase);
        Assert.Equal((0, GameState.Playing, 2f), (game.Gameplay.numHealth, game.Gameplay.gameState, Conductor.instance.tempo));
    }

    [Theory]
    [InlineData(GameOverMode.Enabled, 2)]
    [InlineData(GameOverMode.Disabled, 4)]
    public void A_mistake_flashes_and_sounds_in_either_mode_and_halves_the_bar_when_it_costs_health(
        GameOverMode mode, float barWidth)
    {
        using var game = _level.Start();
        game.Gameplay.gameOverMode = mode;
        ScriptedPlayer.Join(game);
        var indicator = game.Stage.FindAll<HealthIndicator>().Single();

        game.RunToBeat(10.5).Press(Key.X).Run(0.15);
        Assert.Equal((1, true), (indicator.warningAlpha, indicator.GameObject.Get<AudioSource>().IsPlaying));
        game.Run(3.6);
        // Losing 1 health of 3 takes the bar from 4 to 2, so its width is not in proportion to the
        // health.
        Assert.Equal((0, barWidth), (indicator.warningAlpha, indicator.healthWidth));
    }

    [Fact]
    public void A_game_over_runs_the_tempo_down_and_retries_until_the_lives_are_gone()
    {
        using var game = _level.Start(DifficultyMode.Hard);
        foreach (var lives in new[] { 3, 2, 1 })
        {
            var play = game.Gameplay;
            play.gameOverMode = GameOverMode.Enabled;
            Assert.Equal((lives, 2, 2f), (play.numLivesLeft, play.numHealth, Conductor.instance.tempo));

            game.RunUntil(() => play.gameState == GameState.GameOver);
            var tally = play.tallyInPhase;
            // A key pressed during the game over must leave the tally as it was, while the tempo
            // falls from 2 to 0.
            game.Press(Key.Z).Run(4.9);
            Assert.Equal((0, tally), (Conductor.instance.tempo, play.tallyInPhase));
            Assert.Equal((lives - 1) / 3f, game.Stage.Find<LivesIndicator>()!.fillAmount, 0.01);

            game.RunUntil(() => play.gameState == GameState.Playing);
        }

        Assert.Null(LevelManager.instance.current);
    }

    [Fact]
    public void A_level_closed_during_its_game_over_does_not_come_back()
    {
        using var game = _level.Start(DifficultyMode.Hard);
        game.Gameplay.gameOverMode = GameOverMode.Enabled;
        game.RunUntil(() => game.Gameplay.gameState == GameState.GameOver);
        game.Run(3.5);
        LevelManager.instance.CloseCurrentLevel();
        // Four more seconds give a retry that was still pending at the close the time to show
        // itself.
        game.Run(4);

        Assert.Null(LevelManager.instance.current);
        Assert.Empty(game.Errors);
    }
}
