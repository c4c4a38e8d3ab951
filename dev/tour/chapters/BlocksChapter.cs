/*
 * Takes three pictures of a single game on the path, each building on the state the last one left.
 * Two touches are held for the markers, then four modal blocks are stacked and shown over the
 * veil, and the same stack is shown again over the blur.
 */
using DemoTouches;
using UserInterface;

namespace Corvanta.Tour;

/// <summary>Stacked blocks and tiles over both kinds of blur, and the touch markers.</summary>
internal sealed class BlocksChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        using var game = photographer.NewGame().Load().OpenPath(5, 4, 3);
        DemoTouchesManager.instance.isEnabled = true;
        var middle = game.Stage.Display.Size / 2;
        game.TouchDown(1, middle + new Vector2(-170, -140)).TouchDown(2, middle + new Vector2(190, -200)).Run(0.3);
        photographer.Shoot("touch-markers");
        // Both touches are still down from the first picture and would otherwise be held while the
        // blocks open.
        game.Stage.Input.ReleaseAll();

        Show(CreditsUI.Template, UIBlock.State.Collapsed);
        Show(ExitMessageUI.Template, UIBlock.State.Collapsed);
        Show(CreditsUI.Template, UIBlock.State.Expanded);
        Show(ExitMessageUI.Template, UIBlock.State.Expanded);
        game.Run(JourneyDriving.Animation);
        photographer.Shoot("over-veil");

        SettingsManager.instance.graphicsQuality = 3;
        ViewportSystem.ViewportManager.instance.backgroundBlurScale = 1;
        // One step lets the game run with the new settings before the picture is drawn.
        game.Step();
        photographer.Shoot("over-blur");

        static void Show(string template, UIBlock.State state) =>
            UIBlock.SpawnAndShow<UIBlock>(template, state, modal: true, collapsible: true);
    }
}
