using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>The gentlest filter: 6 dB per octave. Low pass smooths noise into rumble; high pass is input minus low pass.</summary>
public struct OnePoleFilter
{
    private float _coefficient;
    private float _state;

    public OnePoleFilter(double cutoff)
    {
        _coefficient = 0;
        _state = 0;
        SetCutoff(cutoff);
    }

    public void SetCutoff(double cutoff)
    {
        double clamped = Math.Clamp(cutoff, 1, AudioFormat.SampleRate * 0.49);
        _coefficient = (float)(1 - Math.Exp(-2 * Math.PI * clamped / AudioFormat.SampleRate));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float LowPass(float input)
    {
        _state += _coefficient * (input - _state);
        return _state;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float HighPass(float input) => input - LowPass(input);
}
