namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// The last step of every clip: no DC offset, no click at the ends of one-shots, and one loudness for each part of
/// the mix, judged by ear (<see cref="LoudnessMeter"/>) rather than by peaks, so that the player never turns the volume
/// up for one piece and down for the next. A clip whose peaks would pass the ceiling at its loudness has them
/// limited, which is what lets a plucked guitar stand as loud as a sustained flute.
/// </summary>
public static class Mastering
{
    /// <summary>-1 dBFS: no sample goes higher.</summary>
    public const float PeakCeiling = 0.891f;

    /// <summary>Where every piece of music sits, in LUFS.</summary>
    public const double MusicLoudness = -17;

    /// <summary>The effects sit below the music, so a tap's sound never drowns a performance.</summary>
    public const double EffectLoudness = -21;

    /// <summary>How near the loudness the finish gets; limiting costs a little loudness, so it raises the gain again.</summary>
    private const double Tolerance = 0.05;
    private const int MaximumPasses = 16;

    private const double DcCutoff = 12;
    private const double FadeInSeconds = 0.002;
    private const double FadeOutSeconds = 0.012;

    /// <summary>The loudness a clip of that part of the mix is finished at.</summary>
    public static double LoudnessOf(MixPart part) => part == MixPart.Music ? MusicLoudness : EffectLoudness;

    /// <summary>Finishes the samples of an effect in place and returns them.</summary>
    public static float[] Finish(float[] samples, bool loops) => Finish(samples, loops, MixPart.Effect);

    /// <summary>Finishes the samples in place at the loudness of their part of the mix and returns them.</summary>
    public static float[] Finish(float[] samples, bool loops, MixPart part)
    {
        RemoveDc(samples, loops);
        if (!loops) FadeEnds(samples);
        BringTo(samples, LoudnessOf(part), loops);
        return samples;
    }

    /// <summary>
    /// A gentle high pass takes out the slow drift; a loop is run through it twice, as a circle, so the filter
    /// state at its start is the one it has at its end and the seam stays untouched.
    /// </summary>
    private static void RemoveDc(float[] samples, bool loops)
    {
        var blocker = new OnePoleFilter(DcCutoff);
        if (loops)
        {
            foreach (float sample in samples) blocker.HighPass(sample);
        }
        for (int i = 0; i < samples.Length; i++) samples[i] = blocker.HighPass(samples[i]);
        Centre(samples);
    }

    private static void FadeEnds(float[] samples)
    {
        int fadeIn = Math.Min(AudioFormat.Frames(FadeInSeconds), samples.Length / 2);
        int fadeOut = Math.Min(AudioFormat.Frames(FadeOutSeconds), samples.Length / 2);
        for (int i = 0; i < fadeIn; i++) samples[i] *= (float)i / fadeIn;
        for (int i = 0; i < fadeOut; i++) samples[samples.Length - 1 - i] *= (float)i / fadeOut;
    }

    /// <summary>
    /// Gain to the loudness, then the limiter on the peaks that now pass the ceiling; limiting takes a little
    /// loudness away (and a lopsided attack a little balance), so the gain is set again until it holds.
    /// </summary>
    private static void BringTo(float[] samples, double loudness, bool loops)
    {
        var limiterRoom = new float[samples.Length];
        for (int pass = 0; pass < MaximumPasses; pass++)
        {
            double measured = LoudnessMeter.Integrated(samples);
            if (double.IsNegativeInfinity(measured) || Math.Abs(measured - loudness) < Tolerance) break;
            float gain = (float)Math.Pow(10, (loudness - measured) / 20);
            for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
            PeakLimiter.Limit(samples, PeakCeiling, loops, limiterRoom);
        }
        Centre(samples);
        if (!loops) FadeEnds(samples);
        PeakLimiter.Limit(samples, PeakCeiling, loops, limiterRoom);
    }

    private static void Centre(float[] samples)
    {
        double sum = 0;
        foreach (float sample in samples) sum += sample;
        float mean = (float)(sum / samples.Length);
        for (int i = 0; i < samples.Length; i++) samples[i] -= mean;
    }
}
