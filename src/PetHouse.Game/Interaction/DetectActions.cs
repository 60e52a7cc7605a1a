using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Interaction;

/// <summary>
/// The character's touch detector: turns taps and swipes over its touch zones into reactions with
/// their sounds, answers the football, the flush handle and the clock, holds the character's place in
/// every room, shows the star burst after a fall and puts the character to sleep in the bedroom.
/// </summary>
public sealed class DetectActions : Component
{
    private const float RayLength = 100f;
    private const float SwipeThreshold = 5f;

    public static DetectActions? instance { get; private set; }

    public int layerMask;
    public Vector2 initialPos, finalPos;
    public bool isDragging;
    public GameObject? starParticles;
    public RoomUIManager? uiManager;
    public bool onceFlushGlow;

    public AnimationClip? hitAnim, hitFall, tickleAnim, feetJumpAnim, slapAnimLeft, slapAnimRight, lookAroundAnim, fartAnim;

    public Vector3 myPosInMainRoom, myRotInMainRoom, myScaleInMainRoom = Vector3.One;
    public Vector3 myPosInBathRoom, myRotInBathRoom;
    public Vector3 myPosAwakeInBed, myRotAwakeInBed, myScaleInBed = Vector3.One;
    public Vector3 myPosInPlayground, myRotInPlayground;
    public Vector3 myPosInGym, myRotInGym, myScaleInGym = Vector3.One;
    public Vector3 myPoitionInLoo, myScaleInLoo = Vector3.One, myPosInShower, myScaleInPlayroom = Vector3.One;
    public GameObject? myTowel;
    public Vector3 starParticlesPositionInMainRoom, starParticlesPositionInBathRoom, starParticlesPositionInShower,
        starParticlesPositionInPlayground, starParticlesPositionInGym;
    /// <summary>Seconds the dance lasts.</summary>
    public float musicDanceLenght = 12f;

    /// <summary>Seconds each performance lasts.</summary>
    public float musicDrumsLenght, musicSynthesizerLenght, musicViolinLenght, musicGuitarLenght, musicTrumpetLenght, musicWhistleLenght,
        musicHarpLenght, musicPianoLenght, musicSaxophoneLenght, musicXylophoneLenght, musicMixerLenght, musicBalaphoneLenght,
        musicFluteLenght, musicSingLenght;

    /// <summary>The room's instrument props, found when the cub is created; absent where the room does not offer the instrument.</summary>
    public GameObject? drums, synthesizer, violin, gudalo, guitar, guitarAmp, trumpet, whistle, harp, piano, saxophone, xylophone,
        mixer, balaphone, flute;
    /// <summary>The two sticks of the drums, xylophone and balaphone, when the room gives them as props of their own.</summary>
    public GameObject?[]? drumSticks, xylophoneSticks, balaphoneSticks;

    internal static void ResetStatics() => instance = null;

    private static AnimationHandler? Handler => AnimationHandler._instance;
    private static InGameSoundManager? Sounds => InGameSoundManager._instance;
    private bool SoundOn => World.Settings.GetInt("Sound") == 1;
    private ClipPlayer? Clips => GetComponent<ClipPlayer>();

    protected override void Awake() => FindInstrumentProps();

    /// <summary>
    /// Takes the props of the instruments the room offers while they still show, and hides them until
    /// played. The room manager creates the cub only after it has started, so its flags are there to read.
    /// </summary>
    private void FindInstrumentProps()
    {
        var room = RoomUIManager.instance;
        if (room is null) return;
        if (room.DoIHaveDrums) drums = TakeProp("Drums");
        if (room.DoIHaveSynthesizer) synthesizer = TakeProp("Synthesizer");
        if (room.DoIHaveViolin)
        {
            violin = TakeProp("Violin");
            gudalo = TakeProp("Gudalo");
        }
        if (room.DoIHaveGuitar)
        {
            guitar = TakeProp("Guitar");
            guitarAmp = TakeProp("GuitarAmp");
        }
        if (room.DoIHaveTrumpet) trumpet = TakeProp("Trumpet");
        if (room.DoIHaveWhistle) whistle = TakeProp("Whistle");
        if (room.DoIHaveHarp) harp = TakeProp("Harp");
        if (room.DoIHaveFlute) flute = TakeProp("Flute");
        if (room.DoIHavePiano) piano = TakeProp("Piano");
        if (room.DoIHaveSaxophone) saxophone = TakeProp("Saxophone");
        if (room.DoIHaveXylophone) xylophone = TakeProp("Xylophone");
        if (room.DoIHaveMixer) mixer = TakeProp("Mixer");
        if (room.DoIHaveBalaphone) balaphone = TakeProp("Balaphone");
        if (room.DoIHaveDrumSticks) drumSticks = TakeSticks("DrumStick");
        if (room.DoIHaveXylophoneSticks) xylophoneSticks = TakeSticks("XylophoneStick");
        if (room.DoIHaveBalaphoneSticks) balaphoneSticks = TakeSticks("BalaphoneStick");
    }

