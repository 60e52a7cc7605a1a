using PetHouse.Engine.Audio;
using Fx = PetHouse.Game.Sound.Clips.Effects;
using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's own synthesised sounds: the effects in the order the effects player plays them, a
/// bouncy loop for the climb, and a buzz for each enemy kind. Each is made once, on first use.
/// </summary>
public static class JumperSounds
{
    private static readonly Lazy<AudioClip>[] EffectClips =
    [
        Clip("jumper-bounce", Bounce, loops: false),
        Clip("jumper-flight", Flight, loops: false),
        Clip("jumper-break", Break, loops: false),
        Clip("jumper-pick-up", PickUp, loops: false),
        Clip("jumper-boots-bounce", BootsBounce, loops: false),
    ];

    private static readonly Lazy<AudioClip> MusicClip = Clip("jumper-music", Music, loops: true);

    private static readonly Lazy<AudioClip>[] BuzzClips =
    [
        Clip("jumper-bee-buzz", BeeBuzz, loops: true),
        Clip("jumper-bat-flutter", BatFlutter, loops: true),
        Clip("jumper-cloud-rumble", CloudRumble, loops: true),
    ];

    public static IReadOnlyList<AudioClip> Effects => EffectClips.Select(clip => clip.Value).ToArray();

    public static AudioClip ClimbMusic => MusicClip.Value;

    /// <summary>Each enemy kind's buzz, in enemy kind order.</summary>
    public static AudioClip Buzz(int kind) => BuzzClips[Math.Clamp(kind, 0, BuzzClips.Length - 1)].Value;

    private static Lazy<AudioClip> Clip(string name, Func<float[]> render, bool loops) =>
        new(() => AudioClip.FromSamples(name, Mastering.Finish(render(), loops), 1, AudioFormat.SampleRate, SampleStorage.Pcm16));

