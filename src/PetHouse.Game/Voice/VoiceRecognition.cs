using System.Collections;
using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Voice;

/// <summary>
/// The single-shot recorder beside the detector: records one utterance, waits for ten quiet checks
/// and plays it back unchanged for as long as the listening took, then rearms the detector on the
/// main camera. It also draws a small test panel: record three seconds, play them, and both loudness
/// readouts.
/// </summary>
public sealed class VoiceRecognition : Component
{
    public const int RecordingSeconds = 10;
    public const int PanelRecordingSeconds = 3;
    public const int Frequency = 44100;
    public const float Step = 0.02f;
    /// <summary>The newest samples <see cref="LastSamplesVolume"/> averages.</summary>
    public const int NewestSamples = 16;
    public const int QuietChecksToEcho = 10;
    /// <summary>Added to the listening's clip time to give the echo's length.</summary>
    public const float EchoTail = 0.3f;

    public static readonly RectF RecordButton = new(10, 70, 60, 50);
    public static readonly RectF PlayButton = new(110, 70, 60, 50);
    public static readonly RectF VolumeLabel = new(100, 200, 100, 100);
    public static readonly RectF LastSamplesLabel = new(200, 200, 100, 100);

    public float averageVolumeBuffer;
    public float volume;
    public float lastVolume;
    public AudioClip? myClip;
    public int clamp = 160;
    public float[] spectrum = [];

    private readonly Loudness _loudness = new();
    private AudioSource? _source;
    private float _timer;
    private float _clipTime;
    private int _consecutiveNullVoice;
    private bool _onceZero;

    public AudioSource? Source => _source ??= GetComponent<AudioSource>();

    private Microphone Microphone => World.GetSystem<AudioMixer>().Microphone;

    protected override void Start()
    {
        averageVolumeBuffer = 0.08f;
        spectrum = new float[SoundAvailabilityDetection.SpectrumBins];
        if (Source is not null) Source.Mute = true;
    }

    /// <summary>Records one utterance, then listens for its end.</summary>
    public void Record()
    {
        var source = Source;
        if (source is null) return;
        // The flag goes up at once: the detector asks again every frame while the first sample is awaited.
        SoundAvailabilityDetection.isPlaying = true;
        source.Pitch = 1f;
        World.Log.Info("record");
        source.Clip = Microphone.Start(null, loop: false, RecordingSeconds, Frequency);
        StopCoroutine(nameof(RecordOnceStarted));
        StartCoroutine(nameof(RecordOnceStarted), RecordOnceStarted());
    }

    public void CanStop() => StartCoroutine(nameof(CheckWhenToStop), CheckWhenToStop());

    /// <summary>Plays the recording from its start for <paramref name="clipTime"/> seconds.</summary>
    public void PlaySound(float clipTime)
    {
        var source = Source;
        if (source is null) return;
        source.Pitch = 1f;
        Microphone.End(null);
        source.Mute = false;
        World.Log.Info("play");
        source.Stop();
        source.Play();
        World.Log.Info(string.Create(CultureInfo.InvariantCulture, $"Clip Length = {clipTime}"));
        CancelInvoke(nameof(MuteIt));
        Invoke(MuteIt, clipTime);
    }

    /// <summary>Ends the echo and rearms the detector.</summary>
    public void MuteIt()
    {
        World.Log.Info("mute");
        if (Source is { } source)
        {
            source.Stop();
            source.Mute = true;
        }
        SoundAvailabilityDetection.isPlaying = false;
        World.MainCamera?.GameObject.GetComponent<SoundAvailabilityDetection>()?.RecordAgain();
    }

    public void StopIt()
    {
        World.Log.Info("stop");
        Microphone.End(null);
    }

    public float GetAveragedVolume() => volume = _loudness.Of(Source);

    /// <summary>The loudness of the newest sixteen of the latest samples: reacts faster than the full window.</summary>
    public float LastSamplesVolume() => lastVolume = _loudness.Of(Source, NewestSamples);

    protected override void OnGUI(Gui gui)
    {
        if (gui.Button(RecordButton, "Record"))
        {
            World.Log.Info("record");
            myClip = Microphone.Start(null, loop: false, PanelRecordingSeconds, Frequency);
            Invoke(StopIt, PanelRecordingSeconds);
        }
        if (gui.Button(PlayButton, "Play") && Source is { } source)
        {
            source.Clip = myClip;
            source.Play();
            source.Mute = false;
        }
        gui.Label(VolumeLabel, string.Create(CultureInfo.InvariantCulture, $"Vol = {GetAveragedVolume()}"));
        gui.Label(LastSamplesLabel, string.Create(CultureInfo.InvariantCulture, $"Last Samples Vol = {LastSamplesVolume()}"));
    }

    private IEnumerator RecordOnceStarted()
    {
        yield return MicrophoneStart.FirstSample(Microphone);
        World.Log.Info("while condition");
        Source!.Mute = true;
        Source.Play();
        SoundAvailabilityDetection.isPlaying = true;
        StartCoroutine(nameof(CheckWhenToStop), CheckWhenToStop());
    }

    private IEnumerator CheckWhenToStop()
    {
        _timer = 0;
        _clipTime = 0.01f;
        _consecutiveNullVoice = 0;
        _onceZero = false;
        while (true)
        {
            if (LastSamplesVolume() > averageVolumeBuffer)
            {
                while (_timer < 0.1f)
                {
                    _timer += Step;
                    _clipTime += Step;
                    yield return null;
                }
                _timer = 0;
                _onceZero = false;
                yield return null;
                World.Log.Info("funct");
                continue;
            }
            if (_onceZero)
            {
                _timer = 0;
                _consecutiveNullVoice++;
                while (_timer < 0.08f)
                {
                    _timer += Step;
                    _clipTime += Step;
                    yield return null;
                }
                _timer = 0;
            }
            else
            {
                _consecutiveNullVoice = 1;
            }
            _onceZero = true;
            World.Log.Info(string.Create(CultureInfo.InvariantCulture, $"consecutiveNullVoice = {_consecutiveNullVoice}"));
            yield return null;
            if (_consecutiveNullVoice < QuietChecksToEcho) continue;
            PlaySound(_clipTime + EchoTail);
            yield break;
        }
    }
}
