using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A struck bar, tine or key: a few decaying modes at the bar's own (inharmonic) ratios, each dying at its own rate,
/// with the knock of the mallet and, for gourd-resonated bars, the buzz of the membrane.
/// </summary>
public sealed class MalletVoice : IVoice
{
    private const double InaudibleLevel = 1e-4;
    private const double KnockSeconds = 0.006;

    private readonly (double Ratio, double Gain, double Decay)[] _partials;
    private readonly double _knock;
    private readonly double _knockHz;
    private readonly double _buzz;

    /// <param name="partials">Each partial's frequency ratio to the fundamental, its level and its decay in seconds.</param>
    /// <param name="knock">Level of the mallet's hit noise.</param>
    /// <param name="knockHz">Centre of the hit noise: high for hard mallets, low for soft.</param>
    /// <param name="buzz">Level of the membrane buzz; 0 for none.</param>
    public MalletVoice((double Ratio, double Gain, double Decay)[] partials, double knock, double knockHz, double buzz = 0)
    {
        _partials = partials;
        _knock = knock;
        _knockHz = knockHz;
        _buzz = buzz;
        Tail = Decay.Silence(partials.Max(partial => partial.Decay));
    }

    public double Tail { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        double brightness = 0.5 + 0.5 * note.Velocity;
        for (int p = 0; p < _partials.Length; p++)
        {
            var (ratio, gain, decay) = _partials[p];
            double frequency = note.Frequency * ratio;
            if (frequency >= AudioFormat.SampleRate * 0.45) continue;
            double level = p == 0 ? gain : gain * brightness;
            int frames = Math.Min(destination.Length, DampedSine.AudibleFrames(level, decay, InaudibleLevel));
            new DampedSine(frequency, decay, level).AddTo(destination[..frames]);
        }

        var noise = new Noise(note.Seed);
        if (_buzz > 0)
        {
            var buzzFilter = new StateVariableFilter(2200, 2);
            for (int i = 0; i < destination.Length; i++)
                destination[i] += buzzFilter.BandPass(noise.White()) * Math.Abs(destination[i]) * (float)_buzz;
        }
        var knockFilter = new StateVariableFilter(_knockHz, 1.5);
        var knockLevel = new Decay(KnockSeconds, _knock);
        int knockFrames = Math.Min(destination.Length, AudioFormat.Frames(Decay.Silence(KnockSeconds)));
        for (int i = 0; i < knockFrames; i++) destination[i] += knockFilter.BandPass(noise.White()) * knockLevel.Next();
        for (int i = 0; i < destination.Length; i++) destination[i] *= note.Velocity;
    }
}
