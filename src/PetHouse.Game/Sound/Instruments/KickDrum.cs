/*
 * Adds a falling sine and a brief noise click, each with its own decay, and scales both by
 * velocity; the note's frequency and gate are not read.
 */
using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>A bass drum: a sine that drops from a punchy knock to a low boom, with a short click on top.</summary>
public sealed class KickDrum(double startHz = 160, double endHz = 48, double decaySeconds = 0.32) : IVoice
{
    /// <summary>
    /// The 0.45 must match the one on level in Render, or the tail would not fit the boom; the
    /// default 0.32 gives 0.144 s.
    /// </summary>
    public double Tail => Decay.Silence(decaySeconds * 0.45);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var body = new Oscillator(Waveform.Sine);
        var noise = new Noise(note.Seed);
        var clickFilter = new OnePoleFilter(3000);
        var drop = new Decay(0.025);
        var level = new Decay(decaySeconds * 0.45);
        var click = new Decay(0.004);
        int clickFrames = AudioFormat.Frames(0.03);
        for (int i = 0; i < destination.Length; i++)
        {
            // As drop falls, the pitch nears endHz: with the defaults, a drop of 0.5 gives 48 +
            // 112 * 0.5 = 104 Hz.
            double frequency = endHz + (startHz - endHz) * drop.Next();
            float knock = i < clickFrames ? clickFilter.LowPass(noise.White()) * click.Next() * 0.5f : 0;
            destination[i] = (body.Next(frequency) * level.Next() + knock) * note.Velocity;
        }
    }
}
