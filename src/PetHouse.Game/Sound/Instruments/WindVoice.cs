using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A flute: a nearly pure tone with a little of its octave, breath noise that is partly tuned to the note,
/// a soft chiff at the start and a gentle vibrato.
/// </summary>
public sealed class WindVoice(double breath = 0.12, double vibratoSemitones = 0.12) : IVoice
{
    private static readonly Adsr Amplitude = new(0.06, 0.1, 0.85, 0.12);

    public double Tail => Amplitude.Release;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var vibrato = new Vibrato(5.2, vibratoSemitones, 0.18, 0.3);
        double phase = 0;
        var noise = new Noise(note.Seed);
        var tunedBreath = new StateVariableFilter(note.Frequency, 6);
        var airyBreath = new StateVariableFilter(note.Frequency * 4, 0.7);
        var chiff = new Decay(0.03, 2);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            float level = Amplitude.At(t, note.Gate);
            double tremolo = 1 + 0.04 * SineTable.Sin(5.2 * t + 0.25);
            float tone = SineTable.Sin(phase) + 0.22f * SineTable.Sin(2 * phase) + 0.06f * SineTable.Sin(3 * phase);
            phase += note.Frequency * vibrato.Factor(t) / AudioFormat.SampleRate;
            float white = noise.White();
            float air = tunedBreath.BandPass(white) * 1.5f + airyBreath.BandPass(white) * 0.5f;
            destination[i] = (float)((tone * tremolo + air * breath * (1 + chiff.Next())) * level * note.Velocity);
        }
    }
}