    private GameObject? TakeProp(string name)
    {
        var prop = World.Find(name);
        if (prop is null) return null;
        Hold(prop);
        return prop;
    }

    /// <summary>The first two objects under the tag, in the scene's order; any further ones are hidden with them and left out.</summary>
    private GameObject?[] TakeSticks(string tag)
    {
        var sticks = new GameObject?[2];
        var found = World.FindGameObjectsWithTag(tag);
        for (int i = 0; i < found.Count; i++)
        {
            if (i < sticks.Length) sticks[i] = found[i];
            Hold(found[i]);
        }
        return sticks;
    }

    private void Hold(GameObject prop)
    {
        prop.GetComponent<HeldProp>()?.HoldOn(Transform);
        prop.SetActive(false);
    }

    public void SpawnDrums() => Spawn(HideDrums, musicDrumsLenght, Sticks(drumSticks, r => r.DoIHaveDrumSticks), drums);
    public void SpawnSynthesizer() => Spawn(HideSynthesizer, musicSynthesizerLenght, null, synthesizer);
    public void SpawnViolin() => Spawn(HideViolin, musicViolinLenght, null, violin, gudalo);
    public void SpawnGuitar() => Spawn(HideGuitar, musicGuitarLenght, null, guitar, guitarAmp);
    public void SpawnTrumpet() => Spawn(HideTrumpet, musicTrumpetLenght, null, trumpet);
    public void SpawnWhistle() => Spawn(HideWhistle, musicWhistleLenght, null, whistle);
    public void SpawnHarp() => Spawn(HideHarp, musicHarpLenght, null, harp);
    public void SpawnPiano() => Spawn(HidePiano, musicPianoLenght, null, piano);
    public void SpawnSaxophone() => Spawn(HideSaxophone, musicSaxophoneLenght, null, saxophone);
    public void SpawnXylophone() => Spawn(HideXylophone, musicXylophoneLenght, Sticks(xylophoneSticks, r => r.DoIHaveXylophoneSticks), xylophone);
    public void SpawnMixer() => Spawn(HideMixer, musicMixerLenght, null, mixer);
    public void SpawnBalaphone() => Spawn(HideBalaphone, musicBalaphoneLenght, Sticks(balaphoneSticks, r => r.DoIHaveBalaphoneSticks), balaphone);
    public void SpawnFlute() => Spawn(HideFlute, musicFluteLenght, null, flute);

    public void HideDrums() => Hide(HideDrums, IsShownInScene(drums), Sticks(drumSticks, r => r.DoIHaveDrumSticks), drums);
    public void HideSynthesizer() => Hide(HideSynthesizer, IsShownInScene(synthesizer), null, synthesizer);
    public void HideViolin() => Hide(HideViolin, IsShownInScene(violin) && IsShownInScene(gudalo), null, violin, gudalo);
    public void HideGuitar() => Hide(HideGuitar, IsShownInScene(guitar), null, guitar, guitarAmp);
    public void HideTrumpet() => Hide(HideTrumpet, trumpet is { ActiveSelf: true }, null, trumpet);
    public void HideWhistle() => Hide(HideWhistle, whistle is { ActiveSelf: true }, null, whistle);
    public void HideHarp() => Hide(HideHarp, harp is { ActiveSelf: true }, null, harp);
    public void HidePiano() => Hide(HidePiano, piano is { ActiveSelf: true }, null, piano);
    public void HideSaxophone() => Hide(HideSaxophone, saxophone is { ActiveSelf: true }, null, saxophone);
    public void HideXylophone() => Hide(HideXylophone, xylophone is { ActiveSelf: true }, Sticks(xylophoneSticks, r => r.DoIHaveXylophoneSticks), xylophone);
    public void HideMixer() => Hide(HideMixer, true, null, mixer);
    public void HideBalaphone() => Hide(HideBalaphone, balaphone is { ActiveSelf: true }, Sticks(balaphoneSticks, r => r.DoIHaveBalaphoneSticks), balaphone);
    public void HideFlute() => Hide(HideFlute, true, null, flute);

    private static bool IsShownInScene(GameObject? prop) => prop is { ActiveInHierarchy: true };

    /// <summary>A stick list, only when the room gives the instrument separate sticks.</summary>
    private static GameObject?[]? Sticks(GameObject?[]? sticks, Func<RoomUIManager, bool> roomHasSticks) =>
        RoomUIManager.instance is { } room && roomHasSticks(room) ? sticks : null;

