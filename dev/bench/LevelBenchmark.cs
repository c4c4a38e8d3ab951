namespace Corvanta.Bench;

/// <summary>What it costs to draw the busiest level at quality 1, sampled from its first note to its last.</summary>
internal sealed class LevelBenchmark : Benchmark
{
    private const double SecondsBetweenSamples = 2.1;

    public override void Run()
    {
        using var timer = new DrawTimer();
        var fill = timer.FillMilliseconds();
        var frames = SampleFrames(timer);
        fill = (fill + timer.FillMilliseconds()) / 2;
        Report("frame_ms", Percentile(frames, 0.5));
        Report("frame_over_fill", Percentile(frames, 0.5) / fill);
        Report("frame_over_fill_p95", Percentile(frames, 0.95) / fill);
    }

    private static List<double> SampleFrames(DrawTimer timer)
    {
        using var game = PlayersGame.Start(quality: 1).OpenWholePath().FlyTo(BusiestLevel).RunToPhase(1);
        List<double> samples = [];
        while (game.Song.currentPhase < game.Song.lastPhase)
        {
            game.Run(SecondsBetweenSamples);
            samples.Add(timer.FrameMilliseconds(game.Stage, repeats: 5));
        }

        return samples;
    }
}
