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
    public static void Limit(float[] samples, float ceiling, bool loops)
    {
        int n = samples.Length;
        if (n == 0) return;
        var needed = new float[n];
        bool any = false;
        for (int i = 0; i < n; i++)
        {
            float magnitude = Math.Abs(samples[i]);
            needed[i] = magnitude > ceiling ? ceiling / magnitude : 1f;
            any |= needed[i] < 1f;
        }
        if (!any) return;

        int hold = Math.Max(1, AudioFormat.Frames(HoldSeconds));
        var held = RunningMinimum(needed, hold, loops);
        var gain = RunningMean(held, hold, loops);
        for (int i = 0; i < n; i++) samples[i] *= Math.Min(gain[i], needed[i]);
    }

    /// <summary>The minimum over [i - radius, i + radius], by a queue of falling candidates (each sample enters and leaves once).</summary>
    private static float[] RunningMinimum(float[] values, int radius, bool circular)
    {
        int n = values.Length;
        var result = new float[n];
        var queue = new int[n + 4 * radius + 2];
        int head = 0, tail = 0;
        // Positions run from -radius to n - 1 + radius; outside the clip a one-shot needs no turning down, a loop wraps.
        for (int position = -radius; position < n + radius; position++)
        {
            float value = At(values, position, circular);
            while (tail > head && At(values, queue[tail - 1], circular) >= value) tail--;
            queue[tail++] = position;
            int centre = position - radius;
            if (centre < 0) continue;
            while (queue[head] < centre - radius) head++;
            result[centre] = At(values, queue[head], circular);
        }
        return result;
    }

    private static float[] RunningMean(float[] values, int radius, bool circular)
    {
        int n = values.Length;
        var prefix = new double[n + 2 * radius + 1];
        for (int k = 0; k < n + 2 * radius; k++) prefix[k + 1] = prefix[k] + At(values, k - radius, circular);
        var result = new float[n];
        for (int i = 0; i < n; i++) result[i] = (float)((prefix[i + 2 * radius + 1] - prefix[i]) / (2 * radius + 1));
        return result;
    }

    private static float At(float[] values, int position, bool circular)
    {
        if (position >= 0 && position < values.Length) return values[position];
        if (!circular) return 1f;
        int n = values.Length;
        return values[((position % n) + n) % n];
    }
}
