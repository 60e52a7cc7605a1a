/*
 * Checks what sources put out, what the mixer hands to a device, and the spectrum of a source.
 * Clips of known samples are played, time is moved on by host frames of 735 samples (44100 / 60)
 * or by calling Render directly, and the result is compared with values worked out from the clip.
 * Tests that call Render to check positions or the mix first turn off RendersEachFrame, so that
 * only their own calls move the sources. Mixed buffers are interleaved stereo and hold two floats
 * a frame.
 */
using PetHouse.Engine.Audio;

namespace PetHouse.Engine.Tests.Audio;

public sealed class AudioOutputTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_latest_output_samples_are_the_clip_samples_after_volume_muted_or_not(bool muted)
    {
        var audio = new AudioFixture();
        var clip = AudioFixture.Ramp(44100);
        var source = audio.Source(clip);
        source.Volume = 0.5f;
        source.Mute = muted;
        source.Play();
        audio.Host.RunFrames(3);

        var expected = new float[1024];
        // Three frames render 2205 samples, so the newest 1024 begin at clip position 1181.
        clip.GetData(expected, 3 * 735 - 1024);
        for (int i = 0; i < expected.Length; i++) expected[i] *= 0.5f;
        Assert.Equal(expected, AudioFixture.Latest(source, 1024, channel: 0));
        // A mono clip gives both channels the same samples.
        Assert.Equal(expected, AudioFixture.Latest(source, 1024, channel: 1));
        // A shorter request gets the newest samples, not the oldest of the longer one.
        Assert.Equal(expected[^256..], AudioFixture.Latest(source, 256));
    }

    [Fact]
    public void A_stereo_clip_keeps_its_channels_apart()
    {
        var audio = new AudioFixture();
        // Samples are interleaved: channel 0 holds 0.25 and 0.5, channel 1 holds -0.75 and -0.5.
        var source = audio.Source(AudioClip.FromSamples("stereo", [0.25f, -0.75f, 0.5f, -0.5f], channels: 2));
        source.Loop = true;
        source.Play();
        audio.Host.Frame();
        // 735 frames of a two-frame loop: the last one rendered is frame 734, the clip's first.
        Assert.Equal([0.5f, 0.25f, 0.5f, 0.25f], AudioFixture.Latest(source, 4, channel: 0));
        Assert.Equal([-0.5f, -0.75f, -0.5f, -0.75f], AudioFixture.Latest(source, 4, channel: 1));
    }

    [Fact]
    public void Pitch_reads_between_samples_by_straight_lines()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Ramp(44100));
        source.Pitch = 1.6f;
        source.Play();
        audio.Host.Frame();
        var latest = AudioFixture.Latest(source, 735);
        // Output k reads clip position 1.6k, and on the ramp position p is worth (p + 1) / length
        // even between two samples. The last read, at 1174.4, is well inside the clip.
        for (int k = 0; k < latest.Length; k++) Assert.Equal((k * 1.6f + 1) / 44100, latest[k], 5);
    }

    [Fact]
    public void A_source_that_plays_nothing_puts_out_silence()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Constant(1000, 0.8f));
        source.Play();
        audio.Host.Frame();
        Assert.Equal(0.8f, AudioFixture.Latest(source, 1)[0]);
        // After three frames 2205 samples are out and the clip ended at 1000, so the last 1205 are
        // silent, enough to fill the 1024 asked for.
        audio.Host.RunFrames(2);
        Assert.All(AudioFixture.Latest(source, 1024), s => Assert.Equal(0f, s));
    }

    /// <summary>
    /// Expected is 0.5 (the clip) times volume times master. A master volume of 100 gives the same
    /// 0.25 as 1, so it is capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, false, 0.25f)]
    [InlineData(0.5f, 0.5f, false, 0.125f)]
    [InlineData(0.5f, 100f, false, 0.25f)]
    [InlineData(0.5f, 1f, true, 0f)]
    public void The_mix_is_every_unmuted_source_times_its_volume_and_the_master_volume(float volume, float master, bool muted, float expected)
    {
        var audio = new AudioFixture();
        audio.Mixer.RendersEachFrame = false;
        var source = audio.Source(AudioFixture.Constant(44100, 0.5f));
        source.Volume = volume;
        source.Mute = muted;
        source.Play();
        audio.Mixer.Listener.Volume = master;
        var mixed = new float[2 * 3000];
        audio.Mixer.Render(mixed);
        Assert.All(mixed, s => Assert.Equal(expected, s, 6));
        // Holds in the muted row too: a muted source leaves the mix but its position still moves.
        Assert.Equal(3000, source.TimeSamples);
    }

    [Fact]
    public void With_the_device_pulling_the_frames_of_the_game_render_nothing()
    {
        var audio = new AudioFixture();
        audio.Mixer.RendersEachFrame = false;
        var source = audio.Source(AudioFixture.Ramp(44100));
        source.Play();
        audio.Host.RunFrames(10);
        Assert.Equal(0, source.TimeSamples);
        // 2205 stereo frames are requested, and the position moves by exactly that many.
        audio.Mixer.Render(new float[2 * 2205]);
        Assert.Equal(2205, source.TimeSamples);
    }

    [Fact]
    public void How_the_device_cuts_its_requests_changes_nothing_in_what_it_gets()
    {
        // Each call builds a fresh fixture, so the runs share no position or state.
        float[] Mixed(params int[] requests)
        {
            var audio = new AudioFixture();
            audio.Mixer.RendersEachFrame = false;
            var source = audio.Source(AudioFixture.Ramp(700));
            source.Loop = true;
            // At 1.3 the 5000 frames read 6500 clip samples, over nine laps of 700, so the cuts
            // fall at fractional positions and the result must carry those across calls.
            source.Pitch = 1.3f;
            source.Play();
            var all = new List<float>();
            foreach (int frames in requests)
            {
                var block = new float[2 * frames];
                audio.Mixer.Render(block);
                all.AddRange(block);
            }
            return all.ToArray();
        }

        var whole = Mixed(5000);
        Assert.Equal(whole, Mixed(1000, 1000, 1000, 2000));
        // Both lists of requests add up to 5000 frames, and the floats must match exactly, not
        // just closely.
        Assert.Equal(whole, Mixed(1, 2204, 2205, 590));
    }

    [Theory]
    [InlineData(FftWindow.Rectangular, 1024, 100)]
    [InlineData(FftWindow.Hann, 1024, 37)]
    [InlineData(FftWindow.BlackmanHarris, 1024, 512)]
    [InlineData(FftWindow.BlackmanHarris, 8192, 163)]
    [InlineData(FftWindow.Hann, 64, 5)]
    public void The_spectrum_of_a_pure_tone_peaks_in_its_bin(FftWindow window, int bins, int bin)
    {
        var audio = new AudioFixture();
        // A spectrum of n bins covers 0 to 22050 Hz, so this puts the tone on the centre of its
        // bin: bin 100 of 1024 is about 2153 Hz.
        double frequency = bin * 44100.0 / (2 * bins);
        var source = audio.Source(AudioClip.FromSamples("tone", AudioFixture.Tone(frequency, 44100 * 2, amplitude: 0.5f)));
        source.Loop = true;
        source.Play();
        var spectrum = new float[bins];
        source.GetSpectrumData(spectrum, 0, window);
        // The spectrum looks at twice as many samples as it has bins, so the wait covers that
        // stretch plus 0.05 s; for 8192 bins that is 16384 samples, about 0.37 s.
        audio.Host.Advance(2 * bins / 44100f + 0.05f);
        source.GetSpectrumData(spectrum, 0, window);

        int peak = Array.IndexOf(spectrum, spectrum.Max());
        Assert.Equal(bin, peak);
        // The peak equals the tone's amplitude, whatever the window and the number of bins.
        Assert.Equal(0.5f, spectrum[peak], 2);
        // Four bins from the peak, a tapered window must be down to 1% of it. The lower side is
        // used if the upper one would leave the array.
        if (window != FftWindow.Rectangular) Assert.True(spectrum[bin + 4 < bins ? bin + 4 : bin - 4] < 0.005f);
    }

    /// <summary>
    /// 32 is a power of two but too small, 100 is in range but no power of two, and 16384 is too
    /// large.
    /// </summary>
    [Theory]
    [InlineData(32)]
    [InlineData(100)]
    [InlineData(16384)]
    public void A_spectrum_has_a_power_of_two_of_bins_from_64_to_8192(int bins)
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        Assert.Throws<ArgumentOutOfRangeException>(() => source.GetSpectrumData(new float[bins], 0, FftWindow.Hann));
    }

    [Fact]
    public void Output_samples_come_from_channel_0_or_1_and_at_most_1024_at_a_time()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        // Both calls are one past the limit, 1025 samples and channel 2, and are refused even
        // though the source has no clip.
        Assert.Throws<ArgumentOutOfRangeException>(() => source.GetOutputData(new float[1025], 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => source.GetOutputData(new float[256], 2));
    }
}
