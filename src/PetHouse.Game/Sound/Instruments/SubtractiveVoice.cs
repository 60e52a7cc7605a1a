/*
 * Render first lays out the oscillators and their detune ratios on the stack, then for each sample
 * sums them, filters the sum and applies the amplitude envelope. A sine an octave below joins
 * after the filter, so cutoff and resonance do not touch it.
 */
using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// The classic synthesiser voice: a few detuned oscillators through a resonant low pass whose cutoff
/// opens with its own envelope. Pads, basses, arpeggios and stabs are settings of this one voice.
/// </summary>
public sealed class SubtractiveVoice(
    Waveform waveform,
    Adsr amplitude,
    double cutoffHz,
    double cutoffEnvelopeHz = 0,
    double cutoffDecaySeconds = 0.2,
    double resonance = 0.8,
    int unison = 1,
    double detuneCents = 0,
    double subOctaveLevel = 0) : IVoice
{
    public double Tail => amplitude.Release;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        // A unison of zero or less still gives one oscillator.
        Span<Oscillator> oscillators = stackalloc Oscillator[Math.Max(1, unison)];
        Span<double> detunes = stackalloc double[oscillators.Length];
        for (int u = 0; u < oscillators.Length; u++)
        {
            oscillators[u] = new Oscillator(waveform, u * 0.37);
            // Spreads the oscillators evenly from -1 to 1: three at 10 cents land on -10, 0 and
            // +10. A single one stays in tune, and the test avoids dividing by zero.
            double spread = oscillators.Length == 1 ? 0 : (2.0 * u / (oscillators.Length - 1) - 1);
            detunes[u] = Math.Pow(2, spread * detuneCents / 1200);
        }
        var sub = new Oscillator(Waveform.Sine);
        var filter = new StateVariableFilter(cutoffHz, resonance);
        // Detuned waves add up roughly by power, so four oscillators are each scaled by 0.5 to
        // keep loudness near that of one.
        float unisonGain = 1f / MathF.Sqrt(oscillators.Length);
        var cutoffEnvelope = new Decay(cutoffDecaySeconds, cutoffEnvelopeHz * note.Velocity);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            float level = amplitude.At(t, note.Gate);
            double opening = cutoffEnvelope.Next();
            if ((i & 15) == 0) filter.SetCutoff(cutoffHz + opening, resonance);
            float raw = 0;
            for (int u = 0; u < oscillators.Length; u++) raw += oscillators[u].Next(note.Frequency * detunes[u]);
            raw *= unisonGain;
            float shaped = filter.LowPass(raw) + sub.Next(note.Frequency * 0.5) * (float)subOctaveLevel;
            destination[i] = shaped * level * note.Velocity;
        }
    }
}
