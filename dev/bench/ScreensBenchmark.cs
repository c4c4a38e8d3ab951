/*
 * Takes one game through Home, the path, the start panel and preflight, measuring at each stop.
 * The measuring itself steps the game, so every screen is reached from wherever the one before was
 * left.
 */
namespace Corvanta.Bench;

/// <summary>What the screens around the levels cost to run and to draw.</summary>
internal sealed class ScreensBenchmark : Benchmark
{
    private const int Frames = 120;

    public override void Run()
    {
        using var timer = new DrawTimer();
        using var fill = new FillGauge(timer);
        using var game = new TestGame().Load();
        game.Run(4);
        Measure("home");

        game.OpenPath(5, 4, 3, 5, 2, 4, 3).MoveMouse(new(640, 360)).Run(4);
        Measure("path");
        game.ClickNode("planet.tessaly");
        Measure("start_panel");
        game.ClickOn("Level_Easy").RunToScreen(ScreenManager.Screen.Preflight);
        // Preflight gives way to the level as the game is stepped, so it gets 30 frames instead of
        // 120.
        Measure("preflight", frames: Frames / 4);

        void Measure(string screen, int frames = Frames)
        {
            // Warming and timing only draw the screen as it stands; the game moves on in the loop
            // below.
            timer.Warm(game.Stage);
            Report($"{screen}_frame_over_fill", fill.FillsPerFrame(game.Stage));
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
            }

            Report($"{screen}_bytes_per_frame", (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames);
        }
    }
}
