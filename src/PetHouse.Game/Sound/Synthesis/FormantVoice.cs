using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A cartoon voice: a glottal pulse (Rosenberg's flow shape, brightened by pre-emphasis) mixed with breath noise,
/// through four parallel band-pass formants. Formant coefficients follow the vowel every few samples, which is
/// far faster than any mouth moves.
/// </summary>
public struct FormantVoice
{
    private const int CoefficientInterval = 32;
    private const double OpenPhase = 0.42;
    private const double ClosingPhase = 0.16;

    private static readonly double[] BandwidthsHz = [90, 120, 170, 250];

    private readonly double _formantScale;
    private StateVariableFilter _f1, _f2, _f3, _f4;
    private Noise _noise;
    private double _phase;
    private float _previousFlow;
    private int _countdown;
    private Vowel _vowel;

    /// <param name="formantScale">1 for an adult's mouth; around 1.3 to 1.5 for a small cartoon creature.</param>
    public FormantVoice(uint seed, double formantScale)
    {
        _formantScale = formantScale;
        _noise = new Noise(seed);
        _f1 = _f2 = _f3 = _f4 = default;
        _phase = 0;
        _previousFlow = 0;
        _countdown = 0;
        _vowel = Vowel.Ah;
    }

    /// <param name="pitch">Glottal frequency in Hz.</param>
    /// <param name="breathiness">0 a clear voice, 1 a whisper.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(double pitch, in Vowel vowel, float breathiness)
    {
        if (_countdown-- <= 0)
        {
            _countdown = CoefficientInterval;
            _vowel = vowel;
            Tune(ref _f1, vowel.F1, BandwidthsHz[0]);
            Tune(ref _f2, vowel.F2, BandwidthsHz[1]);
            Tune(ref _f3, vowel.F3, BandwidthsHz[2]);
            Tune(ref _f4, vowel.F4, BandwidthsHz[3]);
        }

        float flow = GlottalFlow(_phase);
        float voiced = (flow - 0.96f * _previousFlow) * 4f;
        _previousFlow = flow;
        _phase += pitch / AudioFormat.SampleRate;
        _phase -= Math.Floor(_phase);

        float aspiration = _noise.White() * (0.35f + flow) * 0.6f;
        float source = voiced * (1 - breathiness) + aspiration * breathiness;

        _f1.Process(source);
        _f2.Process(source);
        _f3.Process(source);
        _f4.Process(source);
        return _f1.Band - _f2.Band * _vowel.Gain2 + _f3.Band * _vowel.Gain3 - _f4.Band * _vowel.Gain4;
    }

    private readonly void Tune(ref StateVariableFilter filter, double formant, double bandwidth)
    {
        double frequency = formant * _formantScale;
        filter.SetCutoff(frequency, frequency / (bandwidth * _formantScale));
    }

    private static float GlottalFlow(double phase)
    {
        if (phase < OpenPhase) return 0.5f - 0.5f * SineTable.Sin(phase / (2 * OpenPhase) + 0.25);
        if (phase < OpenPhase + ClosingPhase) return SineTable.Sin((phase - OpenPhase) / (4 * ClosingPhase) + 0.25);
        return 0;
    }
}
