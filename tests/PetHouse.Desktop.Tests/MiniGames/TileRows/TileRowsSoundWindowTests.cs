using PetHouse.Desktop.Tests.Audio;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.TileRows;

namespace PetHouse.Desktop.Tests.MiniGames.TileRows;

/// <summary>
/// The tile rows game's sound in the real window, heard at the virtual speaker: the tick of the hits,
/// then, when the time bar runs out and the round ends, the miss.
/// </summary>
[Collection(SoundServerCollection.Name)]
public sealed class TileRowsSoundWindowTests
{
    [SkippableFact]
    public void The_time_running_out_ends_the_round_and_the_speaker_plays_the_tick_of_a_hit_and_the_miss()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var server = VirtualSoundServer.Require();
        var folder = Directory.CreateTempSubdirectory("pethouse-tilerows-sound-").FullName;
        var dumpPath = Path.Combine(folder, "objects.json");
        using var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.MINI_GAME_2],
            $$"""{ "{{AdSettings.DisabledKey}}": 1 }""", server.ClientEnvironment);
        GameWindow.WaitFor(app, dumpPath, "the start panel", d => d.Objects.GetValueOrDefault(TileRowsWindow.StartButton) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        var play = new TileRowsWindow(app, display, window, dumpPath);
        play.ClickAway(TileRowsWindow.StartButton);

        float[] heard;
        using (var recording = server.RecordSpeaker())
        {
            Thread.Sleep(700);
            Assert.Equal(3, play.HitRows(3));
            Thread.Sleep(700);
            double hitsHeardBy = recording.Seconds;
            // Nothing more is tapped: the bar runs out, the round ends and the miss sounds.
            play.WaitFor("the game over after the time ran out", d => d.Objects.GetValueOrDefault(TileRowsWindow.GameOverMessage) is not null
                && d.Objects.GetValueOrDefault(TileRowsWindow.TimeBar) is null);
            Thread.Sleep(1500);
            heard = recording.StopLeftChannel();
            Assert.True(hitsHeardBy > 1, $"the recorder gave {hitsHeardBy:F2} s by the hits");
        }

        Assert.True(Loudest(heard, TileRowsSounds.TickHz) > 0.02, $"no tick at {TileRowsSounds.TickHz} Hz: at most {Loudest(heard, TileRowsSounds.TickHz):F4}");
        Assert.True(Loudest(heard, TileRowsSounds.MissFirstHz) > 0.02, $"no miss: at most {Loudest(heard, TileRowsSounds.MissFirstHz):F4}");
        // The tick comes before the miss: the loudest tick window lies before the loudest miss window.
        Assert.True(LoudestAt(heard, TileRowsSounds.TickHz) < LoudestAt(heard, TileRowsSounds.MissFirstHz), "the tick and the miss came in the wrong order");
    }

    private const int Window = 2205;

    /// <summary>The strongest amplitude at a frequency over windows of 50 ms stepping by half a window.</summary>
    private static double Loudest(float[] samples, double frequency) =>
        Windows(samples).Max(start => SignalAnalysis.Amplitude(samples.AsSpan(start, Window), frequency, VirtualSoundServer.Rate));

    private static int LoudestAt(float[] samples, double frequency) =>
        Windows(samples).MaxBy(start => SignalAnalysis.Amplitude(samples.AsSpan(start, Window), frequency, VirtualSoundServer.Rate));

    private static IEnumerable<int> Windows(float[] samples)
    {
        for (int start = 0; start + Window <= samples.Length; start += Window / 2) yield return start;
    }
}
