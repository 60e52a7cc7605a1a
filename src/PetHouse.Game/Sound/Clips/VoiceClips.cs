using PetHouse.Game.Sound.Instruments;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>The cub's voice: cheers, giggles, a yawn, its snore and its song, all from the formant voice in a small bright mouth.</summary>
internal static class VoiceClips
{
    private const double CubMouth = 1.42;
    private const double SongTempo = 120;

    /// <summary>The tongue touching the palate for an "l": a dark, nearly closed sound the vowel opens out of.</summary>
    private static readonly Vowel Lateral = new(360, 1300, 2700, 3500, 0.12f, 0.05f, 0.02f);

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
        Effects.NoiseBurst(bus, 0.27, 0.008, 1800, 0.15f, 3);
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
        var whistleLevel = new Envelope((2.3, 0), (2.45, 0.05), (3.3, 0.03), (3.7, 0));
        var voice = new FormantVoice(29, 1.0);
        var noise = new Noise(31);
        var inhaleAir = new StateVariableFilter(500, 1);
        var exhaleFilter = new StateVariableFilter(700, 1.2);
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
                sample += voice.Next(34 + 8 * progress, mouth, 0.22f) * (float)(inhaleLevel * rattle);
                sample += inhaleAir.BandPass(noise.Pink()) * (float)(inhaleLevel * 0.1);
            }
            double air = exhaleAir.At(t);
            if (air > 0) sample += exhaleFilter.BandPass(noise.Pink()) * (float)(air * 0.35);
            double whistleGain = whistleLevel.At(t);
            if (whistleGain > 0)
                sample += whistle.Next(Sweep.Exponential(1400, 800, t - 2.3, 1.4) * whistleVibrato.Factor(t)) * (float)whistleGain;
            output[i] = sample;
        }
        return output;
    }

    /// <summary>
    /// The cub sings "la lee loo" on an original tune, eight bars that loop, over soft rolled piano chords.
    /// Each syllable starts on the "l" and opens into its vowel; the long notes bloom with vibrato.
    /// </summary>
    public static float[] Sing()
    {
        (int Midi, double Beats)[] tune =
        [
            (67, 1), (69, 1), (72, 2), (74, 1), (72, 1), (69, 2),
            (67, 1), (69, 1), (72, 1), (74, 1), (76, 3), (-1, 1),
            (76, 1), (74, 1), (72, 2), (69, 1), (72, 1), (74, 2),
            (72, 1), (69, 1), (67, 1), (64, 1), (67, 3), (-1, 1),
        ];
        Vowel[] vowels = [Vowel.Ah, Vowel.Ee, Vowel.Oo, Vowel.Ah, Vowel.Oh, Vowel.Ee];
        double beat = 60 / SongTempo;
        var phrase = new VocalPhrase(257, CubMouth) { Vibrato = new Vibrato(5.5, 0.4, 0.25, 0.25), Wobble = 0.08 };
        int syllable = 0;
        foreach (var (midi, beats) in tune)
        {
            double seconds = beats * beat;
            if (midi < 0)
            {
                phrase.Rest(seconds);
                continue;
            }
            double pitch = Midi.Frequency(midi);
            var vowel = beats >= 3 ? Vowel.Ah : vowels[syllable++ % vowels.Length];
            phrase.Sing(0.05, Lateral, vowel, pitch * 0.97, pitch, 0.75f, 0.06f)
                .Sing(seconds - 0.05, vowel, vowel, pitch, pitch, 1f, 0.06f);
        }

        var seq = new StepSequencer(SongTempo, 1, 32, 263);
        var piano = new PianoVoice();
        int[][] chords = [[48, 55, 64], [41, 57, 60], [48, 55, 64], [43, 55, 62], [45, 57, 64], [41, 57, 60], [43, 55, 59], [48, 55, 64]];
        for (int bar = 0; bar < chords.Length; bar++)
        {
            Chord.Strike(seq, piano, bar * 4, chords[bar], 1.8, 0.22f, 0.03, 0.5f);
            Chord.Strike(seq, piano, bar * 4 + 2, chords[bar], 1.8, 0.18f, 0.03, 0.4f);
        }
        var bus = new RenderBuffer(seq.LengthFrames);
        bus.Mix(seq.Render(loop: true), 0);
        var voice = new float[bus.Length];
        phrase.RenderInto(voice);
        bus.Mix(voice, 0);
        return Reverb.AddToLoop(bus.Samples, 0.8f);
    }
}
