/*
 * Generates the game's sound clips and writes them as WAV files with a line of measurements each.
 * Run fixes the list of names first, has the bank generate them all under a stopwatch, then
 * fetches each clip for WavWriter and LoudnessMeter.
 */
using System.Diagnostics;
using System.Globalization;
using PetHouse.Game.Sound;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Preview;

internal static class SoundExport
{
    /// <summary>Makes every clip whose name contains <paramref name="filter"/>, reports how long that took, and writes each as a WAV file.</summary>
    public static int Run(string outputDir, string filter)
    {
        var bank = new SoundBank();
        // Made an array so that generating, counting and writing use the same list without running
        // the filter again.
        var names = bank.Names.Where(name => filter.Length == 0 || name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToArray();
        var watch = Stopwatch.StartNew();
        bank.Generate(names);
        watch.Stop();
        Console.WriteLine($"generated {names.Length} clips in {watch.Elapsed.TotalMilliseconds:F0} ms (parallel, {Environment.ProcessorCount} cores)");

        foreach (string name in names)
        {
            var clip = bank.Get(name);
            // Samples counts per channel, so a stereo clip of 1000 samples needs 2000 interleaved
            // floats.
            var samples = new float[clip.Samples * clip.Channels];
            clip.GetData(samples, 0);
            WavWriter.Write(Path.Combine(outputDir, name + ".wav"), samples, clip.Channels, clip.Frequency);
            // Squares are summed as doubles to keep precision over long clips; a full-scale sine
            // gives about 0.707.
            double rms = Math.Sqrt(samples.Sum(sample => (double)sample * sample) / samples.Length);
            // The invariant culture keeps the decimal point on every system, so the figures
            // compare.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-16} {clip.Length,6:F2} s  {LoudnessMeter.Integrated(samples),6:F1} LUFS  RMS {rms:F3}  peak {samples.Max(Math.Abs):F3}{(bank.IsLoop(name) ? "  loop" : "")}"));
        }
        return 0;
    }
}
