/*
 * Plays the busiest level through its phases and records one Frame for every step, then reduces
 * the list to maxima, percentiles and averages. Only the step is timed, while allocations and
 * collector pauses are taken over the step and the filling of the draw list together.
 */
namespace Corvanta.Bench;

/// <summary>What a frame costs without its drawing, over the busiest level at full quality with every note hit.</summary>
internal sealed class PlayBenchmark : Benchmark
{
    /// <summary>
    /// Room for 36,000 frames is taken up front, so that growing the list does not add garbage to
    /// the collections being counted.
    /// </summary>
    private const int MostFrames = 60 * 600;

    public override void Run()
    {
        var (frames, list) = (new List<Frame>(MostFrames), new DrawList());
        using var game = PlayersGame.Start(quality: 3);
        game.OpenWholePath().FlyTo(BusiestLevel).RunToScreen(ScreenManager.Screen.Level);
        game.Stage.Draw(list);

        // The delegate is made once, because making it inside the loop would allocate in every
        // frame and be counted as the game's own.
        Action step = game.Step;
        var fullCollections = GC.CollectionCount(2);
        while (game.Song.currentPhase < game.Song.lastPhase)
        {
            var (bytes, paused) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration());
            var spawns = PoolManager.instance.numSpawns;
            var update = Milliseconds(step);

            // What the drawing allocates counts too, though its time does not.
            game.Stage.Draw(list);
            frames.Add(new(
                update,
                (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - bytes,
                PoolManager.instance.numSpawns > spawns,
                list.Batches.Length));
        }

        // Frames in which the pool spawned nothing are judged apart, so that an allocation in
        // ordinary play is not hidden among those of spawning. If 30 of 1,000 such frames
        // allocate, the percentage is 3.
        var quiet = frames.FindAll(frame => !frame.Spawned);
        Report("gen2_collections", GC.CollectionCount(2) - fullCollections);
        Report("gc_pause_ms_max", frames.Max(frame => frame.PauseMilliseconds));
        Report("draw_calls_max", frames.Max(frame => frame.DrawCalls));
        Report("update_ms_median", Percentile(frames.Select(frame => frame.UpdateMilliseconds), 0.5));
        Report("update_ms_p99", Percentile(frames.Select(frame => frame.UpdateMilliseconds), 0.99));
        Report("update_ms_max", frames.Max(frame => frame.UpdateMilliseconds));
        Report("alloc_bytes_per_frame", frames.Average(frame => frame.Bytes));
        Report("alloc_bytes_per_frame_without_spawn", quiet.Average(frame => frame.Bytes));
        Report("allocating_frames_without_spawn_percent", 100.0 * quiet.Count(frame => frame.Bytes > 0) / quiet.Count);
    }

    private readonly record struct Frame(
        double UpdateMilliseconds, double PauseMilliseconds, long Bytes, bool Spawned, int DrawCalls);
}
