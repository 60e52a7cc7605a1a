/*
 * Mixes two decaying sine tones with filtered noise, sample by sample; oscillators, noise and
 * filter are made anew in each Render, so calls share no state, and the note's frequency is not
 * read.
 */
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>A snare: two drum-head tones that die at once, under a longer hiss of the snare wires.</summary>
public sealed class SnareDrum(double wiresSeconds = 0.16, double toneHz = 190) : IVoice
{
    /// <summary>
    /// At the default 0.16 this gives 0.4 s, by which time the hiss envelope has fallen to
    /// exp(-6.25), about 0.2%.
    /// </summary>
    public double Tail => wiresSeconds * 2.5;

    public void Render(Span<float> destination, in NoteSpec note)
    {
        var head = new Oscillator(Waveform.Sine);
        var overtone = new Oscillator(Waveform.Sine, 0.25);
        var noise = new Noise(note.Seed);
        var wires = new StateVariableFilter(4500, 0.7);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double bend = 1 + 0.35 * Math.Exp(-t / 0.01);
            double tone = (head.Next(toneHz * bend) * 0.7 + overtone.Next(toneHz * 1.74 * bend) * 0.4) * Math.Exp(-t / 0.045);
            wires.Process(noise.White());
            double hiss = (wires.High * 0.6 + wires.Band * 0.5) * Math.Exp(-t / (wiresSeconds * 0.4));
            destination[i] = (float)((tone + hiss) * note.Velocity);
        }
    }
}
