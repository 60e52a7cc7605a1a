/*
 * Renders one piano note as up to twelve decaying sine partials plus a short burst of filtered
 * hammer noise, faded out once the key is released. Render first fills per-partial tables of
 * pitch, level and decay, then runs the sample loop over them. Its working state is local to the
 * call, so one instance can play many notes.
 */
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A piano string: partials slightly sharp of the harmonic series (stiff strings), the upper ones fading first,
/// two strings a few cents apart beating slowly, the hammer's thud, and the damper falling when the key is let go.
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

    /// <summary>
    /// The damper reaches zero 0.18 s after the gate ends, so this covers the whole fade with 0.05
    /// s to spare.
    /// </summary>
    public double Tail => DamperSeconds + 0.05;

    public void Render(Span<float> destination, in NoteSpec note)
    {
        Span<double> phases = stackalloc double[PartialCount * 2];
        Span<double> increments = stackalloc double[PartialCount * 2];
        Span<double> levels = stackalloc double[PartialCount];
        Span<double> fastDecay = stackalloc double[PartialCount];
        Span<double> slowDecay = stackalloc double[PartialCount];
        Span<double> fastLevel = stackalloc double[PartialCount];
        Span<double> slowLevel = stackalloc double[PartialCount];
        int partials = 0;
        // Higher notes die sooner: 1.6 s at 261.6 Hz, but 0.8 s two octaves up at 1046.4 Hz.
        double baseDecay = 1.6 * Math.Pow(261.6 / note.Frequency, 0.5);
        for (int n = 1; n <= PartialCount; n++)
        {
            // The stretch grows with n: partial 12 lands about 2.5% above twelve times the
            // fundamental.
            double frequency = note.Frequency * n * Math.Sqrt(1 + Inharmonicity * n * n);
            double detune = 1 + 0.0007 * (n % 3 + 1);
            bool audible = frequency < AudibleLimitHz;
            increments[2 * (n - 1)] = audible ? frequency / AudioFormat.SampleRate : 0;
            increments[2 * (n - 1) + 1] = audible && n <= DoubledPartials ? frequency * detune / AudioFormat.SampleRate : 0;
            // Frequency rises with n, so this ends as the count of partials below the limit; a
            // 1046.4 Hz note keeps 11.
            if (audible) partials = n;
            levels[n - 1] = Math.Pow(n, -1.1) * (0.55 + 0.45 * note.Velocity) * (n == 1 ? 1 : 0.8 + 0.6 * note.Velocity);
            double decay = baseDecay / (1 + 0.35 * (n - 1));
            fastDecay[n - 1] = Math.Exp(-1.0 / (decay * AudioFormat.SampleRate));
            slowDecay[n - 1] = Math.Exp(-1.0 / (decay * 4 * AudioFormat.SampleRate));
            fastLevel[n - 1] = 0.7;
            slowLevel[n - 1] = 0.3;
        }
        var noise = new Noise(note.Seed);
        var hammer = new StateVariableFilter(note.Frequency * 3, 0.8);
        int gateFrames = AudioFormat.Frames(note.Gate);
        for (int i = 0; i < destination.Length; i++)
        {
            double t = AudioFormat.Seconds(i);
            double sum = 0;
            for (int n = 0; n < partials; n++)
            {
                // Partials past the fifth add the same sine twice, keeping their weight equal to
                // the doubled ones; the 0.5 in the final mix undoes this.
                double pair = SineTable.Sin(phases[2 * n]) + (n < DoubledPartials ? SineTable.Sin(phases[2 * n + 1]) : SineTable.Sin(phases[2 * n]));
                // The two levels start at 0.7 and 0.3, summing to 1, and the second fades four
                // times slower, leaving a long quiet ring after the initial drop.
                sum += pair * levels[n] * (fastLevel[n] + slowLevel[n]);
                fastLevel[n] *= fastDecay[n];
                slowLevel[n] *= slowDecay[n];
                phases[2 * n] += increments[2 * n];
                phases[2 * n + 1] += increments[2 * n + 1];
            }
            double thud = i < HammerFrames ? hammer.BandPass(noise.White()) * Math.Exp(-t / 0.01) * 0.4 : 0;
            // Half the level remains 0.09 s after release; Max holds it at zero later, where a
            // negative gain would bring the note back.
            double damper = i < gateFrames ? 1 : Math.Max(0, 1 - AudioFormat.Seconds(i - gateFrames) / DamperSeconds);
            destination[i] = (float)((sum * 0.5 + thud) * damper * note.Velocity);
        }
    }
}
