using PetHouse.Engine.Core;

namespace PetHouse.Engine.Audio;

/// <summary>
/// Plays clips into the mixer: a main clip (play, stop, pause, loop, a settable position) and
/// one-shots beside it. Every source is 2D: a mono clip reaches both channels alike.
/// <list type="bullet">
/// <item>Play starts from the current position: 0 after a stop or the natural end of a clip, or the
/// position set just before. Play on a source that is already playing starts it again from 0, unless
/// a position was set since it was last heard.</item>
/// <item>Pitch resamples: 1.6 reads the clip 1.6 times as fast, so it sounds higher and ends sooner.
/// The position moves by exactly pitch × frames rendered (for a clip at the mixer's 44100 Hz).</item>
/// <item>One-shots overlap each other and the main clip, use the source's volume and pitch, and do not
/// move the main clip's position. Stop and pause reach them too.</item>
/// <item>The latest output samples and the spectrum are what the source put out after its volume and
/// before mute: a muted source is silent in the speakers and can still be measured (the voice echo
/// listens to the microphone through a muted source this way). A source that plays nothing puts
/// out silence. While the listener pauses all sound nothing is put out, so they keep their last
/// values.</item>
/// <item>A source reading a clip that the microphone is still writing plays what has been written:
/// when it catches up with the write head it waits there, putting nothing out, until more arrives.</item>
/// <item>Disabling the component stops it; enabling it plays the clip when <see cref="PlayOnAwake"/> is set.</item>
/// <item>The mixer may render on the sound device's thread: each call that changes or reads what the
/// mixer moves (clip, play, stop, pause, one-shots, the position, the output) holds the mixer's lock
/// for itself alone.</item>
/// </list>
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>One-shots that can sound at once on one source; another one replaces the one furthest along.</summary>
    public const int MaximumOneShots = 8;

    private readonly PlaybackVoice[] _oneShots = new PlaybackVoice[MaximumOneShots];
    private readonly OutputHistory _history = new();
    private PlaybackVoice _main;
    private AudioClip? _clip;
    private AudioMixer? _mixer;
    private float _volume = 1f;
    private float _pitch = 1f;
    private double _exactPitch = 1.0;
    private bool _playing;
    private bool _paused;
    private bool _positionSet;

    /// <summary>The main clip. Giving it another clip stops the source and rewinds it.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            lock (Mixer.SyncRoot)
            {
                _clip = value;
                _playing = false;
                _main = default;
                _positionSet = false;
            }
        }
    }

    public bool Loop { get; set; }
    /// <summary>Silent in the speakers; the output samples and spectrum still report what it plays.</summary>
    public bool Mute { get; set; }
    /// <summary>Play the clip whenever the component is enabled (at creation, in a scene or template).</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Loudness from 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed and pitch together, from 0 to 3.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 3f);
            // The decimal the designer typed (1.6, not 1.60000002): whole-sample positions stay whole.
            _exactPitch = (double)(decimal)_pitch;
        }
    }

    /// <summary>Whether the main clip or a one-shot is sounding; false while this source is paused.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (Mixer.SyncRoot) return !_paused && HasVoices();
        }
    }

    /// <summary>The main clip's position in its sample frames.</summary>
    public int TimeSamples
    {
        get
        {
            lock (Mixer.SyncRoot) return (int)Math.Floor(_main.Position);
        }
        set => SetPosition(value);
    }

    /// <summary>The main clip's position in seconds (the component's <c>Time</c> is the world's clock).</summary>
    public float PlaybackTime
    {
        get
        {
            lock (Mixer.SyncRoot) return _clip is null ? 0f : (float)(_main.Position / _clip.Frequency);
        }
        set => SetPosition(_clip is null ? 0 : value * (double)_clip.Frequency);
    }

    public void Play()
    {
        if (_clip is null) return;
        lock (Mixer.SyncRoot)
        {
            if ((_playing || _paused) && !_positionSet) _main.Position = 0;
            _main.Clip = _clip;
            _main.Gain = 1f;
            _playing = true;
            _paused = false;
            _positionSet = false;
        }
    }

    /// <summary>Plays a clip once beside whatever plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null) return;
        lock (Mixer.SyncRoot) StartOneShot(clip, volumeScale);
    }

    private void StartOneShot(AudioClip clip, float volumeScale)
    {
        int slot = 0;
        for (int i = 0; i < _oneShots.Length; i++)
        {
            if (!_oneShots[i].Active)
            {
                slot = i;
                break;
            }
            if (_oneShots[i].Position > _oneShots[slot].Position) slot = i;
        }
        _oneShots[slot] = new PlaybackVoice { Clip = clip, Position = 0, Gain = Math.Max(0f, volumeScale) };
    }

    /// <summary>Stops the main clip and the one-shots; the position goes back to 0.</summary>
    public void Stop()
    {
        lock (Mixer.SyncRoot)
        {
            _playing = false;
            _paused = false;
            _positionSet = false;
            _main = default;
            Array.Clear(_oneShots);
        }
    }

    public void Pause()
    {
        lock (Mixer.SyncRoot)
            if (HasVoices()) _paused = true;
    }

    public void UnPause()
    {
        lock (Mixer.SyncRoot) _paused = false;
    }

    /// <summary>Copies the latest samples this source put out on a channel (0 left, 1 right) into <paramref name="samples"/>, the newest last.</summary>
    public void GetOutputData(Span<float> samples, int channel)
    {
        CheckChannel(channel);
        if (samples.Length > OutputHistory.InitialLength)
            throw new ArgumentOutOfRangeException(nameof(samples), samples.Length, $"At most {OutputHistory.InitialLength} output samples can be read.");
        lock (Mixer.SyncRoot) _history.CopyLatest(samples, channel);
    }

    /// <summary>
    /// The spectrum of the latest output of a channel: <paramref name="spectrum"/> gets N bins (a power of
    /// two from 64 to 8192) over the latest 2N samples; bin k is centred on k × 44100 / (2N) Hz. The
    /// first call for a long spectrum starts keeping that much output, so it sees silence before then.
    /// </summary>
    public void GetSpectrumData(Span<float> spectrum, int channel, FftWindow window)
    {
        CheckChannel(channel);
        SpectrumAnalyzer.CheckBinCount(spectrum.Length);
        var analyzer = Mixer.Spectrum;
        lock (Mixer.SyncRoot)
        {
            _history.EnsureCapacity(2 * spectrum.Length);
            _history.CopyLatest(analyzer.SignalBuffer(spectrum.Length), channel);
        }
        analyzer.Analyze(spectrum, window);
    }

    protected internal override void OnEnable()
    {
        Mixer.Add(this);
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Mixer.Remove(this);
    }

    private AudioMixer Mixer => _mixer ??= World.GetSystem<AudioMixer>();

    /// <summary>Renders this source's share of a block: its own output goes to <paramref name="scratch"/> and the history, and, unless muted, into <paramref name="mix"/>.</summary>
    internal void Render(Span<float> mix, Span<float> scratch, int frames, float masterVolume)
    {
        _positionSet = false;
        if (_paused || !HasVoices())
        {
            _history.WriteSilence(frames);
            return;
        }
        var block = scratch[..(2 * frames)];
        block.Clear();
        int produced = 0;
        if (_playing)
        {
            double step = _exactPitch * _clip!.Frequency / AudioMixer.OutputFrequency;
            produced = _main.Render(block, frames, step, Loop, out bool ended);
            if (ended)
            {
                _playing = false;
                _main = default;
                produced = frames;
            }
        }
        for (int i = 0; i < _oneShots.Length; i++)
        {
            if (!_oneShots[i].Active) continue;
            double step = _exactPitch * _oneShots[i].Clip!.Frequency / AudioMixer.OutputFrequency;
            _oneShots[i].Render(block, frames, step, loop: false, out bool ended);
            if (ended) _oneShots[i] = default;
            produced = frames;
        }
        var output = block[..(2 * produced)];
        for (int i = 0; i < output.Length; i++) output[i] *= _volume;
        _history.Write(output, produced);
        if (Mute) return;
        for (int i = 0; i < output.Length; i++) mix[i] += output[i] * masterVolume;
    }

    private bool HasVoices()
    {
        if (_playing) return true;
        foreach (var voice in _oneShots)
            if (voice.Active) return true;
        return false;
    }

    private void SetPosition(double frames)
    {
        int length = _clip?.Samples ?? 1;
        lock (Mixer.SyncRoot)
        {
            _main.Position = Math.Clamp(frames, 0, length - 1);
            _positionSet = true;
        }
    }

    private static void CheckChannel(int channel)
    {
        if (channel is not (0 or 1)) throw new ArgumentOutOfRangeException(nameof(channel), channel, "The mixer's output has channels 0 and 1.");
    }
}
