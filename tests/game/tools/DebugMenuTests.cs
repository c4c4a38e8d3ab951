/*
 * Opens the developer menu and uses its controls on a running game. The field only creates the
 * game; each test must load it, either through OpenMenu or by itself when it needs other options
 * or an open level. Results are read from the managers' static instances, so they show what the
 * game itself sees and not just what the menu displays.
 */
using ConfigSystem;
using PathSystem;
using UserInterface_Old;
using VariantSystem;

namespace Corvanta.Tests;

public sealed class DebugMenuTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// The -1 is the fallback for a missing value, which no test here expects, so a lost setting
    /// cannot pass for a real one.
    /// </summary>
    private static float Lod => ConfigManager.instance.Float("general.lod", -1);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void The_key_and_the_four_finger_tap_open_the_menu_only_for_a_developer(bool dev, int windows)
    {
        _game.Load(Scenes.Game, new(Dev: dev)).OpenPath().Press(Key.D);
        // The tap comes while the window from the key is still open, so a developer ends with 2
        // windows and anyone else with 0.
        Array.ForEach([1, 2, 3, 4], finger => _game.TouchDown(finger, new(5, 5)));
        _game.TouchUp(4);
        Assert.Equal(windows, UIManager.instance.numWindows);
    }

    [Fact]
    public void A_variant_chosen_in_the_menu_changes_the_running_game()
    {
        OpenMenu().ClickOn("Debug_Config");
        var dropdown = _game.Stage.FindAll<Dropdown>().Single();
        Assert.Equal(("Low", 7), (dropdown.button.label.Text, Lod));

        _game.ClickOn("Dropdown").ClickOn("Medium");
        Assert.Equal(3, Lod);
        // Unticking takes the variant away and disables the dropdown. Ticking again must restore
        // 3, the value of Medium, and not the 7 from the start.
        _game.ClickOn("Checkbox");
        Assert.Equal((null, false), (VariantManager.instance.GetVariant("lod"), dropdown.button.Interactable));
        _game.ClickOn("Checkbox");
        Assert.Equal(3, Lod);

        // Leaves the page and opens it again, which must not leave a second copy of its rows
        // behind.
        _game.ClickOn("arrow_back").ClickOn("Debug_Config");
        Assert.Single(_game.Stage.FindAll<VariantTestUI>());
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_language_button_translates_what_is_on_the_screen()
    {
        OpenMenu().ClickOn("Debug_Language");
        Assert.Equal("Depuración", _game.Stage.FindAll<UIWindow>().Single().title);
    }

    [Fact]
    public void A_level_button_completes_the_open_level_with_its_score()
    {
        _game.Load(Scenes.Game, new(Dev: true)).OpenPath(3);
        var id = PathManager.instance.nodes[1].resource.id;
        _game.EnterLevel(id).Press(Key.D).Run(0.3);
        _game.ClickOn("Debug_CustomControls").ClickOn("LEVEL 75");

        // The 75 on the button is stored as the fraction 0.75 and no window is left open, while
        // the block for the end of the level may come later and is waited for.
        Assert.Equal((0.75f, 0), (LevelUserData.Get(id).bestScoreEasy, UIManager.instance.numWindows));
        _game.RunUntil(() => LevelManager.instance.currentLevelEndUIBlock is not null);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_other_controls_do_their_work_and_the_game_outlives_their_exceptions()
    {
        OpenMenu().ClickOn("Debug_CustomControls").ClickOn("LEVEL 100");
        Assert.Contains(_game.Stage.FindAll<Label>(), label => label.Text == "No level is open.");

        _game.ClickOn("RESET DATA");
        Assert.Equal(0, LevelUserData.Get(PathManager.instance.nodes[0].resource.id).starsEarned);

        var nodes = PathManager.instance.numNodes;
        _game.ClickOn("DEMO LEVELS").ClickOn("FETCH CONFIG").ClickOn("Validate Ads Integration").ClickOn("Ratings Request");
        Assert.NotEqual(nodes, PathManager.instance.numNodes);
        Assert.NotNull(_game.FrontBlock);
        Assert.Empty(_game.Errors);

        // Force Crash and Non-Fatal account for the two errors. The label from PLACEHOLDER,
        // clicked last, proves that the menu still answers after them.
        _game.ClickOn("Force Crash").ClickOn("Non-Fatal").ClickOn("PLACEHOLDER");
        Assert.Equal(2, _game.Errors.Count());
        Assert.Contains(_game.Stage.FindAll<Label>(), label => label.Text == "Unused Button");
    }

    /// <summary>
    /// Loads as a developer, since the key does nothing for others, and returns the game so that
    /// clicks can be chained.
    /// </summary>
    private TestGame OpenMenu()
    {
        _game.Load(Scenes.Game, new(Dev: true)).OpenPath(3).Press(Key.D).Run(0.3);
        return _game;
    }
}
