using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Ads;
using PetHouse.Game.Tests.Monkey;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.MiniGames.Shooter;

/// <summary>
/// Random presses, drags and back keys over the shooter's screens, from the hub, with ads that load and
/// with ads off: no component fails, the wallet never goes below zero, and the runs get into rounds,
/// play them to their end and leave for the hub; a run that wandered out to the hub or the house is sent back to the shooter.
/// </summary>
public class ShooterMonkeyTests(ITestOutputHelper output)
{
    private const int Stretches = 10, FramesPerStretch = 1500;
    private static readonly MonkeyHabits Habits = new(PressBelow: 0.1, OnButtonBelow: 0.12, ReleaseBelow: 0.5, DragBelow: 0.6, BackAbove: 0.998);

    public static TheoryData<int, bool> Runs => new()
    {
        { 11, true }, { 12, true }, { 13, true },
        { 11, false }, { 12, false }, { 13, false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_over_the_shooter_never_fails_a_component_nor_gets_stuck(int seed, bool adsOn)
    {
        var game = new AdsGame(Scenes.MINI_GAMES_SCENE, desktopNetworks: true, before: w =>
        {
            w.Settings.SetFloat(AdSettings.FillRateKey, 1f);
            w.Settings.SetFloat(AdSettings.LoadSecondsKey, 0.2f);
            if (!adsOn) w.Settings.SetInt(AdSettings.DisabledKey, 1);
            w.Settings.SetInt(Constants.MY_COINS, 0);
        });
        game.World.RethrowExceptions = false;
        var seen = new HashSet<string>();
        var rounds = RoundObserver.Watch(game.World);
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            if (game.Scene != Scenes.MINI_GAME_1) game.Load(Scenes.MINI_GAME_1);
            seen.UnionWith(MonkeyDriver.Play(game.Host, seed * 100 + stretch, FramesPerStretch, Habits, output));
        }
        Assert.Contains(Scenes.MINI_GAMES_SCENE, seen);
        output.WriteLine($"rounds started {rounds.Started}, played to their end {rounds.Ended}");
        Assert.True(rounds.Started > 0, "the runs got into a round");
        Assert.True(rounds.Ended > 0, "the runs played a round to its end");
    }
}
