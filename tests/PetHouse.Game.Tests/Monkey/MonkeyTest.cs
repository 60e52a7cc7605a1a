using System.Numerics;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Rooms;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.Monkey;

/// <summary>
/// A long run of random presses, drags, releases and back keys over the rooms, following whatever
/// scenes they open: no component may fail and the wallet may never go below zero. A failure names
/// its seed and frame; set PETHOUSE_MONKEY_SEED to replay one.
/// </summary>
public class MonkeyTest(ITestOutputHelper output)
{
    private const int Frames = 20_000;
    private const int StartingCoins = 2300;

    public static TheoryData<string, int> Runs => new()
    {
        { Scenes.MAIN_ROOM, 1 },
        { Scenes.BED_ROOM, 2 },
        { Scenes.BATH_ROOM, 3 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_over_the_rooms_never_fails_a_component_nor_overspends(string firstRoom, int defaultSeed)
    {
        int seed = int.TryParse(Environment.GetEnvironmentVariable("PETHOUSE_MONKEY_SEED"), out int chosen) ? chosen : defaultSeed;
        var random = new Random(seed);
        var game = new RoomGame(firstRoom, StartingCoins, rethrow: false);
        var host = game.Host;
        var world = game.World;
        var scenesSeen = new HashSet<string> { game.Scene };
        bool held = false;

        for (int frame = 0; frame < Frames; frame++)
        {
            double roll = random.NextDouble();
            if (!held && roll < 0.08)
            {
                host.Press(random.NextDouble() < 0.5 ? SomeButton(world, random) ?? AnyPoint(world, random) : AnyPoint(world, random));
                held = true;
            }
            else if (held && roll < 0.3)
            {
                host.Release();
                held = false;
            }
            else if (held && roll < 0.7)
            {
                host.MovePointer(Vector2.Clamp(host.PointerPosition + new Vector2(random.Next(-40, 41), random.Next(-40, 41)), Vector2.Zero, ScreenSize(world)));
            }
            else if (roll > 0.996)
            {
                host.PressKey(Key.Escape);
            }

            host.Frame();
            scenesSeen.Add(game.Scene);
            Assert.True(world.FailureCount == 0, $"seed {seed}, frame {frame} in '{game.Scene}': {world.LastFailure}");
            Assert.True(world.Settings.GetInt(Constants.MY_COINS) >= 0, $"seed {seed}, frame {frame}: the wallet went below zero");
        }
        output.WriteLine($"seed {seed}: {Frames} frames over {string.Join(", ", scenesSeen)}; coins left {world.Settings.GetInt(Constants.MY_COINS)}");
    }

    private static Vector2 ScreenSize(Engine.Core.World world) => new(world.Screen.Width, world.Screen.Height);

    private static Vector2 AnyPoint(Engine.Core.World world, Random random) =>
        new(random.NextSingle() * world.Screen.Width, random.NextSingle() * world.Screen.Height);

    /// <summary>The middle of a button on the screen now, so that the run reaches the scenes the buttons open.</summary>
    private static Vector2? SomeButton(Engine.Core.World world, Random random)
    {
        var buttons = world.Objects.Where(o => o.ActiveInHierarchy && !o.IsDestroyed && o.GetComponent<Button>() is not null).ToList();
        if (buttons.Count == 0) return null;
        var rect = ObjectBounds.ScreenRect(buttons[random.Next(buttons.Count)]);
        return rect.IsEmpty ? null : rect.Center;
    }
}
