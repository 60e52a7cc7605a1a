using PetHouse.Game.Sound.Clips;

namespace PetHouse.Game.Sound;

/// <summary>
/// Every clip the game synthesises, with the recipe that makes it. The music comes first: it takes longest to make,
/// and starting it first lets the parallel warm-up finish sooner.
/// </summary>
internal static class SoundCatalogue
{
    public static IReadOnlyList<ClipRecipe> All { get; } =
    [
        new(SoundNames.Sing, true, VoiceClips.Sing),
        new(SoundNames.Piano, true, BandPerformances.Piano),
        new(SoundNames.Gym, true, RoomMusic.Gym),
        new(SoundNames.Dance, true, RoomMusic.Dance),
        new(SoundNames.Violin, true, OrchestraPerformances.Violin),
        new(SoundNames.Drums, true, BandPerformances.Drums),
        new(SoundNames.Synthesizer, true, BandPerformances.Synthesizer),
        new(SoundNames.Guitar, true, BandPerformances.Guitar),
        new(SoundNames.Trumpet, true, OrchestraPerformances.Trumpet),
        new(SoundNames.Whistle, false, OrchestraPerformances.Whistle),
        new(SoundNames.Harp, false, OrchestraPerformances.Harp),
        new(SoundNames.Saxophone, true, OrchestraPerformances.Saxophone),
        new(SoundNames.Xylophone, true, MalletPerformances.Xylophone),
        new(SoundNames.Mixer, true, BandPerformances.Mixer),
        new(SoundNames.Balaphone, true, MalletPerformances.Balaphone),
        new(SoundNames.Flute, true, OrchestraPerformances.Flute),
        new(SoundNames.BedroomMusic, true, RoomMusic.BedroomMusic),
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
    ];
}
