using System.Diagnostics;
using PetHouse.Desktop.Tests.Audio;

namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>
/// A sound server for the sound tests: the one PULSE_SERVER names when it is set, else a private
/// PulseAudio on its own socket with a virtual speaker ("speaker", stereo) and a virtual microphone
/// (the monitor of "micsink", mono), both at 44100 Hz and kept awake by silent feeders (idle null
/// sinks take a second or more to wake). It records what reaches the speaker and plays files into the
/// microphone. A private server is stopped when the test run ends.
/// </summary>
public sealed class VirtualSoundServer
{
    public const string Speaker = "speaker";
    public const string MicrophoneSink = "micsink";
    public const int Rate = 44100;
    private static readonly string[] Tools = ["pulseaudio", "pactl", "pacat", "parec", "paplay"];
    private static readonly Lazy<VirtualSoundServer> SharedServer = new(Open);

    private readonly List<Process> _processes = new();
    private string? _privateFolder;

    private VirtualSoundServer(string? address, string? unavailableReason)
    {
        Address = address;
        UnavailableReason = unavailableReason;
    }

    public static VirtualSoundServer Shared => SharedServer.Value;

    /// <summary>The PULSE_SERVER value of the server, or null when none could be had.</summary>
    public string? Address { get; }
    public string? UnavailableReason { get; }

    /// <summary>
    /// What a process playing into this server needs: the server, OpenAL told to use it, and the game
    /// told that the microphone may be a monitor, which is what the virtual one is.
    /// </summary>
    public IReadOnlyDictionary<string, string?> ClientEnvironment => new Dictionary<string, string?>
    {
        ["PULSE_SERVER"] = Address,
        ["ALSOFT_DRIVERS"] = "pulse",
        ["PETHOUSE_MICROPHONE_MONITOR"] = "1",
    };

    /// <summary>The server; skips the calling test when there is none, except in CI, where it fails.</summary>
    public static VirtualSoundServer Require()
    {
        var server = Shared;
        if (server.Address is not null) return server;
        if (WindowTest.InContinuousIntegration) throw new InvalidOperationException($"sound tests must run in CI, but: {server.UnavailableReason}");
        Skip.If(true, server.UnavailableReason);
        throw new InvalidOperationException("unreachable: Skip.If throws");
    }

    /// <summary>Starts recording the speaker's monitor as 16-bit stereo.</summary>
    public SpeakerRecording RecordSpeaker()
    {
        var process = Start("parec", "--latency-msec=20", $"--device={Speaker}.monitor", "--format=s16le", $"--rate={Rate}", "--channels=2", "--raw");
        return new SpeakerRecording(process);
    }

    /// <summary>How loud the speaker plays over the next <paramref name="seconds"/> (RMS of the left channel), recorded as it happens.</summary>
    public double SpeakerLoudness(double seconds)
    {
        using var recording = RecordSpeaker();
        var clock = Stopwatch.StartNew();
        while (recording.Seconds < seconds && clock.Elapsed < TimeSpan.FromSeconds(15)) Thread.Sleep(50);
        return SignalAnalysis.Rms(recording.StopLeftChannel());
    }

