using System.Collections;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Voice;

/// <summary>
/// The character's echo: records the microphone into a 13-second clip that a silent listening source
/// plays only so that its loudness can be measured, hears a talk in a listening cycle that counts
/// frames, and when the talk is over replays it on the voice source at pitch 1.6 while the character
/// plays a talking clip. Touches, actions, panels, the TV counter, the flush and a dragged bathroom
/// tool hold it back.
/// <para>
/// The cycle's timers are step counters: every frame the cycle waits adds 0.02, whatever the frame
/// lasted, so a loud check and each quiet check after the first take five frames, and a talk is
/// over when eleven quiet checks follow it (56 frames).
/// </para>
/// </summary>
public sealed class VoiceRecognitionRepeating : Component, IVoiceEcho
{
    public const int RecordingSeconds = 13;

    private readonly AudioClip?[] _recordingClips = new AudioClip?[2];
    private int _nextRecordingClip;
    public const int DefaultFrequency = 44100;
    public const float ReplayPitch = 1.6f;
    public const float TalkClipSpeed = 0.6f;
    /// <summary>The replay stops this many samples short of where the talk was over.</summary>
    public const int ReplayStopsShort = 5000;
    public const float Threshold = 0.06f;
    /// <summary>The step counter's advance for one waited frame.</summary>
    public const float Step = 0.02f;
    /// <summary>A cycle that heard a talk echoes it only when its clip time passed this.</summary>
    public const float ShortestEcho = 0.905f;
    /// <summary>The recording is started afresh this long after its start, when nothing is up.</summary>
    public const float CaptureRefreshSeconds = 51f;
    public const float StartDelay = 0.3f;
    public const float RecordAgainDelay = 0.4f;
    public const float TouchFreeSeconds = 1f;
    public const string ListenClip = "Listen";
    public const string IdleClip = "Idle";

    public bool dontRecord;
    public float notTouchTime;
    public int myTimeSamples;
    public int lastSample;
    public int finalSample;
    public float averageVolumeBuffer = Threshold;
    public float volume;
    public float timerSinceMicrophoneStarted;
    public int minFreq, maxFreq;
    public bool checkingWhenToStop;
    public GameObject? characterAudioSource;
    public string idleAnim = IdleClip;
    public string? talkAnim;
    public List<string> myTalkAnimations = new();

    /// <summary>The source that plays the recording, muted: only its output samples are measured.</summary>
    public AudioSource? listeningSource;

    private readonly Loudness _loudness = new();
    // Made once: the method group handed to Invoke would make a new delegate after every echo.
    private readonly Action _recordAgain;
    private readonly Random _random = new();
    private float _timer;
    private float _clipTime;
    private float _timerToCheck;
    private int _consecutiveNullVoice;
    private bool _onceZero;
    private bool _gotASound;
    /// <summary>Listening was stopped by an action, not a touch: its recording may have run out meanwhile.</summary>
    private bool _heldByAction;
    private bool _paused;

    public VoiceRecognitionRepeating() => _recordAgain = RecordAgain;

    /// <summary>The voice source, on "CharacterAudioSource": where the echo is heard.</summary>
    public AudioSource? VoiceSource => characterAudioSource?.GetComponent<AudioSource>();

    private Microphone Microphone => World.GetSystem<AudioMixer>().Microphone;
    private ClipPlayer? Clips => GetComponent<ClipPlayer>();
    private static AnimationHandler? Handler => AnimationHandler._instance;
    private static bool ActionAudioPlaying => Handler?.ActionAudio?.IsPlaying ?? false;

    /// <summary>An action, a slap, the TV counter or a panel: talk is still heard, but neither listened to nor echoed.</summary>
    private static bool PanelOrReactionUp =>
        Handler is { } handler && (handler.suspendActions || handler.isPlayingSlapAnim || handler.coinsPanelActive)
        || TvAlphabets.tvOn || PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive;

    protected override void Start()
    {
        Time.TargetFrameRate = 60;
        averageVolumeBuffer = Threshold;
        if (World.Scenes.ActiveSceneName != Scenes.BED_ROOM) Invoke(Record, StartDelay);
        characterAudioSource = World.Find(VoiceEchoSetup.VoiceSourceName);
    }

    /// <summary>Starts the microphone at the device's highest rate, then listens.</summary>
    public void Record()
    {
        if (Handler is { } handler) handler.sinceLastInteraction = 0;
        if (listeningSource is not null) listeningSource.TimeSamples = 0;
        myTimeSamples = 0;
        timerSinceMicrophoneStarted = 0;
        lastSample = 0;
        var range = Microphone.GetDeviceCaps(null);
        minFreq = range.MinFrequency;
        maxFreq = range.MaxFrequency;
        if (minFreq + maxFreq == 0) maxFreq = DefaultFrequency;
        StartRecording(maxFreq);
    }

