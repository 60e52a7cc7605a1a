using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Rooms;
using PetHouse.Game.Shell;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Character;

/// <summary>
/// What the character is doing in this room: plays an action clip, keeps the voice echo quiet while it
/// runs, and after its length returns the character to the room's resting pose. Plays "LookAround"
/// when the player has left it alone for a while.
/// </summary>
public sealed partial class AnimationHandler : Component
{
    /// <summary>The performance clips, in the order the return to idle looks for them.</summary>
    public static readonly string[] PerformanceClips = Instruments.All.Select(i => i.Clip).ToArray();

    /// <summary>How far the harp moves the cub, to stand in front of its strings.</summary>
    public static readonly Vector3 ToTheHarp = Instruments.Harp.Stance!.Step;

    public static AnimationHandler? _instance { get; private set; }

    public bool isSoapOnBody;
    public bool isInLoo;
    public bool isBrushOn, isShowerOn;
    public ParticleSystem? sleepParticles;
    public GameObject? blinkingStars;
    public GameObject? clock;
    public GameObject? football;
    /// <summary>The resting position in the playground, copied from the touch detector when it starts.</summary>
    public Vector3 characterPosInPlayground;
    public int consecutiveHitCount;
    public GameObject? myCharacter;
    public DetectActions? myCharacterDetectActions;
    public bool suspendActions;
    public bool isPlayingSlapAnim;
    /// <summary>A blocking flag the touch zones and the voice echo test; nothing sets it.</summary>
    public bool coinsPanelActive;
    public GameObject? fartButton, danceButton;
    /// <summary>This room's performance buttons, taken from the navigation canvas; null for the ones it does not offer.</summary>
    public readonly InstrumentSet<GameObject?> performanceButtons = new(_ => null);
    public GameObject? violinButton => performanceButtons[Instruments.Violin];
    public GameObject? drumsbutton => performanceButtons[Instruments.Drums];
    public GameObject? synthesizerButton => performanceButtons[Instruments.Synthesizer];
    public GameObject? guitarButton => performanceButtons[Instruments.Guitar];
    public GameObject? trumpetButton => performanceButtons[Instruments.Trumpet];
    public GameObject? whistleButton => performanceButtons[Instruments.Whistle];
    public GameObject? harpButton => performanceButtons[Instruments.Harp];
    public GameObject? pianoButton => performanceButtons[Instruments.Piano];
    public GameObject? saxophoneButton => performanceButtons[Instruments.Saxophone];
    public GameObject? xylophoneButton => performanceButtons[Instruments.Xylophone];
    public GameObject? mixerButton => performanceButtons[Instruments.Mixer];
    public GameObject? balaphoneButton => performanceButtons[Instruments.Balaphone];
    public GameObject? fluteButton => performanceButtons[Instruments.Flute];
    public GameObject? singButton => performanceButtons[Instruments.Sing];
    public float sinceLastInteraction;
    public float actionTimeout = 14f;
    public GameObject? screenFader;
    public float runSpeed = 1f;
    /// <summary>Where the fart puff appears, from the character's position.</summary>
    public Vector3 fartParticlesOffset = new(1.1f, 2.92f, 1.0f);

    private AudioSource? _actionAudio;
    // Made once: a method group handed to Invoke makes a new delegate at every reaction.
    private readonly Action _revertToIdle, _removeSlap, _slapOver;

    public AnimationHandler()
    {
        _revertToIdle = RevertToIdle;
        _removeSlap = RemoveSlap;
        _slapOver = setSlapFlagFalse;
    }

    /// <summary>The handler's own audio source: action music, reaction sounds and the snoring.</summary>
    public AudioSource? ActionAudio => _actionAudio ??= GetComponent<AudioSource>();

    internal static void ResetStatics() => _instance = null;

    private ClipPlayer? Clips => myCharacter?.GetComponent<ClipPlayer>();
    private IVoiceEcho? VoiceEcho => myCharacter?.GetComponent<IVoiceEcho>();
    private bool SoundOn => World.Settings.GetInt("Sound") == 1;

    protected override void Awake()
    {
        _instance = this;
        isBrushOn = false;
        isInLoo = false;
        isShowerOn = false;
        suspendActions = false;
        TvAlphabets.tvOn = false;
    }

