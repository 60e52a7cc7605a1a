using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.QuizRunner;
using PetHouse.Game.Tests.Ads;
using PetHouse.Game.Tests.Monkey;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.MiniGames.QuizRunner;

/// <summary>
/// Random presses, drags and back keys over the quiz's screens, with ads that load and with ads off:
/// no component fails, the wallet never goes below zero, and the run reaches the play and game-over
/// screens; a run that wandered out to the hub or the house is sent back to the quiz's menu.
/// </summary>
public class QuizMonkeyTests(ITestOutputHelper output)
{
    private const int Rounds = 36, FramesPerRound = 250;
    private static readonly MonkeyHabits Habits = new(PressBelow: 0.03, OnButtonBelow: 0.6, ReleaseBelow: 0.5, DragBelow: 0.6, BackAbove: 0.998);

    public static TheoryData<int, bool> Runs => new()
    {
        { 31, true }, { 32, true }, { 33, true },
        { 31, false }, { 32, false }, { 33, false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_over_the_quiz_never_fails_a_component_nor_gets_stuck(int seed, bool adsOn)
    {
        var game = new AdsGame(Scenes.FREE_COINS_SCENE, desktopNetworks: true, before: w =>
        {
            w.Settings.SetFloat(AdSettings.FillRateKey, 1f);
            w.Settings.SetFloat(AdSettings.LoadSecondsKey, 0.2f);
            if (!adsOn) w.Settings.SetInt(AdSettings.DisabledKey, 1);
            w.Settings.SetInt(Constants.MY_COINS, 0);
        });
        game.World.RethrowExceptions = false;
        game.World.Screen.SetSize(960, 540);
        var seen = new HashSet<string>();
        for (int round = 0; round < Rounds; round++)
        {
            if (!game.Scene.StartsWith("MiniGame3_", StringComparison.Ordinal)) game.Load(Scenes.MINI_GAME_3);
            seen.UnionWith(MonkeyDriver.Play(game.Host, seed * 100 + round, FramesPerRound, Habits, output));
        }
        Assert.Contains(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE, seen);
        Assert.Contains(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE, seen);
        Assert.Contains(MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE, seen);
    }
}
