namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A pitch wobble in semitones that fades in after a delay, as players and singers let a held note bloom.
/// </summary>
public readonly record struct Vibrato(double Rate, double DepthSemitones, double Delay = 0, double FadeIn = 0.2)
{
    /// <summary>The factor to multiply a frequency by at the given time into the note.</summary>
    public double Factor(double time)
    {
        if (time <= Delay || DepthSemitones == 0) return 1;
        double fade = FadeIn <= 0 ? 1 : Math.Min(1, (time - Delay) / FadeIn);
        double semitones = DepthSemitones * fade * SineTable.Sin(Rate * (time - Delay));
        return Math.Pow(2, semitones / 12);
    }
}
