/*
 * Mixes the squares with noise, filters the mix twice and applies one decay. The note's frequency
 * and gate are not read, so only the constructor's values, the seed and the velocity change the
 * sound.
 */
using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A cymbal or hi-hat: six square waves at clashing, inharmonic pitches (the metallic ring) plus noise,
/// with only the top octaves kept.
/// </summary>
public sealed class HiHat(double decaySeconds = 0.05, double brightnessHz = 7000) : IVoice
{
    private static readonly double[] Partials = [205.3, 304.4, 369.6, 522.7, 540.0, 800.0];

    public double Tail => Decay.Silence(decaySeconds);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        Span<Oscillator> metal = stackalloc Oscillator[Partials.Length];
        // Start phases staggered from 0 to 0.85 keep the squares from all beginning at the same
        // point of their cycle.
        for (int p = 0; p < metal.Length; p++) metal[p] = new Oscillator(Waveform.Square, p * 0.17);
        var noise = new Noise(note.Seed);
        var band = new StateVariableFilter(brightnessHz, 1.2);
        var air = new OnePoleFilter(brightnessHz * 0.8);
        var level = new Decay(decaySeconds, 1.4);
        for (int i = 0; i < destination.Length; i++)
        {
            float ring = 0;
            for (int p = 0; p < metal.Length; p++) ring += metal[p].Next(Partials[p] * 2.2);
            band.Process(ring * 0.15f + noise.White() * 0.6f);
            // The single Process call above advances the filter, so Band and High belong to the
            // same sample; the default 7000 Hz puts this high pass at 5600 Hz.
            float bright = air.HighPass(band.Band + band.High * 0.5f);
            destination[i] = bright * level.Next() * note.Velocity;
        }
    }
}
