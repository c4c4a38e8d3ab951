/*
 * Plays the real game with a real mouse and keyboard, from Home through a level and back, and then
 * reads the saved preferences. The headless twin has the same window size, so the place of a
 * control in the twin is where the real game must be clicked.
 */
using System.Text.Json;
using static Corvanta.ScreenManager;

namespace Corvanta.Desktop.Tests;

public sealed class PlayTests
{
    private const string Tutorial = "planet.aubade";

    /// <summary>A headless twin goes one step ahead of the real game, to see where each control will be.</summary>
    [Fact]
    public void Real_clicks_and_keys_lead_from_Home_into_a_level_and_back_and_the_play_is_saved()
    {
        using var data = new TemporaryFolder();
        using var screen = new VirtualScreen(960, 540);
        using var twin = new TestGame();
        twin.Stage.Display.Resize(screen.Width, screen.Height);
        twin.Load().Run(6);
        var play = twin.Control("Home_Play").OnScreen();
        twin.OpenPath();
        // Must come before the real game starts, or its first messages would cover Home and take
        // the click.
        AnswerFirstMessages(data, twin.Stage.App.Preferences);

        using var game = new RunningGame(screen, data.Path);
        game.WaitUntil(() => screen.CountColors() > 1000);
        game.WaitForLog("Logged screen: Path", () => screen.Click(play));

        // Taken before the twin clicks the node and moves on, as the real game still shows the
        // path at this point.
        var planet = Camera.Main.WorldToScreenPoint(twin.Node(Tutorial).Transform.Position).AsVector2();
        var start = twin.ClickNode(Tutorial).Control("Level_Play").OnScreen();
        game.WaitForLog("Logged screen: Preflight", () =>
        {
            screen.Click(planet);
            Thread.Sleep(2000);
            screen.Click(start);
        });
        game.WaitForLog("level_start");

        twin.ClickOn("Level_Play").RunToScreen(Screen.Level).Press(Key.Escape).Run(1);
        var exit = twin.Control("Pause_Exit").OnScreen();
        screen.Press("z");
        game.WaitForLog("level_pause", () => screen.Press("Escape"));
        // The same text was logged on the way in, but WaitForLog only searches what is added after
        // its call.
        game.WaitForLog("Logged screen: Path", () => screen.Click(exit));

        Assert.Equal((0, ""), game.Quit());
        // Read after the game has quit, so its last save is included.
        var saved = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(data.File("preferences.json")));
        Assert.Contains("\"plays\":1,", saved?[Tutorial]);
    }

    private static void AnswerFirstMessages(TemporaryFolder data, Preferences answered) => File.WriteAllText(
        data.File("preferences.json"),
        JsonSerializer.Serialize(new[] { "Tutorial", "privacy" }.ToDictionary(key => key, key => answered.Get(key))));
}
