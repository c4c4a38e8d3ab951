namespace Corvanta.Bench;

/// <summary>What a frame costs without its drawing, over the busiest level at full quality with every note hit.</summary>
internal sealed class PlayBenchmark : Benchmark
{
    private const int MostFrames = 60 * 600;

    public override void Run()
    {
        using var game = new TestGame().StartLevel("planet.vesper");
        SettingsManager.instance.graphicsQuality = 3;
        ScriptedPlayer.Join(game);
        game.RunToPhase(1);

        var (times, bytes, pauses) = (new List<double>(MostFrames), new List<double>(MostFrames), new List<double>(MostFrames));
        Action step = game.Step;
        Action timedStep = () => times.Add(Milliseconds(step));
        var fullCollections = GC.CollectionCount(2);
        while (game.Song.currentPhase < game.Song.lastPhase)
        {
            var pausedBefore = GC.GetTotalPauseDuration();
            bytes.Add(Allocated(timedStep));
            pauses.Add((GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds);
        }

        Report("gen2_collections", GC.CollectionCount(2) - fullCollections);
        Report("gc_pause_ms_max", pauses.Max());
        Report("update_ms_median", Percentile(times, 0.5));
        Report("update_ms_p99", Percentile(times, 0.99));
        Report("alloc_bytes_per_frame", bytes.Average());
        Report("alloc_bytes_per_frame_median", Percentile(bytes, 0.5));
    }
}
