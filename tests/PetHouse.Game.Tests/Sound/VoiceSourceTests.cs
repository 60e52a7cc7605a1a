/*
 * Checks the raw sound sources: plucked string, formant voice, noise and the vibrato factor. Each
 * source is stepped sample by sample into an array, and SignalAnalysis then measures pitch, decay
 * or energy in a band. Speak does this for the voice tests and drops the start of the sound.
 */
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

public class VoiceSourceTests
{
    [Theory]
    [InlineData(82.41)]
    [InlineData(196)]
    [InlineData(440)]
    [InlineData(987.77)]
    public void A_plucked_string_sounds_at_its_note(double frequency)
    {
        var pluck = new KarplusStrong(frequency, 0.5, 2, 7);
        var samples = new float[AudioFormat.Frames(0.5)];
        for (int i = 0; i < samples.Length; i++) samples[i] = pluck.Next();

        // The first tenth of a second is left out so the pluck itself does not disturb the
        // measurement. The limits stay within an octave either way, because a lag of two periods
        // matches as well as one and would read as half the pitch.
        double measured = SignalAnalysis.FundamentalHz(samples.AsSpan(AudioFormat.Frames(0.1)), frequency * 0.8, frequency * 1.25);

        // Half a percent is finer than whole lags allow: 987.77 Hz has a period of 44.65 samples,
        // and a lag of 45 would be 0.8 percent off.
        Assert.Equal(frequency, measured, frequency * 0.005);
    }

    [Fact]
    public void A_plucked_string_dies_away()
    {
        var pluck = new KarplusStrong(220, 0.5, 0.5, 7);
        var samples = new float[AudioFormat.Frames(1.5)];
        for (int i = 0; i < samples.Length; i++) samples[i] = pluck.Next();

        double start = SignalAnalysis.Rms(samples.AsSpan(0, 4410));
        double end = SignalAnalysis.Rms(samples.AsSpan(samples.Length - 4410));
        // Compares the first and last tenth of a second; a factor of 300 is a drop of about 50 dB.
        Assert.True(end < start / 300, $"from {start} to {end}");
    }

    [Theory]
    [InlineData(150)]
    [InlineData(300)]
    [InlineData(600)]
    public void The_formant_voice_is_pitched_at_its_glottal_frequency(double pitch)
    {
        var samples = Speak(Vowel.Ah, pitch);

        Assert.Equal(pitch, SignalAnalysis.FundamentalHz(samples, pitch * 0.7, pitch * 1.4), pitch * 0.01);
    }

    [Fact]
    public void Vowels_put_their_energy_where_their_formants_are()
    {
        // Both vowels use one pitch, so their harmonics fall on the same multiples of 200 Hz and
        // only the formants can make the bands differ.
        var ee = Speak(Vowel.Ee, 200);
        var oo = Speak(Vowel.Oo, 200);

        // "ee" has its second formant high (2300 Hz), "oo" low (800 Hz).
        Assert.True(SignalAnalysis.BandPower(ee, 2000, 2600) > 10 * SignalAnalysis.BandPower(oo, 2000, 2600));
        Assert.True(SignalAnalysis.BandPower(oo, 700, 900) > 3 * SignalAnalysis.BandPower(ee, 700, 900));
    }

    [Fact]
    public void Noise_is_repeatable_by_seed_and_differs_between_seeds()
    {
        var first = new Noise(42);
        var again = new Noise(42);
        var other = new Noise(43);
        var a = new float[1000];
        var b = new float[1000];
        var c = new float[1000];
        for (int i = 0; i < a.Length; i++)
        {
            a[i] = first.White();
            b[i] = again.White();
            c[i] = other.White();
        }

        Assert.Equal(a, b);
        // Without this a generator that ignored its seed would pass.
        Assert.NotEqual(a, c);
        Assert.All(a, sample => Assert.InRange(sample, -1f, 1f));
        Assert.InRange(a.Average(sample => (double)sample), -0.1, 0.1);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(3)]
    [InlineData(-1.5)]
    public void The_vibrato_series_matches_equal_temperament(double semitones)
    {
        // Twelve semitones double the frequency, so -1.5 gives 2 to the power -0.125, about 0.917.
        Assert.Equal(Math.Pow(2, semitones / 12), Vibrato.SemitoneFactor(semitones), 1e-5);
    }

    private static float[] Speak(Vowel vowel, double pitch)
    {
        var voice = new FormantVoice(9, 1.0);
        var samples = new float[AudioFormat.Frames(0.5)];
        for (int i = 0; i < samples.Length; i++) samples[i] = voice.Next(pitch, vowel, 0);
        // Drops the first 2205 of 22050 frames, so the voice's onset stays out of the
        // measurements.
        return samples.AsSpan(AudioFormat.Frames(0.05)).ToArray();
    }
}
