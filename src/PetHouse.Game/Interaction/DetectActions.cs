/*
 * Reads the pointer each frame, casts a ray on the touch layer and picks a reaction by the name of
 * the object hit. Animations, action sounds and the hit counter go through the shared
 * AnimationHandler, whose flags also decide when touches are ignored. Awake gathers and hides the
 * room's instrument props; later Spawn and Hide work in pairs on that table, with a timer ending
 * each performance. Start publishes the instance, places the character and builds the layer mask
 * the rays need. Sleeping is a loop of its own: waking stops the snoring and schedules MakeItSleep
 * again.
 */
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
    /// <summary>
    /// Compared in the units of Input.MousePosition and strictly: a drag of (3, 4) is exactly 5
    /// long and is no slap, one of (6, 0) is.
    /// </summary>
    private const float SwipeThreshold = 5f;

    /// <summary>
    /// Set in Start rather than Awake, so code that runs earlier must cope with null.
    /// </summary>
    public static DetectActions? instance { get; private set; }

    /// <summary>
    /// One bit for the touch layer, filled in by Start; it is 0 until then.
    /// </summary>
    public int layerMask;
    /// <summary>
    /// Pointer positions on the screen: where the press began and where it is now. CheckSlap moves
    /// initialPos after a slap.
    /// </summary>
    public Vector2 initialPos, finalPos;
    /// <summary>
    /// Goes up on press and down on release; CheckSlap runs only while it is up.
    /// </summary>
    public bool isDragging;
    /// <summary>
    /// May be left empty: ShowStars then makes it from its template and keeps it for later falls.
    /// </summary>
    public GameObject? starParticles;
    public RoomUIManager? uiManager;
    /// <summary>
    /// Latched by the first flush tap, so the glow is switched off only once.
    /// </summary>
    public bool onceFlushGlow;

    /// <summary>
    /// A clip left null just means no animation, as Play skips it. The length of hitFall also times
    /// the stars.
    /// </summary>
    public AnimationClip? hitAnim, hitFall, tickleAnim, feetJumpAnim, slapAnimLeft, slapAnimRight, lookAroundAnim, fartAnim;

    /// <summary>
    /// Positions are applied as world positions, rotations as local Euler angles. Scales start at
    /// One because a default vector would be zero and shrink the character to nothing. The bathroom
    /// and playground have no scale and keep the current one.
    /// </summary>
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

    /// <summary>Seconds each performance lasts (a value of the character template).</summary>
    public readonly InstrumentSet<float> performanceLengths = new(_ => 0f);
    /// <summary>The room's props of each instrument it offers, in the order of its row, found when the cub is created; none for the others.</summary>
    public readonly InstrumentSet<GameObject?[]> props = new(_ => []);
    /// <summary>The two sticks of an instrument whose room gives them as props of their own.</summary>
    public readonly InstrumentSet<GameObject?[]?> sticks = new(_ => null);

    /// <summary>
    /// These lengths are named views of performanceLengths and store nothing themselves. A value
    /// written here is the delay Spawn uses the next time it shows the instrument.
    /// </summary>
    public float musicDrumsLenght { get => performanceLengths[Instruments.Drums]; set => performanceLengths[Instruments.Drums] = value; }
    public float musicSynthesizerLenght { get => performanceLengths[Instruments.Synthesizer]; set => performanceLengths[Instruments.Synthesizer] = value; }
    public float musicViolinLenght { get => performanceLengths[Instruments.Violin]; set => performanceLengths[Instruments.Violin] = value; }
    public float musicGuitarLenght { get => performanceLengths[Instruments.Guitar]; set => performanceLengths[Instruments.Guitar] = value; }
    public float musicTrumpetLenght { get => performanceLengths[Instruments.Trumpet]; set => performanceLengths[Instruments.Trumpet] = value; }
    public float musicWhistleLenght { get => performanceLengths[Instruments.Whistle]; set => performanceLengths[Instruments.Whistle] = value; }
    public float musicHarpLenght { get => performanceLengths[Instruments.Harp]; set => performanceLengths[Instruments.Harp] = value; }
    public float musicPianoLenght { get => performanceLengths[Instruments.Piano]; set => performanceLengths[Instruments.Piano] = value; }
    public float musicSaxophoneLenght { get => performanceLengths[Instruments.Saxophone]; set => performanceLengths[Instruments.Saxophone] = value; }
    public float musicXylophoneLenght { get => performanceLengths[Instruments.Xylophone]; set => performanceLengths[Instruments.Xylophone] = value; }
    public float musicMixerLenght { get => performanceLengths[Instruments.Mixer]; set => performanceLengths[Instruments.Mixer] = value; }
    public float musicBalaphoneLenght { get => performanceLengths[Instruments.Balaphone]; set => performanceLengths[Instruments.Balaphone] = value; }
    public float musicFluteLenght { get => performanceLengths[Instruments.Flute]; set => performanceLengths[Instruments.Flute] = value; }
    public float musicSingLenght { get => performanceLengths[Instruments.Sing]; set => performanceLengths[Instruments.Sing] = value; }

    /// <summary>
    /// Named views of the props table, looked up on each read. The number is the prop's place in
    /// the instrument's row, and the result is null when the room does not offer the instrument or
    /// the prop was not found.
    /// </summary>
    public GameObject? drums => Prop(Instruments.Drums, 0);
    public GameObject? synthesizer => Prop(Instruments.Synthesizer, 0);
    public GameObject? violin => Prop(Instruments.Violin, 0);
    /// <summary>The violin's bow.</summary>
    public GameObject? gudalo => Prop(Instruments.Violin, 1);
    public GameObject? guitar => Prop(Instruments.Guitar, 0);
    /// <summary>
    /// The amplifier is the second prop of the guitar's row, so changing the order of that row
    /// would swap it with the guitar.
    /// </summary>
    public GameObject? guitarAmp => Prop(Instruments.Guitar, 1);
    public GameObject? trumpet => Prop(Instruments.Trumpet, 0);
    public GameObject? whistle => Prop(Instruments.Whistle, 0);
    public GameObject? harp => Prop(Instruments.Harp, 0);
    public GameObject? piano => Prop(Instruments.Piano, 0);
    public GameObject? saxophone => Prop(Instruments.Saxophone, 0);
    public GameObject? xylophone => Prop(Instruments.Xylophone, 0);
    public GameObject? mixer => Prop(Instruments.Mixer, 0);
    public GameObject? balaphone => Prop(Instruments.Balaphone, 0);
    public GameObject? flute => Prop(Instruments.Flute, 0);
    /// <summary>
    /// Null unless TakeSticks ran for the instrument; otherwise two places, either of which may be
    /// null.
    /// </summary>
    public GameObject?[]? drumSticks => sticks[Instruments.Drums];
    public GameObject?[]? xylophoneSticks => sticks[Instruments.Xylophone];
    public GameObject?[]? balaphoneSticks => sticks[Instruments.Balaphone];

    internal static void ResetStatics() => instance = null;

    // Made once: the method group handed to Invoke would make a new delegate at every fall.
    private readonly Action _showStars;

    public DetectActions() => _showStars = ShowStars;

    /// <summary>
    /// Looked up afresh on each use and possibly null, so callers use a null check or let the
    /// reaction drop.
    /// </summary>
    private static AnimationHandler? Handler => AnimationHandler._instance;
    private static InGameSoundManager? Sounds => InGameSoundManager._instance;
    /// <summary>
    /// Only the stored value 1 means on; any other number silences the sounds started here.
    /// </summary>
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
        // Without a room manager the tables keep their empty defaults and no prop is hidden.
        if (room is null) return;
        foreach (var instrument in Instruments.All)
        {
            if (!room.offered[instrument]) continue;
            // A name that is not found leaves null in its place instead of being dropped, so
            // places still match the row: with the second of two missing, the result is [prop,
            // null].
            props[instrument] = instrument.Props.Select(TakeProp).ToArray();
            // Sticks need both a tag on the instrument and the room's own flag; otherwise the
            // entry stays null.
            if (instrument.StickTag is { } tag && room.withSticks[instrument]) sticks[instrument] = TakeSticks(tag);
        }
    }

    /// <summary>
    /// A place past the end gives null, which covers the empty row of an instrument the room lacks.
    /// </summary>
    private GameObject? Prop(Instrument instrument, int place) => props[instrument] is { } found && place < found.Length ? found[place] : null;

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
        // Two places whatever is found: one object gives [stick, null], while three fill both
        // places and the third is only hidden.
        var taken = new GameObject?[2];
        var found = World.FindGameObjectsWithTag(tag);
        for (int i = 0; i < found.Count; i++)
        {
            if (i < taken.Length) taken[i] = found[i];
            Hold(found[i]);
        }
        return taken;
    }

    private void Hold(GameObject prop)
    {
        // Only a prop with a HeldProp is handed the character's transform; any other is just
        // hidden where it stands.
        prop.GetComponent<HeldProp>()?.HoldOn(Transform);
        prop.SetActive(false);
    }

    /// <summary>
    /// Entry points by name for Spawn, which holds the logic. Sing has a length above but no pair
    /// of methods here.
    /// </summary>
    public void SpawnDrums() => Spawn(Instruments.Drums);
    public void SpawnSynthesizer() => Spawn(Instruments.Synthesizer);
    public void SpawnViolin() => Spawn(Instruments.Violin);
    public void SpawnGuitar() => Spawn(Instruments.Guitar);
    public void SpawnTrumpet() => Spawn(Instruments.Trumpet);
    public void SpawnWhistle() => Spawn(Instruments.Whistle);
    public void SpawnHarp() => Spawn(Instruments.Harp);
    public void SpawnPiano() => Spawn(Instruments.Piano);
    public void SpawnSaxophone() => Spawn(Instruments.Saxophone);
    public void SpawnXylophone() => Spawn(Instruments.Xylophone);
    public void SpawnMixer() => Spawn(Instruments.Mixer);
    public void SpawnBalaphone() => Spawn(Instruments.Balaphone);
    public void SpawnFlute() => Spawn(Instruments.Flute);

    /// <summary>
    /// The counterparts of the Spawn methods; each leaves the decision whether to hide to the
    /// instrument's HideWhen.
    /// </summary>
    public void HideDrums() => Hide(Instruments.Drums);
    public void HideSynthesizer() => Hide(Instruments.Synthesizer);
    public void HideViolin() => Hide(Instruments.Violin);
    public void HideGuitar() => Hide(Instruments.Guitar);
    public void HideTrumpet() => Hide(Instruments.Trumpet);
    public void HideWhistle() => Hide(Instruments.Whistle);
    public void HideHarp() => Hide(Instruments.Harp);
    public void HidePiano() => Hide(Instruments.Piano);
    public void HideSaxophone() => Hide(Instruments.Saxophone);
    public void HideXylophone() => Hide(Instruments.Xylophone);
    public void HideMixer() => Hide(Instruments.Mixer);
    public void HideBalaphone() => Hide(Instruments.Balaphone);
    public void HideFlute() => Hide(Instruments.Flute);

    /// <summary>The sticks of an instrument, only when the room gives them separately.</summary>
    private GameObject?[]? SticksOf(Instrument instrument) =>
        RoomUIManager.instance is { } room && room.withSticks[instrument] ? sticks[instrument] : null;

    /// <summary>Shows an instrument (any of its props showing already means it shows) and schedules its hide after the performance.</summary>
    private void Spawn(Instrument instrument)
    {
        var shown = props[instrument];
        // A second call during a performance changes nothing, so it neither restarts nor lengthens
        // the running timer.
        if (shown.Any(p => p is { ActiveSelf: true })) return;
        foreach (var prop in shown) prop?.SetActive(true);
        // Lengths start at 0, so an instrument whose length was not set is scheduled with no
        // delay.
        if (instrument.Hide is { } hide) Invoke(hide(this), performanceLengths[instrument]);
        SetShown(SticksOf(instrument), true);
    }

    private void Hide(Instrument instrument)
    {
        var shown = props[instrument];
        // The InScene checks also fail when a parent is inactive, while FirstActive looks at the
        // prop's own switch alone. A null prop counts as not showing. The length test matters for
        // AllInScene, since All on an empty row would be true.
        bool showing = instrument.HideWhen switch
        {
            PropCheck.FirstInScene => shown.Length > 0 && shown[0] is { ActiveInHierarchy: true },
            PropCheck.AllInScene => shown.Length > 0 && shown.All(p => p is { ActiveInHierarchy: true }),
            PropCheck.FirstActive => shown.Length > 0 && shown[0] is { ActiveSelf: true },
            _ => true,
        };
        // Leaving here keeps a pending hide scheduled, as nothing was hidden.
        if (!showing) return;
        // Drops the timer when hiding early, or it would cut the next performance short: spawned
        // at 0 s for 12 s, hidden at 5 s and spawned again at 8 s, the old timer would hide it at
        // 12 s, after 4 s.
        if (instrument.Hide is { } hide) CancelInvoke(hide(this));
        foreach (var prop in shown) prop?.SetActive(false);
        SetShown(SticksOf(instrument), false);
    }

    /// <summary>
    /// Accepts a missing array and missing entries, since sticks may be absent altogether or only
    /// partly found.
    /// </summary>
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

    /// <summary>
    /// A scene not listed here leaves the transform as it was.
    /// </summary>
    private void PlaceInRoom()
    {
        switch (World.Scenes.ActiveSceneName)
        {
            case Scenes.MAIN_ROOM: Place(myPosInMainRoom, myRotInMainRoom, myScaleInMainRoom); break;
            case Scenes.BATH_ROOM: Place(myPosInBathRoom, myRotInBathRoom, null); break;
            case Scenes.BED_ROOM: Place(myPosAwakeInBed, myRotAwakeInBed, myScaleInBed); break;
            case Scenes.PLAYGROUND_ROOM:
                Place(myPosInPlayground, myRotInPlayground, null);
                // The handler keeps its own copy of the playground position, so it is given the
                // same value that was just applied.
                if (Handler is not null) Handler.characterPosInPlayground = myPosInPlayground;
                break;
            case Scenes.GYM_ROOM: Place(myPosInGym, myRotInGym, myScaleInGym); break;
        }
    }

    private void Place(Vector3 position, Vector3 rotation, Vector3? scale)
    {
        Transform.Position = position;
        Transform.LocalEulerAngles = rotation;
        // A null scale means keep the present one, unlike a zero vector, which would be applied.
        if (scale is { } s) Transform.LocalScale = s;
    }

    protected override void Update()
    {
        if (World.MainCamera is null) return;
        // These gates come before any pointer reading, so a press or release made while they hold
        // is not seen and isDragging keeps its value.
        if (ObjectMotion.bathroomObjectsDragged || !World.Application.IsFocused) return;
        var handler = Handler;
        // A missing handler does not block touches; only a flag that is really true does.
        if (handler is { isSoapOnBody: true } or { coinsPanelActive: true } || PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive) return;

        bool bedroom = World.Scenes.ActiveSceneName == Scenes.BED_ROOM;
        // Suspended actions block taps in every room but the bedroom, where a head tap must still
        // be able to wake the character. The ray comes last, so it is cast only when the tap is
        // allowed.
        if (Input.GetMouseButtonDown(0) && !(handler is { suspendActions: true } && !bedroom) && Touched() is { } zone)
            ReactToTap(zone.GameObject.Name, bedroom);

        // The same press is looked at again for props, this time without the suspendActions test,
        // so the ball, flush and clock answer during a suspended action. The names in the two
        // switches do not overlap, so one object reacts at most once.
        if (Input.GetMouseButtonDown(0))
        {
            isDragging = true;
            initialPos = finalPos = Input.MousePosition;
            if (Touched() is { } prop) ReactToProp(prop.GameObject);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            isDragging = false;
            // The frame of the release ends here, so letting go cannot itself count as a slap.
            return;
        }

        // Also runs in the frame of the press, where both positions are equal and the distance of
        // 0 is no swipe.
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
                // With the counter starting at 0, taps one and two play hitAnim; the third plays
                // the fall and sets the counter back to 0.
                if (handler.consecutiveHitCount >= 3)
                {
                    Play(hitFall, 1f);
                    // The stars wait for a part of the fall: a clip of 3.3 s gives a delay of 1 s,
                    // and a missing clip gives none.
                    Invoke(_showStars, (hitFall?.Length ?? 0f) / 3.3f);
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
        // Taps on a character already sitting up end here, so they do not schedule a second return
        // to sleep.
        if (clips is null || !clips.IsPlaying("Sleep")) return;
        clips.Play("Idle");
        var particles = Handler?.sleepParticles;
        if (particles is not null)
        {
            particles.Stop();
            particles.GameObject.SetActive(false);
        }
        // Undoes the sleeping pose's placement, which MakeItSleep sets through BedroomPosition.
        Transform.Position = myPosAwakeInBed;
        Transform.LocalEulerAngles = myRotAwakeInBed;
        Invoke(MakeItSleep, 3f);
        // Silences the snoring, which loops and would not end by itself.
        Handler?.ActionAudio?.Stop();
    }

    private void ReactToProp(GameObject prop)
    {
        switch (prop.Name)
        {
            case "Football":
                var ballClips = prop.GetComponent<ClipPlayer>();
                // A tap during the roll is ignored, so the animation and its sound are not
                // restarted halfway.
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
                // Comparing with false makes a missing handler silent, because null is not false.
                // A missing clip player does pass its test, because null is not true either.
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
        // The animator's flag is the only record of the state: a tap while it is set stops the
        // ringing, any other tap starts it.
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
        // Called only when the ringing starts; stopping the clock leaves the lamp alone.
        uiManager?.LightOnOff();
    }

    private void CheckSlap()
    {
        finalPos = Input.MousePosition;
        var handler = Handler;
        // The zone is the one under the pointer now, not where the press began, so a swipe may
        // start off the face and count once it reaches a cheek.
        if (Touched() is not { } hit || Vector2.Distance(initialPos, finalPos) <= SwipeThreshold) return;
        // isPlayingSlapAnim holds back further slaps during one drag until the handler clears it.
        if (handler is { suspendActions: true } or { isPlayingSlapAnim: true }) return;
        switch (hit.GameObject.Name)
        {
            case "LeftCheek": Play(slapAnimLeft, 1f); break;
            case "RightCheek": Play(slapAnimRight, 1f); break;
            // Other zones leave initialPos alone, so the swipe can go on to a cheek.
            default: return;
        }
        // Moves the start to the screen's origin: with the pointer at (300, 400) the next distance
        // is 500, so a drag that stays on a cheek passes the threshold again without a new press.
        initialPos = Vector2.Zero;
        PlayActionSound(Sounds?.slap);
    }

    private static void Play(AnimationClip? clip, float speed)
    {
        // Passes the clip's full length and the speed separately; the length is not divided by the
        // speed here.
        if (clip is not null) Handler?.PlayAnim(clip.Name, clip.Length, speed);
    }

    private void PlayActionSound(AudioClip? clip)
    {
        var audio = Handler?.ActionAudio;
        if (!SoundOn || audio is null) return;
        // Action sounds share one source, so each new clip takes the place of the last. With sound
        // off, the source is left untouched.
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
        // Created at most once while the object is kept. Without the template it stays null, and
        // the fall has its sound but no stars.
        if (starParticles is null && World.Resources.HasTemplate("Headstars")) starParticles = World.Instantiate("Headstars");
        // Repeated at every burst, because in the bathroom the right place depends on whether the
        // shower is on at that moment.
        StarsPos();
        starParticles?.GetComponentInChildren<ParticleSystem>()?.Play();
        PlayActionSound(Sounds?.headhit);
    }

    public void StopStar() => starParticles?.GetComponentInChildren<ParticleSystem>()?.Stop();

    /// <summary>
    /// A longer wait than the three seconds after a head tap; ExtraInteractions uses it when the
    /// light prop wakes the character.
    /// </summary>
    public void CallMakeItSleep() => Invoke(MakeItSleep, 7f);

    public void CancelSleepInvoke()
    {
        // The three-second and seven-second waits run the same method, so one name stands for
        // both.
        if (IsInvoking(nameof(MakeItSleep))) CancelInvoke(nameof(MakeItSleep));
    }

    /// <summary>The character curls up and sleeps: the light goes off and it snores.</summary>
    public void MakeItSleep()
    {
        var clips = Clips;
        // The clip's state is touched only if Play reports success, so a character without a Sleep
        // clip skips the speed.
        if (clips is not null && clips.Play("Sleep")) clips["Sleep"].Speed = 1f;
        Handler?.BedroomPosition();
        var particles = Handler?.sleepParticles;
        if (particles is not null)
        {
            // Waking switches this object off, so it has to be active again before the particles
            // can play.
            particles.GameObject.SetActive(true);
            particles.Play();
        }
        var light = uiManager?.roomLight?.GetComponent<Light>();
        // Exactly 0 matters: ExtraInteractions brightens the lamp only when it finds that
        // intensity.
        if (light is not null) light.Intensity = 0;
        uiManager?.ChangeLightSprites();
        var audio = Handler?.ActionAudio;
        // By now the pose, particles and lamp are done, so with sound off only the snoring is left
        // out.
        if (!SoundOn || audio is null) return;
        // Keeps the snoring going until something stops the source, as WakeForAMoment does.
        audio.Loop = true;
        audio.Clip = Sounds?.snoring;
        audio.Play();
    }
}
