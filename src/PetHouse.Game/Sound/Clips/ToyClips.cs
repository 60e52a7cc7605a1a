using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>The tappable toys' and figures' own sounds: the teddy's squeak, the frog's hop, the kite's swoop, the bird's song and the lamp star's chime.</summary>
internal static class ToyClips
{
    /// <summary>A squeezed rubber squeaker: two quick rising squeaks with a puff of air.</summary>
    public static float[] TeddySqueak()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.6));
        Effects.Chirp(bus, 0.0, 0.16, 900, 1500, 0.75f, new Vibrato(30, 0.8));
        Effects.NoiseBurst(bus, 0.0, 0.05, 2500, 0.12f, 31);
        Effects.Chirp(bus, 0.22, 0.22, 1000, 1750, 0.8f, new Vibrato(28, 0.9));
        Effects.NoiseBurst(bus, 0.22, 0.06, 2800, 0.12f, 37);
        return bus.Samples;
    }

    /// <summary>The frog's hop: a low "ribbit" croak, then the springy "bwip" of the leap and the pat of landing.</summary>
    public static float[] FrogHop()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.1));
        for (int pulse = 0; pulse < 4; pulse++) Effects.Thump(bus, pulse * 0.035, 260, 200, 0.03, 0.45f);
        Effects.Chirp(bus, 0.18, 0.12, 240, 180, 0.5f, new Vibrato(45, 1.5));
        Effects.Chirp(bus, 0.35, 0.2, 300, 900, 0.8f, new Vibrato(18, 0.5));
        Effects.Thump(bus, 0.85, 170, 80, 0.05, 0.8f);
        return bus.Samples;
    }

    /// <summary>The kite caught by a gust: a whoosh of wind rising and falling with a flutter of its tail.</summary>
    public static float[] KiteSwoop()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.6));
        const int gusts = 16;
        for (int i = 0; i < gusts; i++)
        {
            double at = i * 0.09;
            double swell = Math.Sin(Math.PI * (i + 0.5) / gusts);
            Effects.NoiseBurst(bus, at, 0.12, 500 + 900 * swell, (float)(0.35 * swell), (uint)(101 + i), q: 2);
        }
        Effects.Chirp(bus, 0.35, 0.7, 420, 700, 0.18f, new Vibrato(9, 0.6));
        return bus.Samples;
    }

    /// <summary>A little songbird taking off: three bright chirps falling away, then a trill.</summary>
    public static float[] BirdSong()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.0));
        Effects.Chirp(bus, 0.0, 0.08, 3200, 4200, 0.8f);
        Effects.Chirp(bus, 0.12, 0.08, 3000, 4000, 0.72f);
        Effects.Chirp(bus, 0.24, 0.1, 2800, 3600, 0.72f);
        Effects.Chirp(bus, 0.42, 0.35, 3600, 3000, 0.65f, new Vibrato(24, 1.2, FadeIn: 0.02));
        return bus.Samples;
    }

    /// <summary>A star lighting up: a bright rising sparkle of four glassy notes.</summary>
    public static float[] StarChime()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(1.2));
        double[] notes = [1568, 2093, 2637, 3136];
        for (int i = 0; i < notes.Length; i++) Effects.Chirp(bus, i * 0.09, 0.6, notes[i], notes[i] * 1.01, 0.45f);
        return bus.Samples;
    }
}
