/*
 * Holds the table of the fourteen performances that the tests in this namespace run over, with the
 * values they expect of each. Theories take only the button name from Buttons and fetch the row
 * again through Of. Lengths and sounds are named by strings and reached by reflection on
 * DetectActions and InGameSoundManager, so those strings must match the property names letter for
 * letter.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Performances;

/// <summary>
/// One performance as the player meets it: its button, owned flag, offer, the cub's clip and speed,
/// its length and music on the touch detector and the sound catalogue, whether that music loops, and
/// the props that show while it plays (the stick tag, when it comes with sticks).
/// </summary>
public sealed record PerformanceCase(
    string Button,
    string Key,
    string Offer,
    string Clip,
    float Speed,
    string LengthField,
    string Sound,
    bool Loops,
    string[] Props,
    string? StickTag)
{
    /// <summary>
    /// The rows differ in a few places that tests can trip over: the drums play at speed 1.5, the
    /// whistle and harp do not loop, the violin and guitar have two props, and singing costs 200
    /// coins and has no prop. "Lenght" is how the properties are spelled, so correcting it in this
    /// table alone breaks LengthOn.
    /// </summary>
    public static readonly PerformanceCase[] All =
    [
        new("Drums", Constants.ANIMATION_DRUMS, "Do you want to buy the Drums for 300 coins?", "PlayDrums", 1.5f, "musicDrumsLenght", "drums", true, ["Drums"], "DrumStick"),
        new("Synthesizer", Constants.ANIMATION_SYNTHESIZER, "Do you want to buy the Synthesizer for 300 coins?", "PlaySynthesizer", 1f, "musicSynthesizerLenght", "synthesizer", true, ["Synthesizer"], null),
        new("Violin", Constants.ANIMATION_VIOLIN, "Do you want to buy the Violin for 300 coins?", "PlayViolin", 1f, "musicViolinLenght", "violin", true, ["Violin", "Gudalo"], null),
        new("Guitar", Constants.ANIMATION_GUITAR, "Do you want to buy the Guitar for 300 coins?", "PlayGuitar", 1f, "musicGuitarLenght", "guitar", true, ["Guitar", "GuitarAmp"], null),
        new("Trumpet", Constants.ANIMATION_TRUMPET, "Do you want to buy the Trumpet for 300 coins?", "PlayTrumpet", 1f, "musicTrumpetLenght", "trumpet", true, ["Trumpet"], null),
        new("Whistle", Constants.ANIMATION_WHISTLE, "Do you want to buy the Whistle for 300 coins?", "PlayWhistle", 1f, "musicWhistleLenght", "whistle", false, ["Whistle"], null),
        new("Harp", Constants.ANIMATION_HARP, "Do you want to buy the Harp for 300 coins?", "PlayHarp", 1f, "musicHarpLenght", "harp", false, ["Harp"], null),
        new("Piano", Constants.ANIMATION_PIANO, "Do you want to buy the Piano for 300 coins?", "PlayPiano", 1f, "musicPianoLenght", "piano", true, ["Piano"], null),
        new("Saxophone", Constants.ANIMATION_SAXOPHONE, "Do you want to buy the Saxophone for 300 coins?", "PlaySaxophone", 1f, "musicSaxophoneLenght", "saxophone", true, ["Saxophone"], null),
        new("Xylophone", Constants.ANIMATION_XYLOPHONE, "Do you want to buy the Xylophone for 300 coins?", "PlayXylophone", 1f, "musicXylophoneLenght", "xylophone", true, ["Xylophone"], "XylophoneStick"),
        new("Mixer", Constants.ANIMATION_MIXER, "Do you want to buy the Mixer for 300 coins?", "PlayMixer", 1f, "musicMixerLenght", "mixer", true, ["Mixer"], null),
        new("Balaphone", Constants.ANIMATION_BALAPHONE, "Do you want to buy the Balaphone for 300 coins?", "PlayBalaphone", 1f, "musicBalaphoneLenght", "balaphone", true, ["Balaphone"], "BalaphoneStick"),
        new("Flute", Constants.ANIMATION_FLUTE, "Do you want to buy the Flute for 300 coins?", "PlayFlute", 1f, "musicFluteLenght", "flute", true, ["Flute"], null),
        new("Sing", Constants.ANIMATION_SING, "Do you want to buy the Singing for 200 coins?", "Sing", 1f, "musicSingLenght", "sing", true, [], null),
    ];

    /// <summary>
    /// Passes plain strings to the theories, which keeps each case simple to list and name; the
    /// test turns the string back into its row with Of.
    /// </summary>
    public static TheoryData<string> Buttons => new(All.Select(c => c.Button));

    /// <summary>
    /// Throws when no row or more than one has this button, so button names must stay unique in the
    /// table.
    /// </summary>
    public static PerformanceCase Of(string button) => All.Single(c => c.Button == button);

    /// <summary>
    /// A wrong LengthField compiles but fails when run: GetProperty gives null and the call on it
    /// throws. The property must also be a float, because the unboxing cast accepts no other number
    /// type.
    /// </summary>
    public float LengthOn(DetectActions detect) => (float)typeof(DetectActions).GetProperty(LengthField)!.GetValue(detect)!;

    /// <summary>
    /// Gives null when the catalogue holds no clip under that property, while a misspelled property
    /// name throws.
    /// </summary>
    public AudioClip? SoundIn(InGameSoundManager sounds) => (AudioClip?)typeof(InGameSoundManager).GetProperty(Sound)!.GetValue(sounds);

    public static void SetSound(InGameSoundManager sounds, string name, AudioClip clip) =>
        typeof(InGameSoundManager).GetProperty(name)!.SetValue(sounds, clip);

    /// <summary>
    /// Replaces the text a record generates, which would list all its values, with the button name
    /// alone, so messages stay short.
    /// </summary>
    public override string ToString() => Button;
}
