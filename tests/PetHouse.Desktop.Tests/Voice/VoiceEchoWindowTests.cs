using PetHouse.Desktop.Tests.Audio;
using PetHouse.Desktop.Tests.Infrastructure;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.Voice;

/// <summary>
/// The voice echo for real: the game's window on "MainRoom" under Xvfb, espeak-ng's speech played
/// into the private sound server's virtual microphone and the virtual speaker recorded. The room's
/// sound setting is off on a fresh install, so the echo is the only thing of the game's the speaker can play.
/// </summary>
[Collection(SoundServerCollection.Name)]
public sealed class VoiceEchoWindowTests(ITestOutputHelper output)
{
    private const int Rate = VirtualSoundServer.Rate;
    private const string GymButton = "EpicBasicButtonCanvas/RoomButtons/Button - Gym";

    [SkippableFact]
    public void Speech_comes_back_from_the_speaker_sped_up_and_raised_by_1_6_about_a_second_and_a_half_after_its_end()
    {
        var (run, speech) = StartListening(WindowTest.RequireDisplay());
        float[] heard = HearSpeaker(run, () => run.SpeakAloud(speech.Path), 4);
        var (events, result) = StopCleanly(run);

        // The speech played aloud is the first sound at the speaker and the echo the second; neither pauses for half a second.
        var utterances = Voicing.Utterances(heard, Rate, shortestPause: 0.5);
        Assert.True(utterances.Count == 2, $"the speaker played {utterances.Count} utterances; the game's events: {string.Join(", ", events)}\n{result}");
        var (spokenStart, spokenEnd) = Voicing.SoundingSpan(speech.Samples, speech.Rate);
        double spokenSeconds = (double)(spokenEnd - spokenStart) / speech.Rate;
        var echo = heard.AsSpan(utterances[1].Start, utterances[1].End - utterances[1].Start);
        double echoSeconds = (double)echo.Length / Rate;
        double spokenPitch = Voicing.MedianPitch(speech.Samples, speech.Rate), echoPitch = Voicing.MedianPitch(echo, Rate);
        double delay = (double)(utterances[1].Start - utterances[0].End) / Rate;
        var lastLoud = events.Last(e => e.What == "last-loud");
        var echoStarted = events.First(e => e.What == "echo-start");
        output.WriteLine($"spoken {spokenSeconds:0.000} s at {spokenPitch:0.0} Hz; echo {echoSeconds:0.000} s at {echoPitch:0.0} Hz");
        // The game counts the end of a talk in frames: at the 60 frames a second it asks for, the wait takes 57/60 s,
        // and whatever else the speaker adds (the device latencies, the replay's lead-in) comes on top.
        double gameWait = echoStarted.Seconds - lastLoud.Seconds;
        double atSixtyFrames = delay - gameWait + (echoStarted.Frame - lastLoud.Frame) / 60.0;
        output.WriteLine($"from the end of the speech to the echo: {delay:0.000} s at the speaker; in the game {gameWait:0.000} s " +
                         $"and {echoStarted.Frame - lastLoud.Frame} frames from the last frame that measured loud; {atSixtyFrames:0.000} s at 60 frames a second");

        Assert.InRange(echoSeconds, spokenSeconds / 1.6 * 0.88, spokenSeconds / 1.6 * 1.12);
        Assert.InRange(echoPitch / spokenPitch, 1.45, 1.75);
        // Since sound goes out in 10 ms blocks this measured 0.5 s to 1.2 s on the virtual server: the speech's quiet
        // last syllable ends at the speaker after the game has already counted it as quiet. The echo's frame count
        // is checked exactly below; here only that it comes clearly after the talk and not late.
        Assert.InRange(atSixtyFrames, 0.3, 2.0);
        Assert.Single(events, e => e.What == "echo-start");
        // The probe sees the loudness the cycle measured up to the quiet check that follows the talk, and the echo
        // a frame after it starts: the talk's last loud check, its five frames and the 56 of the quiet tail.
        Assert.Equal(5 + 56 - 4, echoStarted.Frame - lastLoud.Frame);
    }

    [SkippableFact]
    public void A_tap_on_the_character_during_the_talk_stops_the_listening_and_the_talk_is_not_echoed()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var (run, speech) = StartListening(display);
        var window = input.FindWindow("PetHouse");
        var head = run.DumpShowing(d => d.Objects.Any(o => o.Key.EndsWith("/Head", StringComparison.Ordinal) && o.Value is not null))
            .Objects.First(o => o.Key.EndsWith("/Head", StringComparison.Ordinal)).Value!.Value;

