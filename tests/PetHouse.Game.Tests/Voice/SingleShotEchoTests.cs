/*
 * Drives the detector and recorder through a whole round: a tone starts a recording, quiet ends
 * it, the clip plays back, and the detector listens again. Progress is read from exact log lines
 * such as "record", "play" and "mute", and from the shared static flag isPlaying. The panel tests
 * use the record and play buttons instead, and read the texts on screen.
 */
using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Tests.Voice;

/// <summary>The detector and the recorder of "VoiceTest": a voice-like sound starts one recording, which plays back unchanged once ten quiet checks follow it.</summary>
public sealed class SingleShotEchoTests
{
    /// <summary>The centre frequency of one bin of the detector's 8192-bin spectrum.</summary>
    private static double BinCentre(int bin) => bin * 44100.0 / 16384;

    /// <summary>
    /// The limits apply to the estimate, which is about half the true frequency. 200 Hz falls in
    /// bin 74 and gives 99, 30 Hz falls in bin 11 and gives 14, and 8000 Hz gives about 3999.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(30, false)]
    [InlineData(8000, false)]
    public void A_loud_sound_starts_a_recording_only_when_its_estimated_pitch_is_from_30_to_3400(double frequency, bool records)
    {
        var game = new VoiceTestGame();
        game.Talk.Quiet(30);
        game.Talk.Say(VoiceTestGame.Tone(frequency, 30));

        Assert.Equal(records ? 1 : 0, game.Talk.LogCount("record"));
        Assert.Equal(records, SoundAvailabilityDetection.isPlaying);
    }

    /// <summary>
    /// The expected values fit bin x 11024 / 8192 with the fraction cut off: bin 22 gives 29.6, so
    /// 29, and bin 23 gives 30.95, so 30, the lowest pitch that records.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(22, 29)]
    [InlineData(23, 30)]
    [InlineData(74, 99)]
    public void The_pitch_estimate_turns_the_strongest_bin_into_whole_hertz_at_11024(int bin, float estimate)
    {
        var game = new VoiceTestGame();
        game.Talk.Quiet(30);
        // Setting the flag holds back the recording while the estimate is still made, so low bins
        // and accepted ones can be tested alike.
        SoundAvailabilityDetection.isPlaying = true;
        game.Talk.Say(VoiceTestGame.Tone(BinCentre(bin), 30));

        Assert.Equal(estimate, game.Detector.myFundamentalFrequency);
        Assert.Equal(0, game.Talk.LogCount("record"));
    }

    [Fact]
    public void The_recording_plays_back_from_its_start_unchanged_after_ten_quiet_checks_and_the_detector_listens_again()
    {
        var game = new VoiceTestGame();
        game.Talk.Quiet(30);
        game.Talk.Say(VoiceTestGame.Tone(200, 30));
        // Taken before playback, so the samples played can be compared with the recording itself.
        var recording = game.Recorder.Source!.Clip!;
        int quietFrames = game.Talk.QuietUntil(() => game.Talk.LogCount("play") == 1, 120);

        // Ten quiet checks take 1 + 9 x 5 frames; the talk's last loud check may end up to its 7 frames after the talk.
        Assert.InRange(quietFrames, 46, 46 + 7);
        var source = game.Recorder.Source!;
        Assert.False(game.Microphone.IsRecording(null));
        Assert.False(source.Mute);
        Assert.Equal(1f, source.Pitch);
        // The frame that logged "play" has also been rendered, so the source stands one frame in
        // and its latest output is the clip's first frame.
        Assert.Equal(TalkingHost.SamplesPerFrame, source.TimeSamples);
        var played = new float[TalkingHost.SamplesPerFrame];
        source.GetOutputData(played, 0);
        var start = new float[TalkingHost.SamplesPerFrame];
        recording.GetData(start, 0);
        Assert.Equal(start, played);

        string length = game.Talk.Host.Log.Single(l => l.StartsWith("[Info] Clip Length = ", StringComparison.Ordinal));
        float echoSeconds = float.Parse(length["[Info] Clip Length = ".Length..], System.Globalization.CultureInfo.InvariantCulture);
        int echoFrames = game.Talk.QuietUntil(() => game.Talk.LogCount("mute") == 1, 600);
        // A part of a frame counts as a whole one: 0.51 s is 30.6 frames, so 31.
        Assert.Equal(Math.Ceiling(echoSeconds * 60), echoFrames);
        Assert.True(source.Mute);
        Assert.False(source.IsPlaying);
        Assert.False(SoundAvailabilityDetection.isPlaying);
        Assert.Equal(1, game.Talk.LogCount("record again"));

        var looping = game.Detector.Source!;
        Assert.True(game.Microphone.IsRecording(null));
        game.Talk.Quiet(2);
        Assert.True(looping.IsPlaying && looping.Mute && looping.Loop);
        Assert.Equal(SoundAvailabilityDetection.LoopSeconds * 44100, looping.Clip!.Samples);
        game.Talk.Say(VoiceTestGame.Tone(200, 10));
        // LogCount compares whole lines over the entire run, so this is the first recording plus
        // the new one, and "record again" is not counted.
        Assert.Equal(2, game.Talk.LogCount("record"));
    }

