using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A sine that dies away exponentially, made by turning a point around a circle that shrinks a little every sample
/// (one resonant mode of a bar, a string or a bell). Four multiplications a sample, no table and no exponential.
/// </summary>
public struct DampedSine
{
    private readonly double _cos;
    private readonly double _sin;
    private readonly double _decay;
    private double _re;
    private double _im;

    /// <param name="decaySeconds">Time to fall to 1/e; <see cref="double.PositiveInfinity"/> for a tone that never fades.</param>
    public DampedSine(double frequency, double decaySeconds, double amplitude)
    {
        double step = 2 * Math.PI * frequency / AudioFormat.SampleRate;
        _cos = Math.Cos(step);
        _sin = Math.Sin(step);
        _decay = Math.Exp(-1 / (decaySeconds * AudioFormat.SampleRate));
        _re = amplitude;
        _im = 0;
    }

    /// <summary>Adds the mode to <paramref name="destination"/>, sample after sample from its start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> destination)
    {
        double re = _re, im = _im;
        for (int i = 0; i < destination.Length; i++)
        {
            destination[i] += (float)im;
            double turnedRe = (re * _cos - im * _sin) * _decay;
            im = (re * _sin + im * _cos) * _decay;
            re = turnedRe;
        }
        _re = re;
        _im = im;
    }

    /// <summary>Samples until a mode that starts at <paramref name="amplitude"/> has fallen below <paramref name="floor"/>.</summary>
    public static int AudibleFrames(double amplitude, double decaySeconds, double floor) =>
        amplitude <= floor ? 0 : (int)Math.Min(int.MaxValue, Math.Ceiling(decaySeconds * AudioFormat.SampleRate * Math.Log(amplitude / floor)));
}
