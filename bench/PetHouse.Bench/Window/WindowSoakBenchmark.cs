using System.Diagnostics;
using System.Globalization;

namespace PetHouse.Bench.Window;

/// <summary>
/// The real window played at random for minutes, over the rooms and the shell, warm: presses on the
/// scene's buttons, taps and drags anywhere in the game area, and the back key, a few a second. The
/// resident memory is read from the system as it goes, and its peak is what is reported, with the
/// highest the memory stood in each scene. A mini game entered by chance is left with the back key;
/// nothing that quits the game is pressed, and addresses the game opens go to a stand-in opener that
/// does nothing. Ten minutes by default; <see cref="SecondsVariable"/> sets another length and
/// <see cref="SeedVariable"/> replays a run.
/// </summary>
public sealed class WindowSoakBenchmark : IBenchmark
{
    public const string SecondsVariable = "PETHOUSE_SOAK_SECONDS";
    public const string SeedVariable = "PETHOUSE_SOAK_SEED";
    private const int DefaultSeconds = 600;
    private const string Settings = """{"Sound":1,"MyCoins":5000,"Ads.Disabled":1}""";
    private const string FirstScene = "MainRoom";
    private const double WindowWidth = 540, WindowHeight = 960;
    /// <summary>Back keys in a row that may fail to bring a mini game back to the shell before the game is started afresh.</summary>
    private const int BackKeysBeforeRestart = 8;

    /// <summary>The rooms and the shell: where the soak plays.</summary>
    private static readonly HashSet<string> Played =
        ["MainScene", "MainRoom", "BathRoom", "BedRoom", "PlayGround", "Gym", "Texture", "FreeCoinsScene"];

    public string Name => "window-soak";
    public string Description => $"random presses, taps, drags and back keys over the rooms and the shell in the real window for 10 minutes ({SecondsVariable}=N for another length): peak resident memory";
    public bool NeedsDisplay => true;

