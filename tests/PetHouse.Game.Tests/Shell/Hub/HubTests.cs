/*
 * Drives the mini-games hub and the free-coins scene through AdsGame, which also records the ads
 * shown. Where the hub's close button leads depends on the scene name stored under
 * PREVIOUS_LOADED_LEVEL, so tests either write that key before the start or reach the hub by its
 * button in a room or in free coins. The rest covers the store links, the back key, the answers of
 * the rewarded-video button and the transitions that cover a scene as it opens. Taps go by object
 * path, and transitions are followed by advancing game time.
 */
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;
using PetHouse.Game.Ads;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;
using PetHouse.Game.Shell.Hub;
using PetHouse.Game.Tests.Ads;
using PetHouse.Game.Tests.Foundation;

namespace PetHouse.Game.Tests.Shell.Hub;

using MiniGames = PetHouse.Game.Shell.Hub.MiniGames;

/// <summary>The mini-games hub: its game buttons, its store links, and its close button back to the scene that opened it.</summary>
public class HubTests
{
    private const string Close = MiniGamesHubScene.CanvasName + "/Button - Close";

    private static MiniGames Hub(AdsGame game) => game.World.FindObjectOfType<MiniGames>()!;

    /// <summary>
    /// The first value is the remembered scene, the second the one Close must reach. With nothing
    /// remembered, the hub falls back to the main room.
    /// </summary>
    [Theory]
    [InlineData(Scenes.BED_ROOM, Scenes.BED_ROOM)]
    [InlineData(Scenes.GYM_ROOM, Scenes.GYM_ROOM)]
    [InlineData(Scenes.FREE_COINS_SCENE, Scenes.FREE_COINS_SCENE)]
    [InlineData(null, Scenes.MAIN_ROOM)]
    public void Close_shows_the_exit_interstitial_and_goes_back_to_the_remembered_scene(string? remembered, string expected)
    {
        var game = new AdsGame(Scenes.MINI_GAMES_SCENE, before: w =>
        {
            if (remembered is not null) w.Settings.SetString(Scenes.PREVIOUS_LOADED_LEVEL, remembered);
        });
        game.Advance(1f);
        Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);
        Assert.Equal(expected, Hub(game).ReturnScene);
        // After a second in the hub the load of the return scene is still pending: it must not
        // complete, and so must not switch scenes, until Close is tapped.
        Assert.False(Hub(game).asinc!.IsDone);

        game.Host.TapObject(Close);

