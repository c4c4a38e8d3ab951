/*
 * Runs a perfect ScriptedPlayer through a planet's moons and then the planet itself, all on the
 * planet's level data. Planets starts a short-lived game to list the ids; the test starts another,
 * in which the player joins once and the levels open and close in turn. Path asks the current
 * ResourceManager, so a game must be loaded before it is read.
 */
using ResourceSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta.Tests;

/// <summary>Plays the game's own levels from their first beat to their last.</summary>
public sealed class JourneyTests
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

        foreach (var node in planet.moons.Append(planet))
        {
            LevelManager.instance.StartLevel(node, level, DifficultyMode.Hard, 0);
            // The id stands on both sides so that a failure names the planet or moon.
            Assert.Equal((node.id, 1), (node.id, game.RunToCompletion().Gameplay.score));
            LevelManager.instance.CloseCurrentLevel();
        }

        Assert.Empty(game.Errors);
    }
}
