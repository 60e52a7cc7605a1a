/*
 * Composes six melodic pieces and returns each as finished samples. Five of them queue notes on a
 * StepSequencer, render it and add reverb; the whistle instead collects notes one after another in
 * a WhistledTune, timed in seconds. Repeating pieces pair the loop render with the loop reverb,
 * while the harp and the whistle use the one-shot reverb, so the two choices must change together.
 * Melodies run on by their own lengths but accompaniments are placed by bar number, so a wrong
 * note length shifts the tune against its harmony.
 */
using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>
/// The orchestral performances: violin, flute, trumpet and saxophone loop their eight bars;
/// the whistle and the harp play their piece once.
/// </summary>
internal static class OrchestraPerformances
{
    private const int Bars = 8;
    private const int StepsPerBar = 16;

    /// <summary>A song in D minor on the violin, with a second, lower string holding the harmony underneath.</summary>
    public static float[] Violin()
    {
        var seq = new StepSequencer(100, 4, Bars * StepsPerBar, 211);
        var violin = new BowedString();
        // Each row is one bar of 16 steps. The last ends on 61 and 64 over an A and C sharp
        // harmony, which leads back to the D that opens the loop.
        seq.Phrase(violin, 0, 0.8f,
            (62, 8), (65, 4), (69, 4),
            (70, 8), (69, 4), (67, 4),
            (65, 12), (67, 4),
            (69, 16),
            (74, 8), (72, 4), (70, 4),
            (69, 8), (67, 4), (65, 4),
            (67, 4), (65, 4), (64, 4), (62, 4),
            (61, 8), (64, 6), (-1, 2));
        int[][] harmony = [[50, 57], [50, 57], [55, 58], [57, 61], [50, 57], [46, 53], [55, 58], [57, 61]];
        // Holding the pair for 15 of the 16 steps leaves a one-step gap before the next bar's
        // pair.
        for (int bar = 0; bar < Bars; bar++) Chord.Strike(seq, violin, bar * StepsPerBar, harmony[bar], StepsPerBar - 1, 0.3f);
        return Reverb.AddToLoop(seq.Render(loop: true), 1.0f, 0.5);
    }

    /// <summary>A lyrical flute tune in G over a soft harp-like arpeggio.</summary>
    public static float[] Flute()
    {
        var seq = new StepSequencer(112, 4, Bars * StepsPerBar, 223);
        var flute = new WindVoice();
        seq.Phrase(flute, 0, 0.9f,
            (74, 4), (79, 4), (78, 2), (76, 2), (74, 4),
            (76, 6), (74, 2), (72, 8),
            (69, 4), (74, 4), (78, 4), (81, 4),
            (79, 12), (-1, 4),
            (83, 4), (81, 2), (79, 2), (78, 4), (76, 4),
            (79, 4), (76, 4), (72, 8),
            (74, 4), (78, 4), (76, 2), (74, 2), (72, 2), (69, 2),
            (67, 12), (-1, 4));
        var harp = new PluckedString(0.3, 2.5, 0.6);
        int[][] chords = [[43, 50, 55, 59], [48, 52, 55, 60], [50, 54, 57, 62], [43, 50, 55, 59], [40, 47, 52, 55], [48, 52, 55, 60], [50, 54, 57, 62], [43, 50, 55, 59]];
        // One four-note chord serves each bar, so the chord table needs as many entries as there
        // are bars.
        for (int bar = 0; bar < Bars; bar++) Chord.Arpeggiate(seq, harp, bar * StepsPerBar, chords[bar], StepsPerBar, 3, 0.3f);
        return Reverb.AddToLoop(seq.Render(loop: true), 0.9f, 0.5);
    }

