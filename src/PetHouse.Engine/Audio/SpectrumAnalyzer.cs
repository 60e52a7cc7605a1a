namespace PetHouse.Engine.Audio;

/// <summary>
/// Turns the latest output of a source into magnitudes per frequency bin with a radix-2 FFT. A
/// spectrum of N bins is taken over the latest 2N samples, so bin k is centred on
/// k × 44100 / (2N) Hz. Magnitudes are divided by the window's coherent gain: a pure tone of
/// amplitude A lying on a bin reads A there. Tables are made once per size and window and reused.
/// </summary>
internal sealed class SpectrumAnalyzer
{
    public const int MinimumBins = 64;
    public const int MaximumBins = 8192;

    private readonly Dictionary<int, (int[] Reversal, double[] Cos, double[] Sin)> _plans = new();
    private readonly Dictionary<(int, FftWindow), (double[] Weights, double Gain)> _windows = new();
    private double[] _real = new double[2 * MinimumBins];
    private double[] _imaginary = new double[2 * MinimumBins];
    private float[] _samples = new float[2 * MinimumBins];

    public static void CheckBinCount(int bins)
    {
        if (bins < MinimumBins || bins > MaximumBins || (bins & (bins - 1)) != 0)
            throw new ArgumentOutOfRangeException(nameof(bins), bins, $"A spectrum has a power of two of bins from {MinimumBins} to {MaximumBins}.");
    }

    /// <summary>A buffer of 2N samples for the caller to fill with the signal, oldest first.</summary>
    public Span<float> SignalBuffer(int bins)
    {
        int size = 2 * bins;
        if (_samples.Length < size)
        {
            _samples = new float[size];
            _real = new double[size];
            _imaginary = new double[size];
        }
        return _samples.AsSpan(0, size);
    }

    /// <summary>The spectrum of what was put in <see cref="SignalBuffer"/>, one magnitude per bin.</summary>
    public void Analyze(Span<float> spectrum, FftWindow window)
    {
        int size = 2 * spectrum.Length;
        var (weights, gain) = Window(size, window);
        var (reversal, cos, sin) = Plan(size);
        for (int i = 0; i < size; i++)
        {
            _real[reversal[i]] = _samples[i] * weights[i];
            _imaginary[reversal[i]] = 0;
        }
        for (int half = 1; half < size; half *= 2)
        {
            int stride = size / (2 * half);
            for (int start = 0; start < size; start += 2 * half)
            {
                for (int k = 0; k < half; k++)
                {
                    double wr = cos[k * stride], wi = sin[k * stride];
                    int a = start + k, b = a + half;
                    double tr = _real[b] * wr - _imaginary[b] * wi;
                    double ti = _real[b] * wi + _imaginary[b] * wr;
                    _real[b] = _real[a] - tr;
                    _imaginary[b] = _imaginary[a] - ti;
                    _real[a] += tr;
                    _imaginary[a] += ti;
                }
            }
        }
        double scale = 2.0 / gain;
        for (int k = 0; k < spectrum.Length; k++)
            spectrum[k] = (float)(Math.Sqrt(_real[k] * _real[k] + _imaginary[k] * _imaginary[k]) * scale);
    }

    private (int[] Reversal, double[] Cos, double[] Sin) Plan(int size)
    {
        if (_plans.TryGetValue(size, out var plan)) return plan;
        int bits = System.Numerics.BitOperations.Log2((uint)size);
        var reversal = new int[size];
        for (int i = 0; i < size; i++)
        {
            int r = 0;
            for (int b = 0; b < bits; b++) r |= ((i >> b) & 1) << (bits - 1 - b);
            reversal[i] = r;
        }
        var cos = new double[size / 2];
        var sin = new double[size / 2];
        for (int k = 0; k < size / 2; k++)
        {
            cos[k] = Math.Cos(-2 * Math.PI * k / size);
            sin[k] = Math.Sin(-2 * Math.PI * k / size);
        }
        plan = (reversal, cos, sin);
        _plans[size] = plan;
        return plan;
    }

    private (double[] Weights, double Gain) Window(int size, FftWindow window)
    {
        if (_windows.TryGetValue((size, window), out var made)) return made;
        var weights = new double[size];
        double sum = 0;
        for (int n = 0; n < size; n++)
        {
            double x = 2 * Math.PI * n / size;
            weights[n] = window switch
            {
                FftWindow.Hann => 0.5 - 0.5 * Math.Cos(x),
                FftWindow.BlackmanHarris => 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x),
                _ => 1.0,
            };
            sum += weights[n];
        }
        made = (weights, sum);
        _windows[(size, window)] = made;
        return made;
    }
}
