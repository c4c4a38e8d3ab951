using System.Diagnostics;
using PathSystem;
using static Corvanta.ScreenManager;

namespace Corvanta.Bench;

/// <summary>
/// The memory of the whole process, OpenGL and decoded music included, over fifty levels played from start to end at full
/// quality. The fifth and the fiftieth are the busiest level; the others follow the path.
/// </summary>
internal sealed class MemoryBenchmark : Benchmark
{
    private const int Levels = 50;
    private const int WarmLevels = 5;
    private const int FramesPerPicture = 600;
    private const double Megabyte = 1 << 20;

    public override void Run()
    {
        using var timer = new DrawTimer();
        using var game = PlayersGame.Start(quality: 3, timer.Renderer).OpenWholePath();
        game.FrameLength = () => 1.0 / 30;
        game.Stage.Log.Written -= game.LogEntries.Add; // The executable keeps no log in memory.
        game.Stepped += () =>
        {
            if (game.Stage.Time.FrameCount % FramesPerPicture == 0)
            {
                timer.Draw(game.Stage);
            }
        };

        var path = PathManager.instance.nodes.Select(node => node.resource.id).ToList();
        var used = Enumerable.Range(1, Levels)
            .Select(count => Play(game, count is WarmLevels or Levels ? BusiestLevel : path[(count - 1) % path.Count]))
            .ToList();

        var (warm, last) = (used[WarmLevels - 1], used[^1]);
        Report("memory_mb_peak", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        Report("memory_growth_percent", (last.Process / warm.Process - 1) * 100);
        Report("heap_mb", last.Heap / Megabyte);
        Report("heap_growth_percent", (last.Heap / warm.Heap - 1) * 100);
    }

    /// <returns>The bytes in use at the end of the song.</returns>
    private static (double Process, double Heap) Play(TestGame game, string id)
    {
        game.FlyTo(id).RunToCompletion().Run(3);
        (double, double) used = (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));

        LevelManager.instance.FinishLevel();
        game.RunToScreen(Screen.Path);
        return used;
    }
}
