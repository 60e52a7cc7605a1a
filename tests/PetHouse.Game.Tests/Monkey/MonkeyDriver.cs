using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.Monkey;

/// <summary>
/// Random presses, drags, releases and back keys on a headless game, a frame at a time, following
/// whatever scenes they open: after every frame no component may have failed and the wallet may not
/// be below zero. A failure names its seed and frame; set PETHOUSE_MONKEY_SEED to replay one.
/// </summary>
public static class MonkeyDriver
{
    /// <summary>Plays <paramref name="frames"/> frames and gives the scenes the run went through, the one it started in first.</summary>
    public static IReadOnlySet<string> Play(HeadlessHost host, int defaultSeed, int frames, MonkeyHabits habits, ITestOutputHelper output)
    {
        int seed = int.TryParse(Environment.GetEnvironmentVariable("PETHOUSE_MONKEY_SEED"), out int chosen) ? chosen : defaultSeed;
        var random = new Random(seed);
        var world = host.World;
        var scenesSeen = new HashSet<string> { Scene(world) };
        bool held = false;

        for (int frame = 0; frame < frames; frame++)
        {
            double roll = random.NextDouble();
            if (!held && roll < habits.PressBelow)
            {
                host.Press(random.NextDouble() < habits.OnButtonBelow ? SomeButton(world, random) ?? AnyPoint(world, random) : AnyPoint(world, random));
                held = true;
            }
            else if (held && roll < habits.ReleaseBelow)
            {
                host.Release();
                held = false;
            }
            else if (held && roll < habits.DragBelow)
            {
                host.MovePointer(Vector2.Clamp(host.PointerPosition + new Vector2(random.Next(-40, 41), random.Next(-40, 41)), Vector2.Zero, ScreenSize(world)));
            }
            else if (roll > habits.BackAbove)
            {
                host.PressKey(Key.Escape);
            }

            host.Frame();
            scenesSeen.Add(Scene(world));
            Assert.True(world.FailureCount == 0, $"seed {seed}, frame {frame} in '{Scene(world)}': {world.LastFailure}");
            Assert.True(world.Settings.GetInt(Constants.MY_COINS) >= 0, $"seed {seed}, frame {frame}: the wallet went below zero");
        }
        output.WriteLine($"seed {seed}: {frames} frames over {string.Join(", ", scenesSeen)}; coins left {world.Settings.GetInt(Constants.MY_COINS)}");
        return scenesSeen;
    }

    private static string Scene(World world) => world.Scenes.ActiveSceneName;

    private static Vector2 ScreenSize(World world) => new(world.Screen.Width, world.Screen.Height);

    private static Vector2 AnyPoint(World world, Random random) =>
        new(random.NextSingle() * world.Screen.Width, random.NextSingle() * world.Screen.Height);

    /// <summary>The middle of a button on the screen now, so that the run reaches the scenes the buttons open.</summary>
    private static Vector2? SomeButton(World world, Random random)
    {
        var buttons = world.Objects.Where(o => o.ActiveInHierarchy && !o.IsDestroyed && o.GetComponent<Button>() is not null).ToList();
        if (buttons.Count == 0) return null;
        var rect = ObjectBounds.ScreenRect(buttons[random.Next(buttons.Count)]);
        return rect.IsEmpty ? null : rect.Center;
    }
}
