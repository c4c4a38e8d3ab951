using static Corvanta.ScreenManager;

namespace Corvanta.Bench;

/// <summary>The longest frames, drawing included, on the way into the busiest level when it is the first one played.</summary>
internal sealed class LoadBenchmark : Benchmark
{
    public override void Run()
    {
        using var timer = new DrawTimer();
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

        Report("load_frame_ms_median", Percentile(frames, 0.5));
        Report("load_frame_ms_max", frames.SkipLast(1).Max());
        Report("level_start_frame_ms", frames[^1]);
    }
}
