using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Clips;

/// <summary>The bedroom TV: the click and hum of its screen waking, and the cheerful presenter who counts to ten.</summary>
internal static class TvClips
{
    /// <summary>A grown-up mouth: longer than the cub's, so the presenter is not mistaken for it.</summary>
    private const double PresenterMouth = 1.12;
    /// <summary>The TV shows a new number this often; each spoken number starts on its beat.</summary>
    private const double Beat = 0.85;
    /// <summary>Room after "ten" for the voice to ring out.</summary>
    private const double LastRing = 0.25;

    private enum Consonant { None, T, S, F, Th }

    /// <summary>One spoken number: the consonant it starts with, its vowel glides, and whether it closes on an "n" or a "t".</summary>
    private sealed record Number(Consonant Onset, (double Seconds, Vowel From, Vowel To)[] Glides, Consonant Coda = Consonant.None);

    private static readonly Number[] OneToTen =
    [
        new(Consonant.None, [(0.12, Vowel.Oo, Vowel.Ah), (0.16, Vowel.Ah, Vowel.Ah), (0.1, Vowel.Ah, Vowel.Hum)]),
        new(Consonant.T, [(0.34, Vowel.Oo, Vowel.Oo)]),
        new(Consonant.Th, [(0.08, Vowel.Ih, Vowel.Ee), (0.26, Vowel.Ee, Vowel.Ee)]),
        new(Consonant.F, [(0.3, Vowel.Oh, Vowel.Oh), (0.06, Vowel.Oh, Vowel.Oo)]),
        new(Consonant.F, [(0.18, Vowel.Ah, Vowel.Ah), (0.16, Vowel.Ah, Vowel.Ee)]),
        new(Consonant.S, [(0.2, Vowel.Ih, Vowel.Ih)], Consonant.S),
        new(Consonant.S, [(0.16, Vowel.Eh, Vowel.Eh), (0.06, Vowel.Eh, Vowel.Ih), (0.14, Vowel.Ih, Vowel.Hum)]),
        new(Consonant.None, [(0.16, Vowel.Eh, Vowel.Eh), (0.12, Vowel.Eh, Vowel.Ee)], Consonant.T),
        new(Consonant.None, [(0.06, Vowel.Hum, Vowel.Ah), (0.16, Vowel.Ah, Vowel.Ah), (0.12, Vowel.Ah, Vowel.Ee), (0.08, Vowel.Ee, Vowel.Hum)]),
        new(Consonant.T, [(0.24, Vowel.Eh, Vowel.Eh), (0.12, Vowel.Eh, Vowel.Hum)]),
    ];

    /// <summary>
    /// "One, two, ... ten", a number on every beat of the TV's count. Each number falls in pitch as a presenter's
    /// does, the count climbs a little as it goes, and "ten" is called out higher, as the end of a show.
    /// </summary>
    public static float[] Counting()
    {
        var phrase = new VocalPhrase(41, PresenterMouth) { Vibrato = new Vibrato(5, 0.2, 0.25, 0.1), Wobble = 0.1 };
        var consonants = new List<(double At, Consonant Sound)>();
        double at = 0;
        for (int i = 0; i < OneToTen.Length; i++)
        {
            var number = OneToTen[i];
            double start = i * Beat;
            if (at < start) phrase.Rest(start - at);
            at = start;
            const double onsetSeconds = 0.05;
            if (number.Onset != Consonant.None)
            {
                consonants.Add((at, number.Onset));
                phrase.Rest(onsetSeconds);
                at += onsetSeconds;
            }
            double high = 230 + 6 * i + (i == OneToTen.Length - 1 ? 60 : 0), low = high * 0.8;
            double spoken = number.Glides.Sum(glide => glide.Seconds), done = 0;
            foreach (var (seconds, from, to) in number.Glides)
            {
                double pitchFrom = high + (low - high) * done / spoken;
                done += seconds;
                phrase.Sing(seconds, from, to, pitchFrom, high + (low - high) * done / spoken, 1f, 0.1f);
            }
            at += spoken;
            if (number.Coda != Consonant.None) consonants.Add((at, number.Coda));
        }
        phrase.Rest(LastRing);
        var bus = new RenderBuffer(AudioFormat.Frames(phrase.Duration));
        phrase.RenderInto(bus.Samples);
        uint seed = 5;
        foreach (var (time, sound) in consonants) Consonants(bus, time, sound, seed++);
        return bus.Samples;
    }

    private static void Consonants(RenderBuffer bus, double at, Consonant sound, uint seed)
    {
        switch (sound)
        {
            case Consonant.T: Effects.NoiseBurst(bus, at, 0.014, 3800, 0.32f, seed, 2); break;
            case Consonant.S: Effects.NoiseBurst(bus, at, 0.06, 6800, 0.2f, seed, 3); break;
            case Consonant.F: Effects.NoiseBurst(bus, at, 0.045, 4200, 0.1f, seed); break;
            case Consonant.Th: Effects.NoiseBurst(bus, at, 0.04, 5200, 0.09f, seed); break;
        }
    }

    /// <summary>The screen waking: the switch's click, the tube's rising whine and a breath of static.</summary>
    public static float[] SwitchOn()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(0.45));
        Effects.Thump(bus, 0, 2200, 900, 0.012, 0.5f);
        Effects.Chirp(bus, 0.02, 0.35, 4000, 9000, 0.06f);
        Effects.NoiseBurst(bus, 0.03, 0.18, 3000, 0.12f, 77, 0.7);
        return bus.Samples;
    }
}
