using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>Hits on the cub: the cheek slap, the head bonk, and the dizzy crash after one bonk too many.</summary>
internal static class ImpactClips
{
    /// <summary>A hand swishing in, a sharp crack of skin, and the duller smack of the cheek behind it.</summary>
    public static float[] Slap()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.42));
        var noise = new Noise(41);
        var swish = new StateVariableFilter(800, 1.2);
        int swishFrames = AudioFormat.Frames(0.07);
        for (int i = 0; i < swishFrames; i++)
        {
            double t = AudioFormat.Seconds(i);
            swish.SetCutoff(Sweep.Exponential(700, 4000, t, 0.07), 1.2);
            bus.Samples[i] += swish.BandPass(noise.White()) * (float)(0.25 * Math.Pow(t / 0.07, 2));
        }
        Effects.NoiseBurst(bus, 0.07, 0.012, 3200, 1.2f, 43, 0.6);
        Effects.NoiseBurst(bus, 0.07, 0.035, 650, 0.9f, 47, 1.4);
        Effects.Thump(bus, 0.07, 260, 140, 0.03, 0.35f);
        return bus.Samples;
    }

    /// <summary>A hollow cartoon "bonk": a knock whose woody tone drops in pitch, over a low thud.</summary>
    public static float[] Punch()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.6));
        var hollow = new FmOperator(1.41);
        for (int i = 0; i < bus.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double pitch = Sweep.Exponential(760, 430, t, 0.12);
            double level = Math.Min(1, t / 0.0015) * Math.Exp(-t / 0.13);
            bus.Samples[i] += hollow.Next(pitch, 1.6 * Math.Exp(-t / 0.05)) * (float)(level * 0.8);
        }
        Effects.Thump(bus, 0, 150, 55, 0.07, 0.9f);
        Effects.NoiseBurst(bus, 0, 0.004, 2500, 0.6f, 53);
        return bus.Samples;
    }

    /// <summary>
    /// A crash (a cymbal and a heavy thud) with a slide whistle falling away, then stars tweeting
    /// in pairs around the head over a woozy, wobbling tone.
    /// </summary>
    public static float[] HeadHit()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(2.9));
        bus.Play(new HiHat(0.5, 5000), 0, 440, 0.01, 1, 59, 0.8f);
        bus.Play(new KickDrum(120, 38, 0.35), 0, 60, 0.01, 1, 61, 1.1f);
        Effects.NoiseBurst(bus, 0, 0.05, 900, 0.6f, 67);
        Effects.Chirp(bus, 0.05, 0.7, 1500, 320, 0.35f, new Vibrato(9, 0.5));
        Effects.Chirp(bus, 0.7, 2.1, 620, 560, 0.12f, new Vibrato(3.2, 1.4, 0, 0.3));
        double[] tweetTimes = [0.75, 0.87, 1.3, 1.42, 1.85, 1.97, 2.4, 2.52];
        for (int k = 0; k < tweetTimes.Length; k++)
        {
            double top = k % 2 == 0 ? 4200 : 3700;
            float fade = 0.75f * (1 - 0.07f * k);
            Effects.Chirp(bus, tweetTimes[k], 0.035, 2600, top, fade);
            Effects.Chirp(bus, tweetTimes[k] + 0.035, 0.045, top, 3000, fade * 0.8f);
        }
        return bus.Samples;
    }
}
