using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>The cub's voice: cheers, giggles, a yawn and its snore, all sung by the formant voice in a small bright mouth.</summary>
internal static class VoiceClips
{
    private const double CubMouth = 1.42;

    public static float[] Yippee()
    {
        var phrase = new VocalPhrase(11, CubMouth) { Vibrato = new Vibrato(7, 0.45, 0.4, 0.15) }
            .Sing(0.05, Vowel.Ee, Vowel.Ee, 500, 540, 0.6f, 0.2f)
            .Sing(0.15, Vowel.Ee, Vowel.Ih, 540, 650)
            .Rest(0.075)
            .Sing(0.10, Vowel.Ih, Vowel.Ee, 780, 900)
            .Sing(0.42, Vowel.Ee, Vowel.Ee, 900, 990)
            .Sing(0.18, Vowel.Ee, Vowel.Eh, 990, 760, 0.8f, 0.15f)
            .Rest(0.05);
        var bus = new RenderBuffer(AudioFormat.Frames(phrase.Duration));
        phrase.RenderInto(bus.Samples);
        Effects.NoiseBurst(bus, 0.27, 0.008, 1800, 0.35f, 3);
        return bus.Samples;
    }

    /// <summary>A giggle: short breathy "hee"s that tumble down in pitch and open towards "ha".</summary>
    public static float[] Tickling()
    {
        Vowel[] vowels = [Vowel.Ee, Vowel.Ee, Vowel.Ih, Vowel.Ee, Vowel.Ih, Vowel.Eh, Vowel.Ah, Vowel.Eh, Vowel.Ah];
        var phrase = new VocalPhrase(17, CubMouth) { Wobble = 0.3 };
        double pitch = 900;
        for (int burst = 0; burst < vowels.Length; burst++)
        {
            double length = burst == vowels.Length - 1 ? 0.16 : 0.085;
            phrase.Sing(0.03, vowels[burst], vowels[burst], pitch * 1.1, pitch * 1.1, 0.45f, 0.85f)
                .Sing(length, vowels[burst], vowels[burst], pitch * 1.08, pitch * 0.9, 1f, 0.12f)
                .Rest(burst % 3 == 2 ? 0.07 : 0.045);
            pitch *= 0.955;
        }
        return phrase.Render();
    }

    /// <summary>A yawn that opens wide and rises, falls away through "oh" to "oo", and ends in a contented hum and a sigh.</summary>
    public static float[] WakeUp()
    {
        return new VocalPhrase(23, 1.3) { Vibrato = new Vibrato(4.5, 0.3, 0.6, 0.4) }
            .Sing(0.12, Vowel.Eh, Vowel.Ah, 260, 320, 0.5f, 0.55f)
            .Sing(0.6, Vowel.Ah, Vowel.Ah, 320, 500, 1f, 0.3f)
            .Sing(0.5, Vowel.Ah, Vowel.Oh, 500, 380, 0.9f, 0.3f)
            .Sing(0.45, Vowel.Oh, Vowel.Oo, 380, 250, 0.7f, 0.35f)
            .Sing(0.15, Vowel.Oo, Vowel.Hum, 250, 240, 0.5f, 0.2f)
            .Rest(0.12)
            .Sing(0.45, Vowel.Hum, Vowel.Hum, 280, 240, 0.7f, 0.08f)
            .Sing(0.25, Vowel.Hum, Vowel.Ah, 240, 220, 0.3f, 0.6f)
            .Rest(0.05)
            .Render();
    }

    /// <summary>
    /// One breath of a cartoon snore, to loop: a rattling inhale (a glottal buzz far below speech, through an "oh" mouth),
    /// then an exhale of air with a little whistle. Both ends are silent so the loop cannot click.
    /// </summary>
    public static float[] Snoring()
    {
        var output = new float[AudioFormat.Frames(4.2)];
        var inhale = new Envelope((0.1, 0), (0.55, 0.75), (1.45, 1), (1.95, 0));
        var exhaleAir = new Envelope((2.2, 0), (2.5, 0.5), (3.5, 0.25), (3.9, 0));
        var whistleLevel = new Envelope((2.3, 0), (2.45, 0.22), (3.3, 0.12), (3.7, 0));
        var voice = new FormantVoice(29, 1.0);
        var noise = new Noise(31);
        var inhaleAir = new StateVariableFilter(500, 1);
        var exhaleFilter = new StateVariableFilter(1100, 0.8);
        var whistle = new Oscillator(Waveform.Sine);
        var whistleVibrato = new Vibrato(6, 0.3);
        for (int i = 0; i < output.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double inhaleLevel = inhale.At(t);
            float sample = 0;
            if (inhaleLevel > 0)
            {
                double progress = Math.Clamp((t - 0.1) / 1.85, 0, 1);
                var mouth = Vowel.Lerp(Vowel.Oh, Vowel.Ah, progress);
                double rattle = 0.75 + 0.25 * SineTable.Sin(13 * t);
                sample += voice.Next(34 + 8 * progress, mouth, 0.5f) * (float)(inhaleLevel * rattle);
                sample += inhaleAir.BandPass(noise.Pink()) * (float)(inhaleLevel * 0.25);
            }
            double air = exhaleAir.At(t);
            if (air > 0) sample += exhaleFilter.BandPass(noise.White()) * (float)(air * 0.3);
            double whistleGain = whistleLevel.At(t);
            if (whistleGain > 0)
                sample += whistle.Next(Sweep.Exponential(1400, 800, t - 2.3, 1.4) * whistleVibrato.Factor(t)) * (float)whistleGain;
            output[i] = sample;
        }
        return output;
    }
}