    protected override void Start()
    {
        if (World.Scenes.ActiveSceneName == Scenes.BATH_ROOM) FindBathroomProps();
        if (World.Scenes.ActiveSceneName == Scenes.BED_ROOM) StopRecording();
        screenFader = World.Find("ScreenFader");
    }

    protected override void Update()
    {
        // In the background (an ad card, the phone's own dialogs) the cub is not left alone: nobody is there.
        if (!World.Application.IsFocused) return;
        if (!suspendActions) sinceLastInteraction += Time.DeltaTime;
        if (sinceLastInteraction >= actionTimeout)
        {
            var lookAround = myCharacterDetectActions?.lookAroundAnim;
            PlayAnim("LookAround", lookAround?.Length ?? 0f, 1f);
            sinceLastInteraction = 0;
        }
        if (Input.GetMouseButtonDown(0)) sinceLastInteraction = 0;
        if (myCharacter is not null) CheckTrampolineLanding();
    }

    /// <summary>Plays an action clip and returns to idle after <paramref name="animLength"/> seconds; a clip named "...Slap..." is a slap.</summary>
    public void PlayAnim(string anim, float animLength, float animSpeed)
    {
        sinceLastInteraction = 0;
        myCharacterDetectActions?.StopStar();
        EndWorkout();
        EndBouncing();
        var clips = Clips;
        if (clips is not null && clips.Play(anim)) clips[anim].Speed = animSpeed;
        var towel = myCharacterDetectActions?.myTowel;

        if (anim.Contains("Slap", StringComparison.Ordinal))
        {
            towel?.SetActive(false);
            isPlayingSlapAnim = true;
            VoiceEcho?.StopIt();
            Invoke(_removeSlap, animLength);
            return;
        }

        CancelInvoke(nameof(RevertToIdle));
        CancelInvoke(nameof(RemoveSlap));
        towel?.SetActive(anim.Contains("Towel", StringComparison.Ordinal));
        StopRecording();
        isPlayingSlapAnim = false;
        Invoke(_revertToIdle, animLength);
    }

    /// <summary>Suspends actions and stops the voice echo until the running action ends.</summary>
    public void StopRecording()
    {
        suspendActions = true;
        CancelInvoke(nameof(RevertToIdle));
        CancelInvoke(nameof(RemoveSlap));
        VoiceEcho?.StopIt();
    }

    public void RemoveSlap()
    {
        Clips?.Play("Idle");
        if (!TvAlphabets.tvOn) VoiceEcho?.SubsequentRecord();
        Invoke(_slapOver, 0.1f);
        StopActionAudio();
    }

    public void setSlapFlagFalse() => isPlayingSlapAnim = false;

    /// <summary>Ends whatever runs and rests the character in the room's pose.</summary>
    public void RevertToIdle()
    {
        var detect = myCharacterDetectActions;
        if (myCharacter is not null && detect is not null) RestInRoomPose(myCharacter.Transform, detect);
        if (detect is not null && detect.IsInvoking(nameof(DetectActions.ShowStars))) detect.CancelInvoke(nameof(DetectActions.ShowStars));
        StopActionAudio();
        StopPerformance();

        if (isInLoo)
        {
            if (myCharacter is not null) Invoke(GeneralPosFromLoo, 0.8f);
        }
        else if (myCharacter is not null)
        {
            Clips?.Play("Idle");
            myCharacter.Transform.LocalScale = Vector3.One;
        }
        suspendActions = false;
        detect?.myTowel?.SetActive(false);
        PutToothBrushAway();
        if (treadmill is not null) RemoveTreadmill();
    }

    private void RestInRoomPose(Transform character, DetectActions d)
    {
        switch (World.Scenes.ActiveSceneName)
        {
            case Scenes.MAIN_ROOM:
                character.Position = d.myPosInMainRoom;
                character.LocalEulerAngles = d.myRotInMainRoom;
                break;
            case Scenes.BATH_ROOM when !isShowerOn:
                character.Position = d.myPosInBathRoom;
                character.LocalEulerAngles = d.myRotInBathRoom;
                break;
            case Scenes.PLAYGROUND_ROOM:
                character.Position = d.myPosInPlayground;
                character.LocalEulerAngles = d.myRotInPlayground;
                break;
            case Scenes.GYM_ROOM:
                character.Position = d.myPosInGym;
                character.LocalEulerAngles = d.myRotInGym;
                break;
        }
    }

