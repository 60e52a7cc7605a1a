using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Monkey;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.MiniGames.Jumper;

/// <summary>
/// Random presses, drags and back keys from the jumper's main screen, following wherever they lead
/// (the hub, the rooms, back into the jumper), with ads that load and with ads switched off: no
/// component fails, the wallet never goes below zero, and the run always gets out to the hub. Each
/// stretch starts in the jumper again, so that most of the run is spent there.
/// </summary>
public class JumperMonkeyTests(ITestOutputHelper output)
{
    private const int Stretches = 10, FramesPerStretch = 1000;
    private static readonly MonkeyHabits Habits = new(PressBelow: 0.1, OnButtonBelow: 0.7, ReleaseBelow: 0.4, DragBelow: 0.7, BackAbove: 0.994);

    public static TheoryData<int, bool> Runs => new()
    {
        { 11, true }, { 12, true }, { 13, true },
        { 11, false }, { 12, false }, { 13, false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_in_the_jumper_never_fails_a_component_nor_gets_stuck(int seed, bool ads)
    {
        var game = new JumperGame(coins: 0, seed: seed, rethrow: false, before: w =>
        {
            if (ads)
            {
                w.Settings.SetFloat(AdSettings.FillRateKey, 1f);
                w.Settings.SetFloat(AdSettings.LoadSecondsKey, 0.2f);
            }
            else w.Settings.SetInt(AdSettings.DisabledKey, 1);
        });
        var scenes = new HashSet<string>();
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            if (game.Scene != Scenes.MINI_GAME_4)
            {
                game.World.Scenes.LoadScene(Scenes.MINI_GAME_4);
                game.Host.Frame();
            }
            scenes.UnionWith(MonkeyDriver.Play(game.Host, seed * 100 + stretch, FramesPerStretch, Habits, output));
        }

        Assert.Contains(Scenes.MINI_GAMES_SCENE, scenes);
        Assert.Equal(0, game.World.FailureCount);
    }
}
