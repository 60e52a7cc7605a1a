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
public sealed class AnimationHandler : Component
{
    /// <summary>
    /// The performances, in the order the return to idle looks for them. Looping before the stop is what
    /// the action source is set to while it is prepared, before the sound (if any) sets its own.
    /// </summary>
    private static readonly Performance[] Performances =
    [
        new(Constants.ANIMATION_DRUMS, "PlayDrums", CharacterClips.PlayDrumsSpeed, d => d.musicDrumsLenght, s => s.drums, true, null, d => d.SpawnDrums(), d => d.HideDrums()),
        new(Constants.ANIMATION_SYNTHESIZER, "PlaySynthesizer", 1f, d => d.musicSynthesizerLenght, s => s.synthesizer, true, false, d => d.SpawnSynthesizer(), d => d.HideSynthesizer()),
        new(Constants.ANIMATION_VIOLIN, "PlayViolin", 1f, d => d.musicViolinLenght, s => s.violin, true, null, d => d.SpawnViolin(), d => d.HideViolin()),
        new(Constants.ANIMATION_GUITAR, "PlayGuitar", 1f, d => d.musicGuitarLenght, s => s.guitar, true, true, d => d.SpawnGuitar(), d => d.HideGuitar()),
        new(Constants.ANIMATION_TRUMPET, "PlayTrumpet", 1f, d => d.musicTrumpetLenght, s => s.trumpet, true, true, d => d.SpawnTrumpet(), d => d.HideTrumpet()),
        new(Constants.ANIMATION_WHISTLE, "PlayWhistle", 1f, d => d.musicWhistleLenght, s => s.whistle, false, false, d => d.SpawnWhistle(), d => d.HideWhistle()),
        new(Constants.ANIMATION_HARP, "PlayHarp", 1f, d => d.musicHarpLenght, s => s.harp, false, false, d => d.SpawnHarp(), d => d.HideHarp()),
        new(Constants.ANIMATION_PIANO, "PlayPiano", 1f, d => d.musicPianoLenght, s => s.piano, true, null, d => d.SpawnPiano(), d => d.HidePiano()),
        new(Constants.ANIMATION_SAXOPHONE, "PlaySaxophone", 1f, d => d.musicSaxophoneLenght, s => s.saxophone, true, null, d => d.SpawnSaxophone(), d => d.HideSaxophone()),
        new(Constants.ANIMATION_XYLOPHONE, "PlayXylophone", 1f, d => d.musicXylophoneLenght, s => s.xylophone, true, null, d => d.SpawnXylophone(), d => d.HideXylophone()),
        new(Constants.ANIMATION_MIXER, "PlayMixer", 1f, d => d.musicMixerLenght, s => s.mixer, true, null, d => d.SpawnMixer(), d => d.HideMixer()),
        new(Constants.ANIMATION_BALAPHONE, "PlayBalaphone", 1f, d => d.musicBalaphoneLenght, s => s.balaphone, true, null, d => d.SpawnBalaphone(), d => d.HideBalaphone()),
        new(Constants.ANIMATION_FLUTE, "PlayFlute", 1f, d => d.musicFluteLenght, s => s.flute, true, null, d => d.SpawnFlute(), d => d.HideFlute()),
        new(Constants.ANIMATION_SING, "Sing", 1f, d => d.musicSingLenght, s => s.sing, true, null, null, null),
    ];

    /// <summary>The performance clips, in the order the return to idle looks for them.</summary>
    public static readonly string[] PerformanceClips = Performances.Select(p => p.Clip).ToArray();

    /// <summary>How the piano turns the cub half away from the player, and shrinks it to sit at the keys.</summary>
    private static readonly Vector3 AtThePianoAngles = new(0, 135, 0);
    private static readonly Vector3 AtThePianoScale = new(0.8f, 0.8f, 0.8f);
    /// <summary>How far the harp moves the cub, to stand in front of its strings.</summary>
    public static readonly Vector3 ToTheHarp = new(1, 0, 0);

    public static AnimationHandler? _instance { get; private set; }

    public bool isSoapOnBody;
    public bool isInLoo;
    public bool isBrushOn, isShowerOn;
    public GameObject? toothBrush;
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
    public GameObject? violinButton, drumsbutton, synthesizerButton, guitarButton, trumpetButton, whistleButton, harpButton,
        pianoButton, saxophoneButton, xylophoneButton, mixerButton, balaphoneButton, fluteButton, singButton;
    public float sinceLastInteraction;
    public float actionTimeout = 14f;
    public GameObject? screenFader;
    public float runSpeed = 1f;
    /// <summary>Where the fart puff appears, from the character's position.</summary>
    public Vector3 fartParticlesOffset = new(1.1f, 2.92f, 1.0f);