    /// <summary>Plays a sound file into the virtual microphone and returns when it has been played.</summary>
    public void PlayIntoMicrophone(string file)
    {
        using var process = Start("paplay", "--latency-msec=20", $"--device={MicrophoneSink}", file);
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            throw new TimeoutException($"paplay did not finish playing {file}");
        }
        if (process.ExitCode != 0) throw new InvalidOperationException($"paplay failed with {process.ExitCode}: {process.StandardError.ReadToEnd()}");
    }

    private static VirtualSoundServer Open()
    {
        var missing = Tools.Where(t => ToolLocator.Find(t) is null).ToArray();
        if (missing.Length > 0)
            return new VirtualSoundServer(null, $"{string.Join(", ", missing)} not installed (apt-get install pulseaudio pulseaudio-utils)");
        var given = Environment.GetEnvironmentVariable("PULSE_SERVER");
        if (!string.IsNullOrEmpty(given))
        {
            var server = new VirtualSoundServer(given, null);
            AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Stop();
            server.EnsureDevices();
            return server;
        }
        return StartPrivate();
    }

    private static VirtualSoundServer StartPrivate()
    {
        var folder = Directory.CreateTempSubdirectory("pethouse-sound-").FullName;
        var socket = Path.Combine(folder, "native");
        var script = Path.Combine(folder, "server.pa");
        File.WriteAllLines(script,
        [
            $"load-module module-native-protocol-unix auth-anonymous=1 socket={socket}",
            $"load-module module-null-sink sink_name={Speaker} rate={Rate} channels=2",
            $"load-module module-null-sink sink_name={MicrophoneSink} rate={Rate} channels=1",
            $"set-default-sink {Speaker}",
            $"set-default-source {MicrophoneSink}.monitor",
        ]);
        var start = new ProcessStartInfo("pulseaudio") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { "-n", "-F", script, "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no" }) start.ArgumentList.Add(arg);
        // Its own home and runtime folders, so that it neither meets nor disturbs a server of the machine's user.
        start.Environment["HOME"] = folder;
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        start.Environment["PULSE_RUNTIME_PATH"] = Path.Combine(folder, "run");
        start.Environment["PULSE_STATE_PATH"] = Path.Combine(folder, "state");
        start.Environment.Remove("PULSE_SERVER");
        var daemon = Process.Start(start)!;
        var log = new System.Text.StringBuilder();
        daemon.ErrorDataReceived += (_, e) => { lock (log) log.AppendLine(e.Data); };
        daemon.OutputDataReceived += (_, _) => { };
        daemon.BeginErrorReadLine();
        daemon.BeginOutputReadLine();

        var server = new VirtualSoundServer($"unix:{socket}", null);
        server._processes.Add(daemon);
        server._privateFolder = folder;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Stop();
        var waited = Stopwatch.StartNew();
        while (!server.Answers())
        {
            if (daemon.HasExited || waited.Elapsed > TimeSpan.FromSeconds(15))
            {
                server.Stop();
                lock (log) return new VirtualSoundServer(null, $"pulseaudio did not start: {log}");
            }
            Thread.Sleep(100);
        }
        server.StartFeeders();
        return server;
    }

    /// <summary>A server that was given may lack our devices: load them.</summary>
    private void EnsureDevices()
    {
        var sinks = Run("pactl", "list", "short", "sinks");
        if (!sinks.Contains(Speaker, StringComparison.Ordinal))
            Run("pactl", "load-module", "module-null-sink", $"sink_name={Speaker}", $"rate={Rate}", "channels=2");
        if (!sinks.Contains(MicrophoneSink, StringComparison.Ordinal))
            Run("pactl", "load-module", "module-null-sink", $"sink_name={MicrophoneSink}", $"rate={Rate}", "channels=1");
        Run("pactl", "set-default-sink", Speaker);
        Run("pactl", "set-default-source", $"{MicrophoneSink}.monitor");
        StartFeeders();
    }

    private void StartFeeders()
    {
        _processes.Add(Start("pacat", "--latency-msec=20", "-p", $"--device={MicrophoneSink}", "--format=s16le", $"--rate={Rate}", "--channels=1", "--raw", "/dev/zero"));
        _processes.Add(Start("pacat", "--latency-msec=20", "-p", $"--device={Speaker}", "--format=s16le", $"--rate={Rate}", "--channels=2", "--raw", "/dev/zero"));
    }

    private bool Answers()
    {
        using var process = Start("pactl", "info");
        return process.WaitForExit(TimeSpan.FromSeconds(5)) && process.ExitCode == 0;
    }

    private string Run(string program, params string[] args)
    {
        using var process = Start(program, args);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(TimeSpan.FromSeconds(10));
        return output;
    }

    private Process Start(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["PULSE_SERVER"] = Address;
        return Process.Start(start)!;
    }

    private void Stop()
    {
        foreach (var process in Enumerable.Reverse(_processes))
        {
            try
            {
                if (!process.HasExited) process.Kill();
                process.WaitForExit(5000);
            }
            catch (InvalidOperationException)
            {
            }
        }
        _processes.Clear();
        if (_privateFolder is not null && Directory.Exists(_privateFolder)) Directory.Delete(_privateFolder, recursive: true);
    }
}