    [Fact]
    public void The_panel_records_three_seconds_plays_them_and_shows_both_loudness_readouts()
    {
        var game = new VoiceTestGame();
        game.Click(VoiceRecognition.RecordButton);
        var clip = game.Recorder.myClip;
        Assert.NotNull(clip);
        Assert.Equal(3 * 44100, clip.Samples);
        Assert.True(game.Microphone.IsRecording(null));
        game.Talk.Say(VoiceTestGame.Tone(200, 60));
        // Three seconds are 180 frames and the tone used 60, so about 120 remain.
        game.Talk.QuietUntil(() => game.Talk.LogCount("stop") == 1, 200);
        Assert.False(game.Microphone.IsRecording(null));

        game.Click(VoiceRecognition.PlayButton);
        var source = game.Recorder.Source!;
        Assert.Same(clip, source.Clip);
        Assert.True(source.IsPlaying);
        Assert.False(source.Mute);
        game.Talk.Frame();
        // A readout of 0 would also start with "Vol = ", so it is ruled out to prove that sound
        // was measured.
        Assert.Contains(game.Texts(), t => t.StartsWith("Vol = ", StringComparison.Ordinal) && t != "Vol = 0");
        Assert.Contains(game.Texts(), t => t.StartsWith("Last Samples Vol = ", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_microphone_the_scene_runs_and_its_panel_answers_without_recording_anything()
    {
        var game = new VoiceTestGame(withMicrophone: false);
        game.Talk.Quiet(60);
        game.Click(VoiceRecognition.RecordButton);
        // Longer than the panel's 180 frames, so "stop" is logged even though no device records.
        game.Talk.Quiet(200);
        game.Click(VoiceRecognition.PlayButton);
        game.Talk.Quiet(10);

        Assert.Empty(game.Talk.Host.Errors);
        Assert.False(SoundAvailabilityDetection.isPlaying);
        Assert.Equal(0, game.Talk.LogCount("play"));
        Assert.Equal(1, game.Talk.LogCount("stop"));
        Assert.Contains("Vol = 0", game.Texts());
    }

    [Fact]
    public void The_panels_readouts_write_numbers_the_same_on_a_machine_that_writes_decimal_commas()
    {
        var machine = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so its separator can be changed only on a clone.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        try
        {
            var game = new VoiceTestGame();
            game.Click(VoiceRecognition.RecordButton);
            game.Talk.Say(VoiceTestGame.Tone(200, 60));
            game.Talk.QuietUntil(() => game.Talk.LogCount("stop") == 1, 200);
            game.Click(VoiceRecognition.PlayButton);
            game.Talk.Frame();

            var volume = Assert.Single(game.Texts(), t => t.StartsWith("Vol = ", StringComparison.Ordinal));
            // Requiring a point makes sure a fraction was written; a whole number would pass the
            // comma check without proving anything.
            Assert.Contains('.', volume);
            Assert.DoesNotContain(',', volume);
        }
        finally
        {
            // Restored even when an assertion fails, so that the comma culture does not leak into
            // later code on this thread.
            CultureInfo.CurrentCulture = machine;
        }
    }
}