    /// <summary>The first performance found playing ends: its prop goes and the action sound stops once more.</summary>
    private void StopPerformance()
    {
        var clips = Clips;
        if (clips is null) return;
        // By index: every return to idle asks, and a foreach over the read-only list would box its enumerator.
        var instruments = Instruments.All;
        for (int i = 0; i < instruments.Count; i++)
        {
            var instrument = instruments[i];
            if (!clips.IsPlaying(instrument.Clip)) continue;
            if (myCharacterDetectActions is { } detect && instrument.Hide is { } hide) hide(detect)();
            if (instrument == Instruments.Drums) CancelInvoke(nameof(PlaySoundWhilePlaying));
            StopActionAudio();
            return;
        }
    }

    private void StopActionAudio()
    {
        if (ActionAudio is null) return;
        ActionAudio.Loop = false;
        ActionAudio.Stop();
    }

    /// <summary>The dance button: starts the dance with its music, or ends it when it is playing.</summary>
    public void Dance() => ToggleLoopingAction("Dance", myCharacterDetectActions?.musicDanceLenght ?? 0f, InGameSoundManager._instance?.dance);

    public void FeetJump() => ToggleLoopingAction("FeetJump", 1f, InGameSoundManager._instance?.feetJump);

    private void ToggleLoopingAction(string clip, float length, AudioClip? music)
    {
        if (Clips?.IsPlaying(clip) == true)
        {
            RevertToIdle();
            return;
        }
        if (isInLoo || PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive || toothBrush is { ActiveSelf: true }) return;
        RevertToIdle();
        PlayAnim(clip, length, 1f);
        if (SoundOn && ActionAudio is not null)
        {
            ActionAudio.Clip = music;
            ActionAudio.Loop = true;
            ActionAudio.Play();
        }
    }

    /// <summary>The fart button, in every room: a proud fart with a puff.</summary>
    public void Fart()
    {
        if (Clips?.IsPlaying("Fart") == true || isInLoo || PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive
            || toothBrush is { ActiveSelf: true })
            return;
        RevertToIdle();
        myCharacterDetectActions?.StopStar();
        StopActionAudio();
        float length = myCharacterDetectActions?.fartAnim?.Length ?? 0f;
        PlayAnim("Fart", length, 1f);
        CancelInvoke(nameof(FartParticles));
        Invoke(FartParticles, length / 4f);
    }

    public void FartParticles()
    {
        if (Clips?.IsPlaying("Fart") != true || myCharacter is null) return;
        if (SoundOn && ActionAudio is not null)
        {
            ActionAudio.Clip = InGameSoundManager._instance?.fart;
            ActionAudio.Play();
        }
        if (!World.Resources.HasTemplate("FartParticles")) return;
        var puff = World.Instantiate("FartParticles");
        puff.Transform.Position = myCharacter.Transform.Position + fartParticlesOffset;
        puff.GetComponentInChildren<ParticleSystem>()?.Play();
        World.Destroy(puff, 1f);
    }

    public bool AreAnyInstrumentPlaying()
    {
        var clips = Clips;
        if (clips is null) return false;
        foreach (var name in PerformanceClips)
            if (clips.IsPlaying(name)) return true;
        return false;
    }

    public void PlayDrums() => Perform(Instruments.Drums);
    public void PlaySynthesizer() => Perform(Instruments.Synthesizer);
    public void PlayViolin() => Perform(Instruments.Violin);
    public void PlayGuitar() => Perform(Instruments.Guitar);
    public void PlayTrumpet() => Perform(Instruments.Trumpet);
    public void PlayWhistle() => Perform(Instruments.Whistle);
    public void PlayHarp() => Perform(Instruments.Harp);
    public void PlayPiano() => Perform(Instruments.Piano);
    public void PlaySaxophone() => Perform(Instruments.Saxophone);
    public void PlayXylophone() => Perform(Instruments.Xylophone);
    public void PlayMixer() => Perform(Instruments.Mixer);
    public void PlayBalaphone() => Perform(Instruments.Balaphone);
    public void PlayFlute() => Perform(Instruments.Flute);
    public void Sing() => Perform(Instruments.Sing);

