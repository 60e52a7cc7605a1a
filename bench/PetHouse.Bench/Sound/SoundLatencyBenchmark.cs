using PetHouse.Desktop.Audio;
using System.Diagnostics;
using System.Text.Json;
using PetHouse.Bench.Window;

namespace PetHouse.Bench.Sound;

/// <summary>
/// How late a tap is heard: a click on the cub's head in the real window (its punch sound) recorded
/// at the private sound server's speaker monitor, against a beep played straight into the same
/// server half a second earlier. What the game adds beyond a sound played straight in is its latency;
/// the bare MonoGame program, beeping on a click with two 10 ms blocks queued, is measured the same
/// way, so that the input's share of the delay is the same on both sides. Both print when they saw
/// the press on the monotonic clock every process shares (--timings' press-seen), and both start the
/// sound in that very step, so the time from the play call to the speaker is measured apart from the
/// input's delay.
/// </summary>
public sealed class SoundLatencyBenchmark : IBenchmark
{
    private const int Trials = 5;
    private const string BareTitle = "PetHouse bare reference";
    private const int Rate = PrivateSoundServer.Rate;
    private const short Loud = 1500;
    private static readonly TimeSpan BeepToClick = TimeSpan.FromMilliseconds(500);
    // Long enough for the queue to calm, short of the look-around at 14 s, which takes no taps.
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(6.5);

    public string Name => "sound-latency";
    public string Description => "a click on the cub's head heard at the speaker's monitor, against a sound played straight into the same server";
    public bool NeedsDisplay => true;

    public void Run(BenchReport report)
    {
        using var server = PrivateSoundServer.Start();
        var environment = server.ClientEnvironment;
        // The bare program gets the sound library's settings the game starts with, so that both stand on the same stack.
        environment[SoundLibrarySettings.Variable] = SoundLibrarySettings.ShippedFile;
        environment["XDG_CACHE_HOME"] = Directory.CreateTempSubdirectory("pethouse-bench-cache-").FullName;
        const string settings = """{"Sound":1,"MyCoins":100}""";
        WindowRun.Start(WindowRun.GameApp, ["--scene", "MainRoom", "--frames", "60", "--config-dir", WindowRun.ConfigFolder(settings)], environment);
        var font = WindowRun.Font();

        var game = new List<double>();
        var bare = new List<double>();
        var gamePlayed = new List<double>();
        var barePlayed = new List<double>();
        var queues = new List<double>();
        double gaps = 0;
        for (int trial = 0; trial < Trials; trial++)
        {
            var dump = Path.Combine(Directory.CreateTempSubdirectory("pethouse-bench-dump-").FullName, "objects.json");
            Heard? heard = null;
            var run = WindowRun.Start(WindowRun.GameApp, ["--scene", "MainRoom", "--timings", "--dump-objects", dump, "--config-dir", WindowRun.ConfigFolder(settings)], environment,
                process =>
                {
                    heard = ClickAndListen(server, "PetHouse", WaitForHead(dump, process));
                    WindowRun.Terminate(process);
                });
            heard?.AddTo(game, gamePlayed, run["press-seen"]);
            queues.Add(run["sound-queue"]);
            gaps += run["sound-underruns"];

            Heard? bareHeard = null;
            var bareRun = WindowRun.Start(WindowRun.BareApp, ["100000000", font], environment, process =>
            {
                bareHeard = ClickAndListen(server, BareTitle, (270, 480));
                WindowRun.Terminate(process);
            });
            bareHeard?.AddTo(bare, barePlayed, bareRun["press-seen"]);
        }
        report.Note(Name, $"{game.Count} of {Trials} taps heard in the game, {bare.Count} in the bare program; a click {BeepToClick.TotalMilliseconds} ms after a beep played straight into the server");
        report.Figure(Name, "gaps the device met", gaps, "gaps");
        report.Figure(Name, "10 ms blocks queued at the end (largest)", queues.Count == 0 ? double.NaN : queues.Max(), "blocks");
        Report(report, "game: play call to speaker, beyond a sound played straight in", gamePlayed);
        Report(report, "bare MonoGame, two 10 ms blocks queued: play call to speaker, beyond a sound played straight in", barePlayed);
        Report(report, "game: click on the head to speaker, beyond a sound played straight in", game);
        Report(report, "bare MonoGame: click to speaker, beyond a sound played straight in", bare);
        if (game.Count > 0 && bare.Count > 0) report.Figure(Name, "game beyond bare, click to speaker (medians)", Median(game) - Median(bare), "ms");
    }