    public void Run(BenchReport report)
    {
        var length = TimeSpan.FromSeconds(ReadNumber(SecondsVariable) ?? DefaultSeconds);
        int seed = (int)(ReadNumber(SeedVariable) ?? Environment.TickCount & 0xFFFF);
        var environment = new Dictionary<string, string>(BareComparisonBenchmark.SoundEnvironment())
        {
            ["XDG_CACHE_HOME"] = Directory.CreateTempSubdirectory("pethouse-bench-cache-").FullName,
            ["PATH"] = StandInOpenerFolder() + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH"),
        };
        var config = WindowRun.ConfigFolder(Settings);
        // Said first: a run that fails part way can be replayed.
        report.Note(Name, $"seed {seed} ({SeedVariable}={seed} replays this run)");
        // A first run fills the caches, as a player's game has them after its first start.
        WindowRun.Start(WindowRun.GameApp, ["--scene", FirstScene, "--frames", "60", "--config-dir", config], environment);

        var soak = new Soak(new Random(seed));
        var clock = Stopwatch.StartNew();
        int starts = 0;
        while (clock.Elapsed < length)
        {
            starts++;
            var dump = Path.Combine(Directory.CreateTempSubdirectory("pethouse-bench-dump-").FullName, "objects.json");
            // Without --timings: the game keeps to its 60 steps a second, as a player's does, instead of running flat out.
            WindowRun.Start(WindowRun.GameApp, ["--scene", FirstScene, "--dump-objects", dump, "--config-dir", config], environment,
                game =>
                {
                    try
                    {
                        soak.Play(game, dump, () => clock.Elapsed >= length);
                    }
                    finally
                    {
                        if (!game.HasExited) WindowRun.Terminate(game);
                    }
                });
        }

        report.Note(Name, $"{clock.Elapsed.TotalSeconds:0} s of play, {soak.Actions} actions, {starts} start(s) of the game");
        report.Figure(Name, "peak resident memory", soak.PeakMegabytes, "MB");
        report.Figure(Name, "resident memory at the end", soak.LastMegabytes, "MB");
        foreach (var (scene, megabytes) in soak.HighestByScene.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            report.Figure(Name, $"highest resident memory in {scene} ({soak.VisitsTo(scene)} visits)", megabytes, "MB");
    }

    private static double? ReadNumber(string variable) =>
        double.TryParse(Environment.GetEnvironmentVariable(variable), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0 ? value : null;

    /// <summary>A folder holding an xdg-open that opens nothing: the privacy policy and the store stay closed.</summary>
    private static string StandInOpenerFolder()
    {
        var folder = Directory.CreateTempSubdirectory("pethouse-bench-opener-").FullName;
        var opener = Path.Combine(folder, "xdg-open");
        File.WriteAllText(opener, "#!/bin/sh\nexit 0\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return folder;
    }

    /// <summary>The random player, and what it saw of the memory over every start of the game.</summary>
    private sealed class Soak(Random random)
    {
        private readonly Dictionary<string, double> _highest = new();
        private readonly Dictionary<string, int> _visits = new();
        private string _scene = "";

        public int Actions { get; private set; }
        public double PeakMegabytes { get; private set; }
        public double LastMegabytes { get; private set; }
        public IReadOnlyDictionary<string, double> HighestByScene => _highest;

        public int VisitsTo(string scene) => _visits.GetValueOrDefault(scene);

        public void Play(Process game, string dump, Func<bool> timeIsUp)
        {
            ObjectList.WaitFor(dump, game, list => list.Scene == FirstScene, "the main room showed");
            using var hands = WindowHands.On("PetHouse");
            int backKeysOutside = 0;
            while (!timeIsUp() && !game.HasExited)
            {
                Thread.Sleep(random.Next(150, 600));
                if (ObjectList.TryRead(dump) is not { } list) continue;
                Measure(game, list.Scene);
                try
                {
                    if (Played.Contains(list.Scene))
                    {
                        backKeysOutside = 0;
                        Act(hands, list);
                    }
                    else if (++backKeysOutside > BackKeysBeforeRestart) return;
                    else hands.Key("Escape");
                }
                catch (IOException) when (game.WaitForExit(TimeSpan.FromSeconds(5)))
                {
                    // The game quit between the look and the action (its exit popup's yes was pressed), and xdotool
                    // went with its window; the caller starts it again, or reports how it ended if that was a crash.
                    return;
                }
                Actions++;
            }
        }

        private void Act(WindowHands hands, ObjectList list)
        {
            double roll = random.NextDouble();
            var buttons = list.Objects.Where(o => o.Path.Contains("Button - ", StringComparison.Ordinal) && !o.Path.Contains("Exit", StringComparison.Ordinal)).ToList();
            if (roll < 0.55 && buttons.Count > 0)
            {
                var button = buttons[random.Next(buttons.Count)];
                hands.Click(button.X + button.Width / 2, button.Y + button.Height / 2);
            }
            else if (roll < 0.85) hands.Click(random.NextDouble() * WindowWidth, random.NextDouble() * WindowHeight);
            else if (roll < 0.95) hands.Drag(random.NextDouble() * WindowWidth, random.NextDouble() * WindowHeight, random.NextDouble() * WindowWidth, random.NextDouble() * WindowHeight);
            else hands.Key("Escape");
        }

        /// <summary>Reads the game's resident memory now and its peak so far from the system.</summary>
        private void Measure(Process game, string scene)
        {
            if (scene != _scene)
            {
                _scene = scene;
                _visits[scene] = _visits.GetValueOrDefault(scene) + 1;
            }
            if (ResidentMegabytes(game.Id) is not { } sample) return;
            var (now, peak) = sample;
            LastMegabytes = now;
            PeakMegabytes = Math.Max(PeakMegabytes, peak);
            _highest[scene] = Math.Max(_highest.GetValueOrDefault(scene), now);
        }

        private static (double Now, double Peak)? ResidentMegabytes(int processId)
        {
            try
            {
                double now = double.NaN, peak = double.NaN;
                foreach (var line in File.ReadLines($"/proc/{processId}/status"))
                {
                    if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) now = Kilobytes(line) / 1024;
                    else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = Kilobytes(line) / 1024;
                }
                return double.IsNaN(now) || double.IsNaN(peak) ? null : (now, peak);
            }
            catch (IOException)
            {
                return null;
            }
        }

        private static double Kilobytes(string statusLine) =>
            double.Parse(statusLine.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }
}