        Assert.Equal(expected, game.Scene);
        // The whole list is compared, so Close has to show exactly one ad, from slot 2, with none
        // shown earlier.
        Assert.Equal([AdsGame.SlotId(2)], game.ShownAds);
    }

    [Fact]
    public void The_hub_opened_from_the_bedroom_goes_back_there_after_a_mini_game_in_between()
    {
        var game = new AdsGame(Scenes.BED_ROOM);
        game.Host.TapObject("EpicBasicButtonCanvas/Charachter Animations/Button - MiniGames");
        Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);

        game.Host.TapObject(MiniGamesHubScene.CanvasName + "/Button - Shooter");
        Assert.Equal(Scenes.MINI_GAME_1, game.Scene);
        // The hub is loaded directly from the mini game here. That must not replace the remembered
        // bedroom, or Close would lead back into the game.
        game.Load(Scenes.MINI_GAMES_SCENE);
        game.Host.TapObject(Close);

        Assert.Equal(Scenes.BED_ROOM, game.Scene);
    }

    /// <summary>
    /// Listed in the hub's layout order, since a test below compares these names with
    /// GameButtonNames in sequence. A new game button therefore needs a row here, at the same
    /// position.
    /// </summary>
    public static TheoryData<string, string> GameButtons => new()
    {
        { "Button - Shooter", Scenes.MINI_GAME_1 },
        { "Button - Tile Rows", Scenes.MINI_GAME_2 },
        { "Button - Quiz Runner", Scenes.MINI_GAME_3 },
        { "Button - Jumper", Scenes.MINI_GAME_4 },
        { "Button - Runner", Scenes.MINI_GAME_5 },
    };

    [Theory]
    [MemberData(nameof(GameButtons))]
    public void Each_game_button_loads_its_mini_games_first_scene_and_an_unknown_one_leaves_the_hub_as_it_is(string button, string scene)
    {
        var game = new AdsGame(Scenes.MINI_GAMES_SCENE);
        // Asked before the tap, so the test follows whatever scenes are registered and needs no
        // change when another mini game is added.
        bool built = game.World.Scenes.Exists(scene);

        game.Host.TapObject($"{MiniGamesHubScene.CanvasName}/{button}");

        // A mini game that is built opens; one still to come is logged and the hub stays.
        if (built) Assert.Equal(scene, game.Scene);
        else
        {
            Assert.Contains(game.Host.Errors, line => line.Contains($"scene '{scene}' is not registered"));
            Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);
        }
        // Holds on both branches: leaving for a mini game, or failing to, shows no ad, unlike
        // closing the hub.
        Assert.Empty(game.ShownAds);
    }

    [Fact]
    public void The_game_buttons_are_named_as_the_hub_lays_them_out()
    {
        Assert.Equal(GameButtons.Select(row => (string)row[0]), MiniGamesHubScene.GameButtonNames);
    }

    /// <summary>
    /// The same app id gives a different page for each store. The App Store case expects null,
    /// which means no page is opened at all.
    /// </summary>
    [Theory]
    [InlineData(MiniGames.SelectStore.Google_Play, "https://store.pethouse.example/store/apps/details?id=org.example.other")]
    [InlineData(MiniGames.SelectStore.Amazon_Store, "https://amazon.pethouse.example/gp/mas/dl/android?p=org.example.other")]
    [InlineData(MiniGames.SelectStore.App_Store, null)]
    public void Another_games_button_opens_its_page_in_the_chosen_store(MiniGames.SelectStore store, string? expected)
    {
        var game = new AdsGame(Scenes.MINI_GAMES_SCENE);
        Hub(game).Store = store;

        Hub(game).On_Button_OpenApp("org.example.other");

        // Comparing the full list of opened pages also catches a page opened twice; a null
        // expectation becomes an empty list.
        Assert.Equal(expected is null ? [] : [expected], game.Host.UrlOpener.Opened.Select(uri => uri.ToString()));
    }

    [Fact]
    public void The_free_coins_scene_shows_the_wallet_and_its_rewarded_video_button_asks_for_the_video()
    {
        var game = new AdsGame(Scenes.MAIN_ROOM, before: w => w.Settings.SetInt(Constants.MY_COINS, 345));
        // Called on the room manager, this leads to the free-coins scene, which is active after
        // the next frame.
        RoomUIManager.instance!.showCoinsPanel();
        game.Frame();

        Assert.Equal(Scenes.FREE_COINS_SCENE, game.Scene);
        Assert.True(CoinsPanel.isCoinsPanelActive);
        Assert.Equal("345", game.World.Find("CoinsPanel")!.Transform.Find("Money/Novci")!.GameObject.GetComponent<Engine.Ui.Text>()!.Value);
        game.Host.TapObject($"{FreeCoinsScene.CanvasName}/CoinsPanel/FreeCoinsPanel/Button - Rewarded Video");
        Assert.Equal([FakeIronSource.VideoName], game.ShownAds);
    }

    [Fact]
    public void From_free_coins_the_hub_comes_back_to_free_coins_and_then_back_goes_to_the_room()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("pethouse-hub-").FullName, "settings.json");
        var game = new AdsGame(Scenes.BATH_ROOM, settingsFile: file);
        RoomUIManager.instance!.showCoinsPanel();
        game.Frame();

        game.Host.TapObject($"{FreeCoinsScene.CanvasName}/Button - MiniGames");
        Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);
        // A new store reads the settings file right after the tap, with no time advanced, so the
        // remembered scene has to be on disk as soon as the hub has opened.
        Assert.Equal(Scenes.FREE_COINS_SCENE, new SettingsStore(new Log((_, _) => { }), file).GetString(Scenes.PREVIOUS_LOADED_LEVEL));
        game.Host.TapObject(Close);
        Assert.Equal(Scenes.FREE_COINS_SCENE, game.Scene);
        // Lets the scene image's fade run its length before Back is tapped.
        game.Advance(AdvertisementsManager.SceneImageFadeSeconds);
        game.Host.TapObject($"{FreeCoinsScene.CanvasName}/Button - Back");

        // The hub's remembered scene was free coins itself, so this makes sure that Back still
        // finds the room the trip began in and does not circle between the two scenes.
        Assert.Equal(Scenes.BATH_ROOM, game.Scene);
        Assert.False(CoinsPanel.isCoinsPanelActive);
    }

    [Fact]
    public void Free_coins_opened_without_a_room_goes_back_to_the_main_room()
    {
        var game = new AdsGame(Scenes.FREE_COINS_SCENE);
        // A second passes first to show that the scene stays open by itself, with no room to
        // return to.
        game.Advance(1f);
        Assert.Equal(Scenes.FREE_COINS_SCENE, game.Scene);

        game.Host.TapObject($"{FreeCoinsScene.CanvasName}/Button - Back");

        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
    }

    [Fact]
    public void The_back_key_on_the_hub_does_what_its_close_button_does()
    {
        var game = new AdsGame(Scenes.MINI_GAMES_SCENE, before: w => w.Settings.SetString(Scenes.PREVIOUS_LOADED_LEVEL, Scenes.GYM_ROOM));
        game.Advance(1f);

        game.Host.PressBack();
        game.Frame();

        Assert.Equal(Scenes.GYM_ROOM, game.Scene);
        // The ad is checked as well as the scene, so the back key has to take the full path of the
        // close button and not just load the room.
        Assert.Equal([AdsGame.SlotId(2)], game.ShownAds);
    }

    [Fact]
    public void The_back_key_on_free_coins_does_what_its_back_button_does()
    {
        var game = new AdsGame(Scenes.BATH_ROOM);
        RoomUIManager.instance!.showCoinsPanel();
        game.Frame().Advance(1f);
        Assert.Equal(Scenes.FREE_COINS_SCENE, game.Scene);

        game.Host.PressBack();
        game.Frame();

        Assert.Equal(Scenes.BATH_ROOM, game.Scene);
    }

    private const string RewardedVideoButton = FreeCoinsScene.CanvasName + "/CoinsPanel/FreeCoinsPanel/Button - Rewarded Video";

    /// <summary>
    /// Ads switched off give the no-videos notice even after 5 seconds; ads on give the not-yet
    /// notice after 0.5 seconds and the video itself, with a null notice, after 5.
    /// </summary>
    [Theory]
    [InlineData(true, 5f, FreeCoins.NoVideosText)]
    [InlineData(false, 0.5f, FreeCoins.NoVideoYetText)]
    [InlineData(false, 5f, null)]
    public void The_rewarded_video_button_always_answers_with_a_video_or_a_notice_why_there_is_none(bool adsOff, float waited, string? notice)
    {
        var game = new AdsGame(Scenes.FREE_COINS_SCENE, desktopNetworks: true, before: w =>
        {
            if (adsOff) w.Settings.SetInt(Game.Ads.Desktop.AdSettings.DisabledKey, 1);
        });
        game.Advance(waited);

        game.Host.TapObject(RewardedVideoButton);
        game.Frame();

        var messages = game.World.Objects.Where(o => o.Name == "PopupPanel" && !o.IsDestroyed)
            .Select(o => o.GetComponent<PopupPanel>()!.labelText!.Value).ToList();
        Assert.Equal(notice is null ? [] : [notice], messages);
        // Video and notice exclude each other: the ad card exists exactly when no notice is
        // expected.
        Assert.Equal(notice is null, game.World.Find(Game.Ads.Desktop.AdCardBuilder.RewardedVideoName) is not null);
        if (notice is null) return;
        // With a notice open, the back key closes the popup and goes no further, so free coins
        // must still be the active scene.
        game.Host.PressBack();
        game.Frame();
        Assert.False(PopupPanel.isPopupPanelActive);
        Assert.Equal(Scenes.FREE_COINS_SCENE, game.Scene);
    }

    [Fact]
    public void The_hub_opens_under_a_cover_sliding_up_and_away_and_a_game_button_hands_its_mini_game_tiles_that_shrink_away()
    {
        var game = new AdsGame(Scenes.MAIN_ROOM, before: w =>
        {
            // Supplies a scene with just a camera when this mini game is not registered, so the
            // button has somewhere to lead and the tile transition can be watched.
            if (!w.Scenes.Exists(Scenes.MINI_GAME_2)) w.Scenes.Register(Scenes.MINI_GAME_2, () => new FixtureScene(world => ShellSceneParts.Camera(world)));
        });
        game.Host.TapObject("EpicBasicButtonCanvas/Charachter Animations/Button - MiniGames");
        game.Frame();
        var slide = game.World.FindObjectOfType<Game.Shell.Transitions.TranslationTransitionScript>();
        Assert.NotNull(slide);
        // One frame in, the camera must still be above 5, near the start of the slide. The
        // reference to the slide is kept so that its IsDestroyed can be read after it has gone.
        Assert.True(game.World.MainCamera!.Transform.Position.Y > 5);
        game.Advance(1f);
        Assert.True(slide.IsDestroyed);

        game.Host.TapObject(MiniGamesHubScene.CanvasName + "/Button - Tile Rows");
        game.Frame();
        Assert.Equal(Scenes.MINI_GAME_2, game.Scene);
        var tiles = game.World.FindObjectOfType<Game.Shell.Transitions.SmallShapeTransition>();
        Assert.NotNull(tiles);
        // The tiles belong to the opened mini game's world view, and their number is fixed at 144;
        // changing the grid means changing this figure.
        Assert.Equal(144, tiles.cubeList.Count);
        game.Advance(Game.Shell.Transitions.SceneTransitions.SmallShapesSeconds);
        Assert.True(tiles.IsDestroyed);
    }

    [Fact]
    public void Free_coins_opens_under_the_big_star_that_shrinks_away()
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);
        game.Host.TapObject("EpicBasicButtonCanvas/OtherButtons/Button - Coins");
        game.Frame();
        var star = game.World.FindObjectOfType<Game.Shell.Transitions.LargeShapeTransition>();
        Assert.NotNull(star);
        // Read after the first frame, when the star has barely begun to shrink, hence a bound
        // slightly under 3 and not an exact value.
        Assert.True(star.Value > 2.9f);
        game.Advance(Game.Shell.Transitions.SceneTransitions.LargeShapeSeconds);
        Assert.True(star.IsDestroyed);
    }

    [Fact]
    public void The_title_comes_up_out_of_a_cream_cover_that_clears_within_its_second()
    {
        var game = new AdsGame(Scenes.MAIN_SCENE);
        var fade = game.World.FindObjectOfType<Game.Shell.Transitions.FadeInScript>();
        Assert.NotNull(fade);
        Assert.True(fade.Value > 0.9f);
        // The cover must be fully clear at 90 percent of the fade time, while the script may still
        // exist. The further 15 percent brings the total to 105, by which point it must be
        // destroyed.
        game.Advance(TitleScene.TitleFadeSeconds * 0.9f);
        Assert.True(fade.Value <= 0);
        game.Advance(TitleScene.TitleFadeSeconds * 0.15f);
        Assert.True(fade.IsDestroyed);
    }
}