    /// <summary>After an echo: the microphone afresh at 44100 Hz, then listening.</summary>
    public void RecordAgain()
    {
        if (listeningSource is not null)
        {
            listeningSource.TimeSamples = 0;
            listeningSource.Pitch = 1f;
        }
        timerSinceMicrophoneStarted = 0;
        myTimeSamples = 0;
        StartRecording(DefaultFrequency);
    }

    /// <summary>Listens again on the running recording.</summary>
    public void SubsequentRecord()
    {
        dontRecord = false;
        StartCoroutine(nameof(CheckWhenToStop), CheckWhenToStop());
    }

    /// <summary>
    /// Stops the listening cycle and the end-of-talk watch; the microphone and a replay already playing run
    /// on. Listening comes back as after a touch, once the character has rested a second: an action no
    /// touch started (the look-around, a routine's clip) would otherwise leave the echo deaf until the
    /// recording's refresh.
    /// </summary>
    public void StopIt()
    {
        dontRecord = true;
        notTouchTime = 0;
        _heldByAction = true;
        checkingWhenToStop = false;
        StopCoroutine(nameof(CheckWhenToStop));
        StopCoroutine(nameof(WaitingForTalkToStop));
    }

    public void StopListen()
    {
        var clips = Clips;
        if (clips is not null && clips.IsPlaying(ListenClip)) clips.Play(idleAnim);
    }

    public float GetAveragedVolume() => volume = _loudness.Of(listeningSource);

    /// <summary>Starts the echo of the talk the cycle heard, from <see cref="lastSample"/>; the clip time only tells it came from the cycle.</summary>
    public void PlaySound(float clipTime)
    {
        if (Handler is { } handler) handler.sinceLastInteraction = 0;
        var voice = VoiceSource;
        if (voice is not null && listeningSource is not null)
        {
            voice.Clip = listeningSource.Clip;
            voice.TimeSamples = lastSample;
            voice.Pitch = ReplayPitch;
            voice.Play();
        }
        if (myTalkAnimations.Count > 0)
        {
            talkAnim = myTalkAnimations[_random.Next(myTalkAnimations.Count)];
            var clips = Clips;
            if (clips is not null && clips.Play(talkAnim)) clips[talkAnim].Speed = TalkClipSpeed;
        }
        StartCoroutine(nameof(WaitingForTalkToStop), WaitingForTalkToStop());
    }

    /// <summary>Ends the echo, rests the character and records afresh a little later.</summary>
    public void MuteIt()
    {
        var voice = VoiceSource;
        if (voice is not null)
        {
            voice.Stop();
            voice.Clip = null;
        }
        SoundAvailabilityDetection.isPlaying = false;
        Clips?.Play(idleAnim);
        Invoke(_recordAgain, RecordAgainDelay);
    }

    protected override void Update()
    {
        if (_paused) return;
        timerSinceMicrophoneStarted += Time.DeltaTime;
        if (timerSinceMicrophoneStarted > CaptureRefreshSeconds && !dontRecord && !PanelOrReactionUp && !IsPlaying(talkAnim)) Record();

        if (Input.GetMouseButton(0) || Input.GetMouseButtonDown(0) || Input.GetMouseButtonUp(0))
        {
            if (!dontRecord)
            {
                if (IsPlaying(talkAnim))
                {
                    Clips!.Stop(talkAnim!);
                    StopCoroutine(nameof(WaitingForTalkToStop));
                }
                StopListen();
                checkingWhenToStop = false;
                StopCoroutine(nameof(CheckWhenToStop));
                notTouchTime = 0;
            }
            dontRecord = true;
            return;
        }
        if (!dontRecord) return;

        notTouchTime += Time.DeltaTime;
        if (notTouchTime <= TouchFreeSeconds) return;
        var clips = Clips;
        if (clips is not null && clips.IsPlaying() && !clips.IsPlaying(idleAnim)) return;
        if (Handler?.suspendActions == true || TvAlphabets.tvOn || ExtraInteractions.stopSoundRecordingDueToFlush || ActionAudioPlaying) return;
        GiveListeningBack();
    }

    /// <summary>
    /// Listens again once the character rests. After an action the recording has usually run its 13
    /// seconds (the look-around comes 14 seconds after the last one started), so it starts afresh; the
    /// bedroom records only at its refresh.
    /// </summary>
    private void GiveListeningBack()
    {
        bool recordAfresh = _heldByAction && World.Scenes.ActiveSceneName != Scenes.BED_ROOM && !Microphone.IsRecording(null);
        _heldByAction = false;
        dontRecord = false;
        if (recordAfresh) Record();
        else SubsequentRecord();
    }

    protected override void OnApplicationPause(bool paused)
    {
        World.Screen.Orientation = ScreenOrientation.Portrait;
        _paused = paused;
        if (paused)
        {
            StopIt();
            return;
        }
        dontRecord = false;
        _heldByAction = false;
        if (World.Scenes.ActiveSceneName != Scenes.BED_ROOM) Record();
    }

