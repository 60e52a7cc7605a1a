/*
 * Opens a headless main room in which the performance tests press buttons and look at the cub, its
 * props and its music. Open prepares the world, registers the templates and the scene, writes the
 * settings and then loads the room, which is laid out by Build. The properties look things up
 * afresh at each use, partly through the game's static instances, so they show the current state
 * and not a copy from the opening. Press and Advance return the room, so a test can chain its
 * steps. PerformanceCase supplies the owned flags, sound names and prop names used here.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Game.Builders;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Rooms;
using PetHouse.Game.Tests.Foundation;

namespace PetHouse.Game.Tests.Performances;

/// <summary>
/// The main room laid out by the room builder, offering all fourteen performances with their props
/// (the drums, xylophone and balaphone with their sticks, the guitar with its amplifier). The music
/// is stand-in silence long enough to be playing whenever a test looks.
/// </summary>
internal sealed class PerformanceRoom
{
    /// <summary>
    /// 30 seconds at 44,100 samples a second, which is 1,323,000 samples in one channel.
    /// </summary>
    private const int SoundSamples = 44100 * 30;
    public static readonly Vector3 RestingSpot = new(0, CharacterTemplate.FloorY, 0);

    /// <summary>
    /// Private, so a room is made only through Open and its host has already loaded the scene.
    /// </summary>
    private PerformanceRoom(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public World World => Host.World;
    /// <summary>
    /// Read from a static at each call, so it gives whichever handler is current in the process.
    /// The exception says what is missing, where a bare null would fail later and less clearly.
    /// </summary>
    public AnimationHandler Handler => AnimationHandler._instance ?? throw new InvalidOperationException("no animation handler");
    public RoomUIManager Room => RoomUIManager.instance ?? throw new InvalidOperationException("no room manager");
    public GameObject Character => Handler.myCharacter ?? throw new InvalidOperationException("no character");
    public DetectActions Detect => Character.GetComponent<DetectActions>()!;
    public ClipPlayer Clips => Character.GetComponent<ClipPlayer>()!;
    public AudioSource ActionAudio => Handler.ActionAudio!;
    public InGameSoundManager Sounds => InGameSoundManager._instance!;

    /// <param name="owned">The owned flags written before the room opens; every performance when null.</param>
    public static PerformanceRoom Open(bool sound = true, int coins = 0, string[]? owned = null)
    {
        var host = new HeadlessHost(world =>
        {
            // Comes first because the game keeps its managers in statics, which outlive a world;
            // what an earlier test left there must be gone before this room is set up.
            GameStatics.Reset();
            var resources = world.Resources;
            resources.RegisterTemplate(CharacterTemplate.Name, w => CharacterTemplate.Build(w, listens: false));
            resources.RegisterTemplate(NavigationCanvasTemplate.Name, NavigationCanvasTemplate.Build);
            resources.RegisterTemplate(PopupCanvasTemplate.Name, PopupCanvasTemplate.Build);
            resources.RegisterTemplate(ParticleTemplates.Headstars, ParticleTemplates.BuildHeadstars);
            resources.RegisterTemplate(ParticleTemplates.FartParticles, ParticleTemplates.BuildFartParticles);
            // Only registers the scene. Its templates and the settings below are all in place by
            // the time LoadScene asks for it.
            world.Scenes.Register(Scenes.MAIN_ROOM, () => new FixtureScene(Build));
            world.Settings.SetInt("Sound", sound ? 1 : 0);
            world.Settings.SetInt(Constants.MY_COINS, coins);
            // A null list marks all performances as owned, while an empty array marks none, which
            // leaves the room with its offers still to be bought.
            foreach (var key in owned ?? PerformanceCase.All.Select(c => c.Key).ToArray()) world.Settings.SetInt(key, 1);
        });
        // One frame runs after the load, before a test gets hold of the room.
        host.LoadScene(Scenes.MAIN_ROOM).Frame();
        return new PerformanceRoom(host);
    }

    private static void Build(World world)
    {
        // Begin has to come first: the room manager, and the sound manager found by name further
        // down, exist only once the builder has run.
        var room = RoomSceneBuilder.Begin(world, Scenes.MAIN_ROOM);
        var offers = room.RoomManager;
        // Each instrument has its own switch and the sticks have separate ones, so a new
        // performance with sticks needs both set here.
        offers.DoIHaveDrums = offers.DoIHaveDrumSticks = offers.DoIHaveSynthesizer = offers.DoIHaveViolin = offers.DoIHaveGuitar = true;
        offers.DoIHaveTrumpet = offers.DoIHaveWhistle = offers.DoIHaveHarp = offers.DoIHavePiano = offers.DoIHaveSaxophone = true;
        offers.DoIHaveXylophone = offers.DoIHaveXylophoneSticks = offers.DoIHaveMixer = offers.DoIHaveBalaphone = true;
        offers.DoIHaveBalaphoneSticks = offers.DoIHaveFlute = offers.DoISing = true;
        InstrumentProps.Add(room, new Vector2(RestingSpot.X, RestingSpot.Y), withGuitarAmp: true);
        // Gives each performance a clip named after its Sound, so a test can tell by name which
        // music is playing although all of it is silence.
        var sounds = world.Find("InGameSoundManager")!.GetComponent<InGameSoundManager>()!;
        foreach (var performance in PerformanceCase.All)
            PerformanceCase.SetSound(sounds, performance.Sound, new AudioClip(performance.Sound, SoundSamples, 1, 44100));
    }

    /// <summary>
    /// Taps the button as a player would. Pressing the same performance a second time ends it, as
    /// the staging tests rely on. The path keeps the spelling "Charachter" because it has to match
    /// the object's name.
    /// </summary>
    public PerformanceRoom Press(string button)
    {
        Host.TapObject($"EpicBasicButtonCanvas/Charachter Animations/Button - Animation {button}");
        return this;
    }

    public PerformanceRoom Advance(float seconds)
    {
        Host.Advance(seconds);
        return this;
    }

    /// <summary>The props of a performance, as the touch detector holds them (sticks included).</summary>
    public IReadOnlyList<GameObject> PropsOf(PerformanceCase performance)
    {
        // Turns each prop name into its property on the touch detector, such as "GuitarAmp" into
        // guitarAmp, and reads it by reflection. A name without such a property throws. Singing
        // has no props and no sticks, so its list is empty.
        var props = performance.Props.Select(name => (GameObject)typeof(DetectActions).GetProperty(FieldOf(name))!.GetValue(Detect)!).ToList();
        if (performance.StickTag is not null) props.AddRange(SticksOf(performance)!.Select(s => s!));
        return props;
    }

    /// <summary>
    /// Null for a performance without sticks. A new StickTag needs its own case here, or PropsOf
    /// will throw on the null it gets back.
    /// </summary>
    public GameObject?[]? SticksOf(PerformanceCase performance) => performance.StickTag switch
    {
        "DrumStick" => Detect.drumSticks,
        "XylophoneStick" => Detect.xylophoneSticks,
        "BalaphoneStick" => Detect.balaphoneSticks,
        _ => null,
    };

    /// <summary>
    /// Lowers only the first letter and leaves the rest, so an empty name would throw.
    /// </summary>
    private static string FieldOf(string propName) => char.ToLowerInvariant(propName[0]) + propName[1..];

    /// <summary>
    /// The first clip in the player's order that is playing, or null when none is; if several play
    /// at once, the others go unseen.
    /// </summary>
    public string? PlayingClip => Clips.States.FirstOrDefault(s => s.IsPlaying)?.Name;
}
