using PlatformBench;

// Runs every benchmark in this program, or only those named on the command line.
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsInterface: false, IsAbstract: false })
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name, StringComparer.Ordinal)
    .Where(b => args.Length == 0 || args.Contains(b.Name))
    .ToList();

if (benchmarks.Count == 0)
{
    Console.Error.WriteLine($"No benchmark matches '{string.Join(' ', args)}'.");
    return 2;
}
foreach (var benchmark in benchmarks) benchmark.Run(Console.Out);
return 0;
