using System.Collections;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Platform;

namespace PetHouse.Game.Voice;

/// <summary>
/// Listens all the time on a looping microphone clip, through its muted source, and starts the
/// recorder on "Cube" when it hears something loud enough at a voice's pitch. It sits on the main
/// camera's object, where the recorder finds it to rearm it.
/// </summary>
public sealed class SoundAvailabilityDetection : Component
{
    public const int LoopSeconds = 100;
    public const int Frequency = 44100;
    public const int SpectrumBins = 8192;
    public const float LowestVoice = 30f;
    public const float HighestVoice = 3400f;
    public const string RecorderObject = "Cube";

    /// <summary>A recording or an echo is under way (here or in the character's echo): no new trigger while it is.</summary>
    public static bool isPlaying;

    public float averageVolumeBuffer = 0.1f;
    public float sensitivity = 100f;
    public float loudness;
    public float volume;
    public float myFundamentalFrequency;
    /// <summary>The rate a spectrum bin is turned into hertz with (one short of 11025, as the detector was tuned).</summary>
    public int samplerate = 11024;

    private readonly Loudness _loudness = new();
    private readonly float[] _spectrum = new float[SpectrumBins];
    private AudioSource? _source;

    public AudioSource? Source => _source ??= GetComponent<AudioSource>();

    private Microphone Microphone => World.GetSystem<AudioMixer>().Microphone;

    /// <summary>Forgets an echo of an earlier game in the same process.</summary>
    public static void ResetStatics() => isPlaying = false;

    protected override void Start()
    {
        averageVolumeBuffer = 0.06f;
        World.Screen.SleepTimeout = Screen.NeverSleep;
        StartCoroutine(nameof(ListenLooping), ListenLooping("playing"));
    }

    protected override void Update()
    {
        float averaged = GetAveragedVolume();
        loudness = averaged * sensitivity;
        // The pitch is estimated every frame, loud or not, so that the spectrum always spans its full stretch of output.
        float pitch = GetFundamentalFrequency();
        if (averaged > averageVolumeBuffer && pitch >= LowestVoice && pitch <= HighestVoice && !isPlaying)
            World.Find(RecorderObject)?.GetComponent<VoiceRecognition>()?.Record();
    }

    /// <summary>After an echo: the looping clip afresh.</summary>
    public void RecordAgain()
    {
        World.Log.Info("record again");
        StartCoroutine(nameof(ListenLooping), ListenLooping(null));
    }

    public float GetAveragedVolume() => volume = _loudness.Of(Source);

    /// <summary>The strongest bin of the spectrum (the first of equals), in whole hertz at <see cref="samplerate"/>.</summary>
    public float GetFundamentalFrequency()
    {
        if (Source is null) return myFundamentalFrequency = 0f;
        Source.GetSpectrumData(_spectrum, 0, FftWindow.BlackmanHarris);
        int strongest = 1;
        for (int bin = 2; bin < SpectrumBins; bin++)
            if (_spectrum[bin] > _spectrum[strongest]) strongest = bin;
        return myFundamentalFrequency = strongest * samplerate / SpectrumBins;
    }

    private IEnumerator ListenLooping(string? startedLine)
    {
        var source = Source;
        if (source is null) yield break;
        source.Clip = Microphone.Start(null, loop: true, LoopSeconds, Frequency);
        source.Loop = true;
        source.Mute = true;
        yield return MicrophoneStart.FirstSample(Microphone);
        source.Play();
        source.Mute = true;
        if (startedLine is not null) World.Log.Info(startedLine);
    }
}
