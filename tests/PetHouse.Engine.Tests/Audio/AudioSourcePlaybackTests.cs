/*
 * Follows the position and state of audio sources through play, stop, pause, looping, one-shots,
 * disabling and clip changes. Each test builds its own AudioFixture, gives commands to a source,
 * and runs host frames, which make the mixer render and so move the positions. A frame of 1/60 s
 * renders 735 output samples at 44100 Hz, and most expected numbers are multiples of that, scaled
 * by pitch. Ramp clips show which position was read, and constant clips show which sounds were
 * added together.
 */
using PetHouse.Engine.Audio;

namespace PetHouse.Engine.Tests.Audio;

public sealed class AudioSourcePlaybackTests
{
    /// <summary>
    /// The step is 735 * pitch * clip frequency / 44100, for example 735 * 1.6 = 1176, or 367.5 for
    /// a clip at half the output rate.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 44100, 735)]
    [InlineData(1.6f, 44100, 1176)]
    [InlineData(0.6f, 44100, 441)]
    [InlineData(1.4f, 44100, 1029)]
    [InlineData(1.0f, 22050, 367.5)]
    [InlineData(2.0f, 22050, 735)]
    public void Each_frame_moves_the_position_by_pitch_times_the_frames_rendered(float pitch, int clipFrequency, double perFrame)
    {
        var audio = new AudioFixture();
        // Ten seconds of clip outlast the two seconds rendered even at pitch 2, so no row reaches
        // the end.
        var source = audio.Source(AudioFixture.Ramp(clipFrequency * 10, clipFrequency));
        source.Pitch = pitch;
        source.Play();
        for (int frame = 1; frame <= 120; frame++)
        {
            audio.Host.Frame();
            // TimeSamples drops the fraction but the source must keep it: at 367.5 a frame it
            // reads 367, then 735. Checking every frame shows a lost half at once.
            Assert.Equal((int)Math.Floor(frame * perFrame), source.TimeSamples);
        }
        // PlaybackTime counts seconds of the clip, not of the game: 120 frames at pitch 1.6 give
        // 3.2.
        Assert.Equal(120 * perFrame / clipFrequency, source.PlaybackTime, 4);
    }

    [Fact]
    public void Sixty_frames_of_a_sixtieth_render_exactly_one_second()
    {
        var audio = new AudioFixture();
        Assert.Equal(0, audio.Mixer.FramesRendered);
        audio.Host.RunFrames(60);
        Assert.Equal(44100, audio.Mixer.FramesRendered);
        audio.Host.Frame(0.01f).Frame(0.01f).Frame(0.01f);
        // Three frames of 0.01 s add 441 samples each.
        Assert.Equal(44100 + 1323, audio.Mixer.FramesRendered);
    }

    [Fact]
    public void A_looping_clip_wraps_and_a_plain_one_stops_at_its_end_and_rewinds()
    {
        var audio = new AudioFixture();
        var looping = audio.Source(AudioFixture.Ramp(1000), "Looping");
        looping.Loop = true;
        var once = audio.Source(AudioFixture.Ramp(1000), "Once");
        looping.Play();
        once.Play();

        audio.Host.Frame();
        Assert.Equal(735, looping.TimeSamples);
        Assert.True(once.IsPlaying);
        audio.Host.Frame();
        // 1470 samples rendered less one lap of 1000 leave 470; the source without Loop has ended
        // and is back at 0.
        Assert.Equal(470, looping.TimeSamples);
        Assert.True(looping.IsPlaying);
        Assert.False(once.IsPlaying);
        Assert.Equal(0, once.TimeSamples);

        // The looping source's latest output runs over the seam: ...999, 1000 | 1, 2... (in thousandths).
        var latest = AudioFixture.Latest(looping, 4 + 470);
        Assert.Equal([0.997f, 0.998f, 0.999f, 1f, 0.001f], latest[..5]);
    }

