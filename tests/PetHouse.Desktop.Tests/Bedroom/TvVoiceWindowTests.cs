/*
 * Records the speaker's output of a sound server before and after a click on the TV in a real
 * bedroom window, then reads the counting clip straight from the sound bank for comparison. Both
 * are reduced to loudness envelopes, and the clip's envelope is slid along the recording's to find
 * the best correlation. The click's position in the recording ties the two halves together: one
 * search starts two seconds before it, the other at it. The test passes only if the room was
 * already sounding and the match rises clearly after the click.
 */
using PetHouse.Desktop.Tests.Audio;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Voice;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.Bedroom;

/// <summary>The TV's presenter heard at the speaker: a click on the set in the real window brings a voice over the bedroom's lullaby whose loudness rises and falls with the presenter's numbers.</summary>
[Collection(SoundServerCollection.Name)]
public sealed class TvVoiceWindowTests(ITestOutputHelper output)
{
    private const int Rate = VirtualSoundServer.Rate;

    [SkippableFact]
    public void A_click_on_the_tv_brings_the_counting_voice_over_the_room_music()
    {
        var display = WindowTest.RequireDisplay();
        var server = VirtualSoundServer.Require();
        using var bed = new BedroomWindow(display, coins: 100, sound: 1, server.ClientEnvironment);
        Thread.Sleep(1500);

        float[] heard;
        double clickedAt;
        using (var recording = server.RecordSpeaker())
        {
            VoiceEchoRun.RecordUntil(recording, 0, 2);
            // Read just before the click, so the voice can only start at or after this point and
            // the later search needs no negative delay.
            clickedAt = recording.Seconds;
            bed.Click(BedroomWindow.Tv);
            VoiceEchoRun.RecordUntil(recording, clickedAt, 4.5);
            heard = recording.StopLeftChannel();
        }

        int click = (int)(clickedAt * Rate);
        var clip = Game.Sound.SoundBank.Shared.Get(Game.Sound.SoundNames.TvCounting);
        var presenter = new float[clip.Samples];
        clip.GetData(presenter, 0);
        // Envelope steps by Rate for the clip too, so the comparison holds only if clip and
        // recording share that sample rate.
        var voice = Envelope(presenter, 0, VoiceSeconds);
        // Three seconds from two before the click give 300 steps against the voice's 250, so lags
        // 0 to 50 are tried and each holds at least 1.5 s from before the click.
        double before = BestMatch(Envelope(heard, click - (int)(2 * Rate), 2 + MaxDelay), voice);
        double after = BestMatch(Envelope(heard, click, VoiceSeconds + MaxDelay), voice);
        output.WriteLine($"the speaker's loudness follows the presenter's by {before:F2} before the click and {after:F2} after it");
        Assert.True(Rms(heard, click - Rate, Rate) > 0.002, "the bedroom's music is not heard");
        // The rise matters as well as the level, since music alone may correlate by chance: with
        // 0.40 before, 0.62 after fails because more than 0.65 is needed.
        Assert.True(after > 0.6 && after > before + 0.25, $"the counting voice is not heard over the music: {before:F2} before the click, {after:F2} after");
    }

    /// <summary>Seconds of the count compared, and how late after the click it may start.</summary>
    private const double VoiceSeconds = 2.5, MaxDelay = 1;
    private const int Window = Rate / 100;

    /// <summary>Loudness in 10 ms steps.</summary>
    private static double[] Envelope(float[] samples, int start, double seconds)
    {
        var envelope = new double[(int)(seconds * 100)];
        for (int i = 0; i < envelope.Length; i++) envelope[i] = Rms(samples, start + i * Window, Window);
        return envelope;
    }

    /// <summary>The best correlation of the voice's loudness with the speaker's at any delay: near 1 when the voice is what the speaker's loudness follows.</summary>
    private static double BestMatch(double[] heard, double[] voice)
    {
        double best = -1;
        // Each lag is one 10 ms step; a recording shorter than the voice is never compared and
        // gives -1.
        for (int lag = 0; lag + voice.Length <= heard.Length; lag++)
            best = Math.Max(best, Correlation(heard.AsSpan(lag, voice.Length), voice));
        return best;
    }

    /// <summary>
    /// Pearson correlation: subtracting the means and dividing by the spread makes volume and a
    /// steady background level irrelevant.
    /// </summary>
    private static double Correlation(ReadOnlySpan<double> a, ReadOnlySpan<double> b)
    {
        double meanA = 0, meanB = 0;
        for (int i = 0; i < a.Length; i++) { meanA += a[i]; meanB += b[i]; }
        meanA /= a.Length;
        meanB /= b.Length;
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < a.Length; i++)
        {
            ab += (a[i] - meanA) * (b[i] - meanB);
            aa += (a[i] - meanA) * (a[i] - meanA);
            bb += (b[i] - meanB) * (b[i] - meanB);
        }
        // A flat envelope, such as silence, has no spread and would divide by zero, so it counts
        // as no match.
        return aa > 0 && bb > 0 ? ab / Math.Sqrt(aa * bb) : 0;
    }

    private static double Rms(float[] samples, int start, int length)
    {
        // The start is clamped before the end is worked out, so a negative start measures the
        // first samples, and one past the end measures nothing and gives 0.
        start = Math.Clamp(start, 0, samples.Length);
        int end = Math.Min(samples.Length, start + length);
        double sum = 0;
        for (int i = start; i < end; i++) sum += samples[i] * samples[i];
        return end > start ? Math.Sqrt(sum / (end - start)) : 0;
    }
}
