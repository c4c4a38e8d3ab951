/*
 * Opens the debug menu by its key in a game loaded with Dev set, then clicks from window to
 * window, so that each click depends on where the one before it led.
 */
namespace Corvanta.Tour;

/// <summary>The windows of the debug menu, over the path.</summary>
internal sealed class DebugChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        using var game = photographer.NewGame().Load(Scenes.Game, new(Dev: true));
        game.OpenPath(3, 2).Press(Key.D).Run(1);
        photographer.Shoot("menu");

        game.ClickOn("Debug_Config").ClickOn("Dropdown");
        photographer.Shoot("variants");

        // The way back from the configuration window is needed to reach the language button in the
        // menu.
        game.ClickOn("Medium").ClickOn("arrow_back").ClickOn("Debug_Language").ClickOn("Debug_CustomControls").ClickOn("LEVEL 75");
        photographer.Shoot("controls-in-spanish");
    }
}