    /// <summary>Shows an instrument (its first prop tells whether it shows already) and schedules its hide after the performance.</summary>
    private void Spawn(Action hide, float length, GameObject?[]? sticks, params GameObject?[] props)
    {
        if (props.Any(p => p is { ActiveSelf: true })) return;
        foreach (var prop in props) prop?.SetActive(true);
        Invoke(hide, length);
        SetShown(sticks, true);
    }

    private void Hide(Action hide, bool shown, GameObject?[]? sticks, params GameObject?[] props)
    {
        if (!shown) return;
        CancelInvoke(hide);
        foreach (var prop in props) prop?.SetActive(false);
        SetShown(sticks, false);
    }

    private static void SetShown(GameObject?[]? objects, bool shown)
    {
        if (objects is null) return;
        foreach (var obj in objects) obj?.SetActive(shown);
    }

    protected override void Start()
    {
        instance = this;
        var idle = Clips?.Find("Idle");
        if (idle is not null) idle.Speed = 0.5f;
        PlaceInRoom();
        layerMask = 1 << LayerMask.TouchLayer;
        uiManager = World.Find("RoomBossObject")?.GetComponent<RoomUIManager>();
        onceFlushGlow = false;
    }

    private void PlaceInRoom()
    {
        switch (World.Scenes.ActiveSceneName)
        {
            case Scenes.MAIN_ROOM: Place(myPosInMainRoom, myRotInMainRoom, myScaleInMainRoom); break;
            case Scenes.BATH_ROOM: Place(myPosInBathRoom, myRotInBathRoom, null); break;
            case Scenes.BED_ROOM: Place(myPosAwakeInBed, myRotAwakeInBed, myScaleInBed); break;
            case Scenes.PLAYGROUND_ROOM:
                Place(myPosInPlayground, myRotInPlayground, null);
                if (Handler is not null) Handler.characterPosInPlayground = myPosInPlayground;
                break;
            case Scenes.GYM_ROOM: Place(myPosInGym, myRotInGym, myScaleInGym); break;
        }
    }

    private void Place(Vector3 position, Vector3 rotation, Vector3? scale)
    {
        Transform.Position = position;
        Transform.LocalEulerAngles = rotation;
        if (scale is { } s) Transform.LocalScale = s;
    }

    protected override void Update()
    {
        if (World.MainCamera is null) return;
        if (ObjectMotion.bathroomObjectsDragged || !World.Application.IsFocused) return;
        var handler = Handler;
        if (handler is { isSoapOnBody: true } or { coinsPanelActive: true } || PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive) return;

        bool bedroom = World.Scenes.ActiveSceneName == Scenes.BED_ROOM;
        if (Input.GetMouseButtonDown(0) && !(handler is { suspendActions: true } && !bedroom) && Touched() is { } zone)
            ReactToTap(zone.GameObject.Name, bedroom);

        if (Input.GetMouseButtonDown(0))
        {
            isDragging = true;
            initialPos = finalPos = Input.MousePosition;
            if (Touched() is { } prop) ReactToProp(prop.GameObject);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            isDragging = false;
            return;
        }

        if (isDragging) CheckSlap();
    }

    /// <summary>The touch zone or prop under the pointer, on the touch layer.</summary>
    private RaycastHit? Touched() => Utility.GetHit(World, Input.MousePosition, RayLength, layerMask);

    private void ReactToTap(string zone, bool bedroom)
    {
        var handler = Handler;
        switch (zone)
        {
            case "Head" when !bedroom:
                if (handler is null) return;
                handler.consecutiveHitCount++;
                if (handler.consecutiveHitCount >= 3)
                {
                    Play(hitFall, 1f);
                    Invoke(ShowStars, (hitFall?.Length ?? 0f) / 3.3f);
                    handler.consecutiveHitCount = 0;
                }
                else
                {
                    Play(hitAnim, 1.5f);
                }
                PlayActionSound(Sounds?.punch);
                break;
            case "Head":
                WakeForAMoment();
                break;
            case "Tummy":
                Play(tickleAnim, 1f);
                PlayActionSound(Sounds?.tickling);
                break;
            case "Feet":
                Play(feetJumpAnim, 1.3f);
                PlayActionSound(Sounds?.feetJump);
                break;
        }
    }

    /// <summary>A head tap on the sleeping character: it sits up for three seconds, then sleeps again.</summary>
    private void WakeForAMoment()
    {
        var clips = Clips;
        if (clips is null || !clips.IsPlaying("Sleep")) return;
        clips.Play("Idle");
        var particles = Handler?.sleepParticles;
        if (particles is not null)
        {
            particles.Stop();
            particles.GameObject.SetActive(false);
        }
        Transform.Position = myPosAwakeInBed;
        Transform.LocalEulerAngles = myRotAwakeInBed;
        Invoke(MakeItSleep, 3f);
        Handler?.ActionAudio?.Stop();
    }

