/*
 * Builds five looping band parts as raw sample arrays. Every method follows the same path: it lays
 * notes on a step grid of eight bars, with rhythm strings, single notes, chords or a phrase, then
 * renders the grid as a loop and passes the result through a loop reverb. The methods share only
 * the bar constants; each makes its own sequencer and voices, so one part can be changed without
 * touching another. Note positions are counted in steps from the loop's start.
 */
using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>The band performances: drum kit, synthesiser, guitar, piano and the DJ mixer. Each is eight bars that loop.</summary>
internal static class BandPerformances
{
    /// <summary>
    /// Changing this alone is not enough: the synthesiser's four two-bar chords and the piano's
    /// 128-step melody are written out for exactly eight bars.
    /// </summary>
    private const int Bars = 8;
    /// <summary>
    /// Sixteenth notes; the guitar counts in eighths instead, with 8 steps to its bar.
    /// </summary>
    private const int StepsPerBar = 16;

    /// <summary>A funky kit groove with ghost notes and open hats, a crash on the one, and a snare-and-tom fill in the last bar.</summary>
    public static float[] Drums()
    {
        var seq = new StepSequencer(104, 4, Bars * StepsPerBar, 181);
        // Step 112: the groove stops here and the last bar belongs to the fill.
        int fillStart = (Bars - 1) * StepsPerBar;
        seq.Note(DrumKit.Crash, 0, 49, 1, 1, 0.6f);
        for (int bar = 0; bar < Bars - 1; bar++)
        {
            int start = bar * StepsPerBar;
            seq.Pattern(DrumKit.Kick, bar % 2 == 1 ? "X.....x...X..x.." : "X.....x...X.....", 36, 1, start, start + StepsPerBar);
            seq.Pattern(DrumKit.Snare, "....X..o.o..X..o", 38, 0.8f, start, start + StepsPerBar);
            // In odd bars the closed hat rests on step 14, leaving that place to the open hat
            // struck below.
            seq.Pattern(DrumKit.ClosedHat, bar % 2 == 1 ? "x.o.x.o.x.o.x..." : "x.o.x.o.x.o.x.o.", 42, 0.5f, start, start + StepsPerBar);
            if (bar % 2 == 1) seq.Note(DrumKit.OpenHat, start + 14, 46, 1, 0.8f, 0.45f);
        }
        seq.Pattern(DrumKit.Kick, "X.......", 36, 1, fillStart, fillStart + 8);
        seq.Pattern(DrumKit.ClosedHat, "x.x.x.x.", 42, 0.45f, fillStart, fillStart + 8);
        seq.Pattern(DrumKit.Snare, "..x.oxox", 38, 0.75f, fillStart, fillStart + 8);
        int[] toms = [50, 50, 47, 47, 43, 43, 40, 36];
        // One tom a step fills the bar's second half, steps 120 to 127, falling from note 50 to
        // 36; a ninth entry would land past the grid's end.
        for (int k = 0; k < toms.Length; k++) seq.Note(DrumKit.Tom, fillStart + 8 + k, toms[k], 1, k % 2 == 0 ? 1f : 0.75f, 0.75f);
        return Reverb.AddToLoop(seq.Render(loop: true), 0.35f, 0.5);
    }

    /// <summary>A warm pad of detuned saws holding seventh chords, a bubbling square arpeggio on top and a round sub bass.</summary>
    public static float[] Synthesizer()
    {
        var seq = new StepSequencer(120, 4, Bars * StepsPerBar, 191);
        var pad = new SubtractiveVoice(Waveform.Saw, new Adsr(0.6, 0.8, 0.8, 1.2), 900, 500, 1.2, 0.7, 3, 12);
        var arp = new SubtractiveVoice(Waveform.Square, new Adsr(0.003, 0.15, 0.3, 0.1), 700, 2600, 0.12, 1.3, 2, 6);
        var bass = new SubtractiveVoice(Waveform.Triangle, new Adsr(0.01, 0.2, 0.8, 0.1), 600, 0, 0.2, 0.7);
        int[][] chords = [[53, 57, 60, 64], [52, 55, 59, 62], [50, 53, 57, 60], [48, 52, 55, 59]];
        for (int pair = 0; pair < 4; pair++)
        {
            // Each chord owns 32 steps, so the four start at 0, 32, 64 and 96.
            int start = pair * 2 * StepsPerBar;
            var chord = chords[pair];
            Chord.Strike(seq, pad, start, chord, 2 * StepsPerBar - 2, 0.35f);
            // The chord an octave up, topped by its root two octaves up: 53, 57, 60, 64 becomes
            // 65, 69, 72, 76, 77.
            Chord.Arpeggiate(seq, arp, start, chord.Select(note => note + 12).Append(chord[0] + 24).ToArray(), 2 * StepsPerBar, 0.8, 0.28f);
            // Notes at 6 and 22 last 1.5 steps because the next comes two steps later; the others
            // last 5, so no bass note overlaps its successor within the chord.
            foreach (int beat in (int[])[0, 6, 8, 16, 22, 24])
                seq.Note(bass, start + beat, chord[0] - 12, beat % 8 == 6 ? 1.5 : 5, 1, 0.6f);
        }
        return Reverb.AddToLoop(seq.Render(loop: true), 0.8f, 0.5);
    }

