/*
 * Mixes a pulse and a saw, darkens them with a low pass, then adds two band-pass resonances to the
 * filtered signal. Noise takes a separate path through its own filter, and one envelope scales
 * both paths at the end. Oscillators, filters and decays are created per call and step once per
 * sample, while envelope and vibrato are looked up by time.
 */
using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A saxophone: a reed's buzzy wave through the horn's resonances, with a lot of breath on top,
/// a filter that brightens with the blowing, a slight scoop into each note and a lazy vibrato.
/// </summary>
public sealed class ReedVoice : IVoice
{
    private static readonly Adsr Blow = new(0.05, 0.2, 0.75, 0.1);
    private static readonly Vibrato Lazy = new(4.8, 0.2, 0.2, 0.35);

    public double Tail => Blow.Release;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var reed = new Oscillator(Waveform.Pulse, 0, 0.4);
        var saw = new Oscillator(Waveform.Saw, 0.3);
        var noise = new Noise(note.Seed);
        var brightness = new StateVariableFilter(1200, 0.9);
        var hornLow = new StateVariableFilter(550, 2.5);
        var hornHigh = new StateVariableFilter(1700, 2.5);
        var breathFilter = new StateVariableFilter(2500, 0.8);
        var scoopSemitones = new Decay(0.04, -1.2);
        var puff = new Decay(0.05, 0.25);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            float level = Blow.At(t, note.Gate);
            double scoop = Vibrato.SemitoneFactor(scoopSemitones.Next());
            double frequency = note.Frequency * scoop * Lazy.Factor(t);
            // Updated every 16th sample, including the first, so the constructor's 1200 Hz never
            // colours the output. At 440 Hz, level 0.75 and full velocity the cutoff is 440 * 6.5
            // = 2860 Hz.
            if ((i & 15) == 0) brightness.SetCutoff(note.Frequency * (2 + 6 * level * note.Velocity), 0.9);
            float source = reed.Next(frequency) * 0.6f + saw.Next(frequency) * 0.4f;
            float shaped = brightness.LowPass(source);
            float horn = shaped * 0.5f + hornLow.BandPass(shaped) * 0.7f + hornHigh.BandPass(shaped) * 0.5f;
            float breath = breathFilter.BandPass(noise.White()) * (0.18f + puff.Next());
            destination[i] = (horn + breath) * level * note.Velocity;
        }
    }
}
