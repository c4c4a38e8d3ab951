namespace Corvanta.Bench;

/// <summary>What drawing costs on this machine before the game draws anything: the yardstick for the other figures.</summary>
internal sealed class FillBenchmark : Benchmark
{
    public override void Run()
    {
        using var timer = new DrawTimer();
        using var fill = new FillGauge(timer);
        Report("fill_ms", fill.Sample(41).Milliseconds);
        using var stage = new Stage();
        Report("empty_frame_ms", timer.FrameMilliseconds(stage));
    }
}
