namespace PetHouse.Bench.Window;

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
    public string Description => "the busy scene (200 sprites, 30 interface elements) in the real window: first frame, frame time, bytes a frame";
    public bool NeedsDisplay => true;

    public void Run(BenchReport report)
    {
        var app = typeof(Program).Assembly.Location;
        // No sound device is needed to measure frames, and a real one would add its start-up to the first frame.
        var silent = new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" };
        var runs = Enumerable.Range(0, Runs)
            .Select(_ => WindowRun.Start(app, [Program.WindowFlag, "--frames", Frames, "--timings", "--mute", "--config-dir", WindowRun.ConfigFolder("{}")], silent))
            .ToList();
        report.Note(Name, $"busy scene in a {Environment.GetEnvironmentVariable("DISPLAY")} window, {Frames} frames, median of {Runs} runs");
        report.Figure(Name, "time to first frame", WindowRun.Median(runs, "first-frame"), "ms");
        report.Figure(Name, "frame time", WindowRun.Median(runs, "mean-frame"), "ms");
        report.Figure(Name, "allocated per frame", WindowRun.Median(runs, "allocated-per-frame"), "bytes");
    }
}
