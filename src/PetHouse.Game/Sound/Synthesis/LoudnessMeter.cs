namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// How loud a clip sounds rather than how high its peaks reach: the broadcast way of judging it. The
/// samples pass a K-weighting (a shelf that lifts the presence region the ear favours and a high pass
/// that drops the rumble it hardly hears), their mean square is taken over 400 ms blocks a quarter
/// apart, and blocks of silence and of quiet tails are left out (the absolute and relative gates),
/// so a piece with pauses reads as loud as its playing. The answer is in LUFS: a full-scale 1 kHz
/// sine reads about -3.
/// </summary>
public static class LoudnessMeter
{
    private const double BlockSeconds = 0.4;
    private const double StepSeconds = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The integrated loudness of mono samples at the synthesiser's rate, in LUFS; silence reads as negative infinity.</summary>
    public static double Integrated(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0) return double.NegativeInfinity;
        var weighted = KWeighted(samples);
        var blocks = BlockPowers(weighted);

        double ungatedSum = 0;
        int ungated = 0;
        foreach (double power in blocks)
        {
            if (Lufs(power) <= AbsoluteGate) continue;
            ungatedSum += power;
            ungated++;
        }
        if (ungated == 0) return double.NegativeInfinity;

        double threshold = Lufs(ungatedSum / ungated) + RelativeGate;
        double sum = 0;
        int count = 0;
        foreach (double power in blocks)
        {
            double level = Lufs(power);
            if (level <= AbsoluteGate || level <= threshold) continue;
            sum += power;
            count++;
        }
        return Lufs(sum / count);
    }

    private static double Lufs(double meanSquare) => meanSquare > 0 ? -0.691 + 10 * Math.Log10(meanSquare) : double.NegativeInfinity;

    /// <summary>Mean squares of the 400 ms blocks, 100 ms apart; a clip shorter than one block is one block.</summary>
    private static List<double> BlockPowers(double[] weighted)
    {
        int block = AudioFormat.Frames(BlockSeconds);
        int step = AudioFormat.Frames(StepSeconds);
        var prefix = new double[weighted.Length + 1];
        for (int i = 0; i < weighted.Length; i++) prefix[i + 1] = prefix[i] + weighted[i] * weighted[i];

        var powers = new List<double>();
        if (weighted.Length <= block)
        {
            powers.Add(prefix[^1] / weighted.Length);
            return powers;
        }
        for (int start = 0; start + block <= weighted.Length; start += step)
            powers.Add((prefix[start + block] - prefix[start]) / block);
        return powers;
    }

    private static double[] KWeighted(ReadOnlySpan<float> samples)
    {
        var shelf = Biquad.PresenceShelf(AudioFormat.SampleRate);
        var highPass = Biquad.RumbleCut(AudioFormat.SampleRate);
        var output = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++) output[i] = highPass.Next(shelf.Next(samples[i]));
        return output;
    }

    /// <summary>The two stages of the K-weighting, from their analogue prototypes so they hold at any sample rate.</summary>
    private struct Biquad
    {
        private readonly double _b0, _b1, _b2, _a1, _a2;
        private double _x1, _x2, _y1, _y2;

        private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
        {
            (_b0, _b1, _b2, _a1, _a2) = (b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);
            _x1 = _x2 = _y1 = _y2 = 0;
        }

        /// <summary>About +4 dB above 2 kHz: the head's effect on what reaches the ear.</summary>
        public static Biquad PresenceShelf(int rate)
        {
            const double Gain = 3.999843853973347, Centre = 1681.974450955533, Q = 0.7071752369554196;
            double k = Math.Tan(Math.PI * Centre / rate);
            double vh = Math.Pow(10, Gain / 20);
            double vb = Math.Pow(vh, 0.4996667741545416);
            return new Biquad(vh + vb * k / Q + k * k, 2 * (k * k - vh), vh - vb * k / Q + k * k, 1 + k / Q + k * k, 2 * (k * k - 1), 1 - k / Q + k * k);
        }

        /// <summary>A second-order high pass at 38 Hz.</summary>
        public static Biquad RumbleCut(int rate)
        {
            const double Centre = 38.13547087602444, Q = 0.5003270373238773;
            double k = Math.Tan(Math.PI * Centre / rate);
            double a0 = 1 + k / Q + k * k;
            return new Biquad(a0, -2 * a0, a0, a0, 2 * (k * k - 1), 1 - k / Q + k * k);
        }

        public double Next(double x)
        {
            double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