    /// <summary>Fingerpicked steel-string guitar: an alternating thumb bass under the treble strings, with a strum closing each pass.</summary>
    public static float[] Guitar()
    {
        var seq = new StepSequencer(100, 2, Bars * 8, 193);
        var picked = new PluckedString(0.55, 3, 0.5);
        var strummed = new PluckedString(0.7, 2.5, 0.4);
        int[][] chords = [[43, 47, 50, 55, 59, 67], [40, 47, 52, 55, 59, 64], [48, 52, 55, 60, 64, 67], [50, 57, 62, 66, 69, 74]];
        // Indexes into a six-note chord, lowest first: 0 and 1 are the thumb's, on eighths 0 and
        // 4. The first bar plays 43, 55, 59, 67, 47, 55, 59, 55. Every chord needs six notes,
        // since index 5 is used.
        int[] fingers = [0, 3, 4, 5, 1, 3, 4, 3];
        for (int bar = 0; bar < Bars; bar++)
        {
            var chord = chords[bar % 4];
            // The last bar swaps picking for two strums, at its start and its middle, on the
            // fourth chord.
            if (bar == Bars - 1)
            {
                Chord.Strike(seq, strummed, bar * 8, chord, 4, 0.5f, 0.04);
                Chord.Strike(seq, strummed, bar * 8 + 4, chord, 3.5, 0.45f, 0.03, 0.8f);
                continue;
            }
            // Each note is held for three steps, so it rings on under the next two.
            for (int eighth = 0; eighth < 8; eighth++)
                seq.Note(picked, bar * 8 + eighth, chord[fingers[eighth]], 3, eighth % 4 == 0 ? 1f : 0.8f, 0.6f);
        }
        return Reverb.AddToLoop(seq.Render(loop: true), 0.6f, 0.5);
    }

    /// <summary>A piano song: a broken-chord left hand under a singing right-hand melody.</summary>
    public static float[] Piano()
    {
        var seq = new StepSequencer(112, 4, Bars * StepsPerBar, 197);
        var piano = new PianoVoice();
        int[][] chords = [[48, 55, 64], [45, 52, 60], [41, 48, 57], [43, 50, 59]];
        for (int bar = 0; bar < Bars; bar++)
        {
            var chord = chords[bar % 4];
            // Low, middle, high, middle: the first chord gives 48, 55, 64, 55, played twice a bar.
            int[] alberti = [chord[0], chord[1], chord[2], chord[1]];
            for (int eighth = 0; eighth < 8; eighth++)
                seq.Note(piano, bar * StepsPerBar + eighth * 2, alberti[eighth % 4], 2, eighth % 4 == 0 ? 0.7f : 0.5f, 0.5f);
        }
        // Pairs of note and length in steps. Each row adds up to 16, one bar, so altering a length
        // shifts everything after it unless its row is balanced again; the -1 holds four steps
        // without a pitch.
        seq.Phrase(piano, 0, 0.8f,
            (72, 4), (76, 4), (79, 4), (76, 4),
            (72, 6), (71, 2), (69, 8),
            (69, 4), (72, 4), (77, 4), (76, 4),
            (74, 12), (-1, 4),
            (76, 4), (79, 4), (84, 4), (83, 4),
            (81, 6), (79, 2), (76, 8),
            (77, 4), (76, 4), (74, 4), (72, 4),
            (74, 4), (71, 4), (67, 8));
        return Reverb.AddToLoop(seq.Render(loop: true), 0.7f, 0.5);
    }

    /// <summary>A DJ set: a house beat with a squelchy resonant bass line, record scratches, and a noise riser into the loop's start.</summary>
    public static float[] Mixer()
    {
        var seq = new StepSequencer(124, 4, Bars * StepsPerBar, 199);
        seq.Pattern(DrumKit.Kick, "X...X...X...X...", 36);
        seq.Pattern(DrumKit.Clap, "....X.......X...", 39, 0.6f);
        seq.Pattern(DrumKit.ClosedHat, "xoxoxoxoxoxoxoxo", 42, 0.35f);
        seq.Pattern(DrumKit.OpenHat, "..x...x...x...x.", 46, 0.3f);
        var acid = new SubtractiveVoice(Waveform.Saw, new Adsr(0.003, 0.1, 0.5, 0.04), 250, 2200, 0.09, 4, subOctaveLevel: 0.3);
        string bassLine = "x.xxx.x.xx.x.xxx";
        // Read at the same index as the rhythm string above, so entries that fall on a rest, such
        // as the second, are never played but keep the rest aligned.
        int[] bassNotes = [36, 36, 48, 36, 39, 36, 43, 36, 36, 48, 36, 46, 36, 39, 41, 43];
        for (int step = 0; step < seq.TotalSteps; step++)
        {
            if (bassLine[step % 16] == 'x') seq.Note(acid, step, bassNotes[step % 16], 0.7, step % 4 == 0 ? 1f : 0.7f, 0.55f);
        }
        var scratch = new ScratchVoice();
        // Bars 1, 3, 5 and 7, counted from 0, get a scratch from their middle, which ends two
        // steps before the next bar.
        for (int bar = 1; bar < Bars; bar += 2) seq.Note(scratch, bar * StepsPerBar + 8, 60, 6, 1, 0.9f);
        // Runs through the whole last bar, steps 112 to 128, so it ends just where the loop begins
        // again.
        seq.Note(new NoiseRiser(), (Bars - 1) * StepsPerBar, 60, StepsPerBar, 1, 0.3f);
        return Reverb.AddToLoop(seq.Render(loop: true), 0.25f, 0.5);
    }
}
