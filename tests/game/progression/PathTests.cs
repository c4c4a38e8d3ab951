/*
 * Checks the path of planets and moons: where nodes are placed, how the view moves, which taps are
 * taken and how stars and locks appear. A game is loaded for each test, and OpenPath brings it to
 * the path screen, with star counts for the nodes where a test needs them. Custom lists of planets
 * go in as configuration overrides through UseList, which replaces the list at once, without
 * opening the path. The remaining tests act through drags, clicks and the wheel, then read the
 * view position, the selection and the front block.
 */
using ConfigSystem;
using PathSystem;
using static Corvanta.ScreenManager;

namespace Corvanta.Tests;

public sealed class PathTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load();

    private static DorarizPathManager Path => DorarizPathManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Planets_zig_zag_upwards_and_their_moons_come_before_them_on_a_fan_below()
    {
        UseList("""
            {"planets": [
              {"id": "a", "moons": [{"id": "a1"}]},
              {"id": "b", "difficulty": 7, "moons": [{"id": "b1", "levelDataId": "x", "difficulty": 99}, {"id": "b2"}, {"id": "b3"}]},
              {"id": "c", "moons": [{"id": "c1"}, {"id": "c2"}, {"id": "c3"}]}]}
            """);

        (string Id, float X, float Y)[] expected =
        [
            ("a1", 0, -2.75f), ("a", 0, 0),
            ("b1", 1.4406f, 3.4158f), ("b2", -0.5037f, 3.8475f), ("b3", -1.3794f, 5.316f), ("b", 0.5f, 6),
            ("c1", -0.9775f, 9.2918f), ("c2", 0.8622f, 10.0545f), ("c3", 1.4696f, 11.6527f), ("c", -0.5f, 12),
        ];
        // Planets rise by 6 and swing between x 0.5 and -0.5 after the first. Moons lie 2.75,
        // 2.375 and 2 from their planet, 45 degrees apart: b1 is 20 degrees right of straight
        // down, b2 25 and b3 70 left. Around c the fan is mirrored and starts at 10 degrees.
        // Rounding to four places makes the comparison exact.
        Assert.Equal(expected,
            Path.nodes.Select(node => (node.resource.id, MathF.Round(node.positionX, 4), MathF.Round(node.positionY, 4))));
        // A moon's planetResource describes the planet it belongs to, so b1 gives b's difficulty 7
        // and not its own 99. As b names no levelDataId, its id stands in.
        Assert.Equal(("b", 7), (_game.Node("b1").planetResource.levelDataId, _game.Node("b1").planetResource.difficulty));
    }

    /// <summary>
    /// The rows are text that isn't JSON, a record without planets and a planet without an id; all
    /// three must be refused as a whole.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{}")]
    [InlineData("""{"planets": [{"name": "No id"}]}""")]
    public void A_broken_list_in_the_configuration_gives_way_to_the_built_in_one(string json)
    {
        UseList(json);

        Assert.Equal("Couldn't load from JSON string.", _game.Errors.First());
        // Entering a level that only the built-in list holds proves that the list was put back and
        // can be played.
        _game.OpenPath().EnterLevel("planet.aubade", "Level_Play");
    }

    [Fact]
    public void The_path_follows_a_drag_glides_on_and_stops_at_its_ends()
    {
        _game.OpenPath().Drag(new(200, 500), new(200, 300));
        var atRelease = Path.viewPositionY;
        _game.Run(2);
        // The drag alone must move the view by at least 1, and the glide after release by at least
        // 1 more.
        Assert.InRange(atRelease, 1, Path.viewPositionY - 1);
        Assert.Equal(Path.viewPositionY, Camera.Main.Transform.Position.Y);

        // Both scrolls go far beyond the path, so the view must be held at 0 below and at the last
        // node above.
        _game.Scroll(-100).Run(2);
        Assert.Equal(0, Path.viewPositionY);
        _game.Scroll(100).Run(2);
        Assert.Equal(Path.nodes[^1].positionY, Path.viewPositionY);
    }

    [Fact]
    public void Behind_a_block_the_path_takes_no_tap_drag_or_wheel()
    {
        // The view is moved off its start and left to settle, so that a later change in height can
        // only come from the blocked input.
        _game.OpenPath().Scroll(2).Run(2);
        var height = Path.viewPositionY;
        _game.Press(Key.Escape).RunToBlock(ExitMessageUI.Template);
        _game.Drag(new(200, 500), new(200, 300)).ClickNode("planet.aubade");

        Assert.Equal((ExitMessageUI.Template, false), (_game.FrontBlock, Path.hasSelection));
        Assert.Equal(height, Path.viewPositionY, 0.01);
    }

    [Fact]
    public void A_node_behind_a_moon_without_stars_takes_no_tap_until_that_moon_has_some()
    {
        // The moon before the planet, moon.velmira.2, has no stars yet, so the click must open
        // nothing.
        _game.OpenPath(5, 1).ClickNode("planet.velmira");
        Assert.Null(_game.FrontBlock);

        // One star is enough, and the saved record must count without the path being opened anew.
        new LevelUserData("moon.velmira.2") { starsEarned = 1 }.Save();
        _game.ClickNode("planet.velmira");
        Assert.Equal(LevelDefaultStartUI.Template, _game.FrontBlock);

        _game.Click(new(20, 300)).Run(1.5);
        Assert.Equal((null, false), (_game.FrontBlock, Path.hasSelection));
    }

    [Fact]
    public void Switching_the_lock_off_opens_every_node_even_before_the_path_was_first_shown()
    {
        // The override has to precede OpenPath, because the case tested is a lock switched off
        // before the nodes are first shown.
        ConfigManager.instance.AddOverrides(new() { bools = { ["level.lockingEnabled"] = false } });
        _game.OpenPath();

        Assert.DoesNotContain(Path.nodes.Cast<PathPlanetNode>(), node => node.isLocked);
    }

    [Fact]
    public void Game_over_stars_take_over_the_ring_but_not_the_label()
    {
        new LevelUserData("planet.velmira") { starsEarned = 5, gameOverStarsEarned = 3 }.Save();

        var parts = _game.Node("planet.velmira").planetOverlay!.parts;
        Assert.Equal(("4", "5<alpha=#60>/5"), (parts.caption.numberLabel.Text, parts.caption.progressLabel.Text));
        // The ring shows the 3 game over stars out of 5, hence 0.6, while the label above keeps
        // the 5 ordinary stars.
        Assert.Equal((0.6f, Color.Hex(0xF4D03F)), (parts.progressMeter.percentage, parts.progressMeter.fillColor));
    }

    [Fact]
    public void Leaving_the_path_dismisses_its_start_panel()
    {
        _game.OpenPath().ClickNode("planet.aubade");
        // The panel is still open when the player goes home; neither it nor the selection may be
        // there on return.
        MainMenuUI.GoHome();
        _game.RunToScreen(Screen.Home).OpenPath();

        Assert.Equal((null, false), (_game.FrontBlock, PathManager.instance.hasSelection));
    }

    [Theory]
    [InlineData("1.4.5", 0)]
    [InlineData("1.4.6", 4)]
    public void Progress_is_reset_only_for_a_player_who_comes_from_before_1_4_6(string lastOpened, int starsKept)
    {
        new LevelUserData("moon.velmira.1") { starsEarned = 4 }.Save();
        InventoryManager.instance.starsEarned = 4;
        new UpdateSystem.UpdateUserData { lastOpenVersion = lastOpened }.Save();

        // The second game takes over the first one's preferences, so its loading meets the stored
        // version and decides about the reset. Version 1.4.6 itself keeps its 4 stars; 1.4.5 loses
        // them in both the level record and the inventory total.
        using var updated = new TestGame().Resume(_game.Stage.App.Preferences).Load();
        Assert.Equal(
            (starsKept, starsKept), (updated.Node("moon.velmira.1").starsEarned, InventoryManager.instance.starsEarned));
    }

    private static void UseList(string json) =>
        ConfigManager.instance.AddOverrides(new() { strings = { ["path.dorariz.levelsJson"] = json } });
}
