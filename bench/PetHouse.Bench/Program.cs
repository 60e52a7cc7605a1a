namespace PetHouse.Bench;

/// <summary>
/// Measures the engine and the game: run with no arguments for every benchmark that can run here, or
/// name some (a part of their name) to run only those.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var benchmarks = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface)
            .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
            .Where(b => args.Length == 0 || args.Any(a => b.Name.Contains(a, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(b => b.Name, StringComparer.Ordinal)
            .ToList();
        var report = new BenchReport();
        foreach (var benchmark in benchmarks)
        {
            if (benchmark.NeedsDisplay && !hasDisplay)
            {
                report.Note(benchmark.Name, "skipped: needs a display (run under xvfb-run)");
                continue;
            }
            benchmark.Run(report);
        }
        return 0;
    }
}
