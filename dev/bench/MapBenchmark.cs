/*
 * Walks down the celestial map one click at a time, from the universe to a planet, and takes the
 * same figures at each depth. Each click starts from the view that the one before it opened, so
 * the names must stay in this order.
 */
namespace Corvanta.Bench;

/// <summary>What the celestial map costs to build, and to run and draw at each depth.</summary>
internal sealed class MapBenchmark : Benchmark
{
    private const int Frames = 120;

    public override void Run()
    {
        using var timer = new DrawTimer();
        using var fill = new FillGauge(timer);
        using var game = new TestGame().OpenMap();
        // The sum stands for one universe and two galaxies, though only one galaxy is built and
        // its time doubled.
        Report("map_build_ms", Milliseconds(() => game.Stage.Templates["Map/Bodies/Universe"].Instantiate(active: false))
            + 2 * Milliseconds(() => game.Stage.Templates["Map/Bodies/Galaxy"].Instantiate(active: false)));

        Measure("universe");
        foreach (var (depth, name) in new[] { ("galaxy", "The Cradle"), ("system", "Matins"), ("planet", "Aubade") })
        {
            game.ClickMapNode(name);
            Measure(depth);
        }

        void Measure(string depth)
        {
            timer.Warm(game.Stage);
            Report($"map_{depth}_fills", fill.FillsPerFrame(game.Stage));
            Report($"map_{depth}_draw_calls", timer.Renderer.DrawCalls);
            Report($"map_{depth}_frame_bytes", Allocated(() => game.Run(Frames / 60.0)) / (double)Frames);
        }
    }
}
