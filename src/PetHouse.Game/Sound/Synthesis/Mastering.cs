namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// The last step of every clip: no DC offset, no click at the ends of one-shots, and the same peak level everywhere
/// (unless the clip is so dense that it would sound too loud at that peak) so that no sound jumps out of the mix.
/// </summary>
public static class Mastering
{
    /// <summary>-3 dBFS.</summary>
    public const float PeakLevel = 0.7079f;

    /// <summary>
    /// -15 dBFS RMS. Peaks alone would let a dense, even sound (a whistle, a flute) play far louder than a spiky one
    /// (a plucked guitar), so a clip whose average level would pass this ceiling is held below the common peak instead.
    /// </summary>
    public const float LoudnessCeiling = 0.18f;

    private const double DcCutoff = 12;
    private const double FadeInSeconds = 0.002;
    private const double FadeOutSeconds = 0.012;

    /// <summary>Finishes the samples in place and returns them.</summary>
    public static float[] Finish(float[] samples, bool loops)
    {
        RemoveDc(samples, loops);
        if (!loops) FadeEnds(samples);
        Normalise(samples);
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
        double sum = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = blocker.HighPass(samples[i]);
            sum += samples[i];
        }
        float mean = (float)(sum / samples.Length);
        for (int i = 0; i < samples.Length; i++) samples[i] -= mean;
    }

    private static void FadeEnds(float[] samples)
    {
        int fadeIn = Math.Min(AudioFormat.Frames(FadeInSeconds), samples.Length / 2);
        int fadeOut = Math.Min(AudioFormat.Frames(FadeOutSeconds), samples.Length / 2);
        for (int i = 0; i < fadeIn; i++) samples[i] *= (float)i / fadeIn;
        for (int i = 0; i < fadeOut; i++) samples[samples.Length - 1 - i] *= (float)i / fadeOut;
    }

    private static void Normalise(float[] samples)
    {
        float peak = 0;
        double energy = 0;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
            energy += sample * sample;
        }
        if (peak <= 0) return;
        double rms = Math.Sqrt(energy / samples.Length);
        float gain = (float)Math.Min(PeakLevel / peak, LoudnessCeiling / rms);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
