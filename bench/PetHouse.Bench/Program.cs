using PetHouse.Bench.Busy;
using PetHouse.Desktop.Hosting;

namespace PetHouse.Bench;

/// <summary>
/// Measures the engine and the game: run with no arguments for every benchmark that can run here, or
/// name some (a part of their name) to run only those. With <see cref="WindowFlag"/> first it is
/// instead the busy scene in a real window, with the window's own options after it.
/// </summary>
public static class Program
{
    public const string WindowFlag = "--busy-window";

    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == WindowFlag)
            return DesktopHost.Launch(args[1..], world => world.Scenes.Register(nameof(BusyScene), () => new BusyScene()), nameof(BusyScene));
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var all = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface)
            .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
            .OrderBy(b => b.Name, StringComparer.Ordinal)
            .ToList();
        if (args.Any(a => a is "--help" or "-h"))
        {
            Console.WriteLine(Usage(all));
            return 0;
        }
        var unknown = args.Where(a => !all.Any(b => b.Name.Contains(a, StringComparison.OrdinalIgnoreCase))).ToList();
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine($"no benchmark is called {string.Join(" or ", unknown.Select(a => $"'{a}'"))}.\n\n{Usage(all)}");
            return 2;
        }
        var benchmarks = all.Where(b => args.Length == 0 || args.Any(a => b.Name.Contains(a, StringComparison.OrdinalIgnoreCase))).ToList();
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

    private static string Usage(IReadOnlyList<IBenchmark> all) =>
        "usage: PetHouse.Bench [NAME ...]   (no name: every benchmark that can run here; a name may be a part of one)\n\n" +
        string.Join("\n", all.Select(b => $"  {b.Name,-22} {(b.NeedsDisplay ? "[window] " : "")}{b.Description}"));
}
