using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>Springs, hops and balls: the trampoline, the feet jump, the kicked football and its bounces.</summary>
internal static class BounceClips
{
    /// <summary>A spring's "boing": a twangy tone that climbs while its fast wobble dies away, after the push off the mat.</summary>
    public static float[] Jump()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.95));
        Effects.Thump(bus, 0, 110, 60, 0.05, 0.7f);
        var tone = new Oscillator(Waveform.Triangle);
        var twang = new StateVariableFilter(600, 4);
        for (int i = 0; i < bus.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double wobble = 1 + 0.22 * Math.Exp(-t / 0.22) * SineTable.Sin(16 * t);
            double pitch = Sweep.Exponential(190, 520, t, 0.55) * wobble;
            if ((i & 15) == 0) twang.SetCutoff(pitch * 2, 4);
            float raw = tone.Next(pitch);
            float sample = raw * 0.7f + twang.BandPass(raw) * 0.5f;
            double level = Math.Min(1, t / 0.008) * Math.Exp(-t / 0.3);
            bus.Samples[i] += sample * (float)level;
        }
        return bus.Samples;
    }

    /// <summary>
    /// A quick little hop, a second long so it can loop while the cub keeps hopping: a rising "bwip" as it leaves
    /// the floor, then two feet patting down one after the other.
    /// </summary>
    public static float[] FeetJump()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.0));
        Effects.Thump(bus, 0.005, 140, 90, 0.03, 0.5f);
        Effects.Chirp(bus, 0.03, 0.16, 330, 980, 1.3f, new Vibrato(22, 0.6));
        Effects.Thump(bus, 0.5, 180, 70, 0.04, 0.9f);
        Effects.NoiseBurst(bus, 0.5, 0.01, 1200, 0.25f, 71);
        Effects.Thump(bus, 0.56, 200, 80, 0.035, 0.7f);
        Effects.NoiseBurst(bus, 0.56, 0.01, 1400, 0.2f, 73);
        return bus.Samples;
    }

    /// <summary>A foot meeting the leather (a low thud and a slap), then the ball bouncing away.</summary>
    public static float[] Ball()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.7));
        Effects.Thump(bus, 0, 130, 50, 0.06, 1f);
        Effects.NoiseBurst(bus, 0, 0.015, 1600, 0.7f, 79, 0.9);
        Bounces(bus, [0.55, 0.98, 1.28, 1.47], 0.6f, 83);
        return bus.Samples;
    }

    /// <summary>The football on its own, dropped: hollow bounces coming quicker and quieter until it settles.</summary>
    public static float[] FootballBounce()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.6));
        Bounces(bus, [0.0, 0.42, 0.75, 1.0, 1.18, 1.3, 1.38], 1f, 89);
        return bus.Samples;
    }

    /// <summary>Each bounce: the air inside the ball ringing low and hollow, with the pat of the skin on the ground.</summary>
    private static void Bounces(RenderBuffer bus, double[] times, float firstGain, uint seed)
    {
        for (int b = 0; b < times.Length; b++)
        {
            float gain = firstGain * MathF.Pow(0.72f, b);
            double pitch = 210 + 12 * b;
            Effects.Thump(bus, times[b], pitch * 1.5, pitch, 0.05, gain);
            Effects.Thump(bus, times[b], pitch * 3.1, pitch * 2.6, 0.02, gain * 0.35f);
            Effects.NoiseBurst(bus, times[b], 0.006, 900, gain * 0.4f, seed + (uint)b);
        }
    }
}