    private void StartRecording(int frequency)
    {
        var clip = Microphone.StartInto(NextRecordingClip(frequency), null, loop: false);
        if (listeningSource is not null) listeningSource.Clip = clip;
        StopCoroutine(nameof(ListenOnceRecording));
        StartCoroutine(nameof(ListenOnceRecording), ListenOnceRecording());
    }

    /// <summary>
    /// The recording is made afresh every 51 s and after every echo; two clips of 13 s taken in turn
    /// serve them all, so that listening for days makes no garbage, and the echo still playing from
    /// the last recording keeps its sound while the next one fills the other clip.
    /// </summary>
    private AudioClip NextRecordingClip(int frequency)
    {
        int samples = RecordingSeconds * frequency;
        if (_recordingClips[_nextRecordingClip] is not { } clip || clip.Samples != samples || clip.Frequency != frequency)
            clip = _recordingClips[_nextRecordingClip] = new AudioClip("Microphone", samples, 1, frequency);
        _nextRecordingClip = 1 - _nextRecordingClip;
        return clip;
    }

    /// <summary>Only one start waits at a time: a newer recording replaces the one being waited for.</summary>
    private IEnumerator ListenOnceRecording()
    {
        yield return MicrophoneStart.FirstSample(Microphone);
        listeningSource?.Play();
        SoundAvailabilityDetection.isPlaying = true;
        StartCoroutine(nameof(CheckWhenToStop), CheckWhenToStop());
    }

    /// <summary>
    /// Listening cycles, one after another while nothing is heard: the next cycle follows in this same
    /// sequence, as a fresh one would start, so that a cub listening to a quiet room makes no garbage.
    /// </summary>
    private IEnumerator CheckWhenToStop()
    {
        if (checkingWhenToStop) yield break;
        while (true)
        {
            checkingWhenToStop = true;
            averageVolumeBuffer = Threshold;
            _consecutiveNullVoice = 0;
            _timer = 0;
            _clipTime = 0.01f;
            _onceZero = false;
            _gotASound = false;
            myTimeSamples = lastSample = ListeningPosition;

            while (_consecutiveNullVoice <= 10)
            {
                if (GetAveragedVolume() > averageVolumeBuffer && !ActionAudioPlaying && !ExtraInteractions.stopSoundRecordingDueToFlush)
                {
                    _consecutiveNullVoice = 0;
                    if (!_gotASound && !ObjectMotion.bathroomObjectsDragged)
                    {
                        if (Handler is { } handler) handler.sinceLastInteraction = 0;
                        World.Log.Info("got sound");
                        if (!PanelOrReactionUp) Clips?.Play(ListenClip);
                        _clipTime = 0.01f;
                    }
                    while (_timer < 0.08f)
                    {
                        _timer += Step;
                        _clipTime += Step;
                        yield return null;
                    }
                    finalSample = ListeningPosition;
                    _timer = 0;
                    _onceZero = false;
                    _gotASound = true;
                    yield return null;
                }
                else
                {
                    if (!_gotASound)
                    {
                        lastSample = myTimeSamples;
                        myTimeSamples = ListeningPosition;
                    }
                    if (_onceZero)
                    {
                        _timerToCheck = 0.08f;
                        // Only a talk waiting for its echo holds the idle look-around back: a cub that hears
                        // nothing at all would otherwise never look around.
                        if (_gotASound && Handler is { } handler) handler.sinceLastInteraction = 0;
                        _timer = 0;
                        _consecutiveNullVoice++;
                        while (_timer < _timerToCheck)
                        {
                            _timer += Step;
                            _clipTime += Step;
                            yield return null;
                        }
                        _timer = 0;
                    }
                    _onceZero = true;
                    yield return null;
                }
            }

            checkingWhenToStop = false;
            if (dontRecord || ObjectMotion.bathroomObjectsDragged) yield break;
            if (_gotASound && _clipTime > ShortestEcho && !ActionAudioPlaying && !PanelOrReactionUp)
            {
                finalSample = ListeningPosition;
                PlaySound(_clipTime);
                yield break;
            }
            RestInIdle();
            dontRecord = false;
        }
    }

    private IEnumerator WaitingForTalkToStop()
    {
        while (true)
        {
            if ((VoiceSource?.TimeSamples ?? int.MaxValue) >= finalSample - ReplayStopsShort)
            {
                MuteIt();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Plays the idle clip unless it already plays: restarting it every cycle would make the resting cub twitch.</summary>
    private void RestInIdle()
    {
        var clips = Clips;
        if (clips is not null && !clips.IsPlaying(IdleClip)) clips.Play(IdleClip);
    }

    private bool IsPlaying(string? clip) => clip is not null && Clips?.IsPlaying(clip) == true;

    private int ListeningPosition => listeningSource?.TimeSamples ?? 0;
}
