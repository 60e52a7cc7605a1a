/*
 * Names the settings entries that the wallet and the skin screens share, so changing a string's
 * value cuts the game off from what was saved under it.
 */
namespace PetHouse.Game.Foundation;

/// <summary>The settings keys of what can be owned or chosen, and the permission names the splash scene asks for.</summary>
public static class Constants
{
    public const string ANIMATION_DRUMS = "AnimationDrums";
    public const string ANIMATION_SYNTHESIZER = "AnimationSynthesizer";
    public const string ANIMATION_VIOLIN = "AnimationViolin";
    public const string ANIMATION_GUITAR = "AnimationGuitar";
    public const string ANIMATION_TRUMPET = "AnimationTrumpet";
    public const string ANIMATION_WHISTLE = "AnimationWhistle";
    public const string ANIMATION_HARP = "AnimationHarp";
    public const string ANIMATION_SAXOPHONE = "AnimationSaxophone";
    public const string ANIMATION_PIANO = "AnimationPiano";
    public const string ANIMATION_XYLOPHONE = "AnimationXylophone";
    public const string ANIMATION_MIXER = "AnimationMixer";
    public const string ANIMATION_BALAPHONE = "AnimationBalaphone";
    public const string ANIMATION_SING = "AnimationSing";
    public const string ANIMATION_FLUTE = "AnimationFlute";
    public const string MY_COINS = "MyCoins";
    /// <summary>
    /// 0 wears the yellow set, as does a missing key, and 1 the White Tiger's; any other number
    /// leaves the model's own textures.
    /// </summary>
    public const string TEXTURE_MATERIAL = "TextureMaterial";
    /// <summary>
    /// The White Tiger is owned when this key is present: buying it writes 1, but a stored 0 would
    /// count too.
    /// </summary>
    public const string TEXTURE_1 = "Texture_1";
    public const string PERMISSION_WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string PERMISSION_RECORD_AUDIO = "android.permission.RECORD_AUDIO";
}
