using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>A bass drum: a sine that drops from a punchy knock to a low boom, with a short click on top.</summary>
public sealed class KickDrum(double startHz = 160, double endHz = 48, double decaySeconds = 0.32) : IVoice
{
    public double Tail => decaySeconds * 1.6;

    public void Render(Span<float> destination, in NoteSpec note)
    {
        var body = new Oscillator(Waveform.Sine);
        var noise = new Noise(note.Seed);
        var clickFilter = new OnePoleFilter(3000);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double frequency = Sweep.Exponential(startHz, endHz, t, 0.07);
            double level = Math.Exp(-t / (decaySeconds * 0.45));
            float click = clickFilter.LowPass(noise.White()) * (float)Math.Exp(-t / 0.004);
            destination[i] = (float)(body.Next(frequency) * level * note.Velocity) + click * 0.5f * note.Velocity;
        }
    }
}
