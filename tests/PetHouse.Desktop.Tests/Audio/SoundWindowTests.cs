/*
 * Starts the test app's window in the background and judges its sound from outside the process.
 * Each test builds a SoundWindowRun, which launches the app at once, waits for its ready file
 * before touching audio, and calls Stop before reading results, because the app writes its report
 * as it quits. Two tests route sound through the virtual server; the third gives the app a server
 * address of its own. The shared collection keeps other sound tests from playing meanwhile.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Audio;

/// <summary>The game's window with its sound: the mixer heard at the speaker, the microphone heard by the engine, and a game that goes on without either.</summary>
[Collection(SoundServerCollection.Name)]
public sealed class SoundWindowTests
{
    [SkippableFact]
    public void The_window_plays_a_tone_through_the_mixer_to_the_speaker()
    {
        var display = WindowTest.RequireDisplay();
        var server = VirtualSoundServer.Require();
        var run = new SoundWindowRun(display, "ToneTestScene", server.ClientEnvironment);
        run.WaitUntilReady();
        float[] heard;
        using (var recording = server.RecordSpeaker())
        {
            // 1.5 s is 66150 frames, comfortably more than the 44100 needed below. Reaching the 15
            // s limit does not fail here; the length check afterwards reports the short recording.
            var waited = Stopwatch.StartNew();
            while (recording.Seconds < 1.5 && waited.Elapsed < TimeSpan.FromSeconds(15)) Thread.Sleep(20);
            heard = recording.StopLeftChannel();
        }
        var result = run.Stop();

        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.DoesNotContain("no sound device", result.Errors, StringComparison.Ordinal);
        Assert.True(heard.Length >= 44100, $"the speaker's monitor gave {heard.Length} frames");
        // Only the last second is analysed: of 66150 frames the first 22050 are dropped, so the
        // start of the recording cannot spoil the measurement.
        ToneAssert.Heard(heard.AsSpan(heard.Length - 44100));
    }

    [SkippableFact]
    public void Speech_played_into_the_microphone_arrives_in_the_window_microphone_clip()
    {
        var display = WindowTest.RequireDisplay();
        var server = VirtualSoundServer.Require();
        var speech = Speech.Make();
        var run = new SoundWindowRun(display, "MicrophoneTestScene", server.ClientEnvironment);
        run.WaitUntilReady();
        server.PlayIntoMicrophone(speech.Path);
        Thread.Sleep(700);
        var result = run.Stop();

        Assert.True(result.ExitCode == 0, result.ToString());
        var report = File.ReadAllLines(Path.Combine(run.Folder, "microphone.txt"))
            .Select(line => line.Split('=', 2)).ToDictionary(p => p[0], p => p[1]);
        // Four raw bytes make one float sample, so a reported position of 44100 goes with a file
        // of 176400 bytes.
        var recorded = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path.Combine(run.Folder, "microphone.raw"))).ToArray();
        Assert.Equal(int.Parse(report["position"]), recorded.Length);
        SpeechAssert.Arrived(speech, recorded);
        // The muted source that plays the recording measured the speech in its output samples.
        Assert.True(float.Parse(report["loudest"], System.Globalization.CultureInfo.InvariantCulture) > 0.01, result.ToString());
    }

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_sound_server_or_with_mute_the_game_runs_on_silent_with_one_line_each(bool muted)
    {
        var display = WindowTest.RequireDisplay();
        // The address names a socket in a folder this test never creates, and naming pulse alone
        // keeps OpenAL Soft from falling back to another backend.
        var environment = new Dictionary<string, string?>
        {
            ["PULSE_SERVER"] = $"unix:{Path.Combine(Path.GetTempPath(), "pethouse-no-sound-server", "native")}",
            ["ALSOFT_DRIVERS"] = "pulse",
        };
        var run = muted ? new SoundWindowRun(display, "ToneTestScene", environment, "--mute") : new SoundWindowRun(display, "ToneTestScene", environment);
        run.WaitUntilReady();
        var result = run.Stop();

        Assert.True(result.ExitCode == 0, result.ToString());
        var soundLines = result.Errors.Split('\n').Where(l => l.Contains("sound:", StringComparison.Ordinal)).ToArray();
        if (muted)
        {
            // A line without "muted" is kept as it is, so an unexpected message appears in the
            // failure text.
            Assert.Equal(["muted"], soundLines.Select(l => l.Contains("muted", StringComparison.Ordinal) ? "muted" : l));
        }
        else
        {
            Assert.Single(soundLines, l => l.Contains("no sound device", StringComparison.Ordinal));
            Assert.Single(soundLines, l => l.Contains("no microphone", StringComparison.Ordinal));
            // With the two checks above, a count of two rules out further sound messages.
            Assert.Equal(2, soundLines.Length);
        }
    }
}
