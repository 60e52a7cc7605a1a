using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A struck bar, tine or key: a few sine partials at the bar's own (inharmonic) ratios, each dying at its own rate,
/// with the knock of the mallet and, for gourd-resonated bars, the buzz of the membrane.
/// </summary>
public sealed class MalletVoice : IVoice
{
    private const double InaudibleLevel = 1e-4;

    private readonly double[] _ratios;
    private readonly double[] _gains;
    private readonly double[] _decays;
    private readonly double _knock;
    private readonly double _knockHz;
    private readonly double _buzz;

    /// <param name="partials">Each partial's frequency ratio to the fundamental, its level and its decay in seconds.</param>
    /// <param name="knock">Level of the mallet's hit noise.</param>
    /// <param name="knockHz">Centre of the hit noise: high for hard mallets, low for soft.</param>
    /// <param name="buzz">Level of the membrane buzz; 0 for none.</param>
    public MalletVoice((double Ratio, double Gain, double Decay)[] partials, double knock, double knockHz, double buzz = 0)
    {
        _ratios = partials.Select(p => p.Ratio).ToArray();
        _gains = partials.Select(p => p.Gain).ToArray();
        _decays = partials.Select(p => p.Decay).ToArray();
        _knock = knock;
        _knockHz = knockHz;
        _buzz = buzz;
        Tail = Decay.Silence(_decays.Max());
    }

    public double Tail { get; }

    public void Render(Span<float> destination, in NoteSpec note)
    {
        Span<double> phases = stackalloc double[_ratios.Length];
        Span<double> levels = stackalloc double[_ratios.Length];
        Span<double> decayFactors = stackalloc double[_ratios.Length];
        Span<double> increments = stackalloc double[_ratios.Length];
        var noise = new Noise(note.Seed);
        var knockFilter = new StateVariableFilter(_knockHz, 1.5);
        var buzzFilter = new StateVariableFilter(2200, 2);
        double brightness = 0.5 + 0.5 * note.Velocity;
        for (int p = 0; p < phases.Length; p++)
        {
            double frequency = note.Frequency * _ratios[p];
            bool audible = frequency < AudioFormat.SampleRate * 0.45;
            increments[p] = audible ? frequency / AudioFormat.SampleRate : 0;
            levels[p] = !audible ? 0 : p == 0 ? _gains[p] : _gains[p] * brightness;
            decayFactors[p] = Math.Exp(-1.0 / (_decays[p] * AudioFormat.SampleRate));
        }
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double tone = 0;
            for (int p = 0; p < phases.Length; p++)
            {
                if (levels[p] < InaudibleLevel) continue;
                tone += SineTable.Sin(phases[p]) * levels[p];
                levels[p] *= decayFactors[p];
                phases[p] += increments[p];
            }
            double hit = t < 0.05 ? knockFilter.BandPass(noise.White()) * Math.Exp(-t / 0.006) * _knock : 0;
            double rattle = _buzz > 0 ? buzzFilter.BandPass(noise.White()) * Math.Abs(tone) * _buzz : 0;
            destination[i] = (float)((tone + hit + rattle) * note.Velocity);
        }
    }
}
