using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A pitch wobble in semitones that fades in after a delay, as players and singers let a held note bloom.
/// </summary>
public readonly record struct Vibrato(double Rate, double DepthSemitones, double Delay = 0, double FadeIn = 0.2)
{
    /// <summary>The factor to multiply a frequency by at the given time into the note.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Factor(double time)
    {
        if (time <= Delay || DepthSemitones == 0) return 1;
        double fade = FadeIn <= 0 ? 1 : Math.Min(1, (time - Delay) / FadeIn);
        double semitones = DepthSemitones * fade * SineTable.Sin(Rate * (time - Delay));
        return SemitoneFactor(semitones);
    }

    /// <summary>2^(semitones/12) for the small bends of a vibrato, by a short series: accurate to far below a cent within two semitones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double SemitoneFactor(double semitones)
    {
        double x = semitones * (Math.Log(2) / 12);
        return 1 + x * (1 + x * (0.5 + x * (1.0 / 6 + x * (1.0 / 24))));
    }
}
