using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// Attack, decay, sustain, release, as a pure function of time so that any note can be rendered on its own.
/// The release starts from wherever the level was when the gate closed.
/// </summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>The level at <paramref name="time"/> seconds into a note whose gate is open for <paramref name="gate"/> seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(double time, double gate)
    {
        if (time < 0) return 0;
        if (time < gate) return (float)HeldLevel(time);
        double released = time - gate;
        if (released >= Release) return 0;
        return (float)(HeldLevel(gate) * (1 - released / Release));
    }

    /// <summary>Seconds from the note's start until the release is over.</summary>
    public double Length(double gate) => gate + Release;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private double HeldLevel(double time)
    {
        if (time < Attack) return time / Attack;
        double decayed = time - Attack;
        if (decayed < Decay) return 1 - (1 - Sustain) * (decayed / Decay);
        return Sustain;
    }
}
