namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// Holds every sample under a ceiling by turning the gain down smoothly around the few peaks that would
/// pass it, so a plucked or struck piece can be raised to the loudness of a sustained one without its
/// attacks clipping. The gain round each sample is the smallest any sample within the hold needs, then
/// averaged over no more than the hold: the average of such minima is never above what the sample itself
/// needs, so nothing passes the ceiling, and the gain rises and falls over a few milliseconds instead of
/// jumping. A loop is treated as a circle, so its seam keeps the same gain on both sides.
/// </summary>
public static class PeakLimiter
{
    private const double HoldSeconds = 0.008;

    /// <summary>Limits the samples in place.</summary>
    /// <param name="held">
    /// Room for the held minima, as long as the samples; made when not given. Beyond the samples the limiter needs
    /// only that (the rest is worked out as it goes), and mastering, which limits a clip again after every change
    /// of gain, lends it the same room each time.
    /// </param>
    public static void Limit(float[] samples, float ceiling, bool loops, float[]? held = null)
    {
        int n = samples.Length;
        if (n == 0 || !AnyPasses(samples, ceiling)) return;
        if (held is not null && held.Length != n) throw new ArgumentException("The room for the held minima must be as long as the samples.", nameof(held));

        int hold = Math.Max(1, AudioFormat.Frames(HoldSeconds));
        held ??= new float[n];
        RunningMinimum(samples, ceiling, hold, loops, held);
        // The mean of the held minima over [i - hold, i + hold], slid along one sample at a time.
        int width = 2 * hold + 1;
        double sum = 0;
        for (int position = -hold; position <= hold; position++) sum += At(held, position, loops);
        for (int i = 0; i < n; i++)
        {
            float gain = (float)(sum / width);
            samples[i] *= Math.Min(gain, Needed(samples[i], ceiling));
            sum += At(held, i + hold + 1, loops) - At(held, i - hold, loops);
        }
    }

    private static bool AnyPasses(float[] samples, float ceiling)
    {
        foreach (float sample in samples)
            if (Math.Abs(sample) > ceiling) return true;
        return false;
    }

    /// <summary>The gain one sample needs to stay under the ceiling.</summary>
    private static float Needed(float sample, float ceiling)
    {
        float magnitude = Math.Abs(sample);
        return magnitude > ceiling ? ceiling / magnitude : 1f;
    }

    /// <summary>
    /// The smallest gain any sample within [i - radius, i + radius] needs, by a queue of falling candidates
    /// (each sample enters and leaves once). The queue never holds more than the window, so it is a ring.
    /// </summary>
    private static void RunningMinimum(float[] samples, float ceiling, int radius, bool circular, float[] result)
    {
        int n = samples.Length;
        int capacity = 2 * radius + 3;
        var queue = new int[capacity];
        var values = new float[capacity];
        int head = 0, tail = 0;
        // Positions run from -radius to n - 1 + radius; outside the clip a one-shot needs no turning down, a loop wraps.
        for (int position = -radius; position < n + radius; position++)
        {
            float value = NeededAt(samples, position, ceiling, circular);
            while (tail > head && values[(tail - 1) % capacity] >= value) tail--;
            queue[tail % capacity] = position;
            values[tail % capacity] = value;
            tail++;
            int centre = position - radius;
            if (centre < 0) continue;
            while (queue[head % capacity] < centre - radius) head++;
            result[centre] = values[head % capacity];
        }
    }

    private static float NeededAt(float[] samples, int position, float ceiling, bool circular)
    {
        if (position >= 0 && position < samples.Length) return Needed(samples[position], ceiling);
        if (!circular) return 1f;
        int n = samples.Length;
        return Needed(samples[((position % n) + n) % n], ceiling);
    }

    private static float At(float[] values, int position, bool circular)
    {
        if (position >= 0 && position < values.Length) return values[position];
        if (!circular) return 1f;
        int n = values.Length;
        return values[((position % n) + n) % n];
    }
}
