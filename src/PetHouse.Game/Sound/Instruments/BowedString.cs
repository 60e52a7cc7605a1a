/*
 * Synthesises a bowed note by mixing two slightly detuned saws with filtered noise, then summing
 * the dry mix with four parallel band-pass resonances. Render keeps its oscillators and filters in
 * locals, so no state carries from one note to the next, and it overwrites destination rather than
 * adding to it.
 */
using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A violin: a bowed string's saw-like wave, coloured by the wooden body's resonances, a slow bow attack,
/// rosin scratch, and a vibrato that starts a moment into each note.
/// </summary>
public sealed class BowedString : IVoice
{
    private static readonly Adsr Bow = new(0.09, 0.15, 0.85, 0.16);
    private static readonly Vibrato FingerVibrato = new(5.8, 0.22, 0.12, 0.25);
    private static readonly (double Hz, double Q, float Gain)[] BodyModes = [(290, 3, 0.9f), (520, 3, 0.7f), (1100, 2, 0.4f), (2900, 2, 0.5f)];

    public double Tail => Bow.Release;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var saw = new Oscillator(Waveform.Saw, 0.1);
        var second = new Oscillator(Waveform.Saw, 0.6);
        var rosin = new Noise(note.Seed);
        var rosinFilter = new StateVariableFilter(3500, 0.8);
        var tone = new OnePoleFilter(5200);
        Span<StateVariableFilter> body = stackalloc StateVariableFilter[BodyModes.Length];
        for (int m = 0; m < body.Length; m++) body[m] = new StateVariableFilter(BodyModes[m].Hz, BodyModes[m].Q);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            float level = Bow.At(t, note.Gate);
            double frequency = note.Frequency * FingerVibrato.Factor(t);
            // The second saw runs 1.003 times sharp, so at 440 Hz it sits at 441.32 Hz and beats
            // against the first about 1.3 times a second.
            float source = saw.Next(frequency) * 0.7f + second.Next(frequency * 1.003) * 0.3f;
            source = tone.LowPass(source) + rosinFilter.BandPass(rosin.White()) * 0.05f * (0.3f + level);
            float resonated = source * 0.35f;
            // The filters are value types, so they are called in place through the span; a copy
            // would lose the state the next sample needs.
            for (int m = 0; m < body.Length; m++) resonated += body[m].BandPass(source) * BodyModes[m].Gain;
            destination[i] = resonated * level * note.Velocity;
        }
    }
}
