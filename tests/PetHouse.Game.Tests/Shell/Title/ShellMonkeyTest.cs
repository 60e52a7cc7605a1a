using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Monkey;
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

    // Presses more often and mostly on buttons, so that the run gets past the dialogs and the title into the rooms.
    private static readonly MonkeyHabits Habits = new(PressBelow: 0.1, OnButtonBelow: 0.7, ReleaseBelow: 0.4, DragBelow: 0.7, BackAbove: 0.995);

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void Random_play_from_the_splash_never_fails_a_component_nor_overspends(int defaultSeed)
    {
        var game = new ShellGame(world => world.Settings.SetInt(Constants.MY_COINS, 700), rethrow: false).Start(SplashScene.SceneName);
        var scenesSeen = MonkeyDriver.Play(game.Host, defaultSeed, Frames, Habits, output);
        Assert.Contains(Scenes.MAIN_SCENE, scenesSeen);
    }
}