        var talking = Task.Run(() => run.Server.PlayIntoMicrophone(speech.Path));
        run.WaitUntilListeningToTalk();
        input.Click(window, head.X + head.Width / 2, head.Y + head.Height / 2);
        talking.GetAwaiter().GetResult();
        Thread.Sleep(2500);
        var (events, _) = StopCleanly(run);

        var press = events.First(e => e.What == "press");
        var listenStop = events.First(e => e.What == "listen-stop" && e.Frame >= press.Frame);
        int listensAgain = events.Where(e => e.What == "listen-start" && e.Frame > press.Frame).Select(e => e.Frame).DefaultIfEmpty(int.MaxValue).First();
        output.WriteLine(string.Join(", ", events));
        Assert.InRange(listenStop.Frame - press.Frame, 0, 1);
        Assert.DoesNotContain(events, e => e.What == "echo-start" && e.Frame > press.Frame && e.Frame < listensAgain);
    }

    [SkippableFact]
    public void Nothing_is_echoed_while_a_popup_is_open_though_the_talk_is_heard()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var (run, speech) = StartListening(display);
        var window = input.FindWindow("PetHouse");
        var gym = run.DumpShowing(d => d.Objects.GetValueOrDefault(GymButton) is not null).Objects[GymButton]!.Value;
        input.Click(window, gym.X + gym.Width / 2, gym.Y + gym.Height / 2);
        run.DumpShowing(d => d.Objects.Keys.Any(k => k.EndsWith("PopupPanel", StringComparison.Ordinal)));
        // Listening comes back a second after the touch.
        Thread.Sleep(1500);
        float[] heard = HearSpeaker(run, () => run.Server.PlayIntoMicrophone(speech.Path), 3);
        var (events, result) = StopCleanly(run);

        output.WriteLine(string.Join(", ", events));
        Assert.Contains(events, e => e.What == "popup-open");
        Assert.Contains("got sound", result.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain(events, e => e.What is "listen-start" or "echo-start");
        Assert.Equal((0, 0), Voicing.SoundingSpan(heard, Rate));
    }

    [SkippableFact]
    public void A_talk_right_after_the_characters_look_around_is_echoed()
    {
        var (run, speech) = StartListening(WindowTest.RequireDisplay());
        run.WaitUntilLookedAround();
        // Listening comes back a second after the character is at rest again.
        Thread.Sleep(1500);
        float[] heard = HearSpeaker(run, () => run.SpeakAloud(speech.Path), 4);
        var (events, result) = StopCleanly(run);

        output.WriteLine(string.Join(", ", events));
        var rested = events.First(e => e.What == "look-around-end");
        var echoStart = events.FirstOrDefault(e => e.What == "echo-start" && e.Frame > rested.Frame);
        Assert.True(echoStart.What is not null, $"no echo after the look-around; the game's events: {string.Join(", ", events)}\n{result}");
        Assert.Contains(events, e => e.What == "echo-end" && e.Frame > echoStart.Frame);
        Assert.NotEqual((0, 0), Voicing.SoundingSpan(heard, Rate));
    }

    /// <summary>The game's window in the room on the private sound server, once the character listens, and the speech to say to it.</summary>
    private static (VoiceEchoRun Run, LoudSpeech Speech) StartListening(string display)
    {
        var server = VirtualSoundServer.Require();
        var speech = LoudSpeech.Make();
        var run = new VoiceEchoRun(display, server);
        run.WaitUntilListening();
        return (run, speech);
    }

    /// <summary>What the speaker plays from a moment before <paramref name="speak"/> until <paramref name="seconds"/> after it has returned.</summary>
    private static float[] HearSpeaker(VoiceEchoRun run, Action speak, double seconds)
    {
        using var recording = run.Server.RecordSpeaker();
        VoiceEchoRun.RecordUntil(recording, 0, 0.3);
        speak();
        VoiceEchoRun.RecordUntil(recording, recording.Seconds, seconds);
        return recording.StopLeftChannel();
    }

    /// <summary>Quits the game, which must end cleanly, and gives its events and how it ended.</summary>
    private static (IReadOnlyList<(string What, double Seconds, int Frame)> Events, TestAppRun Result) StopCleanly(VoiceEchoRun run)
    {
        var (events, result) = run.Stop();
        Assert.True(result.ExitCode == 0, result.ToString());
        return (events, result);
    }
}
