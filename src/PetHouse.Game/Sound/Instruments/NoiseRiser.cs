using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>The DJ's build-up: white noise through a band pass that sweeps up and swells for the length of the gate, then stops dead.</summary>
public sealed class NoiseRiser : IVoice
{
    public double Tail => 0.01;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var noise = new Noise(note.Seed);
        var sweep = new StateVariableFilter(300, 2);
        int gateFrames = Math.Min(destination.Length, AudioFormat.Frames(note.Gate));
        int fadeOut = AudioFormat.Frames(0.01);
        for (int i = 0; i < gateFrames; i++)
        {
            double progress = (double)i / gateFrames;
            if ((i & 15) == 0) sweep.SetCutoff(Sweep.Exponential(300, 9000, progress, 1), 2);
            double level = progress * progress * Math.Min(1, (gateFrames - i) / (double)fadeOut);
            destination[i] = sweep.BandPass(noise.White()) * (float)level * note.Velocity;
        }
    }
}
