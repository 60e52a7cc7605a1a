using PetHouse.Desktop.Tests.Audio;

namespace PetHouse.Desktop.Tests.Voice;

/// <summary>Where speech sounds in a recording, and the pitch it is spoken at.</summary>
public static class Voicing
{
    /// <summary>A 10 ms stretch louder than this (RMS) sounds.</summary>
    public const double Threshold = 0.01;

    /// <summary>The first and the end of the last 10 ms stretch that sounds, in samples; (0, 0) when none does.</summary>
    public static (int Start, int End) SoundingSpan(ReadOnlySpan<float> samples, int rate)
    {
        int window = rate / 100, first = -1, last = 0;
        for (int start = 0; start + window <= samples.Length; start += window)
        {
            if (SignalAnalysis.Rms(samples.Slice(start, window)) <= Threshold) continue;
            if (first < 0) first = start;
            last = start + window;
        }
        return first < 0 ? (0, 0) : (first, last);
    }

    /// <summary>The sounding stretches, in samples, joined where they are less than <paramref name="shortestPause"/> seconds apart.</summary>
    public static List<(int Start, int End)> Utterances(ReadOnlySpan<float> samples, int rate, double shortestPause)
    {
        int window = rate / 100, pause = (int)(shortestPause * rate);
        var utterances = new List<(int Start, int End)>();
        for (int start = 0; start + window <= samples.Length; start += window)
        {
            if (SignalAnalysis.Rms(samples.Slice(start, window)) <= Threshold) continue;
            if (utterances.Count > 0 && start - utterances[^1].End < pause) utterances[^1] = (utterances[^1].Start, start + window);
            else utterances.Add((start, start + window));
        }
        return utterances;
    }

    /// <summary>
    /// The median pitch of the voiced stretches, by autocorrelation over 40 ms windows: the shortest lag
    /// from 1/600 s to 1/60 s that the window resembles nearly as well as its best (so that twice the
    /// period does not win), taken only where the resemblance is strong.
    /// </summary>
    public static double MedianPitch(ReadOnlySpan<float> samples, int rate)
    {
        int window = rate * 40 / 1000, shortest = rate / 600, longest = rate / 60;
        var pitches = new List<double>();
        for (int start = 0; start + window + longest + 1 <= samples.Length; start += window / 2)
        {
            var frame = samples.Slice(start, window);
            if (SignalAnalysis.Rms(frame) <= 4 * Threshold) continue;
            double energy = Correlation(samples, start, 0, window);
            var correlations = new double[longest + 2];
            double best = 0;
            for (int lag = shortest - 1; lag <= longest + 1; lag++)
            {
                correlations[lag] = Correlation(samples, start, lag, window);
                if (lag >= shortest && lag <= longest) best = Math.Max(best, correlations[lag]);
            }
            if (best <= 0.6 * energy) continue;
            for (int lag = shortest; lag <= longest; lag++)
            {
                bool peak = correlations[lag] >= correlations[lag - 1] && correlations[lag] >= correlations[lag + 1];
                if (!peak || correlations[lag] < 0.85 * best) continue;
                pitches.Add((double)rate / lag);
                break;
            }
        }
        if (pitches.Count == 0) return 0;
        pitches.Sort();
        return pitches[pitches.Count / 2];
    }

    private static double Correlation(ReadOnlySpan<float> samples, int start, int lag, int length)
    {
        double sum = 0;
        for (int i = 0; i < length; i++) sum += samples[start + i] * samples[start + i + lag];
        return sum;
    }
}
