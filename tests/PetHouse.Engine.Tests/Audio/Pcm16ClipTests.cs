/*
 * Checks clips that keep their samples as sixteen-bit integers: what GetData returns, how the
 * mixer plays them, and that the microphone refuses them. Samples go in and come out as floats, so
 * each check compares floats with floats. Played builds a new fixture for each clip, so two runs
 * share no mixer state and can be compared sample by sample.
 */
using PetHouse.Engine.Audio;

namespace PetHouse.Engine.Tests.Audio;

public sealed class Pcm16ClipTests
{
    private const float Step = 1f / short.MaxValue;

    /// <summary>
    /// For 0.5, the product 0.5 × 32767 is 16383.5, which is stored as 16384 and read back as 16384
    /// / 32767. Input of -3 is held at -1, not at -32768 / 32767.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 16384f / short.MaxValue)]
    [InlineData(-0.25f, -8192f / short.MaxValue)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-3f, -1f)]
    public void A_sample_comes_back_rounded_to_sixteen_bits_and_held_within_full_scale(float written, float read)
    {
        var clip = AudioClip.FromSamples("one", [written], storage: SampleStorage.Pcm16);
        var back = new float[1];
        clip.GetData(back, 0);
        Assert.Equal(read, back[0], 6);
    }

    [Fact]
    public void Writing_what_was_read_changes_nothing()
    {
        var clip = AudioClip.FromSamples("tone", AudioFixture.Tone(440, 1000), storage: SampleStorage.Pcm16);
        var first = new float[1000];
        clip.GetData(first, 0);
        // The values read already lie on stored levels, so writing them back must choose the same
        // levels; the comparison below allows no tolerance.
        clip.SetData(first, 0);
        var second = new float[1000];
        clip.GetData(second, 0);
        Assert.Equal(first, second);
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(1, 1.6f)]
    [InlineData(2, 1f)]
    [InlineData(2, 0.7f)]
    public void The_mixer_plays_a_sixteen_bit_clip_as_its_float_twin_within_a_step(int channels, float pitch)
    {
        var samples = AudioFixture.Tone(331, 44100 * channels, amplitude: 0.8f);
        float[] left = Played(AudioClip.FromSamples("float", samples, channels), pitch);
        float[] right = Played(AudioClip.FromSamples("pcm16", samples, channels, storage: SampleStorage.Pcm16), pitch);
        Assert.Equal(left.Length, right.Length);
        for (int i = 0; i < left.Length; i++) Assert.InRange(right[i] - left[i], -Step, Step);
        // Two silent outputs would also match, so the float one must be loud somewhere.
        Assert.Contains(left, value => Math.Abs(value) > 0.5f);
    }

    [Fact]
    public void Only_a_float_clip_can_be_recorded_into()
    {
        var audio = new AudioFixture();
        var clip = new AudioClip("kept", 44100, 1, 44100, SampleStorage.Pcm16);
        Assert.Throws<InvalidOperationException>(() => audio.Mixer.Microphone.StartInto(clip, null, loop: false));
        Assert.False(clip.IsBeingRecorded);
    }

    private static float[] Played(AudioClip clip, float pitch)
    {
        var audio = new AudioFixture();
        var source = audio.Source(clip);
        source.Pitch = pitch;
        source.Play();
        audio.Host.RunFrames(4);
        return [.. AudioFixture.Latest(source, 1024, channel: 0), .. AudioFixture.Latest(source, 1024, channel: 1)];
    }
}