    private void Report(BenchReport report, string what, List<double> latencies)
    {
        if (latencies.Count == 0) return;
        latencies.Sort();
        report.Figure(Name, $"{what} (median)", Median(latencies), "ms");
        report.Figure(Name, $"{what} (fastest)", latencies[0], "ms");
        report.Figure(Name, $"{what} (slowest)", latencies[^1], "ms");
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// One trial: when the beep went into the server and when the click was made (both on the monotonic
    /// clock, in milliseconds), and how long after the beep the program's sound was heard.
    /// </summary>
    private sealed record Heard(double BeepWritten, double Clicked, double AfterBeep)
    {
        /// <summary>Adds the click's latency and, when the program saw the press, the play call's.</summary>
        public void AddTo(List<double> fromClick, List<double> fromPlay, double pressSeen)
        {
            fromClick.Add(AfterBeep - (Clicked - BeepWritten));
            if (!double.IsNaN(pressSeen) && pressSeen >= Clicked) fromPlay.Add(AfterBeep - (pressSeen - BeepWritten));
        }
    }

    private static double Monotonic() => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    /// <summary>Records the monitor while a beep and then a click on the head are made; null when the punch is not heard.</summary>
    private static Heard? ClickAndListen(PrivateSoundServer server, string windowTitle, (double X, double Y) target)
    {
        // The sound queue may have grown while the program started on a busy machine; it shrinks back after a calm spell.
        Thread.Sleep(SettleTime);
        var head = target;
        using var recorder = server.Client("parec", "--latency-msec=10", $"--device={PrivateSoundServer.Speaker}.monitor", "--format=s16le", $"--rate={Rate}", "--channels=1", "--raw");
        using var recorded = new MemoryStream();
        var recording = recorder.StandardOutput.BaseStream.CopyToAsync(recorded);
        using var reference = server.Client("pacat", "--latency-msec=10", "-p", $"--device={PrivateSoundServer.Speaker}", "--format=s16le", $"--rate={Rate}", "--channels=1", "--raw");
        using var hands = StartXdotool();
        var window = WindowId(windowTitle);

        var clock = Stopwatch.StartNew();
        var silence = new byte[Rate / 100 * 2];
        var beep = Beep();
        TimeSpan beepAt = TimeSpan.Zero, clickAt = TimeSpan.Zero;
        double beepWritten = 0, clicked = 0;
        var tenMilliseconds = TimeSpan.FromMilliseconds(10);
        for (var next = TimeSpan.Zero; clock.Elapsed < TimeSpan.FromSeconds(3); next += tenMilliseconds)
        {
            if (beepAt == TimeSpan.Zero && clock.Elapsed > TimeSpan.FromSeconds(1))
            {
                reference.StandardInput.BaseStream.Write(beep);
                reference.StandardInput.BaseStream.Flush();
                beepAt = clock.Elapsed;
                beepWritten = Monotonic();
            }
            else reference.StandardInput.BaseStream.Write(silence);
            reference.StandardInput.BaseStream.Flush();
            if (clickAt == TimeSpan.Zero && beepAt != TimeSpan.Zero && clock.Elapsed - beepAt >= BeepToClick)
            {
                // Held a little: a program that reads the mouse once a frame would miss a click shorter than a frame.
                hands.StandardInput.WriteLine($"mousemove --window {window} {head.X:0} {head.Y:0} mousedown 1 sleep 0.05 mouseup 1");
                hands.StandardInput.Flush();
                clickAt = clock.Elapsed;
                clicked = Monotonic();
            }
            var wait = next + tenMilliseconds - clock.Elapsed;
            if (wait > TimeSpan.Zero) Thread.Sleep(wait);
        }
        recorder.Kill();
        recording.Wait(TimeSpan.FromSeconds(5));
        hands.StandardInput.Close();
        reference.Kill();

        var samples = ToSamples(recorded.ToArray());
        int beepHeard = FirstLoud(samples, 0);
        int punchHeard = beepHeard < 0 ? -1 : FirstLoud(samples, beepHeard + Rate / 4);
        if (punchHeard < 0) return null;
        return new Heard(beepWritten, clicked, (punchHeard - beepHeard) * 1000.0 / Rate);
    }

    private static (double X, double Y) WaitForHead(string dump, Process game)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(60) && !game.HasExited)
        {
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(dump));
                foreach (var item in document.RootElement.GetProperty("objects").EnumerateArray())
                {
                    if (item.GetProperty("path").GetString() != "Character/Body/Head" || !item.TryGetProperty("rect", out var rect)) continue;
                    // A little above the middle of the head, clear of the cheeks.
                    return (rect.GetProperty("x").GetDouble() + rect.GetProperty("width").GetDouble() / 2, rect.GetProperty("y").GetDouble() + rect.GetProperty("height").GetDouble() * 0.3);
                }
            }
            catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException)
            {
            }
            Thread.Sleep(100);
        }
        throw new InvalidOperationException("the main room never showed the cub's head in its object list");
    }

    private static Process StartXdotool()
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardInput = true };
        start.ArgumentList.Add("-");
        return Process.Start(start)!;
    }

    private static string WindowId(string title)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var arg in new[] { "search", "--sync", "--onlyvisible", "--name", $"^{title}$" }) start.ArgumentList.Add(arg);
        using var search = Process.Start(start)!;
        var found = search.StandardOutput.ReadLineAsync();
        if (!found.Wait(TimeSpan.FromSeconds(30)))
        {
            search.Kill();
            throw new TimeoutException($"no window called '{title}' showed");
        }
        search.Kill();
        return (found.Result ?? "").Trim();
    }

    /// <summary>30 ms of a 3 kHz tone, loud enough to stand out of the silence.</summary>
    private static byte[] Beep()
    {
        var beep = new byte[Rate * 3 / 100 * 2];
        for (int i = 0; i < beep.Length / 2; i++) BitConverter.TryWriteBytes(beep.AsSpan(i * 2), (short)(20000 * Math.Sin(2 * Math.PI * 3000 * i / Rate)));
        return beep;
    }

    private static short[] ToSamples(byte[] bytes)
    {
        var samples = new short[bytes.Length / 2];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * 2);
        return samples;
    }

    private static int FirstLoud(short[] samples, int from)
    {
        for (int i = Math.Max(0, from); i < samples.Length; i++)
            if (Math.Abs((int)samples[i]) > Loud) return i;
        return -1;
    }
}
