using Corvanta.Bench;

// With no arguments every benchmark runs; otherwise the ones named.
var benchmarks = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .Select(Activator.CreateInstance).OfType<Benchmark>()
    .OrderBy(benchmark => benchmark.Name).ToList();

if (args.Except(benchmarks.Select(benchmark => benchmark.Name)).Any())
{
    Console.Error.WriteLine($"The benchmarks are: {string.Join(", ", benchmarks.Select(benchmark => benchmark.Name))}.");
    return 2;
}

benchmarks.FindAll(benchmark => args.Length == 0 || args.Contains(benchmark.Name)).ForEach(benchmark => benchmark.Run());
return 0;
