/*
 * Renders one note by feeding a string model through a body filter sample by sample; the running
 * state is local to Render, so nothing carries over between notes.
 */
using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>A guitar or harp string (Karplus-Strong) that rings on past its gate and is damped gently after it.</summary>
public sealed class PluckedString(double brightness, double sustainSeconds, double ringSeconds) : IVoice
{
    public double Tail => ringSeconds;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var pluck = new KarplusStrong(note.Frequency, brightness * (0.6 + 0.4 * note.Velocity), sustainSeconds, note.Seed);
        var body = new StateVariableFilter(110, 1.2);
        int gateFrames = AudioFormat.Frames(note.Gate);
        for (int i = 0; i < destination.Length; i++)
        {
            // Full level until the gate, then a straight fall to zero: with ringSeconds 2, half a
            // second past the gate gives 0.75. Max keeps longer buffers silent instead of
            // inverted.
            float damping = i < gateFrames ? 1 : (float)Math.Max(0, 1 - AudioFormat.Seconds(i - gateFrames) / ringSeconds);
            float sample = pluck.Next();
            body.Process(sample);
            destination[i] = (sample + body.Band * 0.4f) * damping * note.Velocity;
        }
    }
}
