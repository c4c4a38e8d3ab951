/*
 * Loads each example scene in a game of its own, clicks its controls by name and takes pictures of
 * the blocks and windows that open. The first game is disposed of before the second starts.
 */
namespace Corvanta.Tour;

/// <summary>The example scenes of the block and window interfaces.</summary>
internal sealed class InterfaceExamplesChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        using (var game = photographer.NewGame().Load("example-blocks"))
        {
            // The same button is clicked twice to stack two collapsed blocks under an expanded
            // one, and the run gives them time to settle.
            game.ClickOn("Example_SpawnCollapsed").ClickOn("Example_SpawnCollapsed").ClickOn("Example_SpawnExpanded").Run(1.2);
            photographer.Shoot("blocks");
        }

        using (var game = photographer.NewGame().Load("example-windows"))
        {
            game.Step();
            photographer.Shoot("cube");
            game.ClickOn("menu").ClickOn("Slider").Run(1);
            photographer.Shoot("window");
            game.ClickOn("Example_Color");
            photographer.Shoot("stacked-window");
        }
    }
}
