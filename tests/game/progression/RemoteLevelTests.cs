/*
 * Runs the game against a local server that plays the remote asset store. The constructor points
 * the store's address setting at the server and then loads the game. LoadListFromStore makes the
 * path fetch its list from there, and OpenLevelFromStore builds on it to click through to a level
 * whose data the server supplies. Tests pass good or broken text to these two and check that the
 * game plays on or recovers.
 */
using AssetSystem;
using ConfigSystem;
using static Corvanta.ScreenManager;

namespace Corvanta.Tests;

/// <summary>Level lists and levels that come from the remote asset store.</summary>
public sealed class RemoteLevelTests : IDisposable
{
    /// <summary>
    /// The planet's id also names its level, which is why the level is served as /far.json.
    /// </summary>
    private const string List = """{"planets": [{"id": "far", "name": "Far", "color1": "#204080", "color2": "#80FFC0"}]}""";

    private readonly LoopbackServer _store = new();
    private readonly TestGame _game = new();

    public RemoteLevelTests()
    {
        // The setting has to be in place before Load; other settings are answered with null.
        _game.Stage.App.Settings = name => name == WebAssetSource.AddressSetting ? _store.Address : null;
        _game.Load();
    }

    private static string Level =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Assets", "level.velmira.json"));

    public void Dispose()
    {
        // The game is shut down before the server that it may still be talking to.
        _game.Dispose();
        _store.Dispose();
    }

    [Fact]
    public void A_list_and_a_level_from_the_store_play()
    {
        OpenLevelFromStore(Level);
        ScriptedPlayer.Join(_game);
        _game.RunToScreen(Screen.Level).RunToPhase(2);

        // The name comes from the list, although the level's contents are those of velmira.
        Assert.Equal((1, "Far"), (_game.Gameplay.score, LevelManager.instance.current?.planetResource.name));
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// The first row isn't JSON at all; the second can be parsed but has no mixes to play.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"planet": {}, "song": {"mixes": []}}""")]
    public void A_broken_level_gives_the_message_and_the_game_goes_on_from_home(string level)
    {
        OpenLevelFromStore(level);
        _game.RunToScreen(Screen.Home);

        Assert.Equal("<b>Couldn't load level.</b>\nPlease try again later.", Snackbar.instance.message);
        // The same node must open its start panel again, so a failed load leaves nothing locked or
        // selected.
        Assert.Equal(LevelDefaultStartUI.Template, _game.OpenPath().ClickNode("far").FrontBlock);
    }

    [Fact]
    public void A_broken_list_leaves_an_empty_path_that_can_still_be_shown()
    {
        LoadListFromStore("[1, 2");
        _game.OpenPath().Scroll(3).Click(new(640, 360)).Run(1);

        // Exactly one error may be logged, so the empty path must cope with scrolling and clicks
        // without adding any.
        Assert.StartsWith("Could not load Rureduv path data from path.far.", Assert.Single(_game.Errors));
        Assert.Equal(0, DorarizPathManager.instance.numNodes);
    }

    private void LoadListFromStore(string list)
    {
        _store.Serve("/path.far.json", list);
        DorarizPathManager.instance.resourceId = "path.far";

        // The record is loaded anew whenever a list in the configuration is withdrawn.
        ConfigManager.instance.AddOverrides(new() { strings = { ["path.dorariz.levelsJson"] = List } });
        ConfigManager.instance.ClearOverrides();
        // The built-in and overriding lists are gone, but the one from the store hasn't arrived:
        // the path is empty until Settle has let the request finish.
        Assert.Equal(0, DorarizPathManager.instance.numNodes);
        _game.Settle();
    }

    private void OpenLevelFromStore(string level)
    {
        _store.Serve("/far.json", level);
        LoadListFromStore(List);
        // The level is requested on the way in, so the game is brought to the preflight screen
        // before Settle waits for the answer.
        _game.OpenPath().ClickNode("far").ClickOn("Level_Easy").RunUntil(() => _game.Screen == Screen.Preflight);
        _game.Run(0.2);
        _game.Settle();
    }
}
