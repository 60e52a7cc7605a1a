/*
 * Builds the looping chase track as one float array. Chase lays drums, bass, chord stabs and a
 * lead onto a single sequencer, all placed by step number on the same grid of 8 bars of 16 steps.
 * Roots and Chords are read by the same bar index, so both need an entry for each bar. The
 * finished mix is rendered as a loop and then given reverb.
 */
using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.MiniGames.Shooter.Sound;

/// <summary>
/// The chase under the shooter, to loop: fourteen seconds at 140 beats a minute in D minor, a
/// galloping bass, a snappy beat and a bouncy square-wave tune that climbs in its second half.
/// </summary>
internal static class ShooterMusic
{
    /// <summary>
    /// MIDI notes, one bass root a bar, matching the lowest note of that bar's chord two octaves
    /// down: bar 2 has 34 under 58, 62, 65.
    /// </summary>
    private static readonly int[] Roots = [38, 38, 34, 36, 38, 38, 34, 33];
    private static readonly int[][] Chords = [[62, 65, 69], [62, 65, 69], [58, 62, 65], [60, 64, 67], [62, 65, 69], [62, 65, 69], [58, 62, 65], [57, 61, 64]];

    public static float[] Chase()
    {
        // 128 steps are 8 bars of 16; at four steps a beat that is 32 beats, about 13.7 seconds at
        // 140.
        var seq = new StepSequencer(140, 4, 128, 211);
        seq.Pattern(DrumKit.Kick, "X..x..X.X..x..x.", 36);
        seq.Pattern(DrumKit.Snare, "....X.......X..o", 38, 0.7f);
        seq.Pattern(DrumKit.ClosedHat, "x.o.x.o.x.o.x.oo", 80, 0.35f);
        seq.Pattern(DrumKit.Crash, "X...............................................................", 80, 0.35f);

        var bass = new SubtractiveVoice(Waveform.Saw, new Adsr(0.003, 0.09, 0.5, 0.04), 260, 1500, 0.09, 1.4, subOctaveLevel: 0.4);
        var stab = new SubtractiveVoice(Waveform.Square, new Adsr(0.002, 0.12, 0.2, 0.06), 900, 2600, 0.1, 0.8, 2, 10);
        var lead = new SubtractiveVoice(Waveform.Square, new Adsr(0.004, 0.1, 0.55, 0.08), 1400, 2800, 0.12, 1, 2, 7);
        for (int bar = 0; bar < 8; bar++)
        {
            int start = bar * 16;
            // The last hit of the bar jumps an octave, so bar 0 plays 38 five times and then 50;
            // step 0 is struck harder to mark the bar.
            foreach (int step in (int[])[0, 3, 6, 8, 11, 14])
                seq.Note(bass, start + step, Roots[bar] + (step == 14 ? 12 : 0), 1.6, step == 0 ? 1f : 0.8f, 0.8f);
            foreach (int hit in (int[])[2, 10])
                Chord.Strike(seq, stab, start + hit, Chords[bar], 1, 0.22f);
        }
        (int, double)[] tuneA = [(74, 2), (77, 1), (74, 1), (72, 2), (69, 2), (70, 2), (69, 2), (67, 2), (65, 2),
            (69, 2), (70, 1), (72, 1), (74, 4), (-1, 4), (72, 2), (70, 2), (69, 4), (-1, 4)];
        (int, double)[] tuneB = [(81, 2), (79, 1), (77, 1), (79, 2), (81, 2), (82, 2), (81, 2), (79, 2), (77, 2),
            (76, 2), (77, 1), (79, 1), (81, 4), (-1, 4), (79, 2), (76, 2), (73, 4), (-1, 4)];
        // The tunes start at steps 0 and 64, the first steps of bars 0 and 4, so each answers one
        // half of the chords.
        seq.Phrase(lead, 0, 0.28f, tuneA);
        seq.Phrase(lead, 64, 0.28f, tuneB);
        return Reverb.AddToLoop(seq.Render(loop: true), 0.18f, 0.4);
    }
}