    /// <summary>
    /// A performance button: offers the performance while it is not owned, ends it when it plays, and
    /// otherwise shows the instrument, plays the cub's clip and the instrument's music for its length.
    /// </summary>
    private void Perform(Instrument instrument)
    {
        if (PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive) return;
        if (!Wallet.Owns(World.Settings, instrument.Key))
        {
            RoomUIManager.instance?.OfferItem(instrument.Key);
            return;
        }
        if (Clips?.IsPlaying(instrument.Clip) == true)
        {
            RevertToIdle();
            if (IsInvoking(nameof(PlaySoundWhilePlaying))) CancelInvoke(nameof(PlaySoundWhilePlaying));
            return;
        }
        if (toothBrush is { ActiveSelf: true }) return;
        RevertToIdle();

        var detect = myCharacterDetectActions;
        if (detect is not null && instrument.Spawn is { } spawn) spawn(detect)();
        PrepareActionAudio(instrument.LoopsWhilePrepared);
        if (myCharacter is not null && instrument.Stance is { } stance) StandToPlay(stance, myCharacter.Transform);
        PlayAnim(instrument.Clip, detect?.performanceLengths[instrument] ?? 0f, instrument.Speed);
        if (SoundOn && ActionAudio is not null)
        {
            ActionAudio.Clip = InGameSoundManager._instance is { } sounds ? instrument.Sound(sounds) : null;
            ActionAudio.Loop = instrument.Loops;
            ActionAudio.Play();
        }
    }

    private void PrepareActionAudio(bool? loops)
    {
        if (ActionAudio is null) return;
        if (loops is { } loop) ActionAudio.Loop = loop;
        ActionAudio.Stop();
    }

    /// <summary>The harp and the piano put the cub where their player stands; the others play from the resting pose.</summary>
    private static void StandToPlay(InstrumentStance stance, Transform character)
    {
        character.Position += stance.Step;
        if (stance.Angles is { } angles) character.LocalEulerAngles = angles;
        if (stance.Scale is { } scale) character.LocalScale = scale;
    }

    /// <summary>Plays the action source again; nothing schedules it, but ending a performance cancels it by name.</summary>
    public void PlaySoundWhilePlaying() => ActionAudio?.Play();

    /// <summary>In the bedroom: with sound off the room music stops when the character falls asleep.</summary>
    public void BedroomPosition()
    {
        if (World.Settings.GetInt("Sound") == 0) World.MainCamera?.GetComponent<AudioSource>()?.Stop();
    }

    public void turnOnBlinkingStars() => SetStarsShown(true);
    public void turnOffBlinkingStars() => SetStarsShown(false);

    private void SetStarsShown(bool shown)
    {
        if (blinkingStars is null) return;
        foreach (var star in blinkingStars.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) star.Enabled = shown;
    }

    public void TvStopit() => VoiceEcho?.StopIt();

    /// <summary>Takes the dance, fart and this room's performance buttons from the navigation canvas.</summary>
    public void findRefForAnimationButtonsInBathroom()
    {
        var room = RoomUIManager.instance;
        var group = room?.navButtonsCanvas?.Transform.Find("Charachter Animations");
        if (room is null || group is null) return;
        danceButton = group.Find("Button - Animation 1")?.GameObject;
        fartButton = group.Find("Button - Animation 2")?.GameObject;
        foreach (var instrument in Instruments.All)
            performanceButtons[instrument] = room.offered[instrument] ? group.Find(instrument.ButtonName)?.GameObject : null;
    }

    public void HideUnnecessaryButtons() => SetPerformanceButtonsShown(false);
    public void ShowUnnecessaryButtons() => SetPerformanceButtonsShown(true);

    private void SetPerformanceButtonsShown(bool shown)
    {
        var instruments = Instruments.All;
        for (int i = 0; i < instruments.Count; i++) performanceButtons[instruments[i]]?.SetActive(shown);
    }

    public void helpFadeInFunction()
    {
        var fader = screenFader?.GetComponent<ScreenFader>();
        if (fader is not null) StartCoroutine(nameof(ScreenFader.FadeIn), fader.FadeIn());
    }

    public void helpFadeOutFunction()
    {
        var fader = screenFader?.GetComponent<ScreenFader>();
        if (fader is not null) StartCoroutine(nameof(ScreenFader.FadeOut), fader.FadeOut());
    }
}
