/*
 * Checks the synthesis oscillator and the sine table by measuring rendered samples, not by
 * comparing them with stored ones. Tones feeds the same waveform and frequency pairs to the
 * crossing test and the spectrum test. Both get their samples from Render, which steps one
 * oscillator frame by frame, and hand them to SignalAnalysis. The saw test builds its own
 * uncorrected wave as the yardstick for aliasing.
 */
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

public class OscillatorTests
{
    public static TheoryData<Waveform, double> Tones => new()
    {
        { Waveform.Sine, 440 },
        { Waveform.Sine, 55 },
        { Waveform.Triangle, 261.63 },
        { Waveform.Saw, 110 },
        { Waveform.Saw, 1000 },
        { Waveform.Square, 330 },
        { Waveform.Pulse, 220 },
    };

    [Theory]
    [MemberData(nameof(Tones))]
    public void One_second_crosses_zero_twice_per_cycle(Waveform waveform, double frequency)
    {
        var samples = Render(new Oscillator(waveform, 0.1, 0.3), frequency, SignalAnalysis.SampleRate);

        // The render lasts one second, so the count is crossings per second: a 440 Hz tone must
        // give 877 to 883. The slack of 3 covers the partial cycles at the ends.
        Assert.InRange(SignalAnalysis.ZeroCrossings(samples), 2 * frequency - 3, 2 * frequency + 3);
    }

    [Theory]
    [MemberData(nameof(Tones))]
    public void The_strongest_component_is_the_fundamental_and_the_level_stays_near_full_scale(Waveform waveform, double frequency)
    {
        var samples = Render(new Oscillator(waveform, 0.1, 0.3), frequency, SignalAnalysis.SampleRate / 2);

        double fundamental = SignalAnalysis.PowerAt(samples, frequency);
        // One and a half times the frequency lies midway between the first two harmonics, where a
        // periodic tone has next to nothing.
        Assert.True(fundamental > 4 * SignalAnalysis.PowerAt(samples, frequency * 1.5));
        Assert.True(fundamental > SignalAnalysis.PowerAt(samples, frequency * 2));
        Assert.InRange(samples.Max(Math.Abs), 0.95f, 1.2f);
    }

    [Fact]
    public void A_band_limited_saw_folds_back_far_less_than_a_naive_one()
    {
        const double Frequency = 3520;
        var bandLimited = Render(new Oscillator(Waveform.Saw), Frequency, 22050);
        var naive = new float[22050];
        double phase = 0;
        // Phase runs from 0 to 1 and jumps straight back, about 12.5 samples per cycle at 3520 Hz.
        // That bare jump is what produces the aliases.
        for (int i = 0; i < naive.Length; i++)
        {
            naive[i] = (float)(2 * phase - 1);
            phase = (phase + Frequency / SignalAnalysis.SampleRate) % 1;
        }
        // The seventh harmonic (24640 Hz) folds back to 19460 Hz, where a clean saw has nothing.
        double aliasHz = SignalAnalysis.SampleRate - 7 * Frequency;

        // Four times the power is twice the amplitude.
        Assert.True(SignalAnalysis.PowerAt(bandLimited, aliasHz) * 4 < SignalAnalysis.PowerAt(naive, aliasHz));
    }

    [Fact]
    public void The_sine_table_matches_the_sine_function()
    {
        // Starting at -2 also covers negative phases and several wraps of the table.
        for (double phase = -2; phase < 2; phase += 0.001)
            Assert.Equal(Math.Sin(2 * Math.PI * phase), SineTable.Sin(phase), 1e-5);
    }

    private static float[] Render(Oscillator oscillator, double frequency, int frames)
    {
        var samples = new float[frames];
        for (int i = 0; i < frames; i++) samples[i] = oscillator.Next(frequency);
        return samples;
    }
}