    [Fact]
    public void Play_starts_where_the_position_was_set_and_again_from_zero_when_already_playing()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Ramp(44100));
        // Set while stopped, the position is where the next Play begins.
        source.TimeSamples = 10000;
        source.Play();
        audio.Host.Frame();
        Assert.Equal(10735, source.TimeSamples);

        // With no new position set since the last Play, this one starts over from 0, hence 735 and
        // not 11470.
        source.Play();
        audio.Host.Frame();
        Assert.Equal(735, source.TimeSamples);

        // A position set while playing counts as a new starting point, so the Play below keeps it
        // instead of rewinding.
        source.TimeSamples = 20000;
        source.Play();
        audio.Host.Frame();
        Assert.Equal(20735, source.TimeSamples);

        // Stop rewinds, so the Play after it begins at 0.
        source.Stop();
        Assert.Equal(0, source.TimeSamples);
        Assert.False(source.IsPlaying);
        source.Play();
        audio.Host.Frame();
        Assert.Equal(735, source.TimeSamples);
    }

    [Fact]
    public void Pause_holds_the_position_and_puts_out_silence_until_unpaused()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Constant(44100, 0.5f));
        source.Play();
        audio.Host.Frame();
        source.Pause();
        Assert.False(source.IsPlaying);
        // Two frames put out 1470 silent samples, more than the 1024 checked, so nothing heard
        // before the pause is left among them.
        audio.Host.RunFrames(2);
        Assert.Equal(735, source.TimeSamples);
        Assert.All(AudioFixture.Latest(source, 1024), s => Assert.Equal(0f, s));

        source.UnPause();
        audio.Host.Frame();
        Assert.True(source.IsPlaying);
        Assert.Equal(1470, source.TimeSamples);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip_without_moving_its_position()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Constant(44100, 0.1f));
        source.Play();
        source.PlayOneShot(AudioFixture.Constant(1000, 0.2f));
        audio.Host.Frame();
        source.PlayOneShot(AudioFixture.Constant(1000, 0.3f), volumeScale: 0.5f);
        audio.Host.Frame();

        // Only the main clip moves the position: two frames of 735, whatever the one-shots read.
        Assert.Equal(1470, source.TimeSamples);
        var latest = AudioFixture.Latest(source, 735);
        // The first one-shot ran out 265 frames into this frame; the second sounds at half volume throughout.
        Assert.Equal(0.1f + 0.2f + 0.15f, latest[264], 5);
        Assert.Equal(0.1f + 0.15f, latest[265], 5);

        source.Stop();
        source.PlayOneShot(AudioFixture.Constant(1000, 0.2f));
        // With the main clip stopped, a one-shot alone makes the source count as playing until its
        // 1000 samples run out in the second frame.
        Assert.True(source.IsPlaying);
        audio.Host.RunFrames(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.TimeSamples);
    }

    [Fact]
    public void Pausing_all_sound_freezes_every_source_and_one_shot_until_it_is_lifted()
    {
        var audio = new AudioFixture();
        var music = audio.Source(AudioFixture.Ramp(44100), "Music");
        var effects = audio.Source(AudioFixture.Ramp(44100), "Effects");
        music.Loop = true;
        music.Play();
        effects.Pitch = 1.6f;
        effects.Play();
        // The one-shot starts together with the main clip and runs at the same pitch, so both are
        // at position 1176 after the first frame.
        effects.PlayOneShot(AudioFixture.Constant(2000, 0.25f));
        audio.Host.Frame();
        var heardBefore = AudioFixture.Latest(effects, 256);

        audio.Mixer.Listener.Pause = true;
        audio.Host.RunFrames(30);
        Assert.Equal(735, music.TimeSamples);
        Assert.Equal(1176, effects.TimeSamples);
        // Unlike a source's own Pause, the listener's pause leaves IsPlaying true and keeps the
        // latest output instead of filling it with silence.
        Assert.True(music.IsPlaying);
        Assert.Equal(heardBefore, AudioFixture.Latest(effects, 256));
        var mixed = new float[2048];
        // A direct Render while paused gives silence and moves nothing, as the positions after the
        // pause confirm.
        audio.Mixer.Render(mixed);
        Assert.All(mixed, s => Assert.Equal(0f, s));

        audio.Mixer.Listener.Pause = false;
        audio.Host.Frame();
        Assert.Equal(1470, music.TimeSamples);
        Assert.Equal(2352, effects.TimeSamples);
        // The one-shot, at the source's pitch, had 824 of its 2000 frames left when all sound paused: 515 frames at 1.6.
        var latest = AudioFixture.Latest(effects, 735);
        // Output 514 reads position 1998.4, the one-shot's last read inside its 2000 samples; 515
        // would read 2000, so only the ramp remains.
        Assert.Equal(0.25f + (1176 + 514 * 1.6f + 1) / 44100, latest[514], 5);
        Assert.Equal((1176 + 515 * 1.6f + 1) / 44100, latest[515], 5);
    }

    [Fact]
    public void Disabling_a_source_stops_it_and_enabling_it_plays_the_clip_when_asked_to()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Ramp(44100));
        source.PlayOnAwake = true;
        source.Play();
        audio.Host.Frame();
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // A disabled source leaves the mixer's count altogether.
        Assert.Equal(0, audio.Mixer.SourceCount);
        source.Enabled = true;
        audio.Host.Frame();
        // PlayOnAwake starts the clip again on enabling, from its beginning: 735, not 1470.
        Assert.Equal(735, source.TimeSamples);
    }

    [Fact]
    public void Another_clip_stops_the_source_while_the_same_clip_changes_nothing()
    {
        var audio = new AudioFixture();
        var clip = AudioFixture.Ramp(44100);
        var source = audio.Source(clip);
        source.Play();
        audio.Host.Frame();
        source.Clip = clip;
        Assert.True(source.IsPlaying);
        // Assigning a different clip stops the source and rewinds it, so a caller has to call Play
        // again.
        source.Clip = AudioFixture.Ramp(500);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.TimeSamples);
    }
}
