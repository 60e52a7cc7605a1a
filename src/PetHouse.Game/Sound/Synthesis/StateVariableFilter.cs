using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A resonant state-variable filter (the trapezoidal, zero-delay form), stable while its cutoff moves every sample.
/// One <see cref="Process"/> call yields low, band and high pass together; the band output is normalised to unity gain at the cutoff.
/// </summary>
public struct StateVariableFilter
{
    private double _a1, _a2, _a3, _k;
    private double _ic1, _ic2;

    public StateVariableFilter(double cutoff, double q)
    {
        _ic1 = 0;
        _ic2 = 0;
        _a1 = _a2 = _a3 = _k = 0;
        Low = Band = High = 0;
        SetCutoff(cutoff, q);
    }

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void SetCutoff(double cutoff, double q)
    {
        double clamped = Math.Clamp(cutoff, 10, AudioFormat.SampleRate * 0.45);
        double g = Math.Tan(Math.PI * clamped / AudioFormat.SampleRate);
        _k = 1 / Math.Max(q, 0.1);
        _a1 = 1 / (1 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Process(float input)
    {
        double v3 = input - _ic2;
        double v1 = _a1 * _ic1 + _a2 * v3;
        double v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        Low = (float)v2;
        Band = (float)(_k * v1);
        High = (float)(input - _k * v1 - v2);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float LowPass(float input)
    {
        Process(input);
        return Low;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float BandPass(float input)
    {
        Process(input);
        return Band;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float HighPass(float input)
    {
        Process(input);
        return High;
    }
}
