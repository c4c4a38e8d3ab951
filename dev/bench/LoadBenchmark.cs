using static Corvanta.ScreenManager;

namespace Corvanta.Bench;

/// <summary>The longest frames, drawing included, on the way into the busiest level when it is the first one played.</summary>
internal sealed class LoadBenchmark : Benchmark
{
    /// <summary>Before the game starts, and again once the level has: each frame on the way is seen only once.</summary>
    private const int FillSamples = 15;

    public override void Run()
    {
        using var timer = new DrawTimer();
        using var fill = new FillGauge(timer).Sample(FillSamples);
        var frames = FramesIntoLevel(timer);
        var fillMs = fill.Sample(FillSamples).Milliseconds;
        var (longest, levelStart) = (frames.SkipLast(1).Max(), frames[^1]);
        Report("load_frame_ms_median", Percentile(frames, 0.5));
        Report("load_frame_ms_max", longest);
        Report("load_frame_max_over_fill", longest / fillMs);
        Report("level_start_frame_ms", levelStart);
        Report("level_start_frame_over_fill", levelStart / fillMs);
    }

    /// <returns>The frames of the preflight screen, and last the one in which the level starts.</returns>
    private static List<double> FramesIntoLevel(DrawTimer timer)
    {
        using var game = PlayersGame.Start(quality: 3, timer.Renderer);
        timer.Draw(game.Stage);
        game.OpenWholePath().ClickNode(BusiestLevel);
        timer.Draw(game.Stage);
        game.ClickOn("Level_Easy").RunUntil(() => game.Screen == Screen.Preflight);

        // The frames in which the screen changes are hidden by the loading overlay, and are counted apart.
        timer.Draw(game.Stage);
        List<double> frames = [];
        while (game.Screen == Screen.Preflight)
        {
            frames.Add(Milliseconds(() =>
            {
                game.Step();
                timer.Draw(game.Stage);
            }));
        }

        return frames;
    }
}