    /// <summary>A bright fanfare on the trumpet over a low brass bass and a soft timpani on the beats.</summary>
    public static float[] Trumpet()
    {
        var seq = new StepSequencer(120, 4, Bars * StepsPerBar, 227);
        var trumpet = new BrassVoice();
        seq.Phrase(trumpet, 0, 0.85f,
            (67, 2), (67, 1), (67, 1), (72, 4), (-1, 2), (67, 2), (72, 2), (76, 2),
            (79, 8), (76, 4), (72, 4),
            (74, 2), (74, 1), (74, 1), (77, 4), (76, 2), (74, 2), (72, 4),
            (71, 4), (67, 4), (74, 8),
            (67, 2), (67, 1), (67, 1), (72, 4), (-1, 2), (67, 2), (72, 2), (76, 2),
            (79, 4), (81, 4), (79, 4), (76, 4),
            (77, 4), (76, 4), (74, 4), (71, 4),
            (72, 12), (-1, 4));
        int[] roots = [48, 48, 43, 43, 48, 41, 43, 48];
        for (int bar = 0; bar < Bars; bar++)
        {
            // The bass sounds an octave below the root, then a fifth above that: for root 48 it
            // plays 36 and 43. Seven steps in each half bar leave one step of air before the next
            // note.
            seq.Note(trumpet, bar * StepsPerBar, roots[bar] - 12, 7, 0.8f, 0.45f);
            seq.Note(trumpet, bar * StepsPerBar + 8, roots[bar] - 5, 7, 0.7f, 0.4f);
            // The drum is tuned to the bar's root, two octaves down, so the pattern is laid one
            // bar at a time with explicit start and end steps instead of once for the whole loop.
            seq.Pattern(DrumKit.Tom, "x...o...x...o...", roots[bar] - 24, 0.4f, bar * StepsPerBar, (bar + 1) * StepsPerBar);
        }
        return Reverb.AddToLoop(seq.Render(loop: true), 0.7f, 0.5);
    }

    /// <summary>A breathy, swung saxophone blues in F over a walking bass and a ride cymbal.</summary>
    public static float[] Saxophone()
    {
        // Swing comes from the grid: three steps to a beat let a pair of notes last 2 + 1, long
        // then short. Four beats make 12 steps, so this piece must not use the class's 16-step
        // bar.
        const int StepsPerSwungBar = 12;
        var seq = new StepSequencer(110, 3, Bars * StepsPerSwungBar, 229);
        var sax = new ReedVoice();
        seq.Phrase(sax, 0, 0.9f,
            (65, 2), (68, 1), (70, 2), (71, 1), (72, 4), (-1, 2),
            (75, 2), (72, 1), (70, 3), (68, 2), (65, 4),
            (70, 2), (73, 1), (75, 3), (77, 2), (75, 1), (73, 3),
            (72, 6), (-1, 3), (69, 3),
            (72, 2), (76, 1), (79, 3), (77, 2), (76, 1), (74, 3),
            (74, 2), (73, 1), (70, 3), (68, 2), (70, 1), (72, 3),
            (65, 2), (68, 1), (69, 3), (72, 3), (75, 3),
            (77, 6), (76, 3), (-1, 3));
        var bass = new PluckedString(0.25, 1.5, 0.1);
        int[][] walks = [[41, 45, 48, 51], [41, 45, 48, 51], [46, 50, 53, 50], [41, 45, 48, 45], [48, 52, 55, 52], [46, 50, 53, 50], [41, 45, 48, 51], [48, 52, 55, 43]];
        for (int bar = 0; bar < Bars; bar++)
        {
            // Beats are three steps apart and each note lasts 2.7, so neighbouring bass notes stay
            // just separate. Every row of walks must hold four notes, one per beat.
            for (int beat = 0; beat < 4; beat++) seq.Note(bass, bar * StepsPerSwungBar + beat * 3, walks[bar][beat], 2.7, 1, 0.7f);
        }
        seq.Pattern(DrumKit.Ride, "x..x.xx..x.x", 51, 0.14f);
        return Reverb.AddToLoop(seq.Render(loop: true), 0.6f, 0.5);
    }

