/*
 * Brings a running game back to the path with the input a player has, then checks that it still
 * works. FindThePath waits and takes one step at a time: TakeStep deals with what lies on top, and
 * hands over to LeaveScreen once nothing does. The Expect methods state their demands through
 * Inspection.Require and return the game, so that calls can be chained. ExpectCalmPath and
 * ExpectLevelToStart count on being on the path, so FindThePath goes before them. Much of the
 * state is read from the managers' static instances, which must belong to the game passed in.
 */
using AudioSystem;
using FootageSystem;
using LoopSystem;
using PathSystem;
using UserInterface;
using static Corvanta.ScreenManager;
using Windows = UserInterface_Old.UIManager;

namespace Corvanta.Harness;

/// <summary>Shows, by clicks and keys alone, that a game in any state can still be played.</summary>
public static class WayBack
{
    /// <summary>
    /// Steps 0 to 59 may act. If none of them finds the path, the check at step 60 fails, after 61
    /// waits of Calm or 366 seconds of game time.
    /// </summary>
    private const int MostSteps = 60;
    /// <summary>
    /// The path must play exactly this many loops, each with "lobby" in its id; one more or one
    /// fewer fails ExpectCalmPath.
    /// </summary>
    private const int LobbyLoops = 3;

    /// <summary>Seconds in which whatever a click has begun is over.</summary>
    private const double Calm = 6;

    extension(TestGame game)
    {
        /// <summary>Closes and answers whatever is open, and goes to the path.</summary>
        public TestGame FindThePath()
        {
            for (var step = 0; ; step++)
            {
                // The wait comes before the look, also the first time, so that TakeStep judges a
                // settled state and not one halfway through an animation or a loading.
                game.Run(Calm);
                Inspection.Require(step < MostSteps, $"There is no way on from {game.Screen}, {game.FrontBlock}.");
                if (!TakeStep(game, step))
                {
                    return game;
                }
            }
        }

        /// <summary>On the path with nothing open, nothing that happened before may be left over.</summary>
        public TestGame ExpectCalmPath()
        {
            ExpectRunning(game);
            var loops = LoopManager.instance.players.Keys;
            Inspection.Require(
                loops.Count() == LobbyLoops && loops.All(id => id.Contains("lobby")), $"The path plays [{string.Join(", ", loops)}].");
            Inspection.Require(ConductorSystem.Conductor.instance.tempoMultiplier is > 0.95f and < 1.05f, "The lobby music is out of tempo.");
            Inspection.Require(!PathManager.instance.hasSelection, "A node is selected without its panel.");
            Inspection.Require(game.Stage.Find<Song>() is null, "A song has outlived its level.");
            Inspection.Require(game.ReachableControls().Count() >= 2, "The menu button or the stamina bar is gone.");
            Inspection.Require(Camera.Main.Transform.Forward.Z > 0.999f, "The camera looks away from the path.");
            return game;
        }

        /// <summary>From the path, starts its first level with the stamina of a day's rest.</summary>
        public TestGame ExpectLevelToStart()
        {
            // The first level may cost stamina that the earlier play has used up, so the clock
            // moves on before the node is clicked.
            game.Stage.App.StartTime += TimeSpan.FromDays(1);
            game.MoveMouse(game.Stage.Display.Size / 2).ClickNode(PathManager.instance.nodes[0].resource.id);
            Inspection.Require(game.FrontBlock is not null, "The first node cannot be selected.");
            // The tutorial's start block has a single play button, while the other start blocks
            // are entered by their easy level.
            game.ClickOn(game.FrontBlock == LevelTutorialStartUI.Template ? "Level_Play" : "Level_Easy");
            game.RunToScreen(Screen.Level).Run(2);
            ExpectRunning(game);
            Inspection.Require(game.Beat > 0, "The beat stands still.");
            Inspection.Require(!LoopManager.instance.players.Keys.Any(id => id.Contains("lobby")), "Lobby music plays in a level.");
            return game;
        }

