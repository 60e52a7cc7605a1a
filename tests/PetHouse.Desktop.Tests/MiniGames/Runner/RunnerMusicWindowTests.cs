using System.Diagnostics;
using PetHouse.Desktop.Tests.Audio;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Rooms;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Runner.Builders;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.MiniGames.Runner;

/// <summary>The runner's music through the real sound device: silent on the menu, playing once a run starts.</summary>
[Collection(SoundServerCollection.Name)]
public sealed class RunnerMusicWindowTests(ITestOutputHelper output)
{
    private const string Easy = RunnerMenuScene.CanvasName + "/Button - Easy";

    [SkippableFact]
    public void The_menu_is_quiet_and_the_music_plays_once_a_run_starts()
    {
        var display = WindowTest.RequireDisplay();
        var server = VirtualSoundServer.Require();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-runner-music-").FullName, "objects.json");

        using var app = Start(display, dumpPath, server);
        var dump = GameWindow.WaitFor(app, dumpPath, "the runner's menu", d => d.Scene == Scenes.MINI_GAME_5 && d.Objects.GetValueOrDefault(Easy) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        Thread.Sleep(1000);
        double menu = Loudness(server, 1.5);

        GameWindow.Click(input, window, dump, Easy);
        GameWindow.WaitFor(app, dumpPath, "the easy run", d => d.Scene == MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE);
        double run = Loudness(server, 1.5);

        output.WriteLine($"loudness (RMS): menu {menu:F4}, run {run:F4}");
        Assert.True(menu < 0.003, $"the menu plays nothing, but its loudness is {menu:F4}");
        Assert.True(run > 0.02, $"the run's music is heard, but its loudness is {run:F4}");
    }

    private static double Loudness(VirtualSoundServer server, double seconds)
    {
        using var recording = server.RecordSpeaker();
        var clock = Stopwatch.StartNew();
        while (recording.Seconds < seconds && clock.Elapsed < TimeSpan.FromSeconds(15)) Thread.Sleep(50);
        return SignalAnalysis.Rms(recording.StopLeftChannel());
    }

    /// <summary>The game with its sound on, playing into the test's sound server, its settings private and its object list written.</summary>
    private static RunningTestApp Start(string display, string dumpPath, VirtualSoundServer server)
    {
        var configDirectory = Directory.CreateTempSubdirectory("pethouse-runner-music-config-").FullName;
        File.WriteAllText(Path.Combine(configDirectory, "settings.json"), $$"""{ "{{AdSettings.DisabledKey}}": 1 }""");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, GameAppRunner.AppFileName));
        foreach (var arg in new[] { "--scene", Scenes.MINI_GAME_5, "--dump-objects", dumpPath, "--config-dir", configDirectory }) start.ArgumentList.Add(arg);
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in server.ClientEnvironment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return new RunningTestApp(Process.Start(start)!, configDirectory);
    }
}
