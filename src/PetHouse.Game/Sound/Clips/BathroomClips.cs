using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>The bathroom: the fart, a visit to the loo, the flush, the toothbrush and the towel.</summary>
internal static class BathroomClips
{
    /// <summary>A tight, half-closed "nnngh" of effort.</summary>
    private static readonly Vowel Strain = new(420, 1500, 2500, 3500, 0.3f, 0.15f, 0.08f);

    /// <summary>
    /// A brassy blat: a narrow pulse with rasping noise riding on it, through a resonant low pass, its pitch wobbling
    /// and fluttering down, then a few sputters at the end.
    /// </summary>
    public static float[] Fart()
    {
        var output = new float[AudioFormat.Frames(1.35)];
        var level = new Envelope(
            (0, 0), (0.015, 1), (0.7, 0.85), (0.85, 0),
            (0.95, 0), (0.96, 0.7), (1.02, 0),
            (1.1, 0), (1.11, 0.55), (1.15, 0),
            (1.2, 0), (1.21, 0.8), (1.33, 0));
        var pitch = new Envelope((0, 95), (0.85, 72), (0.9, 130), (1.05, 150), (1.15, 115), (1.35, 100));
        var reed = new Oscillator(Waveform.Pulse, 0, 0.3);
        var noise = new Noise(97);
        var jitterFilter = new OnePoleFilter(12);
        var brass = new StateVariableFilter(1000, 2.5);
        var body = new StateVariableFilter(350, 1.5);
        for (int i = 0; i < output.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double gate = level.At(t);
            float jitter = jitterFilter.LowPass(noise.White()) * 6;
            double frequency = pitch.At(t) * (1 + 0.18 * SineTable.Sin(7 * t) + 0.1 * jitter);
            float buzz = reed.Next(frequency);
            float rasp = noise.White() * (buzz > 0 ? 0.5f : 0.15f);
            float source = buzz + rasp;
            brass.Process(source);
            body.Process(source);
            double flutter = 0.75 + 0.25 * SineTable.Sin(23 * t);
            output[i] = (brass.Low * 0.8f + body.Band * 0.6f) * (float)(gate * flutter);
        }
        return output;
    }

