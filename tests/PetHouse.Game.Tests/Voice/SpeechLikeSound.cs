namespace PetHouse.Game.Tests.Voice;

/// <summary>
/// What the tests say into the microphone: a voiced sound with a fundamental and its first harmonics,
/// steady like a held vowel, or cut into syllables with short breaths between them.
/// </summary>
internal static class SpeechLikeSound
{
    public const int Rate = 44100;

    /// <summary>A held vowel at <paramref name="fundamental"/>, with a mean absolute value of about 0.2.</summary>
    public static float[] Vowel(double fundamental, int samples) => Voiced(fundamental, samples, _ => 1.0);

    /// <summary>Syllables of <paramref name="syllableSeconds"/> that swell and fade, each followed by a short breath.</summary>
    public static float[] Syllables(double fundamental, int count, double syllableSeconds = 0.2, double breathSeconds = 0.05)
    {
        int syllable = (int)(syllableSeconds * Rate), period = syllable + (int)(breathSeconds * Rate);
        return Voiced(fundamental, count * period, i =>
        {
            int at = i % period;
            return at < syllable ? Math.Sin(Math.PI * at / syllable) : 0.0;
        });
    }

    private static float[] Voiced(double fundamental, int samples, Func<int, double> envelope)
    {
        var sound = new float[samples];
        for (int i = 0; i < samples; i++)
        {
            double phase = 2 * Math.PI * fundamental * i / Rate;
            double voiced = 0.24 * Math.Sin(phase) + 0.08 * Math.Sin(2 * phase) + 0.04 * Math.Sin(3 * phase);
            sound[i] = (float)(voiced * envelope(i));
        }
        return sound;
    }
}
