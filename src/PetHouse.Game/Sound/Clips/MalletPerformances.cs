/*
 * Builds two repeating tunes as sample arrays, each on its own StepSequencer grid of 8 x 16 = 128
 * steps. A method first queues its notes, with pitches as MIDI numbers and lengths in steps, and
 * only then renders them in loop mode and hands the result to the loop reverb. Bass roots and
 * pattern order are looked up by bar, so a change to the bar count needs matching tables and
 * phrase lengths.
 */
using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>The struck-bar performances: the bright xylophone and the woody, buzzing balaphone. Both loop their eight bars.</summary>
internal static class MalletPerformances
{
    private const int Bars = 8;
    private const int StepsPerBar = 16;

    /// <summary>Hard mallets on rosewood: tuned to the twelfth, short and glassy, over a soft marimba bass.</summary>
    public static float[] Xylophone()
    {
        var seq = new StepSequencer(120, 4, Bars * StepsPerBar, 241);
        var xylophone = new MalletVoice([(1, 1, 0.45), (3, 0.4, 0.12), (6, 0.12, 0.04)], 0.35, 5000);
        var marimba = new MalletVoice([(1, 1, 0.7), (3.9, 0.25, 0.1), (9.9, 0.05, 0.02)], 0.15, 1500);
        // Each row of pitch and length pairs adds up to 16 steps, which keeps the tune level with
        // the bar-indexed bass. The closing -1 is a four-step rest that fills the last bar.
        seq.Phrase(xylophone, 0, 0.7f,
            (72, 2), (76, 2), (79, 2), (84, 2), (79, 2), (76, 2), (72, 2), (76, 2),
            (74, 2), (79, 2), (83, 2), (86, 2), (83, 2), (79, 2), (74, 2), (79, 2),
            (76, 2), (81, 2), (84, 2), (88, 2), (84, 2), (81, 2), (76, 2), (81, 2),
            (77, 2), (81, 2), (84, 2), (81, 2), (79, 2), (77, 2), (76, 2), (74, 2),
            (84, 1), (83, 1), (84, 1), (79, 1), (76, 4), (84, 1), (83, 1), (84, 1), (79, 1), (76, 4),
            (83, 1), (81, 1), (83, 1), (79, 1), (74, 4), (83, 1), (81, 1), (83, 1), (79, 1), (74, 4),
            (81, 2), (77, 2), (72, 2), (77, 2), (79, 2), (76, 2), (72, 2), (76, 2),
            (74, 2), (71, 2), (67, 2), (71, 2), (74, 4), (-1, 4));
        int[] roots = [48, 43, 45, 41, 48, 43, 41, 43];
        for (int bar = 0; bar < Bars; bar++)
        {
            // Odd beats go seven semitones, a fifth, above the root, so bar 0 plays 48, 55, 48,
            // 55.
            for (int beat = 0; beat < 4; beat++)
                seq.Note(marimba, bar * StepsPerBar + beat * 4, roots[bar] + (beat % 2 == 1 ? 7 : 0), 4, 0.8f, 0.45f);
        }
        return Reverb.AddToLoop(seq.Render(loop: true), 0.6f, 0.5);
    }

    /// <summary>
    /// Wooden keys over gourds, whose membranes buzz: two interlocking pentatonic patterns in the treble
    /// against a rolling bass line in the low keys.
    /// </summary>
    public static float[] Balaphone()
    {
        var seq = new StepSequencer(116, 4, Bars * StepsPerBar, 251);
        var balaphone = new MalletVoice([(1, 1, 0.3), (2.95, 0.25, 0.06), (5.5, 0.08, 0.025)], 0.5, 1200, 0.5);
        (int, double)[] patternA = [(72, 2), (76, 1), (79, 1), (81, 2), (79, 2), (76, 1), (74, 1), (72, 2), (74, 2), (76, 2)];
        (int, double)[] patternB = [(79, 2), (81, 1), (84, 1), (81, 2), (79, 2), (76, 2), (79, 1), (76, 1), (74, 2), (72, 2)];
        (int, double)[][] order = [patternA, patternA, patternB, patternA, patternA, patternB, patternB, patternA];
        // The patterns take turns, one to a bar, so each must last exactly 16 steps or it would
        // overlap the next or leave a hole.
        for (int bar = 0; bar < Bars; bar++) seq.Phrase(balaphone, bar * StepsPerBar, 0.7f, order[bar]);
        for (int bar = 0; bar < Bars; bar++)
        {
            int start = bar * StepsPerBar;
            // True in bars 3 and 7, counted from 0, where the bass climbs through 57 to 60 instead
            // of sinking through 52 to 50.
            bool lift = bar % 4 == 3;
            // The five bass notes start at steps 0, 3, 6, 10 and 12 and last 3, 3, 4, 2 and 4,
            // filling the bar without a gap.
            seq.Note(balaphone, start, 48, 3, 1, 0.6f);
            seq.Note(balaphone, start + 3, 55, 3, 0.8f, 0.5f);
            seq.Note(balaphone, start + 6, lift ? 57 : 52, 4, 0.9f, 0.55f);
            seq.Note(balaphone, start + 10, 55, 2, 0.8f, 0.5f);
            seq.Note(balaphone, start + 12, lift ? 60 : 50, 4, 0.8f, 0.5f);
        }
        return Reverb.AddToLoop(seq.Render(loop: true), 0.45f, 0.5);
    }
}