    /// <summary>
    /// A comic visit: two rising, shaking strains, a plop into the water, a relieved "ahh",
    /// and a tuba's "bom-bom-bommm" to finish.
    /// </summary>
    public static float[] Loo()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(6.6));
        var voice = new VocalPhrase(101, 1.3)
            .Rest(0.2)
            .Sing(1.2, Vowel.Hum, Strain, 170, 250, 0.8f, 0.15f)
            .Sing(0.15, Strain, Vowel.Eh, 250, 270, 1f, 0.2f)
            .Rest(0.5)
            .Sing(1.3, Vowel.Hum, Strain, 190, 290, 0.9f, 0.15f)
            .Sing(0.2, Strain, Vowel.Ih, 290, 330, 1f, 0.25f)
            .Rest(0.75)
            .Sing(0.9, Vowel.Ah, Vowel.Ah, 420, 260, 0.8f, 0.45f)
            .Sing(0.25, Vowel.Ah, Vowel.Hum, 260, 240, 0.5f, 0.3f);
        var vocal = voice.Render();
        int shakingFrames = AudioFormat.Frames(3.6);
        for (int i = 0; i < shakingFrames; i++) vocal[i] *= 0.75f + 0.25f * SineTable.Sin(6.5 * AudioFormat.Seconds(i));
        bus.Mix(vocal, 0);

        Effects.Chirp(bus, 3.95, 0.07, 350, 1300, 0.3f);
        Effects.NoiseBurst(bus, 3.97, 0.02, 2200, 0.25f, 103);
        Effects.Bubbles(bus, 4.0, 4.3, 4, 500, 1000, 0.15f, 107);

        var tuba = new BrassVoice();
        bus.Play(tuba, 5.5, Midi.Frequency(43), 0.14, 0.9f, 109, 0.16f);
        bus.Play(tuba, 5.72, Midi.Frequency(38), 0.14, 0.9f, 113, 0.16f);
        bus.Play(tuba, 5.95, Midi.Frequency(43), 0.45, 1f, 127, 0.2f);
        return bus.Samples;
    }

    /// <summary>The handle's clunk, a rush of water that swells and swirls, then gurgling bubbles and the last glugs.</summary>
    public static float[] Flush()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(2.6));
        Effects.Thump(bus, 0, 180, 90, 0.04, 0.7f);
        Effects.NoiseBurst(bus, 0, 0.01, 2000, 0.5f, 131);
        var level = new Envelope((0.12, 0), (0.45, 1), (1.5, 0.85), (2.3, 0));
        var cutoff = new Envelope((0.12, 400), (0.5, 3200), (1.4, 2200), (2.3, 700));
        var noise = new Noise(137);
        var rush = new StateVariableFilter(400, 0.9);
        var swirl = new StateVariableFilter(700, 3);
        int start = AudioFormat.Frames(0.12);
        int end = AudioFormat.Frames(2.3);
        for (int i = start; i < end; i++)
        {
            double t = AudioFormat.Seconds(i);
            if ((i & 15) == 0)
            {
                rush.SetCutoff(cutoff.At(t), 0.9);
                swirl.SetCutoff(700 + 500 * SineTable.Sin(1.3 * t), 3);
            }
            float water = noise.Pink() * 0.6f + noise.White() * 0.4f;
            float sample = rush.LowPass(water) + swirl.BandPass(water) * 0.5f;
            bus.Samples[i] += sample * (float)level.At(t);
        }
        Effects.Bubbles(bus, 1.3, 2.45, 28, 180, 700, 0.3f, 139);
        Effects.Chirp(bus, 2.25, 0.08, 120, 300, 0.45f);
        Effects.Chirp(bus, 2.4, 0.09, 110, 260, 0.35f);
        return bus.Samples;
    }

    /// <summary>Scrubbing bristles, to loop: quick strokes of hiss sweeping up and down, with the crackle of the bristles.</summary>
    public static float[] Brush() => RubStrokes(strokes: 8, spacing: 0.25, length: 0.28, lowHz: 2500, highHz: 5500, q: 1.2, crackle: 0.5f, pink: false, seed: 149);

    /// <summary>A soft towel rubbing fur, to loop: slow, dull strokes with no bristle crackle.</summary>
    public static float[] Towel() => RubStrokes(strokes: 6, spacing: 0.4, length: 0.5, lowHz: 500, highHz: 1300, q: 0.7, crackle: 0, pink: true, seed: 151);

    /// <summary>Back-and-forth strokes of filtered noise whose pitch follows the direction of the stroke; tails wrap round the loop.</summary>
    internal static float[] RubStrokes(int strokes, double spacing, double length, double lowHz, double highHz, double q, float crackle, bool pink, uint seed)
    {
        var bus = new RenderBuffer(AudioFormat.Frames(strokes * spacing));
        var noise = new Noise(seed);
        var stroke = new float[AudioFormat.Frames(length)];
        for (int s = 0; s < strokes; s++)
        {
            var band = new StateVariableFilter(lowHz, q);
            var body = new StateVariableFilter(lowHz * 0.3, 0.8);
            bool forth = s % 2 == 0;
            float strength = 0.8f + 0.2f * noise.NextUnit();
            for (int i = 0; i < stroke.Length; i++)
            {
                double progress = (double)i / stroke.Length;
                if ((i & 15) == 0)
                    band.SetCutoff(forth ? Sweep.Exponential(lowHz, highHz, progress, 1) : Sweep.Exponential(highHz, lowHz, progress, 1), q);
                float source = pink ? noise.Pink() : noise.White();
                float shape = SineTable.Sin(0.5 * progress);
                shape *= shape;
                float bristles = crackle > 0 && noise.NextUnit() < 0.01f ? noise.White() * crackle * 3 : 0;
                stroke[i] = (band.BandPass(source) + body.BandPass(source) * 0.3f + bristles) * shape * strength;
            }
            bus.Mix(stroke, AudioFormat.Frames(s * spacing), 1, wrap: true);
        }
        return bus.Samples;
    }
}
