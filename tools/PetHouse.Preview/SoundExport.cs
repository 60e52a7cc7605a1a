using System.Diagnostics;
using PetHouse.Game.Sound;

namespace PetHouse.Preview;

internal static class SoundExport
{
    /// <summary>Makes every clip whose name contains <paramref name="filter"/>, reports how long that took, and writes each as a WAV file.</summary>
    public static int Run(string outputDir, string filter)
    {
        var bank = new SoundBank();
        var names = bank.Names.Where(name => filter.Length == 0 || name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToArray();
        var watch = Stopwatch.StartNew();
        bank.Generate(names);
        watch.Stop();
        Console.WriteLine($"generated {names.Length} clips in {watch.Elapsed.TotalMilliseconds:F0} ms (parallel, {Environment.ProcessorCount} cores)");

        foreach (string name in names)
        {
            var clip = bank.Get(name);
            var samples = new float[clip.Samples * clip.Channels];
            clip.GetData(samples, 0);
            WavWriter.Write(Path.Combine(outputDir, name + ".wav"), samples, clip.Channels, clip.Frequency);
            Console.WriteLine($"{name,-16} {clip.Length,6:F2} s{(bank.IsLoop(name) ? "  loop" : "")}");
        }
        return 0;
    }
}
