/*
 * Checks the integrated loudness reading against sines whose level can be worked out, then against
 * silence, pauses and a very short clip.
 */
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

public class LoudnessMeterTests
{
    private static float[] Sine(double frequency, double amplitude, double seconds) =>
        Enumerable.Range(0, AudioFormat.Frames(seconds)).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * frequency * i / AudioFormat.SampleRate))).ToArray();

    [Fact]
    public void A_full_scale_1_kHz_sine_reads_minus_3_LUFS_and_half_as_loud_reads_6_less()
    {
        // A full-scale sine has a mean power of 0.5, which is -3.01 dB; half the amplitude takes
        // off another 6.02.
        Assert.Equal(-3.01, LoudnessMeter.Integrated(Sine(997, 1, 2)), 0.1);
        Assert.Equal(-9.03, LoudnessMeter.Integrated(Sine(997, 0.5, 2)), 0.1);
    }

    /// <summary>
    /// Limits are offsets from the -3.01 read near 1 kHz: 40 Hz must lose 4 to 8 dB, and 4 kHz gain
    /// 3 to 4.5.
    /// </summary>
    [Theory]
    [InlineData(40, -3.01 - 8, -3.01 - 4)]
    [InlineData(4000, -3.01 + 3.0, -3.01 + 4.5)]
    public void It_weights_as_the_ear_does_rumble_less_and_presence_more(double frequency, double atLeast, double atMost)
    {
        // A sine's RMS is the same at every frequency, so only the weighting moves the reading.
        Assert.InRange(LoudnessMeter.Integrated(Sine(frequency, 1, 2)), atLeast, atMost);
    }

    [Fact]
    public void Pauses_in_a_piece_do_not_make_it_read_quieter()
    {
        var tone = Sine(440, 0.3, 2);
        var withPauses = tone.Concat(new float[AudioFormat.Frames(2)]).Concat(tone).ToArray();

        // Measured as the mean power of the whole, the pause would take 1.8 dB off.
        Assert.Equal(LoudnessMeter.Integrated(tone), LoudnessMeter.Integrated(withPauses), 0.5);
        // Pure silence has no power to take a logarithm of and reads as negative infinity, so
        // callers must expect a value that is not finite.
        Assert.Equal(double.NegativeInfinity, LoudnessMeter.Integrated(new float[1000]));
    }

    [Fact]
    public void A_clip_shorter_than_one_block_is_measured_whole()
    {
        Assert.Equal(-3.01, LoudnessMeter.Integrated(Sine(997, 1, 0.2)), 0.3);
    }
}
