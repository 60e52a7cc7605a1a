using PetHouse.Engine.Inputs;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.TileRows;
using PetHouse.Game.Tests.Ads;
using PetHouse.Game.Tests.Monkey;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.MiniGames.TileRows;

/// <summary>
/// Random presses, drags, releases and back keys started in the tile rows game, with our desktop ads
/// that load quickly and with ads switched off: no component may fail, the wallet never goes below
/// zero, games are lost and begun again, and wherever a stretch ends the back key still leads out.
/// </summary>
public class TileRowsMonkeyTests(ITestOutputHelper output)
{
    private const int Frames = 2_000;
    /// <summary>The monkey soon finds the way out, so each stretch of its run starts again in the game.</summary>
    private const int Stretches = 6;
    private static readonly MonkeyHabits Habits = new(PressBelow: 0.12, OnButtonBelow: 0.6, ReleaseBelow: 0.5, DragBelow: 0.7, BackAbove: 0.999);

    public static TheoryData<int, bool> Runs => new()
    {
        { 21, true }, { 22, true }, { 23, true },
        { 21, false }, { 22, false }, { 23, false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_in_the_tile_rows_never_fails_never_overspends_and_never_gets_stuck(int seed, bool ads)
    {
        var game = new AdsGame(Scenes.MINI_GAME_2, desktopNetworks: true, before: w =>
        {
            w.Settings.SetInt(Constants.MY_COINS, 100);
            if (ads) w.Settings.SetFloat(AdSettings.LoadSecondsKey, 0.2f);
            else w.Settings.SetInt(AdSettings.DisabledKey, 1);
        });
        game.World.RethrowExceptions = false;

        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            if (game.Scene != Scenes.MINI_GAME_2) game.Load(Scenes.MINI_GAME_2);
            MonkeyDriver.Play(game.Host, seed * 100 + stretch, Frames, Habits, output);
        }

        Assert.True(game.World.Settings.GetInt(TileRowsKeys.DEATH_COUNTER) > 0, "no game was ever lost");
        Assert.True(game.World.Settings.GetInt(Constants.MY_COINS) >= 100, "the game took coins");
        // Not stuck: whatever is up now goes away when the run keeps pressing back.
        for (int i = 0; i < 20 && game.Scene == Scenes.MINI_GAME_2; i++) game.Host.PressKey(Key.Escape).RunFrames(30);
        Assert.NotEqual(Scenes.MINI_GAME_2, game.Scene);
        Assert.Equal(0, game.World.FailureCount);
    }
}
