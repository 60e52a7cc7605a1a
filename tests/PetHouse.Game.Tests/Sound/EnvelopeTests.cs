/*
 * Checks the three level shapes of the synthesiser against values worked out by hand. Adsr and
 * Envelope are asked for the level at a given time, in any order, while Decay hands out one level
 * per call and so has to be stepped frame by frame.
 */
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

public class EnvelopeTests
{
    /// <summary>
    /// Columns are attack, decay, sustain, release and gate. Each gate outlasts attack + decay +
    /// 0.01, or the sustain checks would read the wrong stage; sustains of 0 and 1 cover the
    /// extremes.
    /// </summary>
    public static TheoryData<double, double, double, double, double> Notes => new()
    {
        { 0.01, 0.1, 0.6, 0.2, 1.0 },
        { 0.3, 0.3, 0.8, 1.0, 2.0 },
        { 0.005, 0.05, 0, 0.05, 0.5 },
        { 0.1, 0.2, 1, 0.3, 0.5 },
    };

    [Theory]
    [MemberData(nameof(Notes))]
    public void Adsr_peaks_after_the_attack_holds_the_sustain_and_releases_to_silence(double attack, double decay, double sustain, double release, double gate)
    {
        var adsr = new Adsr(attack, decay, sustain, release);

        Assert.Equal(0, adsr.At(0, gate), 1e-6);
        Assert.Equal(1, adsr.At(attack, gate), 1e-3);
        Assert.Equal(sustain, adsr.At(attack + decay + 0.01, gate), 1e-4);
        Assert.Equal(sustain, adsr.At(gate - 1e-6, gate), 1e-4);
        Assert.Equal(0, adsr.At(gate + release, gate), 1e-6);
        Assert.Equal(0, adsr.At(gate + release + 1, gate), 1e-6);
        // The release is walked in fiftieths from the moment the note is let go, with a small
        // allowance for rounding.
        float previous = adsr.At(gate, gate);
        for (double t = gate; t <= gate + release; t += release / 50)
        {
            float level = adsr.At(t, gate);
            Assert.True(level <= previous + 1e-6f, "the release never rises");
            previous = level;
        }
    }

    [Fact]
    public void A_note_let_go_during_its_attack_releases_from_where_it_got_to()
    {
        // At 0.1 s of a 0.4 s attack the level is 0.25. Half of the 0.2 s release later it has
        // halved to 0.125, with no jump to the peak or the sustain.
        var adsr = new Adsr(0.4, 0.1, 0.5, 0.2);

        Assert.Equal(0.25, adsr.At(0.1, 0.1), 1e-4);
        Assert.Equal(0.125, adsr.At(0.2, 0.1), 1e-4);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(0.5, 5)]
    [InlineData(1, 10)]
    [InlineData(1.5, 6)]
    [InlineData(2, 2)]
    [InlineData(9, 2)]
    public void A_breakpoint_envelope_draws_straight_lines_and_holds_its_ends(double time, double expected)
    {
        // At 1.5 the level is halfway from 10 down to 2, which is 6; before the first point it
        // stays 0 and after the last 2.
        var envelope = new Envelope((0, 0), (1, 10), (2, 2));

        Assert.Equal(expected, envelope.At(time), 1e-9);
    }

    [Fact]
    public void Breakpoints_out_of_time_order_are_refused()
    {
        Assert.Throws<ArgumentException>(() => new Envelope((0, 0), (1, 1), (0.5, 0)));
        Assert.Throws<ArgumentException>(() => new Envelope());
    }

    [Fact]
    public void A_decay_falls_to_one_over_e_in_its_time_and_sixty_decibels_by_its_silence_point()
    {
        var decay = new Decay(0.1);
        int frames = AudioFormat.Frames(Decay.Silence(0.1));
        float atTimeConstant = 0, last = 0;
        // The first call gives the level at frame 0, so the loop includes the last frame to read
        // the silence point itself, where sixty decibels down is 0.001.
        for (int i = 0; i <= frames; i++)
        {
            last = decay.Next();
            if (i == AudioFormat.Frames(0.1)) atTimeConstant = last;
        }

        Assert.Equal(1 / Math.E, atTimeConstant, 1e-3);
        Assert.InRange(last, 0.0009, 0.0011);
    }
}
