using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

public class MasteringTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Finished_clips_have_no_offset_and_peak_at_minus_three_decibels(bool loops)
    {
        var tone = new Oscillator(Waveform.Triangle);
        var decay = new Decay(0.05);
        var samples = new float[44100];
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.4f + 0.2f * tone.Next(100) * decay.Next();

        Mastering.Finish(samples, loops);

        Assert.Equal(Mastering.PeakLevel, samples.Max(Math.Abs), 1e-5);
        Assert.InRange(samples.Average(sample => (double)sample), -1e-3, 1e-3);
    }

    [Fact]
    public void A_dense_clip_is_held_below_the_common_peak_so_it_is_no_louder_than_the_rest()
    {
        var tone = new Oscillator(Waveform.Square);
        var samples = new float[44100];
        for (int i = 0; i < samples.Length; i++) samples[i] = tone.Next(441);

        Mastering.Finish(samples, loops: true);

        Assert.Equal(Mastering.LoudnessCeiling, SignalAnalysis.Rms(samples), 1e-3);
        Assert.True(samples.Max(Math.Abs) < Mastering.PeakLevel);
    }

    [Fact]
    public void A_one_shot_is_faded_at_both_ends_so_it_cannot_click()
    {
        var samples = Enumerable.Repeat(0.5f, 44100).Select((value, i) => i % 2 == 0 ? value : -value).ToArray();

        Mastering.Finish(samples, loops: false);

        Assert.Equal(0, samples[0], 1e-6);
        Assert.Equal(0, samples[^1], 1e-6);
    }

    [Fact]
    public void A_loop_keeps_its_seam_while_its_offset_is_taken_out()
    {
        const int Frames = 44100;
        var tone = new Oscillator(Waveform.Sine);
        var samples = new float[Frames];
        for (int i = 0; i < Frames; i++) samples[i] = 0.3f + 0.5f * tone.Next(50);

        Mastering.Finish(samples, loops: true);

        double step = Math.Abs(samples[1] - samples[0]);
        Assert.True(Math.Abs(samples[0] - samples[^1]) < 2 * step + 1e-4);
    }

    [Fact]
    public void A_crossfaded_seam_continues_the_sound_as_it_ran_on()
    {
        const int Loop = 10000;
        var noise = new Noise(3);
        var filter = new OnePoleFilter(300);
        var rendered = new float[Loop + 2000];
        for (int i = 0; i < rendered.Length; i++) rendered[i] = filter.LowPass(noise.White());

        var loop = LoopSeam.Crossfade(rendered, Loop);

        Assert.Equal(Loop, loop.Length);
        Assert.Equal(rendered[Loop], loop[0], 1e-6);
        Assert.Equal(rendered[Loop - 1], loop[^1]);
        Assert.Throws<ArgumentException>(() => LoopSeam.Crossfade(rendered, rendered.Length));
    }
}
