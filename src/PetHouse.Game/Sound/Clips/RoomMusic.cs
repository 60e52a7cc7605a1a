/*
 * Makes three repeating pieces of room music, each from layers queued on a StepSequencer and
 * rendered in loop mode. The dance and the lullaby finish with loop reverb. The gym piece instead
 * uses its rendered length to size a motor and a hiss layer, then mixes these and the belt thuds
 * over the music. Each layer has to join up with itself where the loop repeats, which ties the
 * motor's frequency to the tempo and step count.
 */
using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>The music of the rooms: the dance loop, the gym's treadmill workout and the bedroom lullaby.</summary>
internal static class RoomMusic
{
    /// <summary>
    /// The four chords are voiced close together so that no note moves more than two semitones from
    /// one to the next, even from G major back to A minor. From A minor to F major only 64 moves,
    /// to 65.
    /// </summary>
    private static readonly int[] AMinor = [57, 60, 64];
    private static readonly int[] FMajor = [57, 60, 65];
    private static readonly int[] CMajor = [55, 60, 64];
    private static readonly int[] GMajor = [55, 59, 62];

    /// <summary>Sixteen seconds of house at 120 beats a minute: four-on-the-floor, off-beat bass, chord stabs, and a hook in the second half.</summary>
    public static float[] Dance()
    {
        var seq = new StepSequencer(120, 4, 128, 163);
        seq.Pattern(DrumKit.Kick, "X...x...X...x...", 36);
        // Starting at step 16 keeps the claps out of the first bar; the layers build up from
        // there, with stabs from step 32 and the hook from 64.
        seq.Pattern(DrumKit.Clap, "....X.......X...", 60, 0.6f, 16);
        seq.Pattern(DrumKit.ClosedHat, "o.o.o.o.o.o.o.oo", 80, 0.4f);
        seq.Pattern(DrumKit.OpenHat, "..x...x...x...x.", 80, 0.35f);

        var bass = new SubtractiveVoice(Waveform.Saw, new Adsr(0.004, 0.15, 0.6, 0.05), 180, 1400, 0.12, 1.6, subOctaveLevel: 0.45);
        var stab = new SubtractiveVoice(Waveform.Saw, new Adsr(0.003, 0.2, 0.3, 0.08), 500, 3000, 0.15, 0.9, 3, 14);
        var hook = new SubtractiveVoice(Waveform.Square, new Adsr(0.004, 0.12, 0.5, 0.1), 1200, 3000, 0.1, 1, 2, 8);
        int[][] chords = [AMinor, FMajor, CMajor, GMajor];
        int[] roots = [45, 41, 48, 43];
        for (int bar = 0; bar < 8; bar++)
        {
            int start = bar * 16;
            // These steps lie midway between the kicks on 0, 4, 8 and 12, and a length of 1.5 ends
            // each note before the next kick. The last one jumps an octave, so bar 0 plays 45, 45,
            // 45, 57.
            foreach (int offbeat in (int[])[2, 6, 10, 14])
                seq.Note(bass, start + offbeat, roots[bar % 4] + (offbeat == 14 ? 12 : 0), 1.5, 1, 0.8f);
            if (bar >= 2)
            {
                foreach (int hit in (int[])[3, 6, 10])
                    Chord.Strike(seq, stab, start + hit, chords[bar % 4], hit == 10 ? 2 : 1, 0.3f);
            }
        }
        (int, double)[] hookA = [(76, 2), (79, 2), (81, 3), (79, 1), (76, 2), (74, 2), (72, 4), (74, 2), (76, 2), (72, 2), (69, 4), (-1, 6)];
        (int, double)[] hookB = [(76, 2), (79, 2), (81, 3), (84, 1), (83, 2), (81, 2), (79, 4), (77, 2), (76, 2), (74, 2), (76, 4), (-1, 6)];
        // Each hook lasts 32 steps including its closing rest, so the two fill steps 64 to 127
        // exactly.
        seq.Phrase(hook, 64, 0.32f, hookA);
        seq.Phrase(hook, 96, 0.32f, hookB);
        return Reverb.AddToLoop(seq.Render(loop: true), 0.25f, 0.5);
    }

