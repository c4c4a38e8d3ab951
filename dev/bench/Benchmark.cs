using System.Diagnostics;

namespace Corvanta.Bench;

/// <summary>The figures of one area of the game. Every subclass is found and run.</summary>
internal abstract class Benchmark
{
    protected const string BusiestLevel = "planet.vesper";

    /// <summary>The class's name in lower case, less "Benchmark".</summary>
    public string Name => GetType().Name.Replace(nameof(Benchmark), "").ToLowerInvariant();

    public abstract void Run();

    protected static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    protected static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The bytes that some work allocates on this thread.</summary>
    protected static long Allocated(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <param name="fraction">0.5 for the median, 0.99 for the 99th percentile.</param>
    protected static double Percentile(IEnumerable<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)((sorted.Count - 1) * fraction)];
    }
}
