using System.Diagnostics;
using System.Globalization;
using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Foundation;

namespace PetHouse.Soak;

/// <summary>
/// A long random play over every scene of the game, headless on the manual clock, as a game left
/// open for days would be played: no component may fail, the wallet may never go below zero, and the
/// memory the game holds must stay flat. Not for every build: it takes minutes. Prints its figures.
/// </summary>
public static class Program
{
    private const int StartingCoins = 5000;
    /// <summary>How often (in inputs) the memory is measured, each time in the first scene after a reload so that the figures compare.</summary>
    private const long MemoryEvery = 100_000;
    /// <summary>A run that has wandered off is brought back to its scene this often, so that every scene keeps its share.</summary>
    private const long ReloadEvery = 25_000;
    /// <summary>Held memory may grow this much from the first measurement to the last and still count as flat.</summary>
    private const double FlatMegabytes = 8;

    private static readonly RandomPlayHabits Habits = new(PressBelow: 0.08, OnButtonBelow: 0.5, ReleaseBelow: 0.3, DragBelow: 0.7, BackAbove: 0.996);

    public static int Main(string[] args)
    {
        if (args.Contains("--help")) { Console.WriteLine(SoakOptions.HelpText); return 0; }
        if (SoakOptions.Parse(args) is not { } options) return 2;

        var folder = options.InMemory ? null : Directory.CreateTempSubdirectory("pethouse-soak-").FullName;
        var host = new HeadlessHost(GameSetup.Configure, folder is null ? null : Path.Combine(folder, "settings.json"), rethrow: false);
        var world = host.World;
        world.Settings.SetInt(Constants.MY_COINS, StartingCoins);
        var scenes = Enumerable.Range(0, world.Scenes.SceneCountInBuildSettings).Select(i => world.Scenes.NameOfBuildIndex(i)!).ToList();
        // The first scenes take one input more where the total does not share out evenly.
        long ShareOf(int scene) => options.Inputs / scenes.Count + (scene < options.Inputs % scenes.Count ? 1 : 0);

        var clock = Stopwatch.StartNew();
        var memory = new List<double>();
        var workingSet = new List<double>();
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        long inputs = 0, frames = 0, nextMemory = 0;
        int lowestWallet = int.MaxValue;
        var failures = new List<string>();

        Console.WriteLine($"soak: {options.Inputs.ToString("N0", CultureInfo.InvariantCulture)} inputs over {scenes.Count} scenes ({string.Join(", ", scenes)}), settings {(folder is null ? "in memory" : $"in {folder}")}");
        for (int s = 0; s < scenes.Count && failures.Count == 0; s++)
        {
            var scene = scenes[s];
            var player = new RandomPlayer(host.LoadScene(scene), options.Seed + s, Habits);
            long sinceReload = 0;
            long share = ShareOf(s);
            while (player.Inputs < share && failures.Count == 0)
            {
                long before = player.Inputs;
                player.Step();
                sinceReload += player.Inputs - before;
                int coins = Wallet.Coins(world.Settings);
                lowestWallet = Math.Min(lowestWallet, coins);
                if (world.FailureCount > 0) failures.Add($"seed {player.Seed}, frame {player.Frames} in '{world.Scenes.ActiveSceneName}': {world.LastFailure}");
                else if (coins < 0) failures.Add($"seed {player.Seed}, frame {player.Frames} in '{world.Scenes.ActiveSceneName}': the wallet went below zero ({coins})");
                if (sinceReload >= ReloadEvery)
                {
                    host.LoadScene(scene);
                    sinceReload = 0;
                }
                if (inputs + player.Inputs >= nextMemory)
                {
                    memory.Add(HeldMegabytes(host, scenes[0]));
                    workingSet.Add(Environment.WorkingSet / (1024.0 * 1024.0));
                    nextMemory += MemoryEvery;
                    host.LoadScene(scene);
                }
            }
            inputs += player.Inputs;
            frames += player.Frames;
            seen.UnionWith(player.ScenesSeen);
            Console.WriteLine($"  {scene}: {player.Inputs.ToString("N0", CultureInfo.InvariantCulture)} inputs in {player.Frames.ToString("N0", CultureInfo.InvariantCulture)} frames (seed {player.Seed}), through {player.ScenesSeen.Count} scenes");
        }
        memory.Add(HeldMegabytes(host, scenes[0]));
        workingSet.Add(Environment.WorkingSet / (1024.0 * 1024.0));

        double growth = memory[^1] - memory[Math.Min(1, memory.Count - 1)];
        bool flat = growth <= FlatMegabytes;
        Console.WriteLine($"soak: {inputs.ToString("N0", CultureInfo.InvariantCulture)} inputs, {frames.ToString("N0", CultureInfo.InvariantCulture)} frames ({TimeSpan.FromSeconds(world.Time.UnscaledTimeAsDouble):d\\.hh\\:mm\\:ss} of game time) in {clock.Elapsed.TotalSeconds.ToString("F0", CultureInfo.InvariantCulture)} s");
        Console.WriteLine($"soak: scenes reached: {seen.Count} ({string.Join(", ", seen)})");
        Console.WriteLine($"soak: component failures: {world.FailureCount}; lowest wallet: {lowestWallet}; settings written {world.Settings.WriteCount} times");
        Console.WriteLine($"soak: held memory (MB, in '{scenes[0]}', every {MemoryEvery.ToString("N0", CultureInfo.InvariantCulture)} inputs): {string.Join(" ", memory.Select(m => m.ToString("F1", CultureInfo.InvariantCulture)))}; growth after the first checkpoint {growth.ToString("F1", CultureInfo.InvariantCulture)} MB ({(flat ? "flat" : "GROWING")})");
        Console.WriteLine($"soak: process working set (MB, at the same checkpoints): {string.Join(" ", workingSet.Select(m => m.ToString("F0", CultureInfo.InvariantCulture)))}");
        foreach (var failure in failures) Console.WriteLine($"soak: FAILED {failure}");
        if (folder is not null) Directory.Delete(folder, recursive: true);
        return failures.Count == 0 && flat ? 0 : 1;
    }

    /// <summary>Memory the game holds after a full collection, measured in the same scene each time, a few frames after loading it.</summary>
    private static double HeldMegabytes(HeadlessHost host, string scene)
    {
        host.LoadScene(scene).RunFrames(10);
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
    }
}
