namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A vowel as its four lowest formants (resonances of the mouth, Hz, adult values) and the relative level of the upper three.
/// Voices scale the frequencies up to sound small and cartoonish.
/// </summary>
public readonly record struct Vowel(double F1, double F2, double F3, double F4, float Gain2, float Gain3, float Gain4)
{
    /// <summary>"ah" as in father.</summary>
    public static Vowel Ah { get; } = new(750, 1150, 2500, 3500, 0.55f, 0.3f, 0.15f);
    /// <summary>"eh" as in bed.</summary>
    public static Vowel Eh { get; } = new(530, 1850, 2500, 3500, 0.45f, 0.3f, 0.15f);
    /// <summary>"ee" as in see.</summary>
    public static Vowel Ee { get; } = new(280, 2300, 3000, 3700, 0.35f, 0.3f, 0.2f);
    /// <summary>"ih" as in bit.</summary>
    public static Vowel Ih { get; } = new(400, 2000, 2550, 3600, 0.4f, 0.28f, 0.15f);
    /// <summary>"oh" as in go.</summary>
    public static Vowel Oh { get; } = new(560, 850, 2400, 3400, 0.55f, 0.12f, 0.08f);
    /// <summary>"oo" as in food.</summary>
    public static Vowel Oo { get; } = new(320, 800, 2250, 3300, 0.35f, 0.06f, 0.04f);
    /// <summary>A closed-mouth hum, "mmm".</summary>
    public static Vowel Hum { get; } = new(250, 1100, 2200, 3300, 0.06f, 0.02f, 0.01f);

    /// <summary>A vowel part way from <paramref name="from"/> to <paramref name="to"/>, as the mouth moves between them.</summary>
    public static Vowel Lerp(in Vowel from, in Vowel to, double amount)
    {
        float t = (float)Math.Clamp(amount, 0, 1);
        return new Vowel(
            from.F1 + (to.F1 - from.F1) * t,
            from.F2 + (to.F2 - from.F2) * t,
            from.F3 + (to.F3 - from.F3) * t,
            from.F4 + (to.F4 - from.F4) * t,
            from.Gain2 + (to.Gain2 - from.Gain2) * t,
            from.Gain3 + (to.Gain3 - from.Gain3) * t,
            from.Gain4 + (to.Gain4 - from.Gain4) * t);
    }

    /// <summary>The same vowel from a bigger (factor below 1) or smaller mouth, or a recording played slower or faster.</summary>
    public Vowel Scaled(double factor) => this with { F1 = F1 * factor, F2 = F2 * factor, F3 = F3 * factor, F4 = F4 * factor };
}
