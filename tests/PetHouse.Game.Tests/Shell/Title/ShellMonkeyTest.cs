using System.Numerics;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Shell.Platform;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.Shell.Title;

/// <summary>
/// Random presses, drags and back keys from the splash on, through the phone's own dialogs, the title,
/// its panels, the skin screen and the rooms they open: no component may fail and the wallet never goes
/// below zero. A failure names its seed and frame; PETHOUSE_MONKEY_SEED replays one.
/// </summary>
public class ShellMonkeyTest(ITestOutputHelper output)
{
    private const int Frames = 8000;

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void Random_play_from_the_splash_never_fails_a_component_nor_overspends(int defaultSeed)
    {
        int seed = int.TryParse(Environment.GetEnvironmentVariable("PETHOUSE_MONKEY_SEED"), out int chosen) ? chosen : defaultSeed;
        var random = new Random(seed);
        var game = new ShellGame(world => world.Settings.SetInt(Constants.MY_COINS, 700), rethrow: false).Start(SplashScene.SceneName);
        var host = game.Host;
        var world = game.World;
        var scenesSeen = new HashSet<string> { game.Scene };
        bool held = false;

        for (int frame = 0; frame < Frames; frame++)
        {
            double roll = random.NextDouble();
            if (!held && roll < 0.1)
            {
                host.Press(random.NextDouble() < 0.7 ? SomeButton(random) ?? AnyPoint(random) : AnyPoint(random));
                held = true;
            }
            else if (held && roll < 0.4)
            {
                host.Release();
                held = false;
            }
            else if (held && roll < 0.7)
            {
                host.MovePointer(Vector2.Clamp(host.PointerPosition + new Vector2(random.Next(-40, 41), random.Next(-40, 41)), Vector2.Zero, new Vector2(world.Screen.Width, world.Screen.Height)));
            }
            else if (roll > 0.995)
            {
                host.PressKey(Key.Escape);
            }

            host.Frame();
            scenesSeen.Add(game.Scene);
            Assert.True(world.FailureCount == 0, $"seed {seed}, frame {frame} in '{game.Scene}': {world.LastFailure}");
            Assert.True(world.Settings.GetInt(Constants.MY_COINS) >= 0, $"seed {seed}, frame {frame}: the wallet went below zero");
        }
        output.WriteLine($"seed {seed}: {Frames} frames over {string.Join(", ", scenesSeen)}; coins left {world.Settings.GetInt(Constants.MY_COINS)}");
        Assert.Contains(Scenes.MAIN_SCENE, scenesSeen);

        Vector2 AnyPoint(Random r) => new(r.NextSingle() * world.Screen.Width, r.NextSingle() * world.Screen.Height);

        Vector2? SomeButton(Random r)
        {
            var buttons = world.Objects.Where(o => o.ActiveInHierarchy && !o.IsDestroyed && o.GetComponent<Button>() is not null).ToList();
            if (buttons.Count == 0) return null;
            var rect = ObjectBounds.ScreenRect(buttons[r.Next(buttons.Count)]);
            return rect.IsEmpty ? null : rect.Center;
        }
    }
}
