/*
 * Plays the jumper in a real window and records the virtual speaker twice, for three seconds after
 * Play is clicked and again once the end card is up. The test steers until the fall, using the
 * object list the window writes to see which buttons exist. Loudness shows that both recordings
 * hold sound, and the ratio of their zero-crossing rates shows the drop in pitch.
 */
using System.Diagnostics;
using PetHouse.Desktop.Tests.Audio;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Rooms;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Jumper;

namespace PetHouse.Desktop.Tests.MiniGames.Jumper;

/// <summary>The jumper heard at the speaker: its music and bounces during the climb, and the music slowed to half its pitch once the game is over.</summary>
[Collection(WindowCollection.Name)]
public sealed class JumperSoundWindowTests
{
    private const string Play = JumperScreens.CanvasName + "/MainScreenPanel/Button - Play";
    private const string Home = JumperScreens.CanvasName + "/EndScreenPanel/Card/Button - Home";

    [SkippableFact]
    public void The_climb_has_music_and_after_the_fall_the_music_plays_on_an_octave_lower()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var server = VirtualSoundServer.Require();
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-jumper-sound-").FullName, "objects.json");
        using var app = GameWindow.StartHeard(display, dumpPath, server, ["--scene", Scenes.MINI_GAME_4],
            $$"""{ "{{AdSettings.DisabledKey}}": 1, "{{Constants.MY_COINS}}": 100 }""");

        var dump = GameWindow.WaitFor(app, dumpPath, "the jumper's main screen", d => d.Scene == Scenes.MINI_GAME_4 && d.Objects.GetValueOrDefault(Play) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        GameWindow.Click(input, window, dump, Play);
        var climbing = Hear(server, 3);

        var clock = Stopwatch.StartNew();
        // The end card's Home button appearing is the sign of the fall. Until then the right arrow
        // is held again and again, so the cub drifts until it misses a platform.
        while (GameWindow.WaitFor(app, dumpPath, "a fresh object list", _ => true).Objects.GetValueOrDefault(Home) is null)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(90), "the fall came within 90 s");
            input.HoldKey("Right", 0.8);
        }
        var over = Hear(server, 3);

        Assert.True(SignalAnalysis.Rms(climbing) > 0.02, $"the climb is heard: rms {SignalAnalysis.Rms(climbing):0.000}");
        Assert.True(SignalAnalysis.Rms(over) > 0.01, $"the music goes on after the fall: rms {SignalAnalysis.Rms(over):0.000}");
        double ratio = ZeroCrossingRate(over) / ZeroCrossingRate(climbing);
        // Half the pitch gives a ratio near 0.5 and unchanged music one near 1. The wide range
        // leaves room for the bounces and for a different passage of the music.
        Assert.InRange(ratio, 0.1, 0.75);
    }

    private static float[] Hear(VirtualSoundServer server, double seconds)
    {
        using var recording = server.RecordSpeaker();
        // Waits on the recorded length, not the clock; after 20 seconds it returns whatever has
        // arrived, even if shorter.
        var waited = Stopwatch.StartNew();
        while (recording.Seconds < seconds && waited.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(20);
        return recording.StopLeftChannel();
    }

    /// <summary>How often a second the signal changes sign: halving every pitch of the music halves it.</summary>
    private static double ZeroCrossingRate(float[] samples)
    {
        int crossings = 0;
        // A sine of 440 Hz changes sign about 880 times a second, and at 220 Hz about 440. Zero
        // counts as positive, so touching it from above is no crossing.
        for (int i = 1; i < samples.Length; i++)
            if ((samples[i - 1] < 0) != (samples[i] < 0)) crossings++;
        return crossings / (samples.Length / (double)VirtualSoundServer.Rate);
    }
}
