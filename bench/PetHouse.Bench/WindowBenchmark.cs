using System.Diagnostics;
using System.Globalization;

namespace PetHouse.Bench;

/// <summary>
/// The real window on the busy scene (this program started again with <see cref="Program.WindowFlag"/>),
/// in a fresh process each time as a player starts it: time from process start to the first frame,
/// then the mean frame time (drawing without waiting for the display's refresh) and what a steady
/// frame allocates, as the window's --timings prints them.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int Runs = 3;
    private const string Frames = "600";

    public string Name => "window-frame";
    public bool NeedsDisplay => true;

    public void Run(BenchReport report)
    {
        var app = typeof(Program).Assembly.Location;
        var timings = new List<Dictionary<string, double>>();
        for (int i = 0; i < Runs; i++)
        {
            var configDirectory = Directory.CreateTempSubdirectory("pethouse-bench-").FullName;
            var output = RunProcess("dotnet", [app, Program.WindowFlag, "--frames", Frames, "--timings", "--mute", "--config-dir", configDirectory]);
            timings.Add(ParseTimings(output));
        }
        report.Note(Name, $"busy scene in a {Environment.GetEnvironmentVariable("DISPLAY")} window, {Frames} frames, median of {Runs} runs");
        report.Figure(Name, "time to first frame", Median(timings, "first-frame"), "ms");
        report.Figure(Name, "frame time", Median(timings, "mean-frame"), "ms");
        report.Figure(Name, "allocated per frame", Median(timings, "allocated-per-frame"), "bytes");
    }

    /// <summary>Lines such as "timing: mean-frame = 3.120 ms".</summary>
    private static Dictionary<string, double> ParseTimings(string output)
    {
        var figures = new Dictionary<string, double>();
        foreach (var line in output.Split('\n'))
        {
            if (!line.StartsWith("timing: ", StringComparison.Ordinal)) continue;
            var parts = line["timing: ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 3 && double.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) figures[parts[0]] = value;
        }
        return figures;
    }

    private static double Median(List<Dictionary<string, double>> runs, string name)
    {
        var values = runs.Select(r => r.TryGetValue(name, out var v) ? v : double.NaN).Order().ToArray();
        return values[values.Length / 2];
    }

    private static string RunProcess(string program, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        // No sound device is needed to measure frames, and a real one would add its start-up to the first frame.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"'{program} {string.Join(' ', start.ArgumentList)}' failed ({process.ExitCode}): {errors.Result}{output.Result}");
        return output.Result;
    }
}
