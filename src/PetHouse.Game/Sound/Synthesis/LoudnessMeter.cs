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
    private const double StepSeconds = 0.1;
    /// <summary>Blocks are 400 ms long.</summary>
    private const int StepsPerBlock = 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The integrated loudness of mono samples at the synthesiser's rate, in LUFS; silence reads as negative infinity.</summary>
    public static double Integrated(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0) return double.NegativeInfinity;
        var blocks = BlockPowers(samples);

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

    /// <summary>
    /// Mean squares of the K-weighted 400 ms blocks, 100 ms apart; a clip shorter than one block is one block.
    /// A block is four 100 ms steps, so the weighted samples are summed a step at a time as they are made and
    /// never held: a minute of music is measured in a few kilobytes, however often mastering measures it again.
    /// </summary>
    private static List<double> BlockPowers(ReadOnlySpan<float> samples)
    {
        int step = AudioFormat.Frames(StepSeconds);
        int block = StepsPerBlock * step;
        var shelf = Biquad.PresenceShelf(AudioFormat.SampleRate);
        var highPass = Biquad.RumbleCut(AudioFormat.SampleRate);
        var stepSums = new List<double>(samples.Length / step + 1);
        double stepSum = 0, total = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double weighted = highPass.Next(shelf.Next(samples[i]));
            stepSum += weighted * weighted;
            if ((i + 1) % step != 0) continue;
            stepSums.Add(stepSum);
            total += stepSum;
            stepSum = 0;
        }
        total += stepSum;

        var powers = new List<double>(Math.Max(1, stepSums.Count - StepsPerBlock + 1));
        if (samples.Length <= block)
        {
            powers.Add(total / samples.Length);
            return powers;
        }
        for (int first = 0; first + StepsPerBlock <= stepSums.Count; first++)
        {
            double blockSum = 0;
            for (int k = 0; k < StepsPerBlock; k++) blockSum += stepSums[first + k];
            powers.Add(blockSum / block);
        }
        return powers;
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