    /// <summary>A quick springy "bwip" off a platform: the cub's feet tap, then a tone that leaps up.</summary>
    private static float[] Bounce()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.3));
        Fx.Thump(bus, 0, 160, 90, 0.03, 0.6f);
        Fx.Chirp(bus, 0.01, 0.16, 320, 820, 1f, new Vibrato(18, 0.4));
        return bus.Samples;
    }

    /// <summary>The boots' bounce: a lower, longer twang that wobbles as the springs ring.</summary>
    private static float[] BootsBounce()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.55));
        Fx.Thump(bus, 0, 120, 60, 0.05, 0.7f);
        var tone = new Oscillator(Waveform.Triangle);
        for (int i = 0; i < bus.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double wobble = 1 + 0.25 * Math.Exp(-t / 0.15) * SineTable.Sin(22 * t);
            double pitch = Sweep.Exponential(180, 640, t, 0.4) * wobble;
            bus.Samples[i] += tone.Next(pitch) * (float)(Math.Min(1, t / 0.005) * Math.Exp(-t / 0.18));
        }
        return bus.Samples;
    }

    /// <summary>Taking off: a rush of air that swells and climbs, with a bright rising whistle over it.</summary>
    private static float[] Flight()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.1));
        var noise = new Noise(401);
        var air = new StateVariableFilter(400, 2);
        for (int i = 0; i < bus.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            if ((i & 31) == 0) air.SetCutoff(Sweep.Exponential(300, 3200, t, 1.0), 2);
            double level = Math.Min(1, t / 0.25) * Math.Exp(-Math.Max(0, t - 0.7) / 0.15);
            bus.Samples[i] += air.BandPass(noise.NextUnit() * 2 - 1) * (float)level * 0.9f;
        }
        Fx.Chirp(bus, 0.05, 0.9, 500, 1900, 0.45f, new Vibrato(7, 0.3));
        return bus.Samples;
    }

    /// <summary>A plank snapping: a sharp crack, a splintering rattle and the halves knocking together.</summary>
    private static float[] Break()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.6));
        Fx.NoiseBurst(bus, 0, 0.025, 2600, 1f, 409, 0.9);
        Fx.Thump(bus, 0, 240, 110, 0.06, 0.8f);
        for (int k = 0; k < 5; k++)
            Fx.NoiseBurst(bus, 0.05 + k * 0.045, 0.012, 1800 - k * 150, 0.45f - k * 0.06f, 411 + (uint)k, 1.4);
        Fx.Thump(bus, 0.3, 190, 120, 0.05, 0.4f);
        return bus.Samples;
    }

    /// <summary>A sparkling three-note chime going up, as something good is picked up.</summary>
    private static float[] PickUp()
    {
        var seq = new StepSequencer(240, 4, 8, 419);
        var bell = new MalletVoice([(1, 1, 0.35), (2.76, 0.35, 0.12), (5.4, 0.12, 0.05)], 0.2, 6000);
        seq.Note(bell, 0, 84, 2, 1, 0.7f);
        seq.Note(bell, 1, 88, 2, 1, 0.7f);
        seq.Note(bell, 2, 91, 4, 1, 0.8f);
        return seq.Render(loop: false);
    }

    /// <summary>
    /// Sixteen bars of a sunny bounce at 132 beats a minute: a skipping bass, plucky off-beat chords,
    /// a whistled hook that climbs in the second half, and light drums.
    /// </summary>
    private static float[] Music()
    {
        var seq = new StepSequencer(132, 4, 128, 421);
        seq.Pattern(DrumKit.Kick, "X.....x.X.......", 36, 0.8f);
        seq.Pattern(DrumKit.Snare, "....X.......X...", 38, 0.45f, 16);
        seq.Pattern(DrumKit.ClosedHat, "x.x.x.x.x.x.x.x.", 80, 0.3f);
        var bass = new SubtractiveVoice(Waveform.Square, new Adsr(0.004, 0.12, 0.5, 0.05), 300, 1200, 0.1, 1.2, subOctaveLevel: 0.3);
        var pluck = new SubtractiveVoice(Waveform.Saw, new Adsr(0.002, 0.15, 0.2, 0.08), 900, 2600, 0.12, 0.9, 2, 10);
        var lead = new SubtractiveVoice(Waveform.Square, new Adsr(0.01, 0.1, 0.6, 0.08), 1500, 2500, 0.1, 0.8, 2, 6);
        int[] roots = [48, 45, 41, 43];
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
        for (int bar = 0; bar < 8; bar++)
        {
            int start = bar * 16;
            foreach (int step in (int[])[0, 3, 6, 8, 11, 14])
                seq.Note(bass, start + step, roots[bar % 4] - 12 + (step == 6 || step == 14 ? 12 : 0), 1.5, 1, 0.7f);
            foreach (int step in (int[])[2, 6, 10, 14])
                Chord.Strike(seq, pluck, start + step, chords[bar % 4], 1, 0.22f);
        }
        (int, double)[] hookA = [(72, 2), (76, 2), (79, 4), (76, 2), (79, 2), (81, 4), (79, 2), (76, 2), (74, 4), (72, 4), (-1, 4)];
        (int, double)[] hookB = [(79, 2), (81, 2), (84, 4), (81, 2), (84, 2), (86, 4), (84, 2), (81, 2), (79, 4), (84, 4), (-1, 4)];
        seq.Phrase(lead, 32, 0.26f, hookA);
        seq.Phrase(lead, 96, 0.26f, hookB);
        return Reverb.AddToLoop(seq.Render(loop: true), 0.2f, 0.4);
    }

    /// <summary>A bee's drone: a reedy tone that wavers, through a nasal filter; a second long, to loop.</summary>
    private static float[] BeeBuzz()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.0));
        var tone = new Oscillator(Waveform.Saw);
        var nose = new StateVariableFilter(900, 3);
        for (int i = 0; i < bus.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double pitch = 200 * (1 + 0.03 * SineTable.Sin(5 * t));
            bus.Samples[i] = nose.BandPass(tone.Next(pitch)) * 0.8f;
        }
        return bus.Samples;
    }

    /// <summary>A bat's leathery wing beats, eight a second.</summary>
    private static float[] BatFlutter()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.0));
        for (int beat = 0; beat < 8; beat++)
            Fx.NoiseBurst(bus, beat * 0.125, 0.035, 700, 0.8f, 431 + (uint)beat, 1.2, wrap: true);
        return bus.Samples;
    }

    /// <summary>A storm cloud's low grumble, rolling.</summary>
    private static float[] CloudRumble()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(2.0));
        var noise = new Noise(433);
        var low = new StateVariableFilter(120, 1.2);
        for (int i = 0; i < bus.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double swell = 0.6 + 0.4 * SineTable.Sin(0.5 * t);
            bus.Samples[i] = low.LowPass(noise.NextUnit() * 2 - 1) * (float)swell * 2f;
        }
        return bus.Samples;
    }
}
