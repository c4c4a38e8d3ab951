using System.Diagnostics;
using Corvanta.Bench;
using Corvanta.Desktop;

NativeHeap.Arrange(); // As the game does.

// With no arguments every benchmark runs; otherwise the ones named.
var benchmarks = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .Select(Activator.CreateInstance).OfType<Benchmark>()
    .ToDictionary(benchmark => benchmark.Name);

if (args.Except(benchmarks.Keys).Any())
{
    Console.Error.WriteLine($"The benchmarks are: {string.Join(", ", benchmarks.Keys.Order())}.");
    return 2;
}

if (args is [var only])
{
    benchmarks[only].Run();
    return 0;
}

// Each has a process of its own, so that none finds its code compiled, or its memory taken, by another.
var failed = false;
foreach (var name in args.Length > 0 ? args : [.. benchmarks.Keys.Order()])
{
    using var process = Process.Start(Path.Join(AppContext.BaseDirectory, "Corvanta.Bench"), name);
    process.WaitForExit();
    failed |= process.ExitCode != 0;
}

return failed ? 1 : 0;
