namespace PetHouse.Bench.Window;

/// <summary>
/// The game's window beside a bare MonoGame program in the same run: rounds of the bare program then
/// every scene of the game, each a fresh process, so that a busy machine weighs on both alike. Prints
/// each scene's first frame, frame time, bytes a frame and peak memory, and the ratios to the bare
/// program's; then the first start of a build (no sound cache) to the title.
/// </summary>
public sealed class BareComparisonBenchmark : IBenchmark
{
    private const int Rounds = 3;
    private const string Frames = "900";
    private const string Settings = """{"Sound":1,"MyCoins":5000,"Ads.Disabled":1}""";

    /// <summary>The splash first, the busiest room second: the ratios the game is held to are theirs.</summary>
    public static readonly string[] Scenes =
    [
        "SplashScene", "MainRoom", "MainScene", "BathRoom", "BedRoom", "PlayGround", "Gym", "Texture", "MiniGamesScene", "FreeCoinsScene",
        "MiniGame1", "MiniGame2", "MiniGame3_MenuScene", "MiniGame4", "MiniGame5_mainMenu",
    ];

    public string Name => "window-vs-bare";
    public string Description => "every scene's window beside a bare MonoGame program in the same run: first frame, frame time, bytes a frame, peak memory, ratios";
    public bool NeedsDisplay => true;

    public void Run(BenchReport report)
    {
        var sound = SoundEnvironment();
        var cache = Directory.CreateTempSubdirectory("pethouse-bench-cache-").FullName;
        var environment = new Dictionary<string, string>(sound) { ["XDG_CACHE_HOME"] = cache };
        var font = WindowRun.Font();
        // A first run fills the sound cache, so that the rounds measure the game as players start it after its first time.
        WindowRun.Start(WindowRun.GameApp, ["--scene", "MainScene", "--frames", "60", "--config-dir", WindowRun.ConfigFolder(Settings)], environment);

        var bare = new List<WindowRun>();
        var game = Scenes.ToDictionary(scene => scene, _ => new List<WindowRun>());
        for (int round = 0; round < Rounds; round++)
        {
            bare.Add(WindowRun.Start(WindowRun.BareApp, [Frames, font], sound));
            foreach (var scene in Scenes.Where(game.ContainsKey))
            {
                try
                {
                    game[scene].Add(WindowRun.Start(WindowRun.GameApp, ["--scene", scene, "--timings", "--frames", Frames, "--config-dir", WindowRun.ConfigFolder(Settings)], environment));
                }
                catch (InvalidOperationException e) when (round == 0)
                {
                    report.Note(Name, $"{scene} left out: {e.Message.Split('\n')[0]}");
                    game.Remove(scene);
                }
            }
        }

        report.Note(Name, $"{Rounds} rounds, {Frames} frames a run, medians; sound: {(sound.ContainsKey("PULSE_SERVER") ? "the sound server given" : "a silent device")}");
        double bareFirst = WindowRun.Median(bare, "first-frame"), bareFrame = WindowRun.Median(bare, "mean-frame");
        report.Figure(Name, "bare first frame", bareFirst, "ms");
        report.Figure(Name, "bare frame time", bareFrame, "ms");
        report.Figure(Name, "bare allocated per frame", WindowRun.Median(bare, "allocated-per-frame"), "bytes");
        report.Figure(Name, "bare peak memory", WindowRun.Median(bare, "peak-memory"), "MB");
        foreach (var (scene, runs) in game)
        {
            double first = WindowRun.Median(runs, "first-frame"), frame = WindowRun.Median(runs, "mean-frame");
            report.Figure(Name, $"{scene} first frame", first, "ms");
            report.Figure(Name, $"{scene} first frame / bare", first / bareFirst, "x");
            report.Figure(Name, $"{scene} frame time", frame, "ms");
            report.Figure(Name, $"{scene} frame time / bare", frame / bareFrame, "x");
            report.Figure(Name, $"{scene} allocated per frame", WindowRun.Median(runs, "allocated-per-frame"), "bytes");
            report.Figure(Name, $"{scene} peak memory", WindowRun.Median(runs, "peak-memory"), "MB");
        }

        var coldCache = Directory.CreateTempSubdirectory("pethouse-bench-cold-").FullName;
        var cold = WindowRun.Start(WindowRun.GameApp, ["--scene", "MainScene", "--timings", "--frames", "120", "--config-dir", WindowRun.ConfigFolder(Settings)],
            new Dictionary<string, string>(sound) { ["XDG_CACHE_HOME"] = coldCache });
        report.Figure(Name, "first start of a build to the title", cold["first-frame"], "ms");
        report.Figure(Name, "first start of a build, peak memory", cold["peak-memory"], "MB");
        Directory.Delete(coldCache, recursive: true);
        Directory.Delete(cache, recursive: true);
    }

    /// <summary>The sound server in PULSE_SERVER when one is given, else a silent device for both programs alike.</summary>
    public static Dictionary<string, string> SoundEnvironment() =>
        Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 } server
            ? new Dictionary<string, string> { ["PULSE_SERVER"] = server }
            : new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" };
}
