/*
 * Plays the game with random input and checks that it always comes to rest in a consistent state.
 * Each move is made by Fidget and followed by a random pause, often too short for a transition to
 * end. After every twentieth move the game is given time to settle, and AssertSound compares
 * screen, level, windows and time scale. The seed fixes the sequence of choices, so a failing row
 * can be repeated.
 */
using PathSystem;
using StaminaSystem;
using static Corvanta.ScreenManager;

namespace Corvanta.Tests;

public sealed class RestlessPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(12)]
    public void Whatever_is_clicked_and_whenever_the_game_comes_to_rest_in_a_sound_state(int seed)
    {
        using var game = new TestGame { FrameLength = () => 1.0 / 20 }.Load().OpenPath([.. Enumerable.Repeat(3, 13)]);
        var random = new Random(seed);
        for (var move = 1; move <= 400; move++)
        {
            // Stamina is refilled so that running out doesn't keep levels from being started.
            StaminaManager.instance.IncrementToMax();
            Fidget(game, random);
            // The product of two random numbers favours short pauses: they range from 0 to 1.5
            // seconds and average 0.375.
            game.Run(random.NextDouble() * random.NextDouble() * 1.5);
            if (move % 20 == 0)
            {
                game.Run(11);
                AssertSound(game);
            }
        }
    }

    private static void Fidget(TestGame game, Random random)
    {
        // One roll in ten presses Escape, three pick the nearest node and one completes the level.
        // A roll whose condition fails falls through to a random button, as 2 does away from the
        // path; without buttons the move does nothing.
        var roll = random.Next(10);
        if (roll == 0)
        {
            game.Press(Key.Escape);
        }
        else if (roll < 4 && game.Screen == Screen.Path)
        {
            var node = PathManager.instance.GetNodeClosestToViewport(null)!;
            game.Click(Camera.Main.WorldToScreenPoint(node.Transform.Position).AsVector2());
        }
        else if (roll == 4 && LevelManager.instance is { current: not null, isFrozen: false, currentLevelEndUIBlock: null })
        {
            LevelManager.instance.CompleteCurrentLevel();
        }
        else if (game.Stage.FindAll<Button>().ToArray() is { Length: > 0 } buttons)
        {
            game.ClickOn(buttons[random.Next(buttons.Length)]);
        }
    }

    private static void AssertSound(TestGame game)
    {
        var levels = LevelManager.instance;
        var zoomedIn = game.Screen == Screen.Path && PathManager.instance.hasSelection;
        Assert.Empty(game.Errors);
        Assert.False(LoadingManager.instance.isShowing);
        Assert.NotEqual(Screen.Preflight, game.Screen);
        Assert.Equal(game.Screen == Screen.Level, levels.current is not null);
        // A level is frozen exactly when a window lies over it, and only then does time stand
        // still. The equalities catch both a freeze left behind and one that is missing.
        Assert.Equal(game.Screen == Screen.Level && UserInterface_Old.UIManager.instance.numWindows > 0, levels.isFrozen);
        Assert.Equal(levels.isFrozen ? 0 : 1, game.Stage.Time.Scale);
        Assert.Equal(zoomedIn, levels.currentLevelStartUIBlock is not null);
    }
}
