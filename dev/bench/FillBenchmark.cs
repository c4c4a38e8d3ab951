namespace Corvanta.Bench;

/// <summary>What drawing costs on this machine before the game draws anything: the yardstick for the other figures.</summary>
internal sealed class FillBenchmark : Benchmark
{
    public override void Run()
    {
        using var timer = new DrawTimer();
        Report("fill_ms", timer.FillMilliseconds());
        using var stage = new Stage();
        Report("empty_frame_ms", timer.FrameMilliseconds(stage));
    }
}
