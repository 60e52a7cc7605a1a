using PetHouse.Game.Sound.Clips;
using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.MiniGames.Runner.Audio;

/// <summary>The runner's music and effects, synthesised: a bouncy chase tune to loop, hops, coins, a bump and a fall.</summary>
internal static class RunnerClips
{
    private static readonly int[] CMajor = [60, 64, 67];
    private static readonly int[] AMinor = [57, 60, 64];
    private static readonly int[] FMajor = [57, 60, 65];
    private static readonly int[] GMajor = [55, 59, 62];

    /// <summary>Eight bars at 144 beats a minute: a skipping kick and snare, a walking bass, bright chords and a whistle-like tune over the second half.</summary>
    public static float[] RunMusic()
    {
        var seq = new StepSequencer(144, 4, 128, 211);
        seq.Pattern(DrumKit.Kick, "X.....x.X.......", 36);
        seq.Pattern(DrumKit.Snare, "....X.......X..o", 38, 0.55f);
        seq.Pattern(DrumKit.ClosedHat, "x.o.x.o.x.o.x.oo", 80, 0.35f);
        seq.Pattern(DrumKit.OpenHat, "..............x.", 80, 0.3f, 0, 128);

        var bass = new SubtractiveVoice(Waveform.Square, new Adsr(0.003, 0.1, 0.5, 0.04), 260, 1300, 0.09, 1.2, subOctaveLevel: 0.35);
        var chords = new SubtractiveVoice(Waveform.Saw, new Adsr(0.004, 0.16, 0.25, 0.06), 700, 2800, 0.12, 0.8, 3, 12);
        var lead = new MalletVoice([(1, 1, 0.5), (3, 0.35, 0.12), (6, 0.1, 0.04)], 0.3, 4500);
        int[][] progression = [CMajor, AMinor, FMajor, GMajor];
        int[] roots = [48, 45, 41, 43];
        for (int bar = 0; bar < 8; bar++)
        {
            int start = bar * 16, root = roots[bar % 4];
            int[] walk = [root, root + 12, root + 7, root + 12];
            for (int beat = 0; beat < 4; beat++)
                seq.Note(bass, start + beat * 4, walk[beat], 2.5, 1, 0.7f);
            foreach (int hit in (int[])[2, 6, 10, 14])
                Chord.Strike(seq, chords, start + hit, progression[bar % 4], 1.5, 0.22f);
        }
        (int, double)[] tuneA = [(72, 2), (76, 2), (79, 4), (76, 2), (79, 2), (81, 4), (79, 2), (77, 2), (76, 2), (74, 2), (72, 4), (74, 4), (76, 6), (-1, 2), (79, 2), (77, 2), (76, 4), (74, 2), (72, 2), (74, 4), (67, 4), (-1, 4)];
        seq.Phrase(lead, 64, 0.5f, tuneA);
        return Reverb.AddToLoop(seq.Render(loop: true), 0.18f, 0.35);
    }

    /// <summary>A quick rising "hup" off the ground.</summary>
    public static float[] Jump()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.25));
        Effects.Thump(bus, 0, 160, 90, 0.03, 0.4f);
        Effects.Chirp(bus, 0.005, 0.14, 380, 900, 1f, new Vibrato(18, 0.3));
        return bus.Samples;
    }

    /// <summary>The second jump: a higher, sparkling double chirp.</summary>
    public static float[] DoubleJump()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.3));
        Effects.Chirp(bus, 0, 0.09, 700, 1300, 0.8f);
        Effects.Chirp(bus, 0.07, 0.14, 1000, 1900, 0.7f, new Vibrato(24, 0.4));
        return bus.Samples;
    }

    /// <summary>A bright two-note ding.</summary>
    public static float[] Coin()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.4));
        var bell = new MalletVoice([(1, 1, 0.25), (2.76, 0.3, 0.08), (5.4, 0.12, 0.03)], 0.2, 6000);
        bus.Play(bell, 0, Midi.Frequency(88), 0.06, 1, 1, 0.6f);
        bus.Play(bell, 0.07, Midi.Frequency(95), 0.2, 1, 2, 0.7f);
        return bus.Samples;
    }

    /// <summary>A wooden bonk and a dizzy wobble down.</summary>
    public static float[] Crash()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.8));
        Effects.Thump(bus, 0, 150, 55, 0.09, 1f);
        Effects.NoiseBurst(bus, 0, 0.04, 900, 0.7f, 313, 1.2);
        Effects.Chirp(bus, 0.08, 0.6, 700, 220, 0.6f, new Vibrato(9, 1.2));
        return bus.Samples;
    }

    /// <summary>A long falling whistle into the gap.</summary>
    public static float[] Fall()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.0));
        Effects.Chirp(bus, 0, 0.9, 1400, 180, 0.7f, new Vibrato(5, 0.15));
        Effects.Thump(bus, 0.88, 90, 50, 0.08, 0.6f);
        return bus.Samples;
    }

    /// <summary>"Ready, go!": three rising blips and a chord as the run starts.</summary>
    public static float[] StartJingle()
    {
        var seq = new StepSequencer(150, 2, 10, 223);
        var blip = new SubtractiveVoice(Waveform.Square, new Adsr(0.003, 0.08, 0.4, 0.05), 1200, 3000, 0.08, 1, 2, 6);
        seq.Phrase(blip, 0, 0.5f, (67, 1), (72, 1), (76, 1));
        Chord.Strike(seq, blip, 3, [72, 76, 79, 84], 4, 0.35f);
        return seq.Render(loop: false);
    }

    /// <summary>A sad little trombone-like fall for the game-over screen.</summary>
    public static float[] GameOverJingle()
    {
        var seq = new StepSequencer(110, 2, 12, 227);
        var horn = new SubtractiveVoice(Waveform.Saw, new Adsr(0.02, 0.2, 0.7, 0.2), 500, 1600, 0.2, 1.1, 3, 10);
        seq.Phrase(horn, 0, 0.5f, (67, 1.5), (66, 1.5), (65, 1.5), (64, 5));
        return seq.Render(loop: false);
    }
}
