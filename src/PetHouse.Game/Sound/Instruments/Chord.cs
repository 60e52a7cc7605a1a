using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>Chords as MIDI notes, and ways to lay them into a sequence.</summary>
public static class Chord
{
    /// <summary>All notes of the chord at once, each a few milliseconds after the last as a strum or a rolled chord.</summary>
    public static void Strike(StepSequencer sequencer, IVoice voice, double step, int[] notes, double lengthSteps, float gain, double rollSteps = 0, float velocity = 1)
    {
        for (int n = 0; n < notes.Length; n++) sequencer.Note(voice, step + n * rollSteps, notes[n], lengthSteps, velocity, gain);
    }

    /// <summary>The chord's notes one per step, going up and back down, for <paramref name="steps"/> steps.</summary>
    public static void Arpeggiate(StepSequencer sequencer, IVoice voice, double step, int[] notes, int steps, double noteSteps, float gain)
    {
        int cycle = Math.Max(1, notes.Length * 2 - 2);
        for (int s = 0; s < steps; s++)
        {
            int position = s % cycle;
            int index = position < notes.Length ? position : cycle - position;
            sequencer.Note(voice, step + s, notes[index], noteSteps, s % 4 == 0 ? 1f : 0.8f, gain);
        }
    }
}
