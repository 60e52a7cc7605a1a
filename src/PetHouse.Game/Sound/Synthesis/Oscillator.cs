using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A phase-accumulating oscillator. Saw, square and pulse are corrected with polyBLEP steps at their jumps,
/// so high notes do not fold back as harsh aliasing; the triangle's harmonics already fall fast enough.
/// </summary>
public struct Oscillator
{
    private double _phase;

    public Oscillator(Waveform waveform, double startPhase = 0, double pulseWidth = 0.5)
    {
        Waveform = waveform;
        _phase = startPhase - Math.Floor(startPhase);
        PulseWidth = pulseWidth;
    }

    public Waveform Waveform { get; }
    /// <summary>Fraction of the cycle a pulse stays high; 0.5 is a square.</summary>
    public double PulseWidth { get; }

    /// <summary>The next sample at the given frequency, then advances the phase by one sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(double frequency)
    {
        double increment = frequency / AudioFormat.SampleRate;
        double phase = _phase;
        float value = Waveform switch
        {
            Waveform.Sine => SineTable.Sin(phase),
            Waveform.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
            Waveform.Saw => (float)(2 * phase - 1 - PolyBlep(phase, increment)),
            Waveform.Square => PulseAt(phase, increment, 0.5),
            _ => PulseAt(phase, increment, PulseWidth),
        };
        _phase += increment;
        _phase -= Math.Floor(_phase);
        return value;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float PulseAt(double phase, double increment, double width)
    {
        double value = phase < width ? 1 : -1;
        value += PolyBlep(phase, increment);
        double fallPhase = phase - width;
        if (fallPhase < 0) fallPhase += 1;
        value -= PolyBlep(fallPhase, increment);
        return (float)value;
    }

    /// <summary>The residual that turns an ideal unit step at phase 0 into a band-limited one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double PolyBlep(double phase, double increment)
    {
        if (increment <= 0) return 0;
        if (phase < increment)
        {
            double t = phase / increment;
            return t + t - t * t - 1;
        }
        if (phase > 1 - increment)
        {
            double t = (phase - 1) / increment;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