    /// <summary>A cheerful tune whistled once through, high up where whistles live, sliding between its notes.</summary>
    public static float[] Whistle()
    {
        // Length of an eighth note in seconds, which sets the tempo: the tune's 63 eighths take
        // 15.75 seconds.
        const double Eighth = 0.25;
        (int Midi, double Eighths)[] tune =
        [
            (91, 1), (93, 1), (95, 2), (98, 2), (95, 2),
            (93, 1), (91, 1), (88, 2), (91, 4),
            (86, 1), (88, 1), (91, 2), (93, 2), (95, 2),
            (93, 6), (-1, 2),
            (91, 1), (93, 1), (95, 2), (98, 2), (100, 2),
            (98, 1), (95, 1), (93, 2), (95, 4),
            (93, 1), (91, 1), (88, 2), (86, 2), (90, 2),
            (91, 6), (-1, 1),
        ];
        var whistle = new WhistledTune();
        // Notes carry no start time, so the order of these calls is the order of the tune, and all
        // of them must come before Render. A -1 goes in like any other entry, to hold the place of
        // a rest.
        foreach (var (midi, eighths) in tune) whistle.Note(midi, eighths * Eighth);
        return Reverb.AddToOneShot(whistle.Render(233), 0.6f, 1.0);
    }

    /// <summary>A harp piece played once: a glissando up, rippling arpeggios under a melody, a glissando down and a last rolled chord.</summary>
    public static float[] Harp()
    {
        const int StepsPerHarpBar = 32;
        // The upward run takes steps 0 to 14 and the chord falls on 16, so the arpeggios enter
        // eight steps later while that 16-step chord is still held.
        const int ArpeggiosStart = 24;
        // With eight steps to a beat, 172 covers 24 opening steps, four bars of 32, and 20 for the
        // ending. Adding or removing a bar means changing this total as well.
        var seq = new StepSequencer(90, 8, 172, 239);
        var harp = new PluckedString(0.35, 3.5, 1.5);
        int[] scale = [60, 62, 64, 65, 67, 69, 71, 72, 74, 76, 77, 79, 81, 83, 84];
        for (int k = 0; k < scale.Length; k++) seq.Note(harp, k, scale[k], 16, 0.7f + 0.02f * k, 0.5f);
        Chord.Strike(seq, harp, 16, [48, 55, 64, 72], 16, 0.6f, 0.5);
        int[][] chords = [[48, 55, 60, 64, 67, 72], [45, 52, 57, 60, 64, 69], [41, 48, 53, 57, 60, 65], [43, 50, 55, 59, 62, 67]];
        int[][] melody = [[76, 79, 84, 84], [81, 79, 76, 76], [77, 81, 84, 81], [79, 79, 79, 79]];
        for (int bar = 0; bar < 4; bar++)
        {
            int start = ArpeggiosStart + bar * StepsPerHarpBar;
            var chord = chords[bar];
            for (int k = 0; k < 16; k++)
            {
                // Walks the chord up, down and up again without repeating the turning notes. With
                // six notes, k 0 to 5 gives 0 to 5, k 6 to 9 gives 4 to 1, and k 10 to 15 gives 0
                // to 5. Chords need at least six notes: with five, k = 13 would give index 5, past
                // the end.
                int index = k < chord.Length ? k : k < 2 * chord.Length - 2 ? 2 * chord.Length - 2 - k : k - (2 * chord.Length - 2);
                seq.Note(harp, start + k * 2, chord[index], 8, k % 4 == 0 ? 0.8f : 0.6f, 0.35f);
            }
            for (int beat = 0; beat < 4; beat++)
            {
                // A pitch repeated within the bar is not struck again, so the last bar's four 79s
                // give one note. The test on beat guards the look back at the previous entry, and
                // also means a repeat across a bar line would be struck anew.
                bool held = beat > 0 && melody[bar][beat] == melody[bar][beat - 1];
                if (!held) seq.Note(harp, start + beat * 8, melody[bar][beat], 16, 1, 0.65f);
            }
        }
        // Comes to step 152, the first after the arpeggios. The downward run fills 152 to 166 and
        // the last chord starts at 169.
        int down = ArpeggiosStart + 4 * StepsPerHarpBar;
        for (int k = 0; k < scale.Length; k++) seq.Note(harp, down + k, scale[^(k + 1)], 16, 0.9f - 0.02f * k, 0.5f);
        Chord.Strike(seq, harp, down + 17, [36, 48, 55, 60, 64, 67, 72], 24, 0.5f, 1);
        return Reverb.AddToOneShot(seq.Render(loop: false), 0.9f, 1.2);
    }
}
