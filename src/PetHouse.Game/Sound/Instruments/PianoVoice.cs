using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A piano string: partials slightly sharp of the harmonic series (stiff strings), the upper ones fading first,
/// each dying fast at first and then slowly (the two decays of a real piano), two strings a few cents apart
/// beating on the lower partials, the hammer's thud, and the damper falling when the key is let go.
/// </summary>
public sealed class PianoVoice : IVoice
{
    private const int PartialCount = 12;
    private const double Inharmonicity = 0.00035;
    private const double DamperSeconds = 0.18;
    private const double AudibleLimitHz = 12000;
    /// <summary>Only the lower partials are heard beating between the two strings; above them one string is enough.</summary>
    private const int DoubledPartials = 5;
    private static readonly int HammerFrames = AudioFormat.Frames(0.08);

    public double Tail => DamperSeconds + 0.05;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        double baseDecay = 1.6 * Math.Sqrt(261.6 / note.Frequency);
        for (int n = 1; n <= PartialCount; n++)
        {
            double frequency = note.Frequency * n * Math.Sqrt(1 + Inharmonicity * n * n);
            if (frequency >= AudibleLimitHz) break;
            double level = 0.5 * Math.Pow(n, -1.1) * (0.55 + 0.45 * note.Velocity) * (n == 1 ? 1 : 0.8 + 0.6 * note.Velocity);
            double decay = baseDecay / (1 + 0.35 * (n - 1));
            bool doubled = n <= DoubledPartials;
            double perString = doubled ? level : 2 * level;
            new DampedSine(frequency, decay, 0.7 * perString).AddTo(destination);
            new DampedSine(frequency, decay * 4, 0.3 * perString).AddTo(destination);
            if (!doubled) continue;
            double detuned = frequency * (1 + 0.0007 * (n % 3 + 1));
            new DampedSine(detuned, decay, 0.7 * level).AddTo(destination);
            new DampedSine(detuned, decay * 4, 0.3 * level).AddTo(destination);
        }

        var noise = new Noise(note.Seed);
        var hammer = new StateVariableFilter(note.Frequency * 3, 0.8);
        var thud = new Decay(0.01, 0.4);
        int hammerFrames = Math.Min(destination.Length, HammerFrames);
        for (int i = 0; i < hammerFrames; i++) destination[i] += hammer.BandPass(noise.White()) * thud.Next();

        int gateFrames = AudioFormat.Frames(note.Gate);
        int damperFrames = AudioFormat.Frames(DamperSeconds);
        for (int i = 0; i < destination.Length; i++)
        {
            float damper = i < gateFrames ? 1 : Math.Max(0, 1 - (float)(i - gateFrames) / damperFrames);
            destination[i] *= damper * note.Velocity;
        }
    }
}
