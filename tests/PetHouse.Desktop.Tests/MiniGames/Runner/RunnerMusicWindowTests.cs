/*
 * Measures the speaker's loudness twice in one session, in the runner's menu and again once the
 * easy run is on screen, and expects silence first and music second. The object dump paces the
 * test: it supplies the button's place for the click and tells when the scene has changed, so each
 * recording belongs to one scene.
 */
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

        using var app = GameWindow.StartHeard(display, dumpPath, server, ["--scene", Scenes.MINI_GAME_5], $$"""{ "{{AdSettings.DisabledKey}}": 1 }""");
        // The same dump later places the click, so it must already hold the button's rectangle and
        // not just the scene's name.
        var dump = GameWindow.WaitFor(app, dumpPath, "the runner's menu", d => d.Scene == Scenes.MINI_GAME_5 && d.Objects.GetValueOrDefault(Easy) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        Thread.Sleep(1000);
        double menu = Loudness(server, 1.5);

        GameWindow.Click(input, window, dump, Easy);
        // Recording before the scene has changed would mix the silent menu into the run's figure
        // and pull it down.
        GameWindow.WaitFor(app, dumpPath, "the easy run", d => d.Scene == MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE);
        double run = Loudness(server, 1.5);

        // Written before the checks, so both figures can be read even when the first check fails.
        output.WriteLine($"loudness (RMS): menu {menu:F4}, run {run:F4}");
        Assert.True(menu < 0.003, $"the menu plays nothing, but its loudness is {menu:F4}");
        Assert.True(run > 0.02, $"the run's music is heard, but its loudness is {run:F4}");
    }

    /// <summary>
    /// Returns the RMS of the left channel over the given seconds of recorded sound, or over
    /// whatever has arrived after 15 seconds of waiting.
    /// </summary>
    private static double Loudness(VirtualSoundServer server, double seconds)
    {
        using var recording = server.RecordSpeaker();
        var clock = Stopwatch.StartNew();
        while (recording.Seconds < seconds && clock.Elapsed < TimeSpan.FromSeconds(15)) Thread.Sleep(50);
        return SignalAnalysis.Rms(recording.StopLeftChannel());
    }
}