        /// <summary>Runs the real mixer for a moment, which is slow: the clips must be decoded.</summary>
        public TestGame ExpectSound()
        {
            var recording = game.AudioDevice.Record();
            game.Run(0.5);
            game.AudioDevice.StopRecording();
            var samples = recording.ToMono();
            // The peak must pass 0.01, so silence fails; a NaN or an infinity anywhere fails too,
            // even if the rest can be heard.
            Inspection.Require(samples.All(float.IsFinite) && samples.Max() > 0.01f, "Nothing can be heard.");
            return game;
        }
    }

    private static void ExpectUnpaused(TestGame game)
    {
        Inspection.Require(game.Stage.Time.Scale == 1, "Time is frozen.");
        Inspection.Require(!game.Stage.Audio.Paused, "The audio is paused.");
    }

    /// <summary>
    /// Adds to ExpectUnpaused what holds on the path and in a level alike: no trace of the loading
    /// overlay, and loops within 1 dB of full volume or above it.
    /// </summary>
    private static void ExpectRunning(TestGame game)
    {
        ExpectUnpaused(game);
        Inspection.Require(LoadingManager.instance.backgroundAlpha == 0, "The loading overlay is up.");
        Inspection.Require(AudioManager.instance.loopsVolume > -1, $"The loops are at {AudioManager.instance.loopsVolume} dB.");
    }

    /// <returns>False on the path with nothing open.</returns>
    private static bool TakeStep(TestGame game, int step)
    {
        // The order of the cases matters. Capture mode is left first, then windows and collapsible
        // blocks are closed by Escape, then a block that Escape cannot close is answered, and only
        // with nothing on top is the screen itself left.
        var blocks = UIManager.instance;
        if (FootageManager.instance.captureMode is not FootageManager.CaptureMode.None and var mode)
        {
            game.Press(mode == FootageManager.CaptureMode.Screenshot ? Key.S : Key.P);
        }
        else if (Windows.instance.numWindows > 0 || blocks is { coversScene: true, frontBlock.collapsible: true })
        {
            game.Press(Key.Escape);
        }
        else if (blocks.coversScene)
        {
            // Only controls inside a block count as answers, and Exit_Exit is left out so that the
            // walk never picks it.
            var answers = game.ReachableControls()
                .Where(control => control.GameObject.FindInParents<UIBlock>() is not null && control.GameObject.Name != "Exit_Exit")
                .ToArray();
            // With no answer in reach the step does nothing but still counts, so the next one
            // looks again after another wait.
            if (answers.Length > 0)
            {
                // Seeding with the step makes a run repeatable, yet lets the choice differ between
                // steps, so that one answer which leads back to the same block need not be picked
                // for ever.
                game.ClickOn(answers[new Random(step).Next(answers.Length)]);
            }
        }
        else
        {
            return LeaveScreen(game);
        }

        return true;
    }

    /// <summary>
    /// Makes one attempt to get closer to the path and returns true, whether or not it worked; the
    /// next step looks at the screen afresh. A screen without a case of its own, as the path is,
    /// counts as the goal unless the loading display is showing.
    /// </summary>
    private static bool LeaveScreen(TestGame game)
    {
        switch (game.Screen)
        {
            case Screen.Home:
                game.ClickIfReachable("Home_Play");
                break;
            case Screen.Preflight:
                game.Press(Key.Escape);
                break;
            case Screen.Level:
                // Nothing is open here, so the level must be running. This has to be checked
                // before Escape is pressed for the pause menu.
                ExpectUnpaused(game);
                game.Press(Key.Escape).Run(0.5);
                // The exit button may lie further down the menu, so the list is scrolled under the
                // mouse before the click is tried.
                game.MoveMouse(game.Stage.Display.Size / 2).Scroll(-20).Run(0.5);
                game.ClickIfReachable("Pause_Exit");
                break;
            case Screen.Map:
                game.ClickOn(UserInterface_Old.UIMenuButtonManager.instance.button).Run(0.5);
                game.ClickIfReachable("Menu_Path");
                break;
            default:
                return LoadingManager.instance.isShowing;
        }

        return true;
    }
}
