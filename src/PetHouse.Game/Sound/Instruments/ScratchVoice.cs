using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A DJ scratch: a short vocal "ahh" on a record pushed back and forth under the hand. Pitch, formants and loudness
/// all follow the record's speed, so the sound swoops up and down and falls silent at every turn.
/// </summary>
public sealed class ScratchVoice(int strokes = 4) : IVoice
{
    private const double RecordedPitch = 170;

    public double Tail => 0.02;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var voice = new FormantVoice(note.Seed, 1.2);
        int gateFrames = Math.Min(destination.Length, AudioFormat.Frames(note.Gate));
        for (int i = 0; i < gateFrames; i++)
        {
            double progress = (double)i / gateFrames;
            double speed = Math.Abs(SineTable.Sin(strokes * 0.5 * progress)) * 2.2;
            double position = 0.5 - 0.5 * SineTable.Sin(strokes * 0.5 * progress + 0.25);
            var vowel = Vowel.Lerp(Vowel.Ah, Vowel.Eh, position).Scaled(0.3 + speed * 0.7);
            double pitch = Math.Max(20, RecordedPitch * speed);
            destination[i] = voice.Next(pitch, vowel, 0.25f) * (float)Math.Min(1, speed) * note.Velocity;
        }
    }
}
