using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>A tom tuned by the note: a head tone that sags a little in pitch as it dies, with a soft stick attack.</summary>
public sealed class TomDrum : IVoice
{
    public double Tail => 0.5;

    public void Render(Span<float> destination, in NoteSpec note)
    {
        var head = new Oscillator(Waveform.Sine);
        var noise = new Noise(note.Seed);
        var stick = new StateVariableFilter(note.Frequency * 4, 1);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double frequency = note.Frequency * (1 + 0.5 * Math.Exp(-t / 0.02)) * (1 - 0.08 * Math.Min(1, t / 0.3));
            double body = head.Next(frequency) * Math.Exp(-t / 0.16);
            double attack = stick.BandPass(noise.White()) * Math.Exp(-t / 0.008);
            destination[i] = (float)((body + attack * 0.6) * note.Velocity);
        }
    }
}
