/*
 * Runs a separate pulseaudio daemon for the sound benchmarks, reached through a socket in a
 * temporary folder. Start writes the daemon's script, launches it, waits until pactl gets an
 * answer, and only then opens the silent stream. Client starts any further tool against the same
 * socket; those processes belong to the caller, while Dispose ends the ones Start made and removes
 * the folder.
 */
using System.Diagnostics;

namespace PetHouse.Bench.Sound;

/// <summary>
/// A PulseAudio server of the bench's own, with a virtual speaker whose monitor can be recorded, kept
/// awake by a silent stream (an idle virtual speaker wakes slowly). Stopped when disposed.
/// </summary>
public sealed class PrivateSoundServer : IDisposable
{
    public const string Speaker = "speaker";
    /// <summary>
    /// Samples a second for the speaker and the streams; recordings must use it too, since sample
    /// positions are turned into time with it.
    /// </summary>
    public const int Rate = 44100;

    private readonly List<Process> _processes = new();
    private readonly string _folder;

    private PrivateSoundServer(string folder)
    {
        _folder = folder;
        // Must name the same socket path that Start writes into the script, or no client finds the
        // daemon.
        Address = "unix:" + Path.Combine(folder, "native");
    }

    public string Address { get; }

    /// <summary>What a program needs to play into this server.</summary>
    public Dictionary<string, string> ClientEnvironment => new() { ["PULSE_SERVER"] = Address, ["ALSOFT_DRIVERS"] = "pulse" };

    public static PrivateSoundServer Start()
    {
        var server = new PrivateSoundServer(Directory.CreateTempSubdirectory("pethouse-bench-sound-").FullName);
        var script = Path.Combine(server._folder, "server.pa");
        File.WriteAllLines(script,
        [
            $"load-module module-native-protocol-unix auth-anonymous=1 socket={Path.Combine(server._folder, "native")}",
            $"load-module module-null-sink sink_name={Speaker} rate={Rate} channels=2",
            $"set-default-sink {Speaker}",
        ]);
        var daemon = new ProcessStartInfo("pulseaudio") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        // Without -n the default script would load as well; staying in the foreground keeps the
        // daemon our child, so Dispose can kill it, and the idle time of -1 stops it from quitting
        // while no one is connected.
        foreach (var arg in new[] { "-n", "-F", script, "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no" }) daemon.ArgumentList.Add(arg);
        foreach (var name in new[] { "HOME", "XDG_RUNTIME_DIR" }) daemon.Environment[name] = server._folder;
        daemon.Environment.Remove("PULSE_SERVER");
        server._processes.Add(Process.Start(daemon)!);
        var waited = Stopwatch.StartNew();
        // The limit is checked only between attempts, and each may wait 5 s, so giving up can take
        // nearly 20 s.
        while (!server.Answers())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(15)) throw new InvalidOperationException("pulseaudio did not start (apt-get install pulseaudio pulseaudio-utils)");
            Thread.Sleep(100);
        }
        // Added after the daemon, so that the reversed order in Dispose ends this stream before
        // its server.
        server._processes.Add(server.Client("pacat", "--latency-msec=20", "-p", $"--device={Speaker}", "--format=s16le", $"--rate={Rate}", "--channels=2", "--raw", "/dev/zero"));
        return server;
    }

    /// <summary>A PulseAudio tool talking to this server, with its standard streams redirected.</summary>
    public Process Client(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["PULSE_SERVER"] = Address;
        return Process.Start(start)!;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_processes))
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.Dispose();
        }
        _processes.Clear();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// An answer is pactl ending within 5 s with exit code 0; a refused connection or a slow reply
    /// counts as not ready yet.
    /// </summary>
    private bool Answers()
    {
        using var info = Client("pactl", "info");
        return info.WaitForExit(5000) && info.ExitCode == 0;
    }
}
