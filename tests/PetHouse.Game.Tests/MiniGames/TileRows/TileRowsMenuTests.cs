/*
 * Drives the tile rows game on a headless host and judges each step by which named objects can be
 * found and which scene is active. A panel counts as up when one of its buttons is found and as
 * gone when that lookup gives null. The panel tests build a TileRowsGame, which stands on the
 * start panel from the outset, while the hub and ad tests begin with an AdsGame. Leaving the game
 * means the active scene becomes the mini-games hub.
 */
using PetHouse.Engine.Inputs;
using PetHouse.Game.Ads;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Ads;

namespace PetHouse.Game.Tests.MiniGames.TileRows;

/// <summary>The way in from the hub, the start panel's buttons and panels, the back key, and the way out.</summary>
public class TileRowsMenuTests
{
    [Fact]
    public void The_hubs_tile_rows_button_opens_the_start_panel_over_the_board_without_the_time_bar()
    {
        // Starts in the hub and goes in by the real button, so the hub's wiring is covered as well
        // as the scene itself.
        var game = new AdsGame(Scenes.MINI_GAMES_SCENE);
        game.Host.TapObject(MiniGamesHubScene.CanvasName + "/Button - Tile Rows").Frame();

        Assert.Equal(Scenes.MINI_GAME_2, game.Scene);
        Assert.NotNull(game.World.Find(TileRowsGame.StartButton));
        Assert.Null(game.World.Find(TileRowsGame.InstructionsPanel));
        Assert.Null(game.World.Find(PetHouse.Game.MiniGames.TileRows.TileRowsScene.HudCanvasName + "/Time Bar"));
        Assert.Equal(0, game.World.FailureCount);
    }

    [Fact]
    public void The_instructions_open_and_close_by_their_buttons_and_by_the_back_key()
    {
        var game = new TileRowsGame();
        game.Host.TapObject(TileRowsGame.InstructionsButton);
        Assert.NotNull(game.World.Find(TileRowsGame.BackButton));
        Assert.Null(game.World.Find(TileRowsGame.StartButton));

        game.Host.TapObject(TileRowsGame.BackButton);
        Assert.NotNull(game.World.Find(TileRowsGame.StartButton));

        game.Host.TapObject(TileRowsGame.InstructionsButton);
        // Back closes only the instructions here and the scene stays the same, whereas back on the
        // bare start panel leaves for the hub.
        game.Host.PressBack();
        Assert.NotNull(game.World.Find(TileRowsGame.StartButton));
        Assert.Equal(Scenes.MINI_GAME_2, game.Scene);
    }

    [Fact]
    public void The_exit_button_asks_first_no_goes_back_and_yes_goes_to_the_hub()
    {
        var game = new TileRowsGame();
        game.Host.TapObject(TileRowsGame.ExitButton);
        Assert.NotNull(game.World.Find(TileRowsGame.YesButton));
        Assert.Null(game.World.Find(TileRowsGame.StartButton));

        game.Host.TapObject(TileRowsGame.NoButton);
        Assert.NotNull(game.World.Find(TileRowsGame.StartButton));
        game.Host.TapObject(TileRowsGame.ExitButton);
        // Back on the exit question counts as No: the start panel returns. The question then has
        // to be opened again before Yes can be tapped.
        game.Host.PressBack();
        Assert.NotNull(game.World.Find(TileRowsGame.StartButton));

        game.Host.TapObject(TileRowsGame.ExitButton);
        game.Host.TapObject(TileRowsGame.YesButton);
        Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_leaves_for_the_hub_from_the_start_panel_and_during_a_game(bool playing)
    {
        var game = new TileRowsGame();
        // The tap on a lit tile makes sure a round is really under way, with a hit scored, when
        // back is pressed.
        if (playing) game.Start().TapLit();

        game.Host.PressKey(Key.Escape);

        Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);
        Assert.Equal(0, game.World.FailureCount);
    }

    [Fact]
    public void Each_return_from_the_game_over_screen_counts_towards_the_games_interstitial()
    {
        var game = new AdsGame(Scenes.MINI_GAME_2);
        var counterKey = AdvertisementsManager.AdCounterKeys[1];
        // Wraps the host that the AdsGame already runs, so the taps made through one and the ads
        // recorded by the other belong to the same world.
        var tileRows = new TileRowsGame(game.Host);
        var counts = new List<int>();

        for (int round = 1; round <= 6; round++)
        {
            // Taken before the round, so that a longer list afterwards means this round's return
            // showed an ad, which is then the last entry.
            int shownBefore = game.ShownAds.Count;
            tileRows.Start().LoseAndWait().ReturnHome();
            counts.Add(game.World.Settings.GetInt(counterKey));
            // The player closes what showed, so that the next round's start panel takes the tap.
            if (game.ShownAds.Count > shownBefore)
            {
                if (game.ShownAds[^1] == FakeIronSource.InterstitialName) game.IronSource.CloseInterstitial();
                else game.AdMob.Interstitials.Last(i => i.AdUnitId == game.ShownAds[^1] && !i.Destroyed).Close();
            }
            game.Advance(2f);
        }

        // The stored counter climbs by one with each return and the sixth puts it back to 0. Three
        // ads show over the six rounds, so three of the returns bring none.
        Assert.Equal([1, 2, 3, 4, 5, 0], counts);
        Assert.Equal([FakeIronSource.InterstitialName, FakeIronSource.InterstitialName, AdsGame.SlotId(4)], game.ShownAds);
    }
}
