/*
 * Drives a loaded game, opened on the path screen, and reads what the level start panel, the level
 * end panel and the menu show. xUnit builds the class anew for each test case, so every case has
 * its own game, which Dispose ends. The tests reach a panel by clicks or through LevelManager, let
 * game time run, and then search its child objects for labels and icons.
 */
using static Corvanta.ScreenManager;

namespace Corvanta.Tests;

/// <summary>What the panels and the menu around a level say.</summary>
public sealed class LevelPanelTests : IDisposable
{
    private const string Moon = "moon.velmira.1";

    private readonly TestGame _game = new TestGame().Load().OpenPath();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_start_panel_shows_the_game_over_stars_first_and_no_switch_this_early()
    {
        new LevelUserData(Moon) { starsEarned = 3, gameOverStarsEarned = 2 }.Save();
        var panel = _game.ClickNode(Moon).Stage.FindAll<LevelStartUI>().Single();

        var lit = panel.GameObject.FindInChildren<Icon>().Where(icon => icon is { GlowColor.A: > 0, Alpha: 1 });
        // Two of the three stars were earned with game over on, so the lit icons are two gold ones
        // followed by a blue one.
        Assert.Equal([Color.Hex(0xF4D03F), Color.Hex(0xF4D03F), Color.Hex(0x49CAFF)], lit.Select(star => star.Color));
        Assert.Throws<InvalidOperationException>(() => _game.Control("Level_GameOver"));
    }

    [Theory]
    [InlineData("planet.aubade", "W X")]
    [InlineData("planet.velmira", "W X")]
    [InlineData("planet.bellweather", "W X C")]
    [InlineData("planet.halcyon", "W X C V")]
    public void The_start_panel_shows_the_keys_of_the_level_s_own_lanes_in_the_player_s_layout(string id, string keys)
    {
        // Z is renamed to W, while the null for other keys leaves X, C and V under their own
        // names.
        _game.Stage.Input.Keys.Layout = key => key == Key.Z ? "W" : null;
        var panel = LevelManager.instance.ShowLevelStartUI(_game.Node(id).planetResource);
        _game.Step();

        var shown = panel.GameObject.FindInChildren<KeyLabel>().Where(key => key.GameObject.ActiveInHierarchy)
            .Select(key => key.GameObject.FindInChildren<Label>().Single().Text);
        Assert.Equal(keys, string.Join(' ', shown));
    }

    [Fact]
    public void The_end_panel_counts_up_to_the_score_and_then_to_the_stars()
    {
        _game.EnterLevel(Moon).Gameplay.Debug_SetPerformance(new(40, 36, 0, 4, 0));
        LevelManager.instance.CompleteCurrentLevel();
        _game.RunUntil(() => _game.FrontBlock == LevelEndUI.Template);
        var panel = _game.Stage.FindAll<LevelEndUI>().Single();
        Assert.Equal((0, 0), (panel.score, panel.starProgress));

        // After 1.98 seconds the score has reached 0.8 and the stars still stand at 0; they count
        // up in the 1.1 seconds that follow.
        _game.Run(1.98);
        Assert.Equal((0.8, 0), (Math.Round(panel.score, 2), panel.starProgress));
        _game.Run(1.1);
        Assert.Equal(2, panel.starProgress);
        // Superset takes the required texts first, so further labels on the panel do no harm.
        Assert.Superset(new HashSet<string> { "80", "36", "4" }, Texts(panel).ToHashSet());
        Assert.Contains(Texts(panel), text => text.EndsWith("NOTES:</color> 40"));
    }

    [Fact]
    public void The_menu_offers_the_credits_between_levels_and_the_sandbox_within_them()
    {
        _game.ClickOn("menu");
        Assert.Equal((true, false), Offered());

        _game.ClickOn("close").EnterLevel(Moon).ClickOn("menu").ClickOn("Menu_Title");
        Assert.Equal((false, true), Offered());

        _game.ClickOn("Menu_Home").RunToScreen(Screen.Home);
        // Going home from the menu has to drop the current level and leave time at its normal
        // speed.
        Assert.Equal((null, 1), (LevelManager.instance.current, _game.Stage.Time.Scale));

        (bool, bool) Offered() => (_game.Control("Menu_Credits").Interactable, _game.Control("Menu_Sandbox").Interactable);
    }

    private static string[] Texts(Component panel) =>
        [.. panel.GameObject.FindInChildren<Label>().Select(label => label.Text)];
}
