using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>The bathroom tools' own sounds: the shower's running water, the sponge's squelchy scrubbing and the toilet door rolling on its rail.</summary>
internal static class BathToolClips
{
    private const double WaterSeconds = 2, SeamSeconds = 0.1;

    /// <summary>
    /// Water hissing out of the rose and drumming on the tray, to loop: bright spray over a soft rumble,
    /// swelling gently twice a loop, with the patter of single drops.
    /// </summary>
    public static float[] ShowerWater()
    {
        int loop = AudioFormat.Frames(WaterSeconds), seam = AudioFormat.Frames(SeamSeconds);
        var rendered = new float[loop + seam];
        var noise = new Noise(163);
        var spray = new StateVariableFilter(5200, 0.7);
        var drum = new StateVariableFilter(600, 0.9);
        var patter = new StateVariableFilter(2400, 4);
        for (int i = 0; i < rendered.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            float swell = 0.85f + 0.15f * SineTable.Sin(2 / WaterSeconds * t);
            float hiss = spray.BandPass(noise.White());
            float rumble = drum.LowPass(noise.Pink());
            float drop = noise.NextUnit() < 0.0015f ? noise.White() * 6 : 0;
            rendered[i] = (hiss * 0.55f + rumble * 0.5f + patter.BandPass(drop) * 0.5f) * swell;
        }
        // The water rendered past the loop's end is faded into its start, so the loop runs on without a seam.
        var output = rendered[..loop];
        for (int i = 0; i < seam; i++)
        {
            float w = (float)i / seam;
            output[i] = rendered[i] * w + rendered[loop + i] * (1 - w);
        }
        return output;
    }

    /// <summary>A soapy sponge: round, wet strokes with a resonant squelch and bubbles popping, to loop.</summary>
    public static float[] Scrub()
    {
        var strokes = BathroomClips.RubStrokes(strokes: 4, spacing: 0.35, length: 0.4, lowHz: 600, highHz: 1800, q: 2.2, crackle: 0, pink: true, seed: 167);
        var bus = new RenderBuffer(strokes.Length);
        bus.Mix(strokes, 0);
        Effects.Bubbles(bus, 0.05, 1.2, 9, 600, 1400, 0.12f, 173);
        return bus.Samples;
    }

    /// <summary>The sliding door: wheels rumbling along the rail with the clicks of its joints, slowing to a soft stop.</summary>
    public static float[] DoorSlide()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.8));
        var level = new Envelope((0, 0), (0.05, 1), (0.5, 0.8), (0.7, 0));
        var noise = new Noise(179);
        var wheels = new StateVariableFilter(260, 2.5);
        var wood = new StateVariableFilter(900, 1.2);
        int end = AudioFormat.Frames(0.7);
        for (int i = 0; i < end; i++)
        {
            double t = AudioFormat.Seconds(i);
            float rattle = 0.7f + 0.3f * SineTable.Sin(22 * t);
            float source = noise.Brown() * 2 + noise.White() * 0.2f;
            bus.Samples[i] += (wheels.BandPass(source) * 0.9f + wood.BandPass(source) * 0.3f) * rattle * (float)level.At(t);
        }
        foreach (double click in new[] { 0.12, 0.31, 0.5 }) Effects.NoiseBurst(bus, click, 0.015, 1800, 0.25f, 181);
        Effects.Thump(bus, 0.66, 140, 80, 0.06, 0.5f);
        return bus.Samples;
    }
}
