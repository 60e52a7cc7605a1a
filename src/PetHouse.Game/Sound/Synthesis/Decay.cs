using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// An exponential fall, one multiplication per sample instead of an exponential function:
/// the shape of every struck, plucked and hit sound.
/// </summary>
public struct Decay
{
    private readonly double _factor;
    private double _level;

    /// <param name="seconds">Time to fall to 1/e (about 37 %) of the start.</param>
    public Decay(double seconds, double start = 1)
    {
        _factor = Math.Exp(-1.0 / (seconds * AudioFormat.SampleRate));
        _level = start;
    }

    /// <summary>The current level, then one sample of decay.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        double level = _level;
        _level *= _factor;
        return (float)level;
    }

    /// <summary>Seconds for a decay of this time constant to fall by 60 dB, where it can be cut without a click.</summary>
    public static double Silence(double seconds) => seconds * 6.9;
}
