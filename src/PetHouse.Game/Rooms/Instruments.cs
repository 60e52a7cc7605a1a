/*
 * Builds one fixed table of performances when the class is first used, and looks its rows up by
 * owned-flag key. Each static field calls Row, which takes the next number from the shared counter
 * _rows as the row's Index; All then lists the same fields. C# runs static initializers from top
 * to bottom, so the order of the declarations decides the numbers. InstrumentSet fills its array
 * in the order of All but reads it by Index, so the declarations and All must keep one order.
 * Sounds and operations are held as selectors, resolved when a caller passes in its own manager,
 * handler or detector.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Game.Character;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Rooms;

/// <summary>
/// The house's fourteen performances, a row each, in the order their buttons stand on the navigation
/// canvas. The room manager, the animation handler, the touch detector, the shop and the character
/// template all read them here; adding an instrument is a row here and its named members there.
/// </summary>
public static class Instruments
{
    /// <summary>
    /// The default of Row's price parameter: a row that names no price costs 300. A room copies the
    /// figure into its own price set, so a change there leaves the row as it is.
    /// </summary>
    private const int Price = 300;
    private const int SingingPrice = 200;

    /// <summary>
    /// The number of rows made so far, and so the next Index. It starts from the default 0 and Row
    /// raises it after use: Drums takes 0, Synthesizer 1, and Flute, declared last, 13.
    /// </summary>
    private static int _rows;

    /// <summary>
    /// A lambda such as h =&gt; h.PlayDrums does not play anything: it returns the method bound to
    /// the handler it is given, ready to be used as a button's listener.
    /// </summary>
    public static readonly Instrument Drums = Row(Constants.ANIMATION_DRUMS, "Drums", CharacterClips.PlayDrumsName, CharacterClips.PlayDrumsSpeed, s => s.drums,
        loops: true, whilePrepared: null, ["Drums"], PropCheck.FirstInScene, h => h.PlayDrums, d => d.SpawnDrums, d => d.HideDrums, stickTag: "DrumStick");
    public static readonly Instrument Synthesizer = Row(Constants.ANIMATION_SYNTHESIZER, "Synthesizer", CharacterClips.PlaySynthesizerName, 1f, s => s.synthesizer,
        loops: true, whilePrepared: false, ["Synthesizer"], PropCheck.FirstInScene, h => h.PlaySynthesizer, d => d.SpawnSynthesizer, d => d.HideSynthesizer);
    /// <summary>
    /// With two props and AllInScene, the violin counts as shown only while both "Violin" and
    /// "Gudalo" show; one of them hidden is enough for the check to fail.
    /// </summary>
    public static readonly Instrument Violin = Row(Constants.ANIMATION_VIOLIN, "Violin", CharacterClips.PlayViolinName, 1f, s => s.violin,
        loops: true, whilePrepared: null, ["Violin", "Gudalo"], PropCheck.AllInScene, h => h.PlayViolin, d => d.SpawnViolin, d => d.HideViolin);
    /// <summary>
    /// Two props again, but FirstInScene looks at "Guitar" alone, so the order of the names
    /// matters: with "GuitarAmp" first, the amplifier would decide.
    /// </summary>
    public static readonly Instrument Guitar = Row(Constants.ANIMATION_GUITAR, "Guitar", CharacterClips.PlayGuitarName, 1f, s => s.guitar,
        loops: true, whilePrepared: true, ["Guitar", "GuitarAmp"], PropCheck.FirstInScene, h => h.PlayGuitar, d => d.SpawnGuitar, d => d.HideGuitar);
    public static readonly Instrument Trumpet = Row(Constants.ANIMATION_TRUMPET, "Trumpet", CharacterClips.PlayTrumpetName, 1f, s => s.trumpet,
        loops: true, whilePrepared: true, ["Trumpet"], PropCheck.FirstActive, h => h.PlayTrumpet, d => d.SpawnTrumpet, d => d.HideTrumpet);
    public static readonly Instrument Whistle = Row(Constants.ANIMATION_WHISTLE, "Whistle", CharacterClips.PlayWhistleName, 1f, s => s.whistle,
        loops: false, whilePrepared: false, ["Whistle"], PropCheck.FirstActive, h => h.PlayWhistle, d => d.SpawnWhistle, d => d.HideWhistle);
    /// <summary>The cub steps a unit to the right, to stand in front of the strings.</summary>
    public static readonly Instrument Harp = Row(Constants.ANIMATION_HARP, "Harp", CharacterClips.PlayHarpName, 1f, s => s.harp,
        loops: false, whilePrepared: false, ["Harp"], PropCheck.FirstActive, h => h.PlayHarp, d => d.SpawnHarp, d => d.HideHarp,
        stance: new InstrumentStance(new Vector3(1, 0, 0)));
    public static readonly Instrument Saxophone = Row(Constants.ANIMATION_SAXOPHONE, "Saxophone", CharacterClips.PlaySaxophoneName, 1f, s => s.saxophone,
        loops: true, whilePrepared: null, ["Saxophone"], PropCheck.FirstActive, h => h.PlaySaxophone, d => d.SpawnSaxophone, d => d.HideSaxophone);
    /// <summary>The cub turns half away from the player and shrinks a little, to sit at the keys.</summary>
    public static readonly Instrument Piano = Row(Constants.ANIMATION_PIANO, "Piano", CharacterClips.PlayPianoName, 1f, s => s.piano,
        loops: true, whilePrepared: null, ["Piano"], PropCheck.FirstActive, h => h.PlayPiano, d => d.SpawnPiano, d => d.HidePiano,
        stance: new InstrumentStance(Vector3.Zero, new Vector3(0, 135, 0), new Vector3(0.8f, 0.8f, 0.8f)));
    public static readonly Instrument Xylophone = Row(Constants.ANIMATION_XYLOPHONE, "Xylophone", CharacterClips.PlayXylophoneName, 1f, s => s.xylophone,
        loops: true, whilePrepared: null, ["Xylophone"], PropCheck.FirstActive, h => h.PlayXylophone, d => d.SpawnXylophone, d => d.HideXylophone, stickTag: "XylophoneStick");
    public static readonly Instrument Mixer = Row(Constants.ANIMATION_MIXER, "Mixer", CharacterClips.PlayMixerName, 1f, s => s.mixer,
        loops: true, whilePrepared: null, ["Mixer"], PropCheck.Always, h => h.PlayMixer, d => d.SpawnMixer, d => d.HideMixer);
    public static readonly Instrument Balaphone = Row(Constants.ANIMATION_BALAPHONE, "Balaphone", CharacterClips.PlayBalaphoneName, 1f, s => s.balaphone,
        loops: true, whilePrepared: null, ["Balaphone"], PropCheck.FirstActive, h => h.PlayBalaphone, d => d.SpawnBalaphone, d => d.HideBalaphone, stickTag: "BalaphoneStick");
    /// <summary>Singing needs no prop: the cub sings with its own voice.</summary>
    public static readonly Instrument Sing = Row(Constants.ANIMATION_SING, "Sing", CharacterClips.SingName, 1f, s => s.sing,
        loops: true, whilePrepared: null, [], PropCheck.Always, h => h.Sing, null, null, title: "Singing", price: SingingPrice);
    public static readonly Instrument Flute = Row(Constants.ANIMATION_FLUTE, "Flute", CharacterClips.PlayFluteName, 1f, s => s.flute,
        loops: true, whilePrepared: null, ["Flute"], PropCheck.Always, h => h.PlayFlute, d => d.SpawnFlute, d => d.HideFlute);

    /// <summary>
    /// Must stay below the rows: an initializer placed above them would collect fields that are
    /// still null. A new row needs the same position here as among the declarations, or every
    /// InstrumentSet would pair values with the wrong instrument.
    /// </summary>
    public static IReadOnlyList<Instrument> All { get; } =
        [Drums, Synthesizer, Violin, Guitar, Trumpet, Whistle, Harp, Saxophone, Piano, Xylophone, Mixer, Balaphone, Sing, Flute];

    /// <summary>The instrument of an owned-flag key, or null when the key is no performance.</summary>
    public static Instrument? Find(string key)
    {
        // Compares whole keys, case included, and the first match wins, so two rows sharing a key
        // would leave the later one out of reach.
        foreach (var instrument in All)
            if (instrument.Key == key) return instrument;
        return null;
    }

    /// <summary>
    /// Fills in what most rows leave out: no sticks, no stance, the common price, and the name as
    /// title. Sing gives its own title, since the title goes into the shop's sentences.
    /// </summary>
    private static Instrument Row(string key, string name, string clip, float speed, Func<InGameSoundManager, AudioClip?> sound,
        bool loops, bool? whilePrepared, IReadOnlyList<string> props, PropCheck hideWhen, Func<AnimationHandler, Action> play,
        Func<DetectActions, Action>? spawn, Func<DetectActions, Action>? hide, string? stickTag = null, InstrumentStance? stance = null,
        string? title = null, int price = Price) =>
        new(_rows++, key, name, title ?? name, clip, speed, price, sound, loops, whilePrepared, props, stickTag, hideWhen, stance, play, spawn, hide);
}