    /// <summary>
    /// The treadmill workout, to loop: the motor's steady whirr and the belt's hiss under a driving beat at 128.
    /// The motor's pitch fits a whole number of cycles into the loop, so it runs through the seam unbroken.
    /// </summary>
    public static float[] Gym()
    {
        // 64 steps at four to a beat are 16 beats, or 7.5 seconds at 128 a minute. The motor's 96
        // Hz makes exactly 720 cycles in that time; at 130 a minute it would make about 708.9 and
        // the seam would break, so check this sum when changing the tempo or the step count.
        var seq = new StepSequencer(128, 4, 64, 167);
        seq.Pattern(DrumKit.Kick, "X...X...X...X...", 36);
        seq.Pattern(DrumKit.Clap, "....X.......X...", 60, 0.5f);
        seq.Pattern(DrumKit.ClosedHat, "..x...x...x...x.", 80, 0.45f);
        seq.Pattern(DrumKit.ClosedHat, "o.o.o.o.o.o.o.o.", 80, 0.2f);
        var bass = new SubtractiveVoice(Waveform.Saw, new Adsr(0.003, 0.08, 0.5, 0.03), 220, 1200, 0.08, 1.3, subOctaveLevel: 0.3);
        int[] roots = [40, 40, 43, 38];
        for (int bar = 0; bar < 4; bar++)
        {
            // The added 1 puts the bass on odd steps, clear of the kicks. Every fourth note rises
            // an octave, at steps 7 and 15 of the bar, where the belt thuds also fall.
            for (int eighth = 0; eighth < 8; eighth++)
                seq.Note(bass, bar * 16 + eighth * 2 + 1, roots[bar] + (eighth % 4 == 3 ? 12 : 0), 0.9, 1, 0.6f);
        }
        float[] music = seq.Render(loop: true);
        var bus = new RenderBuffer(music.Length);
        bus.Mix(music, 0);
        bus.Mix(MotorWhirr(music.Length), 0, 0.22f);
        bus.Mix(BeltHiss(music.Length), 0, 0.16f);
        double beltThud = seq.StepSeconds * 8;
        // Thuds land on steps 7, 15 and so on up to 63. The last begins about 0.12 seconds before
        // the end and lasts 0.24, so wrapping carries its tail to the start of the buffer instead
        // of cutting it off.
        for (int thud = 0; thud < 8; thud++) Effects.Thump(bus, thud * beltThud + seq.StepSeconds * 7, 90, 60, 0.04, 0.25f, wrap: true);
        return bus.Samples;
    }

    /// <summary>
    /// A slow waltz on a music box, to loop: an original lullaby over gently broken chords, sixteen seconds or so,
    /// every ringing tail wrapped back to the start.
    /// </summary>
    public static float[] BedroomMusic()
    {
        // Two steps to a beat and six to a bar give eight bars of three beats, about 17.1 seconds
        // in all.
        var seq = new StepSequencer(84, 2, 48, 173);
        var musicBox = new MalletVoice([(1, 1, 1.3), (2, 0.08, 0.5), (6.27, 0.3, 0.22), (17.55, 0.08, 0.05)], 0.12, 6000);
        seq.Phrase(musicBox, 0, 0.8f,
            (76, 4), (79, 2),
            (77, 2), (76, 2), (74, 2),
            (72, 4), (74, 2),
            (76, 6),
            (74, 4), (77, 2),
            (76, 2), (74, 2), (72, 2),
            (71, 4), (74, 2),
            (72, 6));
        int[][] chords = [[48, 55, 64], [43, 55, 62], [45, 52, 60], [48, 55, 64], [43, 53, 59], [48, 55, 64], [43, 55, 62], [48, 55, 60]];
        for (int bar = 0; bar < chords.Length; bar++)
        {
            // Six steps is one waltz bar: the low note takes the first beat and the upper two
            // follow on the second and third, two steps apart.
            int start = bar * 6;
            seq.Note(musicBox, start, chords[bar][0], 2, 0.9f, 0.45f);
            seq.Note(musicBox, start + 2, chords[bar][1], 2, 0.7f, 0.35f);
            seq.Note(musicBox, start + 4, chords[bar][2], 2, 0.7f, 0.35f);
        }
        return Reverb.AddToLoop(seq.Render(loop: true), 1.0f, 0.7);
    }

    /// <summary>
    /// Adds a filtered saw to a faint sine at 15 times its frequency. When the saw completes whole
    /// cycles in the given frames, so does the sine, and the caller has to pick a length for which
    /// that holds.
    /// </summary>
    private static float[] MotorWhirr(int frames)
    {
        const double MotorHz = 96;
        var output = new float[frames];
        var motor = new Oscillator(Waveform.Saw);
        var whine = new Oscillator(Waveform.Sine);
        var housing = new StateVariableFilter(480, 1.4);
        // Half a second, or 48 motor cycles, is run and thrown away at negative indices. The
        // filter has then settled before the first kept sample, so the start matches the end, and
        // whole cycles leave both oscillators back at their starting phase.
        int warmUp = AudioFormat.Frames(48 / MotorHz);
        for (int i = -warmUp; i < frames; i++)
        {
            float sample = housing.LowPass(motor.Next(MotorHz)) + whine.Next(MotorHz * 15) * 0.08f;
            if (i >= 0) output[i] = sample;
        }
        return output;
    }

    /// <summary>
    /// Noise has no cycle to fit to the loop, so a quarter second more than needed is rendered and
    /// given to the crossfade to hide the join.
    /// </summary>
    private static float[] BeltHiss(int frames)
    {
        int overlap = AudioFormat.Frames(0.25);
        var rendered = new float[frames + overlap];
        var noise = new Noise(179);
        var belt = new StateVariableFilter(350, 0.8);
        // The order of the terms matters: C# evaluates left to right, so Band is read after
        // LowPass has taken in this sample, and the pink and brown noise draw in turn on one
        // generator.
        for (int i = 0; i < rendered.Length; i++) rendered[i] = belt.LowPass(noise.Pink()) + belt.Band * 0.5f + noise.Brown() * 0.4f;
        return LoopSeam.Crossfade(rendered, frames);
    }
}
