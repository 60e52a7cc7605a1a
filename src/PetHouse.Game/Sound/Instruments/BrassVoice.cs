using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A trumpet: a saw whose low pass opens as the note swells (brass gets brighter when it gets louder),
/// a lip scoop up into the pitch at the start and a vibrato that blooms on held notes.
/// </summary>
public sealed class BrassVoice : IVoice
{
    private static readonly Adsr Amplitude = new(0.04, 0.12, 0.8, 0.09);
    private static readonly Vibrato Bloom = new(5.6, 0.18, 0.25, 0.3);

    public double Tail => Amplitude.Release;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var saw = new Oscillator(Waveform.Saw);
        var filter = new StateVariableFilter(800, 0.9);
        var bell = new StateVariableFilter(1400, 1.4);
        var breath = new Noise(note.Seed);
        var scoopSemitones = new Decay(0.025, -0.9);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            float level = Amplitude.At(t, note.Gate);
            double scoop = Vibrato.SemitoneFactor(scoopSemitones.Next());
            if ((i & 15) == 0) filter.SetCutoff(note.Frequency * (1.5 + 7 * level * note.Velocity), 0.9);
            float tone = filter.LowPass(saw.Next(note.Frequency * scoop * Bloom.Factor(t)) + breath.White() * 0.02f);
            bell.Process(tone);
            destination[i] = (tone + bell.Band * 0.5f) * level * note.Velocity;
        }
    }
}