    private void ReactToProp(GameObject prop)
    {
        switch (prop.Name)
        {
            case "Football":
                var ballClips = prop.GetComponent<ClipPlayer>();
                if (ballClips is null || ballClips.IsPlaying("FootballAnimation")) return;
                ballClips.Play();
                if (SoundOn) prop.GetComponent<AudioSource>()?.Play();
                break;
            case "Flush":
                if (!onceFlushGlow)
                {
                    onceFlushGlow = true;
                    prop.Transform.Find("FlushGlow")?.GameObject.SetActive(false);
                }
                if (SoundOn && Handler?.AreAnyInstrumentPlaying() == false && Clips?.IsPlaying("Dance") != true)
                    PlayActionSound(Sounds?.flush);
                break;
            case "Clock":
                ToggleClock(prop);
                break;
        }
    }

    private void ToggleClock(GameObject clock)
    {
        var animator = clock.GetComponent<Animator>();
        if (animator is null) return;
        var ring = clock.GetComponent<AudioSource>();
        if (animator.GetBool("isRinging"))
        {
            if (SoundOn) ring?.Stop();
            animator.SetBool("isRinging", false);
            animator.Play("Default");
            return;
        }
        if (SoundOn) ring?.Play();
        animator.SetTrigger("Ring");
        animator.SetBool("isRinging", true);
        uiManager?.LightOnOff();
    }

    private void CheckSlap()
    {
        finalPos = Input.MousePosition;
        var handler = Handler;
        if (Touched() is not { } hit || Vector2.Distance(initialPos, finalPos) <= SwipeThreshold) return;
        if (handler is { suspendActions: true } or { isPlayingSlapAnim: true }) return;
        switch (hit.GameObject.Name)
        {
            case "LeftCheek": Play(slapAnimLeft, 1f); break;
            case "RightCheek": Play(slapAnimRight, 1f); break;
            default: return;
        }
        initialPos = Vector2.Zero;
        PlayActionSound(Sounds?.slap);
    }

    private static void Play(AnimationClip? clip, float speed)
    {
        if (clip is not null) Handler?.PlayAnim(clip.Name, clip.Length, speed);
    }

    private void PlayActionSound(AudioClip? clip)
    {
        var audio = Handler?.ActionAudio;
        if (!SoundOn || audio is null) return;
        audio.Clip = clip;
        audio.Play();
    }

    /// <summary>Places the star burst over the character's head for this room.</summary>
    public void StarsPos()
    {
        if (starParticles is null) return;
        starParticles.Transform.Position = World.Scenes.ActiveSceneName switch
        {
            Scenes.MAIN_ROOM => starParticlesPositionInMainRoom,
            Scenes.BATH_ROOM => Handler?.isShowerOn == true ? starParticlesPositionInShower : starParticlesPositionInBathRoom,
            Scenes.PLAYGROUND_ROOM => starParticlesPositionInPlayground,
            Scenes.GYM_ROOM => starParticlesPositionInGym,
            _ => new Vector3(-0.1f, -0.7f, 0f),
        };
    }

    public void ShowStars()
    {
        if (starParticles is null && World.Resources.HasTemplate("Headstars")) starParticles = World.Instantiate("Headstars");
        StarsPos();
        starParticles?.GetComponentInChildren<ParticleSystem>()?.Play();
        PlayActionSound(Sounds?.headhit);
    }

    public void StopStar() => starParticles?.GetComponentInChildren<ParticleSystem>()?.Stop();

    public void CallMakeItSleep() => Invoke(MakeItSleep, 7f);

    public void CancelSleepInvoke()
    {
        if (IsInvoking(nameof(MakeItSleep))) CancelInvoke(nameof(MakeItSleep));
    }

    /// <summary>The character curls up and sleeps: the light goes off and it snores.</summary>
    public void MakeItSleep()
    {
        var clips = Clips;
        if (clips is not null && clips.Play("Sleep")) clips["Sleep"].Speed = 1f;
        Handler?.BedroomPosition();
        var particles = Handler?.sleepParticles;
        if (particles is not null)
        {
            particles.GameObject.SetActive(true);
            particles.Play();
        }
        var light = uiManager?.roomLight?.GetComponent<Light>();
        if (light is not null) light.Intensity = 0;
        uiManager?.ChangeLightSprites();
        var audio = Handler?.ActionAudio;
        if (!SoundOn || audio is null) return;
        audio.Loop = true;
        audio.Clip = Sounds?.snoring;
        audio.Play();
    }
}
