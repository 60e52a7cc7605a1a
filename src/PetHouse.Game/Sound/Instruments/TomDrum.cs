/*
 * Adds a decaying sine tuned by the note to a brief burst of band-passed noise, both scaled by
 * velocity. Tail and the ring decay share RingSeconds, so they stay in step.
 */
using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>A tom tuned by the note: a head tone that sags a little in pitch as it dies, with a soft stick attack.</summary>
public sealed class TomDrum : IVoice
{
    private const double RingSeconds = 0.16;

    public double Tail => Decay.Silence(RingSeconds);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var head = new Oscillator(Waveform.Sine);
        var noise = new Noise(note.Seed);
        var stick = new StateVariableFilter(note.Frequency * 4, 1);
        var bend = new Decay(0.02, 0.5);
        var ring = new Decay(RingSeconds);
        var attack = new Decay(0.008, 0.6);
        int attackFrames = AudioFormat.Frames(0.06);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            // Two pitch movements multiply: a quick bend from about 1.5 times the note, and a slow
            // sag that reaches 0.92 at 0.3 seconds and stays there.
            double frequency = note.Frequency * (1 + bend.Next()) * (1 - 0.08 * Math.Min(1, t / 0.3));
            float body = head.Next(frequency) * ring.Next();
            // Past 60 ms the noise, filter and attack decay are no longer stepped.
            float hit = i < attackFrames ? stick.BandPass(noise.White()) * attack.Next() : 0;
            destination[i] = (body + hit) * note.Velocity;
        }
    }
}
