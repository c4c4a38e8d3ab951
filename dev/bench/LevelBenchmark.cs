namespace Corvanta.Bench;

/// <summary>What it costs to draw the busiest level at quality 1, sampled from its first note to its last.</summary>
internal sealed class LevelBenchmark : Benchmark
{
    private const double SecondsBetweenSamples = 2.1;

    /// <summary>Before and after the song; and a few more after each sample of its frames.</summary>
    private const int FillSamples = 15;

    public override void Run()
    {
        using var timer = new DrawTimer();
        using var fill = new FillGauge(timer).Sample(FillSamples);
        var frames = SampleFrames(timer, fill);
        var fillMs = fill.Sample(FillSamples).Milliseconds;
        Report("frame_ms", Percentile(frames, 0.5));
        Report("frame_over_fill", Percentile(frames, 0.5) / fillMs);
        Report("frame_over_fill_p95", Percentile(frames, 0.95) / fillMs);
    }

    private static List<double> SampleFrames(DrawTimer timer, FillGauge fill)
    {
        using var game = PlayersGame.Start(quality: 1).OpenWholePath().FlyTo(BusiestLevel).RunToPhase(1);
        List<double> samples = [];
        while (game.Song.currentPhase < game.Song.lastPhase)
        {
            game.Run(SecondsBetweenSamples);
            samples.Add(timer.FrameMilliseconds(game.Stage, repeats: 5));
            fill.Sample(3);
        }

        return samples;
    }
}
