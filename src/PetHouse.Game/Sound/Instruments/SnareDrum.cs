/*
 * Sums two sine tones and filtered noise, each group with its own decay, and scales the result by
 * velocity. Every generator is built inside Render and advances once per sample.
 */
using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>A snare: two drum-head tones that die at once, under a longer hiss of the snare wires.</summary>
public sealed class SnareDrum(double wiresSeconds = 0.16, double toneHz = 190) : IVoice
{
    /// <summary>
    /// Uses the same wiresSeconds * 0.4 as wiresLevel in Render; change both together, or the tail
    /// no longer matches the hiss.
    /// </summary>
    public double Tail => Decay.Silence(wiresSeconds * 0.4);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var head = new Oscillator(Waveform.Sine);
        var overtone = new Oscillator(Waveform.Sine, 0.25);
        var noise = new Noise(note.Seed);
        var wires = new StateVariableFilter(4500, 0.7);
        var bend = new Decay(0.01, 0.35);
        var toneLevel = new Decay(0.045);
        var wiresLevel = new Decay(wiresSeconds * 0.4);
        for (int i = 0; i < destination.Length; i++)
        {
            // The bend starts the head near 190 * 1.35 = 256 Hz by default and lets it settle to
            // toneHz.
            double pitch = toneHz * (1 + bend.Next());
            float tone = (head.Next(pitch) * 0.7f + overtone.Next(pitch * 1.74) * 0.4f) * toneLevel.Next();
            wires.Process(noise.White());
            float hiss = (wires.High * 0.6f + wires.Band * 0.5f) * wiresLevel.Next();
            destination[i] = (tone + hiss) * note.Velocity;
        }
    }
}
