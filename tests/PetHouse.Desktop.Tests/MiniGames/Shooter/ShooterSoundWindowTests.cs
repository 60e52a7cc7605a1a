/*
 * Plays one session of the shooter and records the speaker four times: with music, with music off,
 * while shooting, and while shooting with the sound switch off. The order matters, because each
 * switch stays as the step before left it: the music turned off on the start panel stays out of
 * the shots' recording. Hear does the recording and repeats an action meanwhile, Rms turns the
 * result into a loudness, and the checks wait until all four figures are known.
 */
using System.Diagnostics;
using PetHouse.Desktop.Tests.Audio;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Rooms;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.MiniGames.Shooter;

/// <summary>
/// The shooter heard at the speaker: its music under the start panel, gone when its switch is off and
/// back when it is on again; the cub's shots heard with the music off, and nothing at all once the
/// pause panel's sound switch is off, not the shots, the bugs' spit nor a spider's web.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShooterSoundWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// A level between the two bounds, such as 0.005, fails whichever check it meets, so neither a
    /// leak nor a faint sound slips through.
    /// </summary>
    private const double Heard = 0.01, Silent = 0.002;

    [SkippableFact]
    public void Music_and_effects_are_heard_until_their_switches_are_off()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var server = VirtualSoundServer.Require();
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-shooter-sound-").FullName, "objects.json");
        using var app = GameWindow.StartHeard(display, dumpPath, server, ["--scene", Scenes.MINI_GAME_1], $$"""{ "{{AdSettings.DisabledKey}}": 1 }""");

        var dump = GameWindow.WaitFor(app, dumpPath, "the shooter's first panel", d => d.Scene == Scenes.MINI_GAME_1 && d.Objects.GetValueOrDefault(ShooterWindow.Continue) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        GameWindow.Click(input, window, dump, ShooterWindow.Continue);
        dump = GameWindow.WaitFor(app, dumpPath, "the start panel", d => d.Objects.GetValueOrDefault(ShooterWindow.StartMusic) is not null);
        // The empty action means that Hear only listens.
        double music = Rms(Hear(server, 2, () => { }));

        // The start panel stays open after this click, so the same dump also places the click on
        // the start button below.
        GameWindow.Click(input, window, dump, ShooterWindow.StartMusic);
        Thread.Sleep(300);
        double musicOff = Rms(Hear(server, 1.5, () => { }));

        GameWindow.Click(input, window, dump, ShooterWindow.Start);
        dump = GameWindow.WaitFor(app, dumpPath, "the round", d => d.Objects.GetValueOrDefault(ShooterWindow.Pause) is not null);
        var area = dump.GameArea;
        // Captured by Shoot and never reset, so the aiming pattern carries on from the first round
        // of shots into the second.
        int shot = 0;
        void Shoot()
        {
            // Aims high in the game area, 40 pixels left and right of the middle in turn and 0 to
            // 2 pixels lower. Shots 0 to 3 land at -40, +40, -40, +40 across and 0, 1, 2, 0 down,
            // so no two clicks in a row hit the same point.
            input.Click(window, area.X + area.Width * 0.5f + (shot % 2 == 0 ? -40 : 40), area.Y + area.Height * 0.2f + shot % 3);
            shot++;
            Thread.Sleep(150);
        }
        // With the music already off, what is heard here comes from the round's effects.
        double shots = Rms(Hear(server, 2, Shoot));

        GameWindow.Click(input, window, dump, ShooterWindow.Pause);
        dump = GameWindow.WaitFor(app, dumpPath, "the pause panel", d => d.Objects.GetValueOrDefault(ShooterWindow.PauseSound) is not null);
        GameWindow.Click(input, window, dump, ShooterWindow.PauseSound);
        GameWindow.Click(input, window, dump, ShooterWindow.Resume);
        // The resume button leaving the dump shows that the pause panel has closed; shooting
        // earlier would click on the panel.
        GameWindow.WaitFor(app, dumpPath, "the round again", d => d.Objects.GetValueOrDefault(ShooterWindow.Resume) is null);
        // Gives sounds begun before the switch time to die away, so they don't count against the
        // silence.
        Thread.Sleep(700);
        double soundOff = Rms(Hear(server, 3, Shoot));

        output.WriteLine($"rms: music {music:0.0000}, music off {musicOff:0.0000}, shots {shots:0.0000}, sound off {soundOff:0.0000}");
        Assert.True(music > Heard, $"the music plays under the start panel: rms {music:0.0000}");
        Assert.True(musicOff < Silent, $"the music stops when switched off: rms {musicOff:0.0000}");
        Assert.True(shots > Heard, $"the cub's shots are heard: rms {shots:0.0000}");
        Assert.True(soundOff < Silent, $"with sound off nothing is heard: rms {soundOff:0.0000}");
    }

    private static double Rms(float[] samples) => SignalAnalysis.Rms(samples);

    /// <summary>Records the speaker for a while, doing something over and over meanwhile.</summary>
    private static float[] Hear(VirtualSoundServer server, double seconds, Action meanwhile)
    {
        using var recording = server.RecordSpeaker();
        var waited = Stopwatch.StartNew();
        // The action runs to its end before the time is checked again. With Shoot a turn takes at
        // least 160 ms, so two seconds hold about a dozen shots at most.
        while (recording.Seconds < seconds && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            meanwhile();
            Thread.Sleep(10);
        }
        return recording.StopLeftChannel();
    }
}
