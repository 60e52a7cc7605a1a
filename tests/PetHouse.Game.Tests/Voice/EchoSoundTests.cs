/*
 * Plays a synthetic talk into the virtual microphone, collects what the speaker would play, and
 * measures the echo in that capture. Sample positions taken around the talk and at the echo's
 * start cut the capture into pieces. SoundingSpan then times talk and echo alike, and
 * SignalAnalysis compares the tones.
 */
using PetHouse.Game.Tests.Sound;

namespace PetHouse.Game.Tests.Voice;

/// <summary>What the speakers play: nothing of the listening, then the talk again, 1.6 times as fast and as high.</summary>
public sealed class EchoSoundTests
{
    private const double Fundamental = 180;
    private const double Sounding = 0.02;

    /// <summary>Seconds from the first to the last 10 ms stretch of <paramref name="samples"/> louder than <see cref="Sounding"/> (mean absolute value), and where it begins.</summary>
    private static (double Seconds, int First) SoundingSpan(ReadOnlySpan<float> samples)
    {
        // At 44100 Hz, 441 samples are 10 ms; a shorter tail is left out.
        const int window = 441;
        int first = -1, last = -1;
        for (int start = 0; start + window <= samples.Length; start += window)
        {
            double sum = 0;
            foreach (float s in samples.Slice(start, window)) sum += Math.Abs(s);
            if (sum / window <= Sounding) continue;
            if (first < 0) first = start;
            last = start + window;
        }
        // Quiet stretches between loud ones count towards the span, so the breaths between
        // syllables don't split it.
        return first < 0 ? (0, -1) : ((double)(last - first) / SpeechLikeSound.Rate, first);
    }

    [Fact]
    public void The_echo_is_the_talk_sped_up_and_raised_by_1_6_and_the_listening_is_never_heard()
    {
        var room = VoiceRoom.Settled();
        var talk = SpeechLikeSound.Syllables(Fundamental, count: 5);
        int talkStart = room.Talk.Speaker.Count;
        room.Say(talk);
        int talkEnd = room.Talk.Speaker.Count;
        room.QuietUntil(() => room.Voice.IsPlaying, 120);
        // The wait returns after the frame that began the replay has been rendered, so one frame
        // is taken back.
        int echoStart = room.Talk.Speaker.Count - VoiceRoom.SamplesPerFrame;
        room.QuietUntil(() => !room.Voice.IsPlaying, 300);
        var speaker = room.Talk.Speaker.ToArray();

        Assert.All(speaker[talkStart..echoStart], s => Assert.Equal(0f, s));
        var echo = speaker.AsSpan(echoStart);
        var (echoSeconds, echoFirst) = SoundingSpan(echo);
        var (talkSeconds, _) = SoundingSpan(talk);
        // Five periods of 0.25 s less the last breath give at most 1.2 s of talk, so about 0.75 s
        // of echo.
        Assert.Equal(talkSeconds / 1.6, echoSeconds, 0.03);
        var heard = echo.Slice(echoFirst, (int)(echoSeconds * SpeechLikeSound.Rate));
        Assert.True(SignalAnalysis.PowerAt(heard, Fundamental * 1.6) > 20 * SignalAnalysis.PowerAt(heard, Fundamental),
            "the echo's strongest tone is not the talk's fundamental raised by 1.6");
        double delay = (double)(echoStart + echoFirst - talkEnd) / SpeechLikeSound.Rate;
        Assert.InRange(delay, 0.9, 1.2);
    }
}
