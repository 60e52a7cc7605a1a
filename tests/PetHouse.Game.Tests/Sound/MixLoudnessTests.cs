using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Game.Sound;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Tests.Sound;

/// <summary>The finished clips as the player hears them: every performance as loud as the next, the effects together below them.</summary>
public class MixLoudnessTests
{
    private static readonly SoundBank Bank = SoundBank.Shared;

    private static readonly string[] Performances =
    [
        SoundNames.Drums, SoundNames.Synthesizer, SoundNames.Violin, SoundNames.Guitar, SoundNames.Trumpet, SoundNames.Whistle, SoundNames.Harp,
        SoundNames.Piano, SoundNames.Saxophone, SoundNames.Xylophone, SoundNames.Mixer, SoundNames.Balaphone, SoundNames.Flute, SoundNames.Sing,
    ];

    /// <summary>The rooms' music, and the bedroom TV's presenter, who is heard over the bedroom's music at its loudness.</summary>
    private static readonly string[] RoomMusic = [SoundNames.Gym, SoundNames.Dance, SoundNames.BedroomMusic, SoundNames.TvCounting];

    /// <summary>Within this of each other, a player hears no step in level from one piece to the next.</summary>
    private const double Spread = 1.5;

    private static IEnumerable<string> Effects => Bank.Names.Except(Performances).Except(RoomMusic);

    private static double LoudnessOf(string name)
    {
        AudioClip clip = Bank.Get(name);
        var samples = new float[clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        return LoudnessMeter.Integrated(samples);
    }

    private static string Table(IEnumerable<(string Name, double Lufs)> rows) =>
        string.Join(", ", rows.Select(r => string.Create(CultureInfo.InvariantCulture, $"{r.Name} {r.Lufs:F1}")));

    [Fact]
    public void The_fourteen_performances_and_the_room_music_play_at_one_loudness()
    {
        var music = Performances.Concat(RoomMusic).Select(name => (Name: name, Lufs: LoudnessOf(name))).ToArray();

        Assert.True(music.Max(m => m.Lufs) - music.Min(m => m.Lufs) <= Spread, $"LUFS: {Table(music)}");
    }

    [Fact]
    public void The_effects_play_at_one_loudness_clearly_below_the_music()
    {
        var effects = Effects.Select(name => (Name: name, Lufs: LoudnessOf(name))).ToArray();
        double quietestMusic = Performances.Concat(RoomMusic).Min(LoudnessOf);

        Assert.True(effects.Length >= 15, $"only {effects.Length} effects");
        Assert.True(effects.Max(e => e.Lufs) - effects.Min(e => e.Lufs) <= Spread, $"LUFS: {Table(effects)}");
        Assert.True(effects.Max(e => e.Lufs) <= quietestMusic - 2.5, $"the loudest effect is not below the quietest music ({quietestMusic:F1}): {Table(effects)}");
    }
}
