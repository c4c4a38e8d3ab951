/*
 * Follows one window from its first appearance to standing still, so the order of the steps
 * matters: the first draw and the window's first two frames are timed cold, and only then do
 * repeated frames give the steady cost. Those frames fill a DrawList without rendering it; the
 * real renderer is timed last, on the same stage.
 */
using Corvanta.Harness;

namespace Corvanta.Bench;

/// <summary>What the busiest window costs: the first time its glyphs are drawn, and in each frame while it stands still.</summary>
internal sealed class InterfaceBenchmark : Benchmark
{
    private const int Frames = 300;

    public override void Run()
    {
        using var game = new TestGame().Load(scene =>
        {
            InterfaceScene.Build(scene);
            scene.Add(new SandboxManager());
        });
        var list = new DrawList();
        Report("interface_first_icon_ms", Milliseconds(() => game.Stage.Draw(list)));

        SandboxManager.instance.ShowEditBeat();
        Report("interface_first_window_ms", Milliseconds(() => RunFrames(2)));

        // These 300 frames go unmeasured, so that what the window does on opening is over before
        // the steady figures are taken.
        RunFrames(Frames);
        Report("interface_frame_bytes", Allocated(() => RunFrames(Frames)) / (double)Frames);
        Report("interface_frame_ms", Milliseconds(() => RunFrames(Frames)) / Frames);

        using var timer = new DrawTimer();
        Report("interface_window_draw_ms", timer.FrameMilliseconds(game.Stage));

        void RunFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.Step();
                game.Stage.Draw(list);
            }
        }
    }
}
