/*
 * Renders the quiz's seven sounds in code and hands them out as audio clips. Each public property
 * reads a Lazy field, whose first use runs the matching render method, passes the samples through
 * mastering and wraps them in a clip; later reads return that same clip. The render methods share
 * no state: the six effects fill a fresh buffer each, while the music goes through a step
 * sequencer and a reverb.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Sound.Clips;
using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.MiniGames.QuizRunner.Sounds;

/// <summary>
/// The quiz runner's sounds, synthesised on first use and kept: the tap, the jump's spring, the
/// slide's whoosh, the crash, the right answer's two bells, the wrong answer's buzzer, and the
/// bouncy music of the run, which loops.
/// </summary>
public static class QuizSounds
{
    /// <summary>
    /// These fields only store which method to run, so loading the class renders nothing.
    /// </summary>
    private static readonly Lazy<AudioClip> TapClip = Clip("quiz-tap", false, Tap);
    private static readonly Lazy<AudioClip> JumpClip = Clip("quiz-jump", false, JumpSpring);
    private static readonly Lazy<AudioClip> SlideClip = Clip("quiz-slide", false, Whoosh);
    private static readonly Lazy<AudioClip> CrashClip = Clip("quiz-crash", false, CrashThud);
    private static readonly Lazy<AudioClip> CorrectClip = Clip("quiz-correct", false, Bells);
    private static readonly Lazy<AudioClip> WrongClip = Clip("quiz-wrong", false, Buzzer);
    private static readonly Lazy<AudioClip> MusicClip = Clip("quiz-music", true, RunMusic);

    public static AudioClip ButtonTap => TapClip.Value;
    public static AudioClip Jump => JumpClip.Value;
    public static AudioClip Slide => SlideClip.Value;
    public static AudioClip Crash => CrashClip.Value;
    public static AudioClip Correct => CorrectClip.Value;
    public static AudioClip Wrong => WrongClip.Value;
    public static AudioClip Music => MusicClip.Value;

    /// <summary>
    /// The thread-safety mode lets one thread render while others asking for the same clip wait for
    /// it; an exception from the render is kept and thrown again at later reads. The loops flag
    /// goes to the mastering alone: the clip itself is not told that it repeats.
    /// </summary>
    private static Lazy<AudioClip> Clip(string name, bool loops, Func<float[]> render) =>
        new(() => AudioClip.FromSamples(name, Mastering.Finish(render(), loops), 1, AudioFormat.SampleRate, SampleStorage.Pcm16), LazyThreadSafetyMode.ExecutionAndPublication);

    private static float[] Tap()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.12));
        Effects.Chirp(bus, 0, 0.05, 1100, 700, 0.8f);
        Effects.NoiseBurst(bus, 0, 0.006, 3500, 0.25f, 11);
        return bus.Samples;
    }

    private static float[] JumpSpring()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.3));
        Effects.Chirp(bus, 0, 0.22, 280, 980, 0.8f, new Vibrato(18, 0.02));
        Effects.Thump(bus, 0, 140, 80, 0.03, 0.35f);
        return bus.Samples;
    }

    private static float[] Whoosh()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.5));
        var noise = new Noise(23);
        var filter = new StateVariableFilter(800, 2);
        for (int i = 0; i < bus.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            // Set before each sample is filtered, so the 800 given to the constructor never shapes
            // the sound. The cutoff falls from 2400 to 500 in 0.45 s, which makes the noise sink
            // as it passes.
            filter.SetCutoff(Sweep.Exponential(2400, 500, t, 0.45), 2);
            // A straight rise over 0.04 s times an exponential fall. It is 0 at the first sample,
            // so the noise starts without a click, peaks at 0.04 s with exp(-0.25), about 0.78,
            // and is down to about 0.04 at the buffer's end.
            double envelope = Math.Min(1, t / 0.04) * Math.Exp(-t / 0.16);
            bus.Samples[i] += filter.BandPass(noise.White()) * (float)envelope;
        }
        return bus.Samples;
    }

    private static float[] CrashThud()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.9));
        Effects.Thump(bus, 0, 180, 45, 0.12, 0.9f);
        Effects.NoiseBurst(bus, 0, 0.09, 1200, 0.6f, 31, 0.7);
        Effects.NoiseBurst(bus, 0.05, 0.05, 400, 0.4f, 37);
        // Enters at 0.12 s, after the thump and both noise bursts have begun, so the falling tone
        // is heard behind the impact.
        Effects.Chirp(bus, 0.12, 0.5, 700, 180, 0.25f, new Vibrato(9, 0.05));
        return bus.Samples;
    }

    private static float[] Bells()
    {
        var bell = new MalletVoice([(1, 1, 0.5), (2.76, 0.4, 0.2), (5.4, 0.2, 0.08)], 0.3, 3000);
        var bus = new RenderBuffer(AudioFormat.Frames(0.9));
        bus.Play(bell, 0, Midi.Frequency(84), 0.2, 0.9f, 3);
        // Note 91 is seven semitones above note 84, a rising fifth (about 1047 Hz to 1568 Hz).
        bus.Play(bell, 0.11, Midi.Frequency(91), 0.4, 1f, 4);
        return bus.Samples;
    }

    private static float[] Buzzer()
    {
        var buzz = new SubtractiveVoice(Waveform.Square, new Adsr(0.005, 0.05, 0.85, 0.06), 900, 0, 0.2, 1.2, 2, 18);
        var bus = new RenderBuffer(AudioFormat.Frames(0.7));
        bus.Play(buzz, 0, Midi.Frequency(43), 0.18, 1, 5, 0.7f);
        // Five semitones below the first note (about 98 Hz down to 73 Hz), the opposite direction
        // to the right answer's bells.
        bus.Play(buzz, 0.22, Midi.Frequency(38), 0.32, 1, 6, 0.7f);
        return bus.Samples;
    }

    /// <summary>Sixteen bars at 132 beats a minute, to loop: a skipping beat, a bouncing bass and a whistle-bright tune in C.</summary>
    private static float[] RunMusic()
    {
        // The 128 steps are the eight bars of sixteen steps that the loop below fills. At four
        // steps a beat a step lasts 60 / 132 / 4, about 0.114 s, and the whole loop about 14.5 s.
        var seq = new StepSequencer(132, 4, 128, 211);
        seq.Pattern(DrumKit.Kick, "X.....x.X.......", 36, 0.9f);
        seq.Pattern(DrumKit.Snare, "....X.......X...", 60, 0.45f);
        seq.Pattern(DrumKit.ClosedHat, "x.x.x.x.x.x.x.xx", 80, 0.3f);
        var bass = new SubtractiveVoice(Waveform.Square, new Adsr(0.004, 0.1, 0.5, 0.04), 400, 900, 0.1, 1.1, subOctaveLevel: 0.4);
        var lead = new SubtractiveVoice(Waveform.Square, new Adsr(0.004, 0.1, 0.55, 0.08), 1800, 2500, 0.12, 0.9, 2, 7);
        var chime = new MalletVoice([(1, 1, 0.35), (3.9, 0.25, 0.1)], 0.2, 2500);
        // One root note for each bar of the loop below, so the array must be as long as the bar
        // count.
        int[] roots = [48, 53, 55, 48, 45, 53, 55, 55];
        for (int bar = 0; bar < 8; bar++)
        {
            int start = bar * 16;
            // The bass plays an octave under the root and jumps up to it on steps 6 and 14: bar 0
            // has root 48, so it plays 36 and twice 48.
            foreach (int step in (int[])[0, 4, 6, 8, 12, 14])
                seq.Note(bass, start + step, roots[bar] - 12 + (step == 6 || step == 14 ? 12 : 0), 1.4, 1, 0.75f);
            // The chime sits 28 semitones over the root, two octaves and a major third: 76 in bar
            // 0.
            foreach (int step in (int[])[2, 10])
                seq.Note(chime, start + step, roots[bar] + 24 + 4, 1, 0.8f, 0.18f);
        }
        (int, double)[] tuneA = [(72, 2), (76, 2), (79, 2), (76, 2), (77, 2), (81, 2), (79, 4), (76, 2), (74, 2), (72, 2), (74, 2), (76, 4), (-1, 4)];
        (int, double)[] tuneB = [(72, 2), (76, 2), (79, 2), (84, 2), (83, 2), (79, 2), (81, 4), (79, 2), (77, 2), (76, 2), (74, 2), (72, 6), (-1, 2)];
        // Each tune's lengths add up to 32 steps, its closing -1 entry included, so the four
        // phrases start 32 apart and fill the 128 steps exactly. Changing a length means making it
        // up elsewhere in the same tune.
        seq.Phrase(lead, 0, 0.3f, tuneA);
        seq.Phrase(lead, 32, 0.3f, tuneB);
        seq.Phrase(lead, 64, 0.3f, tuneA);
        seq.Phrase(lead, 96, 0.3f, tuneB);
        return Reverb.AddToLoop(seq.Render(loop: true), 0.18f, 0.4);
    }
}
