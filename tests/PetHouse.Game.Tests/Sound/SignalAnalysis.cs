/*
 * Measures level, pitch, spectrum and smoothness of mono samples, so that sound tests can assert
 * on what would be heard. The methods keep no state and read the caller's span without changing
 * it. Frequencies are in Hz and assume samples at SampleRate. BandPower averages PowerAt over a
 * range, and FundamentalHz refines its best lag through Correlation.
 */
namespace PetHouse.Game.Tests.Sound;

/// <summary>Measurements the sound tests make on rendered samples.</summary>
internal static class SignalAnalysis
{
    public const int SampleRate = 44100;

    public static int ZeroCrossings(ReadOnlySpan<float> samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            // Zero counts as positive, so -1, 0, 1 is one crossing and 1, 0, 1 is none.
            if ((samples[i - 1] < 0) != (samples[i] < 0)) count++;
        }
        return count;
    }

    /// <summary>Power of one frequency in the samples (the Goertzel filter), normalised so a full-scale sine gives 0.25.</summary>
    public static double PowerAt(ReadOnlySpan<float> samples, double frequency)
    {
        double coefficient = 2 * Math.Cos(2 * Math.PI * frequency / SampleRate);
        double previous = 0, beforePrevious = 0;
        foreach (float sample in samples)
        {
            double current = sample + coefficient * previous - beforePrevious;
            beforePrevious = previous;
            previous = current;
        }
        double power = previous * previous + beforePrevious * beforePrevious - coefficient * previous * beforePrevious;
        // Dividing by the squared length makes renders of different lengths comparable. An empty
        // span gives NaN.
        return power / ((double)samples.Length * samples.Length);
    }

    /// <summary>Mean power over a band of frequencies, sampled every <paramref name="stepHz"/>.</summary>
    public static double BandPower(ReadOnlySpan<float> samples, double lowHz, double highHz, double stepHz = 10)
    {
        double sum = 0;
        int count = 0;
        // Both ends are included: 700 to 900 Hz in steps of 10 takes 21 probes. A low limit above
        // the high one leaves nothing to average and gives NaN.
        for (double f = lowHz; f <= highHz; f += stepHz, count++) sum += PowerAt(samples, f);
        return sum / count;
    }

    /// <summary>The fundamental by autocorrelation: the lag, between the given limits, at which the signal best matches itself.</summary>
    public static double FundamentalHz(ReadOnlySpan<float> samples, double lowestHz, double highestHz)
    {
        // A higher frequency means a shorter lag, so the limits swap: 352 to 550 Hz becomes lags
        // 125 down to 80.
        int shortest = (int)(SampleRate / highestHz);
        int longest = (int)(SampleRate / lowestHz);
        // One window for all lags keeps their sums comparable. The extra 1 leaves room for the
        // read at bestLag + 1 below, whose last index is then samples.Length - 1.
        int window = samples.Length - longest - 1;
        double best = double.MinValue;
        int bestLag = shortest;
        for (int lag = shortest; lag <= longest; lag++)
        {
            double sum = 0;
            for (int i = 0; i < window; i++) sum += samples[i] * samples[i + lag];
            // The strict comparison keeps the shortest lag when sums tie.
            if (sum > best)
            {
                best = sum;
                bestLag = lag;
            }
        }
        double left = Correlation(samples, bestLag - 1, window);
        double right = Correlation(samples, bestLag + 1, window);
        double centre = Correlation(samples, bestLag, window);
        double denominator = left - 2 * centre + right;
        // The peak of a parabola through the three sums gives a fraction of a sample. With left 8,
        // centre 10 and right 9 the offset is 0.5 * -1 / -3, about 0.17 towards the right. Equal
        // sums, as in silence, would divide by zero, so they give no offset.
        double offset = denominator == 0 ? 0 : 0.5 * (left - right) / denominator;
        return SampleRate / (bestLag + offset);
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples) sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The given quantile (0 to 1) of the absolute differences between neighbouring samples.</summary>
    public static double NeighbourDifferenceQuantile(ReadOnlySpan<float> samples, double quantile)
    {
        var differences = new float[samples.Length - 1];
        for (int i = 1; i < samples.Length; i++) differences[i - 1] = Math.Abs(samples[i] - samples[i - 1]);
        Array.Sort(differences);
        // The cap matters for a quantile of 1, which would index one past the end. At least two
        // samples are needed to have a difference at all.
        return differences[(int)Math.Min(differences.Length - 1, quantile * differences.Length)];
    }

    private static double Correlation(ReadOnlySpan<float> samples, int lag, int window)
    {
        double sum = 0;
        for (int i = 0; i < window; i++) sum += samples[i] * samples[i + lag];
        return sum;
    }
}
