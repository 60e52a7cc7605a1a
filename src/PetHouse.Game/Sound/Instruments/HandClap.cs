/*
 * Shapes one band-passed noise stream with a summed envelope, so the hands differ only in timing;
 * the note's pitch and gate are not read.
 */
using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>A clap: a few hands a hair apart (quick bursts of band-passed noise), then the room's short decay.</summary>
public sealed class HandClap : IVoice
{
    private const double RoomSeconds = 0.07;
    private static readonly double[] BurstStarts = [0, 0.011, 0.023];

    public double Tail => BurstStarts[^1] + Decay.Silence(RoomSeconds);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var noise = new Noise(note.Seed);
        var band = new StateVariableFilter(1300, 1.6);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            // The clamp holds the room part at 0.7 until the last burst at 0.023 s, then lets it
            // decay; at t = 0 the first burst brings the level to 0.7 + 1 = 1.7.
            double level = Math.Exp(-Math.Max(0, t - BurstStarts[^1]) / RoomSeconds) * 0.7;
            foreach (double start in BurstStarts)
            {
                if (t >= start) level += Math.Exp(-(t - start) / 0.006);
            }
            destination[i] = (float)(band.BandPass(noise.White()) * level * note.Velocity);
        }
    }
}
