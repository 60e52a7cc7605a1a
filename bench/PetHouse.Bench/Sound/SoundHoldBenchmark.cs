using System.Globalization;
using PetHouse.Bench.Window;

namespace PetHouse.Bench.Sound;

/// <summary>
/// Whether the sound plays on through slow frames: the real window in the main room, its sound stream
/// open all along, for ten minutes (PETHOUSE_BENCH_MINUTES sets another length), with a frame held
/// back by 20 to 100 ms every half second to two seconds (--hold-frames), drawn as fast as the machine
/// goes (--timings). Counts the gaps the sound device met, that is, the times it ran out of audio.
/// </summary>
public sealed class SoundHoldBenchmark : IBenchmark
{
    private const string MinutesVariable = "PETHOUSE_BENCH_MINUTES";
    private const double DefaultMinutes = 10;

    public string Name => "sound-hold";
    public string Description => $"ten minutes of the window with frames held back by up to 100 ms: gaps in the sound ({MinutesVariable} sets the minutes)";
    public bool NeedsDisplay => true;

    public void Run(BenchReport report)
    {
        var minutes = double.TryParse(Environment.GetEnvironmentVariable(MinutesVariable), NumberStyles.Float, CultureInfo.InvariantCulture, out var given) && given > 0 ? given : DefaultMinutes;
        using var server = PrivateSoundServer.Start();
        var environment = server.ClientEnvironment;
        environment["XDG_CACHE_HOME"] = Directory.CreateTempSubdirectory("pethouse-bench-cache-").FullName;
        const string settings = """{"Sound":1,"MyCoins":100}""";
        var length = TimeSpan.FromMinutes(minutes);
        var run = WindowRun.Start(WindowRun.GameApp, ["--scene", "MainRoom", "--timings", "--hold-frames", "--config-dir", WindowRun.ConfigFolder(settings)], environment,
            process =>
            {
                process.WaitForExit(length);
                WindowRun.Terminate(process);
            },
            longest: length + TimeSpan.FromMinutes(2));
        report.Note(Name, $"{minutes:0.#} minutes in the main room, drawing as fast as the machine goes");
        report.Figure(Name, "frames held back", run["frames-held"], "frames");
        report.Figure(Name, "longest hold", run["longest-hold"], "ms");
        report.Figure(Name, "gaps the device met", run["sound-underruns"], "gaps");
        report.Figure(Name, "10 ms blocks queued at the end", run["sound-queue"], "blocks");
    }
}
