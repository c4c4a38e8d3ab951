/*
 * Replays short sequences of play on a freshly loaded game and checks the state each leaves
 * behind. xUnit makes a new instance for each test, so the field initialiser gives every test its
 * own game. Dispose also asserts that no error was logged, so a test can fail there after its own
 * assertions have passed.
 */
using PrivacySystem;
using static Corvanta.ScreenManager;

namespace Corvanta.Tests;

/// <summary>What the random player has run into, each by the shortest way.</summary>
public sealed class MishapTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load();

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    [Fact]
    public void Turning_back_early_in_the_preflight_brings_the_music_back_to_its_full_volume()
    {
        _game.OpenPath().ClickNode("planet.aubade").ClickOn("Level_Play").RunUntil(() => _game.Screen == Screen.Preflight);

        _game.Press(Key.Escape).RunToScreen(Screen.Path).Run(3);

        _game.ExpectCalmPath();
    }

    [Fact]
    public void Home_has_its_controls_again_after_it_was_left_with_a_window_open()
    {
        MenuManager.instance.ShowMainMenu();
        // The window is still open when the screen changes and is closed only on the map; closing
        // it first would make this an ordinary trip.
        ScreenManager.instance.ChangeScreen(Screen.Map);
        UserInterface_Old.UIManager.instance.CloseUI();
        ScreenManager.instance.ChangeScreen(Screen.Home);
        _game.Run(6);

        Assert.Equal(Screen.Path, _game.OpenPath().Screen);
    }

    [Fact]
    public void The_first_frames_of_a_block_and_of_a_level_can_be_drawn()
    {
        _game.OpenPath().Node("planet.aubade").Select();
        _game.ExpectFinitePicture(new());

        _game.RunToBlock(LevelTutorialStartUI.Template).ClickOn("Level_Play").RunUntil(() => _game.Screen == Screen.Level);
        _game.ExpectFinitePicture(new());
    }

    [Fact]
    public void The_privacy_setting_uncovers_a_consent_prompt_that_is_open_already()
    {
        // This round leaves the prompt open. The second opens the settings over it, so the same
        // button must bring the prompt to the front.
        _game.OpenPath().OpenSettings().ClickOn("Settings_Privacy");

        _game.OpenSettings().ClickOn("Settings_Privacy");

        Assert.Equal(PrivacyManager.PromptTemplate, _game.FrontBlock);
    }

    [Fact]
    public void In_a_low_wide_window_the_call_to_play_is_still_on_the_display()
    {
        _game.Stage.Display.Resize(2400, 500);
        _game.Run(6);

        Assert.Contains(_game.ReachableControls(), control => control.GameObject.Name == "Home_Play");
    }
}
