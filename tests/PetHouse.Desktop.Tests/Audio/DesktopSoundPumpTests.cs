using System.Diagnostics;
using PetHouse.Desktop.Audio;
using PetHouse.Desktop.Platform;
using PetHouse.Desktop.TestApp.Audio;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;

namespace PetHouse.Desktop.Tests.Audio;

/// <summary>
/// The desktop pump without a window: the engine's mixer through the sound thread's stream into the private
/// sound server's speaker, and the server's virtual microphone through MonoGame into the engine's
/// microphone. The sound library starts once per process, so these point the process at the server first.
/// </summary>
[Collection(SoundServerCollection.Name)]
public sealed class DesktopSoundPumpTests
{
    private readonly VirtualSoundServer _server;
    private readonly HeadlessHost _host = new();

    public DesktopSoundPumpTests()
    {
        _server = VirtualSoundServer.Require();
        foreach (var (name, value) in _server.ClientEnvironment) NativeEnvironment.Set(name, value!);
    }

    private AudioMixer Mixer => _host.World.GetSystem<AudioMixer>();

    /// <summary>Runs the game and the pump as the window would, for some real time.</summary>
    private void Pump(DesktopSound sound, TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        while (clock.Elapsed < duration)
        {
            var now = clock.Elapsed;
            _host.Frame((float)(now - last).TotalSeconds);
            last = now;
            sound.Update();
            Thread.Sleep(10);
        }
    }

    [SkippableFact]
    public void A_tone_played_by_a_source_reaches_the_speaker()
    {
        using var sound = OpenDevice();
        var lastSecond = RecordTone(sound, _ => { });
        ToneAssert.Heard(lastSecond);
        Assert.Equal(0, SignalAnalysis.QuietWindows(lastSecond, 44100, 0.3));
    }

    [SkippableFact]
    public void Frames_held_back_inside_the_game_leave_the_sound_without_a_gap()
    {
        using var sound = OpenDevice();
        SlowFrames? slow = null;
        var lastSecond = RecordTone(sound, world => slow = world.CreateObject("Slow frames").AddComponent<SlowFrames>());
        Assert.True(slow!.FramesHeld >= 3, $"only {slow.FramesHeld} frames were held back");
        ToneAssert.Heard(lastSecond);
        // What the player hears; the device's own count of times it ran dry also moves when the recorder joins the server.
        Assert.Equal(0, SignalAnalysis.QuietWindows(lastSecond, 44100, 0.3));
    }

    private DesktopSound OpenDevice()
    {
        var sound = DesktopSound.Open(_host.World, muted: false, allowMonitorMicrophone: true);
        Assert.True(sound.WaitForDevice(TimeSpan.FromSeconds(10)), string.Join("\n", _host.Log));
        Assert.True(sound.IsPlayingToDevice);
        Assert.False(Mixer.RendersEachFrame);
        return sound;
    }

    /// <summary>Plays the tone scene (with what <paramref name="addToScene"/> puts beside it) and returns the last second the speaker played of it.</summary>
    private float[] RecordTone(DesktopSound sound, Action<World> addToScene)
    {
        Pump(sound, TimeSpan.FromSeconds(0.5));
        using var recording = _server.RecordSpeaker();
        Pump(sound, TimeSpan.FromSeconds(0.3));
        _host.World.Scenes.Register(nameof(ToneTestScene), () => new ToneTestScene());
        _host.LoadScene(nameof(ToneTestScene));
        addToScene(_host.World);
        var waited = Stopwatch.StartNew();
        while (recording.Seconds < 2.3 && waited.Elapsed < TimeSpan.FromSeconds(10)) Pump(sound, TimeSpan.FromSeconds(0.1));
        var heard = recording.StopLeftChannel();

        Assert.True(heard.Length >= 2 * 44100, $"the speaker's monitor gave {heard.Length} frames");
        return heard.AsSpan(heard.Length - 44100).ToArray();
    }

    [SkippableFact]
    public void Speech_into_the_virtual_microphone_arrives_in_the_engine_recording()
    {
        var speech = Speech.Make();
        using var sound = DesktopSound.Open(_host.World, muted: false, allowMonitorMicrophone: true);
        var microphone = Mixer.Microphone;
        Assert.NotEmpty(microphone.Devices);
        var clip = microphone.Start(null, loop: false, lengthSeconds: 20, frequency: 44100);
        Pump(sound, TimeSpan.FromSeconds(0.5));
        Assert.True(microphone.GetPosition(null) > 0, "the microphone delivered nothing in half a second");

        var playing = Task.Run(() => _server.PlayIntoMicrophone(speech.Path));
        Pump(sound, TimeSpan.FromSeconds(0.5));
        while (!playing.IsCompleted) Pump(sound, TimeSpan.FromSeconds(0.1));
        playing.GetAwaiter().GetResult();
        Pump(sound, TimeSpan.FromSeconds(0.7));

        var recorded = new float[microphone.GetPosition(null)];
        clip.GetData(recorded, 0);
        SpeechAssert.Arrived(speech, recorded);
        microphone.End(null);
    }

    [SkippableFact]
    public void A_speakers_monitor_is_no_microphone_unless_the_player_asks_for_one()
    {
        using var sound = DesktopSound.Open(_host.World, muted: false);
        // The virtual server has no real microphone: only monitors, which would hear the game itself.
        Assert.Empty(Mixer.Microphone.Devices);
        Assert.Contains(_host.Log, l => l.Contains("speaker monitor"));
    }
}
