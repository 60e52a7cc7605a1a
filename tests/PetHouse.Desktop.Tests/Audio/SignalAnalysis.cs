namespace PetHouse.Desktop.Tests.Audio;

/// <summary>Measures recorded sound: loudness, how long it sounds, and how strong one frequency is in it.</summary>
public static class SignalAnalysis
{
    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples) sum += s * s;
        return samples.IsEmpty ? 0 : Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Seconds from the first to the last 10 ms window whose RMS is above <paramref name="threshold"/>; 0 when none is.</summary>
    public static double SoundingSeconds(ReadOnlySpan<float> samples, int rate, double threshold)
    {
        int window = rate / 100, first = -1, last = -1;
        for (int start = 0; start + window <= samples.Length; start += window)
        {
            if (Rms(samples.Slice(start, window)) <= threshold) continue;
            if (first < 0) first = start;
            last = start + window;
        }
        return first < 0 ? 0 : (double)(last - first) / rate;
    }

    /// <summary>10 ms windows at or below the threshold: in a steady tone each is a gap the player hears.</summary>
    public static int QuietWindows(ReadOnlySpan<float> samples, int rate, double threshold)
    {
        int window = rate / 100, quiet = 0;
        for (int start = 0; start + window <= samples.Length; start += window)
            if (Rms(samples.Slice(start, window)) <= threshold) quiet++;
        return quiet;
    }

    /// <summary>The amplitude of a frequency in the samples (Goertzel), as a sine of that amplitude would read.</summary>
    public static double Amplitude(ReadOnlySpan<float> samples, double frequency, int rate)
    {
        double coefficient = 2 * Math.Cos(2 * Math.PI * frequency / rate);
        double previous = 0, beforePrevious = 0;
        foreach (float s in samples)
        {
            double current = s + coefficient * previous - beforePrevious;
            beforePrevious = previous;
            previous = current;
        }
        double power = previous * previous + beforePrevious * beforePrevious - coefficient * previous * beforePrevious;
        return 2 * Math.Sqrt(Math.Max(power, 0)) / samples.Length;
    }

    /// <summary>The samples of a 16-bit PCM WAV file, channels averaged, and its rate.</summary>
    public static (float[] Samples, int Rate) ReadWav(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int channels = 1, rate = 0, at = 12;
        while (at + 8 <= bytes.Length)
        {
            string id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            int size = BitConverter.ToInt32(bytes, at + 4);
            if (id == "fmt ")
            {
                channels = BitConverter.ToInt16(bytes, at + 10);
                rate = BitConverter.ToInt32(bytes, at + 12);
            }
            else if (id == "data")
            {
                // Some writers leave the size open (0 or -1) when they stream; the data then runs to the end.
                int length = size <= 0 || at + 8 + size > bytes.Length ? bytes.Length - at - 8 : size;
                int frames = length / (2 * channels);
                var samples = new float[frames];
                for (int f = 0; f < frames; f++)
                {
                    double sum = 0;
                    for (int c = 0; c < channels; c++) sum += BitConverter.ToInt16(bytes, at + 8 + 2 * (f * channels + c)) / 32768.0;
                    samples[f] = (float)(sum / channels);
                }
                return (samples, rate);
            }
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path} holds no PCM data");
    }
}
