/*
 * Drives microphone recording with a virtual device: Push hands over samples as hardware would,
 * and the tests check the clip, the write position and the state of the device. The constructor
 * plugs the device into the mixer's microphone, and most tests then start a recording, push
 * numbered samples and compare the clip with the same numbers. Others let audio sources play a
 * clip while it is still being written, which ties the host's frames to the order of the pushes.
 * The rest cover resampling, reused clips, allocations, changes of backend and having no device at
 * all.
 */
using PetHouse.Engine.Audio;

namespace PetHouse.Engine.Tests.Audio;

public sealed class MicrophoneTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own mixer and device.
    /// Field initialisers run before the constructor body, which needs both.
    /// </summary>
    private readonly AudioFixture _audio = new();
    private readonly VirtualMicrophone _device = new("Test microphone");

    public MicrophoneTests() => Microphone.Backend = _device;

    private Microphone Microphone => _audio.Mixer.Microphone;

    /// <summary>
    /// Value n stands for sample n of one long take, so pushes join up: Ramp(0, 30000) and
    /// Ramp(30000, 20000) form one ramp, and a value found in a clip tells which sample it was.
    /// </summary>
    private static float[] Ramp(int from, int count)
    {
        var samples = new float[count];
        for (int i = 0; i < count; i++) samples[i] = (from + i + 1) / 100000f;
        return samples;
    }

    private static float[] Contents(AudioClip clip)
    {
        var data = new float[clip.Samples];
        clip.GetData(data, 0);
        return data;
    }

    [Fact]
    public void A_recording_fills_as_samples_arrive_and_stops_at_its_end_when_not_looping()
    {
        // A null name stands for the default device.
        var clip = Microphone.Start(null, loop: false, lengthSeconds: 1, frequency: 44100);
        Assert.Equal(44100, clip.Samples);
        Assert.True(Microphone.IsRecording(null));
        Assert.True(clip.IsBeingRecorded);
        Assert.Equal(0, Microphone.GetPosition(null));

        _device.Push(Ramp(0, 30000));
        Assert.Equal(30000, Microphone.GetPosition(null));
        // The clip has room for 14100 of these 20000 samples. It fills up, the other 5900 are
        // dropped, and the recording ends by itself and releases the device.
        _device.Push(Ramp(30000, 20000));

        Assert.False(Microphone.IsRecording(null));
        Assert.False(clip.IsBeingRecorded);
        Assert.False(_device.IsCapturing);
        // Once nothing is recording, the position reads 0 and not the clip's length.
        Assert.Equal(0, Microphone.GetPosition(null));
        Assert.Equal(Ramp(0, 44100), Contents(clip));
    }

    [Fact]
    public void A_looping_recording_wraps_to_the_start_and_goes_on()
    {
        var clip = Microphone.Start("Test microphone", loop: true, lengthSeconds: 1, frequency: 44100);
        _device.Push(Ramp(0, 30000));
        _device.Push(Ramp(30000, 20000));
        Assert.True(Microphone.IsRecording("Test microphone"));
        Assert.Equal(50000 - 44100, Microphone.GetPosition(null));
        var data = Contents(clip);
        // The second lap has overwritten the first 5900 samples; behind them the first lap still
        // stands.
        Assert.Equal(Ramp(44100, 5900), data[..5900]);
        Assert.Equal(Ramp(5900, 44100 - 5900), data[5900..]);
    }

    [Theory]
    [InlineData(48000, 44100)]
    [InlineData(44100, 16000)]
    [InlineData(22050, 44100)]
    public void Another_frequency_than_the_device_delivers_is_resampled(int deviceRate, int clipRate)
    {
        var device = new VirtualMicrophone("Resampling microphone", deviceRate);
        Microphone.Backend = device;
        var clip = Microphone.Start(null, loop: false, lengthSeconds: 2, frequency: clipRate);
        // One second of a slow sine delivered in uneven pieces, as a device does.
        var tone = AudioFixture.Tone(5, deviceRate, amplitude: 0.8f, rate: deviceRate);
        // The pieces run 1, 20, 77, 248, 761, 258 and so on, so the pushes end at ever different
        // points of a resampling step. Math.Min cuts the last one to what is left.
        for (int at = 0, piece = 1; at < tone.Length; at += piece, piece = piece * 3 % 1021 + 17)
            device.Push(tone.AsSpan(at, Math.Min(piece, tone.Length - at)));

        // Up to two output samples may be missing, since a sample between two inputs cannot be
        // worked out until the later one arrives.
        Assert.InRange(Microphone.GetPosition(null), clipRate - 2, clipRate);
        var data = Contents(clip);
        // Sample i must hold the sine at i / clipRate seconds, whatever rate the device delivered,
        // so pitch and timing are checked together.
        for (int i = 0; i < clipRate - 2; i++)
            Assert.Equal(0.8 * Math.Sin(2 * Math.PI * 5 * i / clipRate), data[i], 3);
    }

    [Fact]
    public void A_source_playing_the_recording_reads_what_was_written_and_waits_at_the_write_head()
    {
        var clip = Microphone.Start(null, loop: false, lengthSeconds: 13, frequency: 44100);
        var listening = _audio.Source(clip, "Listening");
        // Muting keeps the recording out of the mix, but the source still reads the clip and its
        // output can still be fetched.
        listening.Mute = true;
        _device.Push(Ramp(0, 500));
        listening.Play();
        _audio.Host.Frame();

        Assert.True(listening.IsPlaying);
        // The frame asks for 735 samples and only 500 are recorded, so the source stops at 500 and
        // goes on counting as playing.
        Assert.Equal(500, listening.TimeSamples);
        // The newest output is recorded sample 499, not silence, although the frame was not
        // filled: 500 - 256 = 244.
        Assert.Equal(Ramp(244, 256), AudioFixture.Latest(listening, 256));

        for (int frame = 0; frame < 10; frame++)
        {
            // Each push is exactly one frame's worth and comes before the frame, so the listener
            // ends every frame at the write head again.
            _device.Push(Ramp(500 + frame * 735, 735));
            _audio.Host.Frame();
        }
        Assert.Equal(500 + 7350, listening.TimeSamples);
        Assert.Equal(Ramp(500 + 7350 - 256, 256), AudioFixture.Latest(listening, 256));

        // A second source replays a stretch of the same clip from an earlier position while it is recorded.
        var voice = _audio.Source(clip, "Voice");
        voice.TimeSamples = 1000;
        voice.Play();
        _device.Push(Ramp(7850, 735));
        _audio.Host.Frame();
        // Far behind the write head nothing holds this source back, so it moves a full 735
        // whatever the other source does.
        Assert.Equal(1735, voice.TimeSamples);
        Assert.Equal(Ramp(1000, 735), AudioFixture.Latest(voice, 735));
    }

    [Fact]
    public void A_raised_replay_that_catches_up_with_the_write_head_waits_there()
    {
        var clip = Microphone.Start(null, loop: false, lengthSeconds: 13, frequency: 44100);
        _device.Push(Ramp(0, 5000));
        var voice = _audio.Source(clip, "Voice");
        voice.Pitch = 1.6f;
        voice.TimeSamples = 4500;
        voice.Play();
        _audio.Host.Frame();

        Assert.True(voice.IsPlaying);
        // At 1.6 a frame would read 1176 samples, but only 500 lie ahead. The position lands
        // exactly on the write head and not past it.
        Assert.Equal(5000, voice.TimeSamples);
        // 500 recorded samples at 1.6 fill 313 output frames; the newest output is the last one written.
        var latest = AudioFixture.Latest(voice, 313);
        Assert.Equal((4500 + 1f) / 100000, latest[0], 6);
        // The last read, at 4500 + 499.2, is still below 5000; one step more would be 5000.8,
        // which is not recorded yet.
        Assert.Equal((4500 + 312 * 1.6f + 1) / 100000, latest[^1], 5);

        _device.Push(Ramp(5000, 2000));
        _audio.Host.Frame();
        // Playback goes on from 5000 itself, so no sample is skipped after the wait.
        Assert.Equal(5000 + 1176, voice.TimeSamples);
    }

    [Fact]
    public void A_looping_source_follows_a_looping_recording_round_the_clip()
    {
        var clip = Microphone.Start(null, loop: true, lengthSeconds: 1, frequency: 44100);
        var listening = _audio.Source(clip, "Listening");
        listening.Loop = true;
        // The recording gets one frame's lead before playback starts, and the loop keeps it by
        // pushing after each frame, so the source does not run dry.
        _device.Push(Ramp(0, 735));
        listening.Play();
        for (int frame = 1; frame <= 70; frame++)
        {
            _audio.Host.Frame();
            _device.Push(Ramp(frame * 735, 735));
        }
        // 70 frames read 51450 samples, one lap of 44100 and 7350 more.
        Assert.Equal(70 * 735 % 44100, listening.TimeSamples);
        // The ramp keeps counting through the wrap, so these values can only come from the second
        // lap, not from what the first left behind.
        Assert.Equal(Ramp(70 * 735 - 256, 256), AudioFixture.Latest(listening, 256));
    }

    [Fact]
    public void Starting_a_new_recording_replaces_the_running_one_without_reopening_the_device()
    {
        var first = Microphone.Start(null, loop: true, lengthSeconds: 1, frequency: 44100);
        _device.Push(Ramp(0, 100));
        var second = Microphone.Start(null, loop: false, lengthSeconds: 1, frequency: 44100);
        _device.Push(Ramp(100, 100));

        Assert.False(first.IsBeingRecorded);
        Assert.Equal(Ramp(0, 100), Contents(first)[..100]);
        // Sample 100 of the first clip is still silent: the later push went to the second clip
        // alone.
        Assert.Equal(0f, Contents(first)[100]);
        Assert.Equal(Ramp(100, 100), Contents(second)[..100]);
        Assert.Equal(100, Microphone.GetPosition(null));
        // One capture start for two recordings means that the device stayed open across the
        // change.
        Assert.Equal(1, _device.CaptureStarts);

        Microphone.End(null);
        Assert.False(Microphone.IsRecording(null));
        Assert.False(_device.IsCapturing);
        // Samples that arrive after End go nowhere, so the second clip keeps its contents.
        _device.Push(Ramp(0, 100));
        Assert.Equal(Ramp(100, 100), Contents(second)[..100]);
    }

    [Fact]
    public void Recording_again_into_a_kept_clip_starts_it_silent_from_its_beginning()
    {
        var kept = new AudioClip("kept", 44100, 1, 44100);
        var other = new AudioClip("other", 44100, 1, 44100);
        Assert.Same(kept, Microphone.StartInto(kept, null, loop: false));
        _device.Push(Ramp(0, 500));
        // Recording into another clip ends the first recording, which makes the kept clip free to
        // be used again.
        Microphone.StartInto(other, null, loop: false);
        _device.Push(Ramp(500, 100));

        Microphone.StartInto(kept, null, loop: false);
        _device.Push(Ramp(1000, 200));

        var contents = Contents(kept);
        Assert.Equal(Ramp(1000, 200), contents[..200]);
        // The first take reached sample 499 and the new one only 199, so silence from 200 on shows
        // that the old take was wiped.
        Assert.All(contents[200..], sample => Assert.Equal(0f, sample));
        Assert.Equal(Ramp(500, 100), Contents(other)[..100]);
        Assert.Equal(1, _device.CaptureStarts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_recording_begun_after_another_resamples_from_its_own_first_sample_and_leaves_the_last_clip_alone(bool lastOneFinished)
    {
        var device = new VirtualMicrophone("Resampling microphone", 48000);
        Microphone.Backend = device;
        // Quick enough that a recording starting a fraction of a sample off shows.
        var tone = AudioFixture.Tone(200, 48000, amplitude: 0.8f, rate: 48000);
        var first = new AudioClip("first", 44100, 1, 44100);
        var second = new AudioClip("second", 44100, 1, 44100);
        // The first stops partway through a resampling step, either at its end or replaced mid-way.
        Microphone.StartInto(first, null, loop: false);
        // A full second ends the recording by itself. 1001 samples stop it at about 919.7 clip
        // samples, in the middle of a step, so a fraction carried over would shift the next
        // recording.
        device.Push(tone.AsSpan(0, lastOneFinished ? tone.Length : 1001));
        // GetData fills a separate array, so this snapshot shows any write to the first clip
        // during the second recording.
        var firstAsItWas = Contents(first);

        Microphone.StartInto(second, null, loop: false);
        device.Push(tone);

        Assert.Equal(firstAsItWas, Contents(first));
        Assert.False(first.IsBeingRecorded);
        var data = Contents(second);
        // One sample of offset at 200 Hz is worth up to about 0.023, so a tolerance of 0.002
        // catches even a tenth of a sample.
        for (int i = 0; i < 44100 - 2; i++)
            Assert.Equal(0.8 * Math.Sin(2 * Math.PI * 200 * i / 44100), data[i], 0.002);
    }

    [Fact]
    public void Recording_afresh_into_two_kept_clips_in_turn_allocates_nothing()
    {
        var clips = new[] { new AudioClip("one", 44100, 1, 44100), new AudioClip("two", 44100, 1, 44100) };
        var heard = Ramp(0, 735);
        // Both clips are recorded into once before measuring, so first-use costs are not counted.
        // Ending on clips[0] matters: take 1 uses clips[1], and starting into the clip being
        // recorded would throw.
        Microphone.StartInto(clips[1], null, loop: false);
        Microphone.StartInto(clips[0], null, loop: false);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int take = 1; take <= 10; take++)
        {
            Microphone.StartInto(clips[take % 2], null, loop: false);
            _device.Push(heard);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The last take starts from 0, so the position holds only its own 735 samples, not the sum
        // of ten.
        Assert.Equal(735, Microphone.GetPosition(null));
    }

    [Fact]
    public void A_kept_clip_must_be_mono_and_not_already_being_recorded()
    {
        var recording = Microphone.StartInto(new AudioClip("kept", 44100, 1, 44100), null, loop: false);
        Assert.Throws<ArgumentException>(() => Microphone.StartInto(recording, null, loop: false));
        Assert.Throws<ArgumentException>(() => Microphone.StartInto(new AudioClip("stereo", 44100, 2, 44100), null, loop: false));
        // Neither refused call disturbs the recording already running.
        Assert.True(recording.IsBeingRecorded);
    }

    [Fact]
    public void Another_backend_ends_the_running_recording()
    {
        var clip = Microphone.Start(null, loop: true, lengthSeconds: 1, frequency: 44100);
        // Setting the backend stops capture on the old device and closes its clip, and the new
        // device does not take the recording over.
        Microphone.Backend = new VirtualMicrophone("Other");
        Assert.False(_device.IsCapturing);
        Assert.False(clip.IsBeingRecorded);
        Assert.False(Microphone.IsRecording(null));
    }

    [Fact]
    public void Devices_report_their_range_and_an_unknown_device_reports_none()
    {
        Microphone.Backend = new VirtualMicrophone("Ranged", 48000, new MicrophoneCapabilities(8000, 48000));
        Assert.Equal(["Ranged"], Microphone.Devices);
        Assert.Equal("Ranged", Microphone.DefaultDevice);
        Assert.Equal(new MicrophoneCapabilities(8000, 48000), Microphone.GetDeviceCaps(null));
        // An unknown name gives an empty range instead of an exception.
        Assert.Equal(new MicrophoneCapabilities(0, 0), Microphone.GetDeviceCaps("Elsewhere"));
    }

    [Fact]
    public void Without_a_device_a_recording_is_a_silent_clip_and_one_warning()
    {
        Microphone.Backend = null;
        var clip = Microphone.Start(null, loop: false, lengthSeconds: 13, frequency: 44100);
        // A second start without a device must add no second warning, which the single log line
        // below checks.
        Microphone.Start(null, loop: false, lengthSeconds: 13, frequency: 44100);
        // The clip still has its full length of 573300 samples, so a caller can play it without
        // treating the missing device as a special case.
        Assert.Equal(13 * 44100, clip.Samples);
        Assert.False(Microphone.IsRecording(null));
        Assert.Equal(0, Microphone.GetPosition(null));
        Assert.Null(Microphone.DefaultDevice);
        Assert.Single(_audio.Host.Log, line => line.Contains("microphone", StringComparison.Ordinal));

        var listening = _audio.Source(clip);
        listening.Play();
        _audio.Host.RunFrames(5);
        Assert.All(AudioFixture.Latest(listening, 256), s => Assert.Equal(0f, s));
    }
}
