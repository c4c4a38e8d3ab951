namespace Corvanta.Bench;

/// <summary>What it costs to draw the busiest level, sampled from its first note to its last explosion.</summary>
internal sealed class LevelBenchmark : Benchmark
{
    private const double SecondsBetweenSamples = 2.1;

    public override void Run()
    {
        using var timer = new DrawTimer();
        var drawCalls = Sample(quality: 3, stage =>
        {
            timer.Renderer.Draw(stage);
            return timer.Renderer.DrawCalls;
        });
        Report("draw_calls_max", drawCalls.Max());

        var fill = timer.FillMilliseconds();
        var frames = Sample(quality: 1, stage => timer.FrameMilliseconds(stage, repeats: 5));
        fill = (fill + timer.FillMilliseconds()) / 2;
        Report("frame_ms", Percentile(frames, 0.5));
        Report("frame_over_fill", Percentile(frames, 0.5) / fill);
        Report("frame_over_fill_p95", Percentile(frames, 0.95) / fill);
    }

    private static List<double> Sample(int quality, Func<Stage, double> measure)
    {
        using var game = new TestGame().StartLevel(BusiestLevel);
        SettingsManager.instance.graphicsQuality = quality;
        ScriptedPlayer.Join(game);
        game.RunToPhase(1);

        List<double> samples = [];
        while (game.Song.currentPhase < game.Song.lastPhase)
        {
            game.Run(SecondsBetweenSamples);
            samples.Add(measure(game.Stage));
        }

        return samples;
    }
}
