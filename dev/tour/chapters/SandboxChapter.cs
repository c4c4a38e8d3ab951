/*
 * Walks through the sandbox in one game, from menu to beat editor to loop editor, so each click
 * relies on the window that the one before it left open.
 */
namespace Corvanta.Tour;

/// <summary>The windows of the sandbox, with the beat clock running.</summary>
internal sealed class SandboxChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        using var game = photographer.NewGame().Load("example-sandbox");
        game.Run(1);
        photographer.Shoot("menu");

        game.ClickOn("Sandbox_EditBeat");
        string[] pattern = ["x.x.x.xx", ".....x..", "..x...x.", "x..xx..."];
        // Zip pairs channels with rows and buttons with characters, and stops at the shorter. The
        // first row clicks buttons 0, 2, 4, 6 and 7.
        foreach (var (channel, steps) in game.Stage.FindAll<EditBeatUI>().Single().channels.Zip(pattern))
        {
            foreach (var (cell, _) in channel.noteButtons.Zip(steps).Where(step => step.Second == 'x'))
            {
                game.ClickOn(cell);
            }
        }

        game.ClickOn("2").Run(0.3);
        photographer.Shoot("beat");

        game.ClickOn("arrow_back").ClickOn("Sandbox_EditLoops").Settle();
        photographer.Shoot("loops");

        game.ClickOn("add").Settle();
        photographer.Shoot("add-loops");

        game.ClickOn("Sandbox_Bass").Settle();
        game.Run(1.5);
        photographer.Shoot("loop-added");
    }
}
