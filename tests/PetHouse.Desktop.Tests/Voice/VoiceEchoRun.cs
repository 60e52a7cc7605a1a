using System.Diagnostics;
using System.Globalization;
using PetHouse.Desktop.TestApp.Voice;
using PetHouse.Desktop.Tests.Audio;
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Voice;

/// <summary>
/// The game's main room in the real window with the voice echo, on the private sound server: the
/// test speaks into the virtual microphone while the virtual speaker is recorded, and reads back
/// what the echo did.
/// </summary>
public sealed class VoiceEchoRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly SoundWindowRun _run;

    public VoiceEchoRun(string display, VirtualSoundServer server)
    {
        Server = server;
        DumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-voice-").FullName, "objects.json");
        _run = new SoundWindowRun(display, nameof(VoiceEchoRoomScene), server.ClientEnvironment, "--dump-objects", DumpPath);
    }

    public VirtualSoundServer Server { get; }
    public string DumpPath { get; }
    public string Folder => _run.Folder;

    /// <summary>Waits until the character listens for talk and the game has finished its start-up work.</summary>
    public void WaitUntilListening() => _run.WaitUntilReady();

    /// <summary>Waits until the character plays its "Listen" clip.</summary>
    public void WaitUntilListeningToTalk() => WaitFor(() => File.Exists(Path.Combine(Folder, VoiceEchoProbe.ListeningFile)), "the character never listened to the talk");

    /// <summary>Waits until the character, left alone, has looked around (14 s) and come back to rest (its clip lasts 14 s more).</summary>
    public void WaitUntilLookedAround() =>
        WaitFor(() => File.Exists(Path.Combine(Folder, VoiceEchoProbe.LookedAroundFile)), "the character never finished looking around", TimeSpan.FromSeconds(60));

    /// <summary>The object list, once the window has written one that satisfies the condition.</summary>
    public ObjectDump DumpShowing(Func<ObjectDump, bool> condition)
    {
        ObjectDump? dump = null;
        WaitFor(() => File.Exists(DumpPath) && condition(dump = ObjectDump.Load(DumpPath)), "the object list never showed what was waited for");
        return dump!;
    }

    /// <summary>Quits the game and gives its events, its log and how it ended.</summary>
    public (IReadOnlyList<(string What, double Seconds, int Frame)> Events, TestAppRun Run) Stop()
    {
        var run = _run.Stop();
        var report = Path.Combine(Folder, VoiceEchoProbe.ReportFile);
        Assert.True(File.Exists(report), run.ToString());
        var events = File.ReadAllLines(report).Select(line => line.Split(' '))
            .Select(p => (p[0], double.Parse(p[1], CultureInfo.InvariantCulture), int.Parse(p[2], CultureInfo.InvariantCulture))).ToList();
        return (events, run);
    }

    /// <summary>
    /// Plays the speech into the microphone and, at the same moment, to the speaker, so that the
    /// recording of the speaker holds the speech itself as the mark its echo is timed from. Returns
    /// when both have been played.
    /// </summary>
    public void SpeakAloud(string file)
    {
        var start = new ProcessStartInfo("paplay") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in new[] { "--latency-msec=20", $"--device={VirtualSoundServer.Speaker}", file }) start.ArgumentList.Add(arg);
        start.Environment["PULSE_SERVER"] = Server.Address;
        using var aloud = Process.Start(start)!;
        Server.PlayIntoMicrophone(file);
        if (!aloud.WaitForExit(Patience)) aloud.Kill();
    }

    /// <summary>Records the speaker until <paramref name="seconds"/> of it have arrived after <paramref name="from"/>.</summary>
    public static void RecordUntil(SpeakerRecording recording, double from, double seconds)
    {
        var waited = Stopwatch.StartNew();
        while (recording.Seconds < from + seconds && waited.Elapsed < Patience) Thread.Sleep(20);
    }

    private static void WaitFor(Func<bool> condition, string failure, TimeSpan? patience = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > (patience ?? Patience)) Assert.Fail(failure);
            Thread.Sleep(20);
        }
    }
}
