using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>Small sound-effect gestures that several clips share: bursts, thumps, chirps and bubbles.</summary>
internal static class Effects
{
    /// <summary>A burst of band-passed noise with a sharp attack and an exponential decay.</summary>
    public static void NoiseBurst(RenderBuffer bus, double at, double decaySeconds, double centreHz, float gain, uint seed, double q = 1, bool wrap = false)
    {
        var noise = new Noise(seed);
        var filter = new StateVariableFilter(centreHz, q);
        int start = AudioFormat.Frames(at);
        int frames = AudioFormat.Frames(decaySeconds * 7);
        for (int i = 0; i < frames; i++)
        {
            double t = AudioFormat.Seconds(i);
            double attack = Math.Min(1, t / 0.0008);
            Add(bus, start + i, filter.BandPass(noise.White()) * (float)(attack * Math.Exp(-t / decaySeconds)) * gain, wrap);
        }
    }

    /// <summary>A sine thump that drops in pitch: a landing, a kick, a body falling.</summary>
    public static void Thump(RenderBuffer bus, double at, double fromHz, double toHz, double decaySeconds, float gain, bool wrap = false)
    {
        var body = new Oscillator(Waveform.Sine);
        int start = AudioFormat.Frames(at);
        int frames = AudioFormat.Frames(decaySeconds * 6);
        for (int i = 0; i < frames; i++)
        {
            double t = AudioFormat.Seconds(i);
            double attack = Math.Min(1, t / 0.001);
            float sample = body.Next(Sweep.Exponential(fromHz, toHz, t, decaySeconds)) * (float)(attack * Math.Exp(-t / decaySeconds));
            Add(bus, start + i, sample * gain, wrap);
        }
    }

    /// <summary>A tone gliding from one pitch to another with a smooth rise and fall of loudness: chirps, tweets, slide whistles.</summary>
    public static void Chirp(RenderBuffer bus, double at, double seconds, double fromHz, double toHz, float gain, Vibrato vibrato = default, bool wrap = false)
    {
        var tone = new Oscillator(Waveform.Sine);
        int start = AudioFormat.Frames(at);
        int frames = AudioFormat.Frames(seconds);
        for (int i = 0; i < frames; i++)
        {
            double t = AudioFormat.Seconds(i);
            double shape = SineTable.Sin(0.5 * t / seconds);
            double frequency = Sweep.Exponential(fromHz, toHz, t, seconds) * vibrato.Factor(t);
            Add(bus, start + i, tone.Next(frequency) * (float)(shape * gain), wrap);
        }
    }

    /// <summary>
    /// Bubbles: each a small rising sine (a bubble's pitch climbs as it leaves the water), at random moments
    /// between <paramref name="from"/> and <paramref name="to"/> seconds.
    /// </summary>
    public static void Bubbles(RenderBuffer bus, double from, double to, int count, double lowHz, double highHz, float gain, uint seed)
    {
        var random = new Noise(seed);
        for (int b = 0; b < count; b++)
        {
            double at = from + (to - from) * random.NextUnit();
            double pitch = lowHz * Math.Pow(highHz / lowHz, random.NextUnit());
            double length = 0.025 + 0.05 * random.NextUnit();
            Chirp(bus, at, length, pitch, pitch * (1.6 + random.NextUnit()), gain * (0.5f + 0.5f * random.NextUnit()));
        }
    }

    private static void Add(RenderBuffer bus, int index, float value, bool wrap)
    {
        if (index >= bus.Length)
        {
            if (!wrap) return;
            index %= bus.Length;
        }
        bus.Samples[index] += value;
    }
}
