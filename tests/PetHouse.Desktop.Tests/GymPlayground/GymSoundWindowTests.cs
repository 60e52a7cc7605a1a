/*
 * Measures the gym's sound at a virtual speaker, before and after a real click on the walk button.
 * The test first requires a display, an input tool and a sound server, then starts the app through
 * StartHeard and waits for the button to appear in the object dump. Hear records the speaker
 * twice, and the RMS levels of the two recordings are compared. The resting recording must come
 * before the click, since it is the baseline.
 */
using System.Diagnostics;
using PetHouse.Desktop.Tests.Audio;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Rooms;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.GymPlayground;

/// <summary>The gym heard at the speaker: a click on the walk button brings the cheer and then the workout music.</summary>
[Collection(WindowCollection.Name)]
public sealed class GymSoundWindowTests(ITestOutputHelper output)
{
    private const string Walk = "RoomSpecificCanvas/RoomSpecificButtons/Button - Walk";

    [SkippableFact]
    public void A_click_on_walk_plays_the_workout_music_louder_than_the_gym_at_rest()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var server = VirtualSoundServer.Require();
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-gym-sound-").FullName, "objects.json");
        using var app = StartHeard(display, dumpPath, server);
        // An absent path and an entry without a rectangle both read as null here, so the wait ends
        // only when the button has a place to click.
        var dump = GameWindow.WaitFor(app, dumpPath, "the gym's walk button", d => d.Scene == Scenes.GYM_ROOM && d.Objects.GetValueOrDefault(Walk) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        Thread.Sleep(1000);
        var rest = Hear(server, 2);

        GameWindow.Click(input, window, dump, Walk);
        // Recording starts 1.3 seconds after the click, so a sound that has ended by then does not
        // count towards the workout's level.
        Thread.Sleep(1300);
        var workout = Hear(server, 3);
        double restRms = SignalAnalysis.Rms(rest), workoutRms = SignalAnalysis.Rms(workout);
        output.WriteLine($"rms at rest {restRms:0.000}, walking {workoutRms:0.000}");
        // The fixed floor covers a nearly silent baseline: 0.001 at rest and 0.002 walking would
        // pass the ratio below, but fails here.
        Assert.True(workoutRms > 0.02, $"the workout music is heard: rms {workoutRms:0.000}");
        Assert.True(workoutRms > restRms * 1.3, $"the workout is louder than the gym at rest ({restRms:0.000} against {workoutRms:0.000})");
    }

    private static RunningTestApp StartHeard(string display, string dumpPath, VirtualSoundServer server)
    {
        var configDirectory = Directory.CreateTempSubdirectory("pethouse-gym-sound-config-").FullName;
        File.WriteAllText(Path.Combine(configDirectory, "settings.json"), $$"""{ "{{AdSettings.DisabledKey}}": 1, "Sound": 1 }""");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, GameAppRunner.AppFileName));
        foreach (var arg in new[] { "--scene", Scenes.GYM_ROOM, "--dump-objects", dumpPath, "--config-dir", configDirectory }) start.ArgumentList.Add(arg);
        // With these two variables gone and DISPLAY set, the window opens on the X display that
        // receives the test's clicks.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in server.ClientEnvironment) start.Environment[name] = value;
        return new RunningTestApp(Process.Start(start)!, configDirectory);
    }

    private static float[] Hear(VirtualSoundServer server, double seconds)
    {
        using var recording = server.RecordSpeaker();
        // The length of recorded sound ends the loop, not the time passed; the 20 second limit
        // stops a recorder that delivers nothing from hanging the test.
        var waited = Stopwatch.StartNew();
        while (recording.Seconds < seconds && waited.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(20);
        return recording.StopLeftChannel();
    }
}
