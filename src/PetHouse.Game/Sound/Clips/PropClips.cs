using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>Sounds of the room props that play on their own audio sources.</summary>
internal static class PropClips
{
    /// <summary>
    /// The bedroom alarm clock, to loop while it rings: a little hammer rattling between two bells sixteen times a second,
    /// a second of ringing and half a second's breath.
    /// </summary>
    public static float[] AlarmClock()
    {
        var seq = new StepSequencer(240, 4, 24, 271);
        var bell = new MalletVoice([(1, 1, 0.35), (2.76, 0.45, 0.12), (5.4, 0.25, 0.05), (8.93, 0.12, 0.03)], 0.3, 6000);
        for (int strike = 0; strike < 16; strike++)
            seq.Note(bell, strike, strike % 2 == 0 ? 96 : 99, 1, strike % 2 == 0 ? 1f : 0.85f, 0.5f);
        return seq.Render(loop: true);
    }
}
