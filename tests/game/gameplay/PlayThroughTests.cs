/*
 * Plays shipped levels through the real managers, with frames of simulated length instead of real
 * time. One test lets a scripted player play each planet and its moons in a single game, so state
 * left by one level would show in the next. The others feed in random keys, pauses and stalls, or
 * no keys at all. A level has to be closed before the game's error list is checked, because
 * closing belongs to what is tested.
 */
using ResourceSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Tests;

/// <summary>Plays the game's own levels from their first beat to their last.</summary>
public sealed class PlayThroughTests
{
    public static TheoryData<string> Planets
    {
        get
        {
            using var game = new TestGame().Load(_ => { });
            return [.. Path.planets.Select(planet => planet.id)];
        }
    }

    private static DorarizPathResource Path =>
        ResourceManager.instance.Load<DorarizPathResource>("path.dorariz.with_moons").Value;

    [Theory]
    [MemberData(nameof(Planets))]
    public void A_perfect_player_scores_1_on_a_planet_and_on_each_of_its_moons(string planetId)
    {
        using var game = new TestGame { FrameLength = static () => 1.0 / 30 };
        Scenes.Load(game.Stage, Scenes.Game, new SceneOptions());
        ScriptedPlayer.Join(game);
        var planet = Path.planets.Single(planet => planet.id == planetId);
        var level = ResourceManager.instance.Load<LevelResource>(planet.levelDataId).Value;

        // The moons run before their planet, and each node is started with the planet's own level
        // record.
        foreach (var node in planet.moons.Append(planet))
        {
            LevelManager.instance.StartLevel(node, level, DifficultyMode.Hard, 0);
            // The node's id stands on both sides so that a failure names the node.
            Assert.Equal((node.id, 1), (node.id, game.RunToCompletion().Gameplay.score));
            LevelManager.instance.CloseCurrentLevel();
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Random_keys_pauses_and_stalls_reach_the_end_of_a_level_without_an_error()
    {
        var random = new Random(3);
        using var game = new TestGame().StartLevel("planet.bellweather", DifficultyMode.Hard);
        game.Gameplay.gameOverMode = GameOverMode.Disabled;
        // About one frame in 400 is a stall of at least a second; the rest last 2 to 60 ms.
        game.FrameLength = () => random.Next(400) == 0 ? random.Range(1, 14) : random.Range(0.002f, 0.06f);
        while (game.Song.currentPhase < game.Song.lastPhase)
        {
            game.Press(random.Next(300) == 0 ? Key.Escape : KeyboardInputListener.ChannelKeys[random.Next(5)]);
            // While the level is frozen the song cannot advance, so a resume is tried in about one
            // frame in ten to keep the loop moving.
            if (LevelManager.instance.isFrozen && random.Next(10) == 0)
            {
                LevelManager.instance.ResumeLevel();
            }
        }

        LevelManager.instance.CloseCurrentLevel();
        Assert.Empty(game.Stage.FindAll<Note>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_silent_player_misses_every_note_and_scores_0()
    {
        using var game = new TestGame { FrameLength = static () => 1.0 / 30 }.StartLevel("planet.aubade").RunToCompletion();

        Assert.Equal((0, game.Gameplay.numNotesEncountered), (game.Gameplay.score, game.Gameplay.numNotesMissed));
        Assert.NotEqual(0, game.Gameplay.numNotesMissed);
    }
}