    private AudioSource? _actionAudio;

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
    }

    /// <summary>Plays an action clip and returns to idle after <paramref name="animLength"/> seconds; a clip named "...Slap..." is a slap.</summary>
    public void PlayAnim(string anim, float animLength, float animSpeed)
    {
        sinceLastInteraction = 0;
        myCharacterDetectActions?.StopStar();
        var clips = Clips;
        if (clips is not null && clips.Play(anim)) clips[anim].Speed = animSpeed;
        var towel = myCharacterDetectActions?.myTowel;

        if (anim.Contains("Slap", StringComparison.Ordinal))
        {
            towel?.SetActive(false);
            isPlayingSlapAnim = true;
            VoiceEcho?.StopIt();
            Invoke(RemoveSlap, animLength);
            return;
        }

        CancelInvoke(nameof(RevertToIdle));
        CancelInvoke(nameof(RemoveSlap));
        towel?.SetActive(anim.Contains("Towel", StringComparison.Ordinal));
        StopRecording();
        isPlayingSlapAnim = false;
        Invoke(RevertToIdle, animLength);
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
        Invoke(setSlapFlagFalse, 0.1f);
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

        if (myCharacter is not null)
        {
            Clips?.Play("Idle");
            myCharacter.Transform.LocalScale = Vector3.One;
        }
        suspendActions = false;
        detect?.myTowel?.SetActive(false);
        toothBrush?.SetActive(false);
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
        foreach (var performance in Performances)
        {
            if (!clips.IsPlaying(performance.Clip)) continue;
            if (myCharacterDetectActions is { } detect) performance.Hide?.Invoke(detect);
            if (performance.Key == Constants.ANIMATION_DRUMS) CancelInvoke(nameof(PlaySoundWhilePlaying));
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

    public void PlayDrums() => Perform(Constants.ANIMATION_DRUMS);
    public void PlaySynthesizer() => Perform(Constants.ANIMATION_SYNTHESIZER);
    public void PlayViolin() => Perform(Constants.ANIMATION_VIOLIN);
    public void PlayGuitar() => Perform(Constants.ANIMATION_GUITAR);
    public void PlayTrumpet() => Perform(Constants.ANIMATION_TRUMPET);
    public void PlayWhistle() => Perform(Constants.ANIMATION_WHISTLE);
    public void PlayHarp() => Perform(Constants.ANIMATION_HARP);
    public void PlayPiano() => Perform(Constants.ANIMATION_PIANO);
    public void PlaySaxophone() => Perform(Constants.ANIMATION_SAXOPHONE);
    public void PlayXylophone() => Perform(Constants.ANIMATION_XYLOPHONE);
    public void PlayMixer() => Perform(Constants.ANIMATION_MIXER);
    public void PlayBalaphone() => Perform(Constants.ANIMATION_BALAPHONE);
    public void PlayFlute() => Perform(Constants.ANIMATION_FLUTE);
    public void Sing() => Perform(Constants.ANIMATION_SING);

    /// <summary>The press handler of a performance's button, by its owned-flag key.</summary>
    public Action PerformanceOperation(string key) => key switch
    {
        Constants.ANIMATION_DRUMS => PlayDrums,
        Constants.ANIMATION_SYNTHESIZER => PlaySynthesizer,
        Constants.ANIMATION_VIOLIN => PlayViolin,
        Constants.ANIMATION_GUITAR => PlayGuitar,
        Constants.ANIMATION_TRUMPET => PlayTrumpet,
        Constants.ANIMATION_WHISTLE => PlayWhistle,
        Constants.ANIMATION_HARP => PlayHarp,
        Constants.ANIMATION_PIANO => PlayPiano,
        Constants.ANIMATION_SAXOPHONE => PlaySaxophone,
        Constants.ANIMATION_XYLOPHONE => PlayXylophone,
        Constants.ANIMATION_MIXER => PlayMixer,
        Constants.ANIMATION_BALAPHONE => PlayBalaphone,
        Constants.ANIMATION_FLUTE => PlayFlute,
        Constants.ANIMATION_SING => Sing,
        _ => throw new ArgumentException($"\"{key}\" is no performance.", nameof(key)),
    };

    /// <summary>
    /// A performance button: offers the performance while it is not owned, ends it when it plays, and
    /// otherwise shows the instrument, plays the cub's clip and the instrument's music for its length.
    /// </summary>
    private void Perform(string key)
    {
        var performance = Performances.First(p => p.Key == key);
        if (PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive) return;
        if (!Wallet.Owns(World.Settings, key))
        {
            RoomUIManager.instance?.OfferItem(key);
            return;
        }
        if (Clips?.IsPlaying(performance.Clip) == true)
        {
            RevertToIdle();
            if (IsInvoking(nameof(PlaySoundWhilePlaying))) CancelInvoke(nameof(PlaySoundWhilePlaying));
            return;
        }
        if (toothBrush is { ActiveSelf: true }) return;
        RevertToIdle();

        var detect = myCharacterDetectActions;
        if (detect is not null) performance.Show?.Invoke(detect);
        PrepareActionAudio(performance.LoopsWhilePrepared);
        if (myCharacter is not null) StandToPlay(key, myCharacter.Transform);
        PlayAnim(performance.Clip, detect is null ? 0f : performance.Length(detect), performance.Speed);
        if (SoundOn && ActionAudio is not null)
        {
            ActionAudio.Clip = InGameSoundManager._instance is { } sounds ? performance.Sound(sounds) : null;
            ActionAudio.Loop = performance.Loops;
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
    private static void StandToPlay(string key, Transform character)
    {
        switch (key)
        {
            case Constants.ANIMATION_HARP:
                character.Position += ToTheHarp;
                break;
            case Constants.ANIMATION_PIANO:
                character.LocalEulerAngles = AtThePianoAngles;
                character.LocalScale = AtThePianoScale;
                break;
        }
    }

    /// <summary>Plays the action source again; nothing schedules it, but ending a performance cancels it by name.</summary>
    public void PlaySoundWhilePlaying() => ActionAudio?.Play();

    /// <summary>
    /// One performance: its owned flag, the cub's clip and speed, its length on the touch detector, its
    /// music and whether that loops, the looping the action source is set to while being prepared (null:
    /// left alone), and the touch detector's show and hide of its props (none for singing).
    /// </summary>
    private sealed record Performance(
        string Key,
        string Clip,
        float Speed,
        Func<DetectActions, float> Length,
        Func<InGameSoundManager, AudioClip?> Sound,
        bool Loops,
        bool? LoopsWhilePrepared,
        Action<DetectActions>? Show,
        Action<DetectActions>? Hide);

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
        GameObject? Offered(bool offered, string name) => offered ? group.Find(name)?.GameObject : null;
        violinButton = Offered(room.DoIHaveViolin, "Button - Animation Violin");
        drumsbutton = Offered(room.DoIHaveDrums, "Button - Animation Drums");
        synthesizerButton = Offered(room.DoIHaveSynthesizer, "Button - Animation Synthesizer");
        guitarButton = Offered(room.DoIHaveGuitar, "Button - Animation Guitar");
        trumpetButton = Offered(room.DoIHaveTrumpet, "Button - Animation Trumpet");
        whistleButton = Offered(room.DoIHaveWhistle, "Button - Animation Whistle");
        harpButton = Offered(room.DoIHaveHarp, "Button - Animation Harp");
        pianoButton = Offered(room.DoIHavePiano, "Button - Animation Piano");
        saxophoneButton = Offered(room.DoIHaveSaxophone, "Button - Animation Saxophone");
        xylophoneButton = Offered(room.DoIHaveXylophone, "Button - Animation Xylophone");
        mixerButton = Offered(room.DoIHaveMixer, "Button - Animation Mixer");
        balaphoneButton = Offered(room.DoIHaveBalaphone, "Button - Animation Balaphone");
        singButton = Offered(room.DoISing, "Button - Animation Sing");
        fluteButton = Offered(room.DoIHaveFlute, "Button - Animation Flute");
    }

    public void HideUnnecessaryButtons() => SetPerformanceButtonsShown(false);
    public void ShowUnnecessaryButtons() => SetPerformanceButtonsShown(true);

    private void SetPerformanceButtonsShown(bool shown)
    {
        foreach (var button in new[] { drumsbutton, synthesizerButton, violinButton, guitarButton, trumpetButton, whistleButton, harpButton,
                     pianoButton, saxophoneButton, xylophoneButton, mixerButton, balaphoneButton, singButton, fluteButton })
            button?.SetActive(shown);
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
