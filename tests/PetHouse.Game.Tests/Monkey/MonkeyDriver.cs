using PetHouse.Engine.Hosting;
using PetHouse.Game.Foundation;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.Monkey;

/// <summary>
/// Random play on a headless game (see <see cref="RandomPlayer"/>): after every frame no component
/// may have failed and the wallet may not be below zero. A failure names its seed and frame; set
/// PETHOUSE_MONKEY_SEED to replay one.
/// </summary>
public static class MonkeyDriver
{
    public const string SeedVariable = "PETHOUSE_MONKEY_SEED";

    /// <summary>The seed a monkey run uses: PETHOUSE_MONKEY_SEED when set, else the run's own.</summary>
    public static int Seed(int defaultSeed) =>
        int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out int chosen) ? chosen : defaultSeed;

    /// <summary>Plays <paramref name="frames"/> frames and gives the scenes the run went through, the one it started in first.</summary>
    public static IReadOnlySet<string> Play(HeadlessHost host, int defaultSeed, int frames, MonkeyHabits habits, ITestOutputHelper output)
    {
        var world = host.World;
        var player = new RandomPlayer(host, Seed(defaultSeed), habits);
        for (int frame = 0; frame < frames; frame++)
        {
            player.Step();
            Assert.True(world.FailureCount == 0, $"seed {player.Seed}, frame {frame} in '{world.Scenes.ActiveSceneName}': {world.LastFailure}");
            Assert.True(Wallet.Coins(world.Settings) >= 0, $"seed {player.Seed}, frame {frame}: the wallet went below zero");
        }
        output.WriteLine($"seed {player.Seed}: {frames} frames over {string.Join(", ", player.ScenesSeen)}; coins left {Wallet.Coins(world.Settings)}");
        return player.ScenesSeen;
    }
}
