/*
 * Checks the last stage a clip goes through: offset removal, loudness, peak limit, and the
 * treatment of its ends. Mastering.Finish and PeakLimiter.Limit change the array they are given,
 * so the tests inspect that same array afterwards. LoopSeam.Crossfade instead returns a new,
 * shorter array from a rendering that runs on past the loop's end. One-shots and loops differ at
 * the ends, since a one-shot is faded to 0 and a loop must join up with itself.
 */
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

public class MasteringTests
{
    [Theory]
    [InlineData(false, MixPart.Music)]
    [InlineData(true, MixPart.Music)]
    [InlineData(false, MixPart.Effect)]
    [InlineData(true, MixPart.Effect)]
    public void Finished_clips_have_no_offset_and_sit_at_the_loudness_of_their_part_of_the_mix(bool loops, MixPart part)
    {
        var tone = new Oscillator(Waveform.Triangle);
        var decay = new Decay(0.5);
        var samples = new float[44100];
        // The constant 0.1 is the offset to be removed; the decaying triangle makes the level
        // uneven, as in a real clip.
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.1f + 0.2f * tone.Next(100) * decay.Next();

        Mastering.Finish(samples, loops, part);

        Assert.Equal(Mastering.LoudnessOf(part), LoudnessMeter.Integrated(samples), 0.1);
        // The small allowance is for float rounding, not for overshoot.
        Assert.True(samples.Max(Math.Abs) <= Mastering.PeakCeiling + 1e-5f);
        Assert.InRange(samples.Average(sample => (double)sample), -1e-3, 1e-3);
    }

    [Fact]
    public void A_dense_clip_and_a_spiky_one_end_equally_loud_and_neither_passes_the_ceiling()
    {
        var square = new Oscillator(Waveform.Square);
        var dense = new float[44100];
        for (int i = 0; i < dense.Length; i++) dense[i] = square.Next(441);
        // Plucks: a sharp attack every quarter second, most of its energy gone within a few milliseconds.
        var pluck = new Oscillator(Waveform.Sine);
        var spiky = new float[44100];
        // The envelope restarts every 11025 samples and falls to about a third within 300. Peaks
        // therefore stand far above the average level, and raising this quiet clip to the target
        // loudness drives them into the ceiling.
        for (int i = 0; i < spiky.Length; i++) spiky[i] = 0.01f * pluck.Next(660) * MathF.Exp(-(i % 11025) / 300f);

        Mastering.Finish(dense, loops: true, MixPart.Music);
        Mastering.Finish(spiky, loops: true, MixPart.Music);

        Assert.Equal(LoudnessMeter.Integrated(dense), LoudnessMeter.Integrated(spiky), 0.2);
        Assert.True(dense.Max(Math.Abs) <= Mastering.PeakCeiling + 1e-5f);
        Assert.True(spiky.Max(Math.Abs) <= Mastering.PeakCeiling + 1e-5f, $"peak {spiky.Max(Math.Abs)}");
    }

    [Fact]
    public void An_effect_is_finished_below_the_music()
    {
        Assert.True(Mastering.LoudnessOf(MixPart.Effect) <= Mastering.LoudnessOf(MixPart.Music) - 3);
    }

    [Fact]
    public void A_one_shot_is_faded_at_both_ends_so_it_cannot_click()
    {
        // Alternating signs average to 0, so there is no offset to take out, and the clip is at
        // full level at both ends. Zeros there can come only from the fade.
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
        // 50 Hz fits a whole number of cycles into the 44100 samples, so the loop closes smoothly
        // before it is finished.
        for (int i = 0; i < Frames; i++) samples[i] = 0.3f + 0.5f * tone.Next(50);

        Mastering.Finish(samples, loops: true);

        double step = Math.Abs(samples[1] - samples[0]);
        // From the last sample back to the first should be about one ordinary step of the wave; a
        // larger jump would be heard as a click on every pass.
        Assert.True(Math.Abs(samples[0] - samples[^1]) < 2 * step + 1e-4);
    }

    [Fact]
    public void A_crossfaded_seam_continues_the_sound_as_it_ran_on()
    {
        const int Loop = 10000;
        var noise = new Noise(3);
        var filter = new OnePoleFilter(300);
        // The 2000 extra samples are what the crossfade blends into the loop's beginning.
        var rendered = new float[Loop + 2000];
        for (int i = 0; i < rendered.Length; i++) rendered[i] = filter.LowPass(noise.White());

        var loop = LoopSeam.Crossfade(rendered, Loop);

        Assert.Equal(Loop, loop.Length);
        // The loop ends on rendered[9999] and starts on rendered[10000], neighbours in the
        // rendering, so the wrap sounds like the noise running on.
        Assert.Equal(rendered[Loop], loop[0], 1e-6);
        Assert.Equal(rendered[Loop - 1], loop[^1]);
        // A loop as long as the rendering leaves no tail to blend and is refused.
        Assert.Throws<ArgumentException>(() => LoopSeam.Crossfade(rendered, rendered.Length));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_limiter_gives_the_same_samples_in_a_lent_room_as_in_its_own(bool loops)
    {
        // In every 4000 samples the first 40 reach up to 3 and the rest 0.4, so the limiter has to
        // act and recover repeatedly. The seed fixes the numbers, so own and lent start out
        // identical.
        float[] Spiky(int seed)
        {
            var random = new Random(seed);
            return Enumerable.Range(0, 20000).Select(i => (float)((i % 4000 < 40 ? 3 : 0.4) * (random.NextDouble() * 2 - 1))).ToArray();
        }
        var own = Spiky(1);
        var lent = Spiky(1);
        // The room was used before, for other samples: what it held must not reach these.
        var room = new float[lent.Length];
        PeakLimiter.Limit(Spiky(2), Mastering.PeakCeiling, loops, room);

        PeakLimiter.Limit(own, Mastering.PeakCeiling, loops);
        PeakLimiter.Limit(lent, Mastering.PeakCeiling, loops, room);

        // The comparison is exact, with no tolerance: a leftover from the earlier use of the room
        // would show up here.
        Assert.Equal(own, lent);
        Assert.True(lent.Max(Math.Abs) <= Mastering.PeakCeiling + 1e-5f);
        // A room shorter than the samples is refused with an exception.
        Assert.Throws<ArgumentException>(() => PeakLimiter.Limit(Spiky(3), Mastering.PeakCeiling, loops, new float[10]));
    }
}
