/*
 * Holds one static list that the public SoundBank constructor reads to build its lookups. Each
 * entry pairs a name with a method that is passed uncalled; the bank runs it only when the clip
 * has to be synthesised. The bank then hands the samples, the loop flag and the mix part to
 * Mastering.Finish. List order becomes the bank's Names order: the background warm-up follows it
 * one clip at a time, while Generate shares the names out between threads.
 */
using PetHouse.Game.Sound.Clips;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound;

/// <summary>
/// Every clip the game synthesises, with the recipe that makes it and the part of the mix it plays in. The music comes first: it takes longest to make,
/// and starting it first lets the parallel warm-up finish sooner.
/// </summary>
internal static class SoundCatalogue
{
    /// <summary>
    /// Names must be unique, because the bank keys its dictionaries by them and a duplicate throws
    /// while it is being constructed. The flag after the name is what IsLoop reports, so set it to
    /// true only for a recipe meant to repeat. Adding, removing or renaming an entry changes the
    /// bank's cache folder, which is hashed from the sorted names; reordering does not. Entries
    /// without a fourth argument take the default part of ClipRecipe.
    /// </summary>
    public static IReadOnlyList<ClipRecipe> All { get; } =
    [
        new(SoundNames.Sing, true, VoiceClips.Sing, MixPart.Music),
        new(SoundNames.Piano, true, BandPerformances.Piano, MixPart.Music),
        new(SoundNames.Gym, true, RoomMusic.Gym, MixPart.Music),
        new(SoundNames.Dance, true, RoomMusic.Dance, MixPart.Music),
        new(SoundNames.Violin, true, OrchestraPerformances.Violin, MixPart.Music),
        new(SoundNames.Drums, true, BandPerformances.Drums, MixPart.Music),
        new(SoundNames.Synthesizer, true, BandPerformances.Synthesizer, MixPart.Music),
        new(SoundNames.Guitar, true, BandPerformances.Guitar, MixPart.Music),
        new(SoundNames.Trumpet, true, OrchestraPerformances.Trumpet, MixPart.Music),
        new(SoundNames.Whistle, false, OrchestraPerformances.Whistle, MixPart.Music),
        new(SoundNames.Harp, false, OrchestraPerformances.Harp, MixPart.Music),
        new(SoundNames.Saxophone, true, OrchestraPerformances.Saxophone, MixPart.Music),
        new(SoundNames.Xylophone, true, MalletPerformances.Xylophone, MixPart.Music),
        new(SoundNames.Mixer, true, BandPerformances.Mixer, MixPart.Music),
        new(SoundNames.Balaphone, true, MalletPerformances.Balaphone, MixPart.Music),
        new(SoundNames.Flute, true, OrchestraPerformances.Flute, MixPart.Music),
        new(SoundNames.BedroomMusic, true, RoomMusic.BedroomMusic, MixPart.Music),
        new(SoundNames.Snoring, true, VoiceClips.Snoring),
        new(SoundNames.Fart, false, BathroomClips.Fart),
        new(SoundNames.Yippee, false, VoiceClips.Yippee),
        new(SoundNames.Brush, true, BathroomClips.Brush),
        new(SoundNames.Tickling, false, VoiceClips.Tickling),
        new(SoundNames.FeetJump, true, BounceClips.FeetJump),
        new(SoundNames.Loo, false, BathroomClips.Loo),
        new(SoundNames.Jump, false, BounceClips.Jump),
        new(SoundNames.Flush, false, BathroomClips.Flush),
        new(SoundNames.Slap, false, ImpactClips.Slap),
        new(SoundNames.Punch, false, ImpactClips.Punch),
        new(SoundNames.HeadHit, false, ImpactClips.HeadHit),
        new(SoundNames.WakeUp, false, VoiceClips.WakeUp),
        new(SoundNames.Towel, true, BathroomClips.Towel),
        new(SoundNames.Ball, false, BounceClips.Ball),
        new(SoundNames.FootballBounce, false, BounceClips.FootballBounce),
        new(SoundNames.AlarmClock, true, PropClips.AlarmClock),
        new(SoundNames.ShowerWater, true, BathToolClips.ShowerWater),
        new(SoundNames.SpongeScrub, true, BathToolClips.Scrub),
        new(SoundNames.DoorSlide, false, BathToolClips.DoorSlide),
        // The presenter is what the player listens to while the TV counts, so it stands as loud as the room music under it.
        new(SoundNames.TvCounting, false, TvClips.Counting, MixPart.Music),
        new(SoundNames.TvSwitchOn, false, TvClips.SwitchOn),
        new(SoundNames.TeddySqueak, false, ToyClips.TeddySqueak),
        new(SoundNames.FrogHop, false, ToyClips.FrogHop),
        new(SoundNames.KiteSwoop, false, ToyClips.KiteSwoop),
        new(SoundNames.BirdSong, false, ToyClips.BirdSong),
        new(SoundNames.StarChime, false, ToyClips.StarChime),
    ];
}
