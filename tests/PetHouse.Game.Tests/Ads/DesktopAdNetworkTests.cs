/*
 * Runs the manager on the desktop networks instead of the fakes and checks cards, overlay and
 * coins as time passes. A test builds its game through Desktop, lets the load time pass when it
 * wants an ad to be ready, asks the manager or taps a button, then looks objects up by the names
 * in AdCardBuilder. An ad asked for too early does not show, so the advance by
 * AdSettings.DefaultLoadSeconds has to come before the request. Many waits come from the
 * production constants, with a small margin where a timer must have run out.
 */
using PetHouse.Engine.Core;
using PetHouse.Game.Ads;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Ads;

/// <summary>Our own ad network as the player meets it: loads that take time, cards with a close button, a countdown, the banner strip, and ads that never load.</summary>
public class DesktopAdNetworkTests
{
    private const string InterstitialClose = AdCardBuilder.InterstitialName + "/Card/Button - Close";
    private const string VideoClose = AdCardBuilder.RewardedVideoName + "/Card/Button - Close";

    private static AdsGame Desktop(string scene, Action<World>? settings = null, int coins = 0) =>
        new(scene, desktopNetworks: true, before: w =>
        {
            // The coins go in first, so a settings action that also sets MY_COINS would win.
            w.Settings.SetInt(Constants.MY_COINS, coins);
            settings?.Invoke(w);
        });

    private static bool Exists(AdsGame game, string name) => game.World.Find(name) is not null;

    [Fact]
    public void An_interstitial_loads_after_the_load_time_shows_a_card_and_its_close_button_after_two_seconds()
    {
        var game = Desktop(Scenes.MAIN_ROOM);
        // Nothing has loaded yet, so this request shows no card; the test asks again after the
        // load time.
        game.Manager.ShowPlayInterstitial();
        game.Frame();
        Assert.False(Exists(game, AdCardBuilder.InterstitialName));

        game.Advance(AdSettings.DefaultLoadSeconds);
        game.Manager.ShowPlayInterstitial();
        game.Frame();
        Assert.True(Exists(game, AdCardBuilder.InterstitialName));
        Assert.Equal(1f, game.OverlayAlpha);
        // The card comes up without its close button, which can be found only once
        // InterstitialCloseAfterSeconds have passed.
        Assert.Null(game.World.Find(InterstitialClose));
        game.Advance(AdCardBuilder.InterstitialCloseAfterSeconds);

        game.Host.TapObject(InterstitialClose);
        Assert.False(Exists(game, AdCardBuilder.InterstitialName));
        // The overlay outlasts the card: it waits CloseFadeDelay, then fades over
        // CloseImageFadeSeconds, and 0.05 s more puts the check past the end.
        game.Advance(AdvertisementsManager.CloseFadeDelay + AdvertisementsManager.CloseImageFadeSeconds + 0.05f);
        Assert.Equal(0f, game.OverlayAlpha);
    }

    [Fact]
    public void The_card_stays_up_across_the_scene_load_that_play_asks_for()
    {
        var game = Desktop(Scenes.MAIN_ROOM);
        game.Advance(AdSettings.DefaultLoadSeconds);

        // The scene load follows the request with no frame between them, and the card must not go
        // away with the old scene.
        game.Manager.ShowPlayInterstitial();
        game.Load(Scenes.BATH_ROOM);

        Assert.True(Exists(game, AdCardBuilder.InterstitialName));
    }

    public static TheoryData<string, Action<World>> NeverLoading => new()
    {
        { "fill rate 0", w => w.Settings.SetFloat(AdSettings.FillRateKey, 0f) },
        { "ads off in the settings", w => w.Settings.SetInt(AdSettings.DisabledKey, 1) },
    };

    [Theory]
    [MemberData(nameof(NeverLoading))]
    public void Ads_that_never_load_show_nothing_and_the_game_goes_on(string why, Action<World> settings)
    {
        var game = Desktop(Scenes.MINI_GAMES_SCENE, settings, coins: 5);
        game.Advance(10f);

        // With nothing loaded these requests must not raise the overlay either, since it would
        // swallow the tap on the hub's close button below.
        game.Manager.ShowPlayInterstitial();
        game.Manager.ShowMiniGame1Interstitial();
        game.Manager.ShowRewardedVideo();
        game.Host.TapObject(MiniGamesHubScene.CanvasName + "/Button - Close");

        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
        Assert.False(Exists(game, AdCardBuilder.InterstitialName), why);
        Assert.False(Exists(game, AdCardBuilder.RewardedVideoName), why);
        Assert.False(Exists(game, AdCardBuilder.BannerName), why);
        Assert.Equal(0f, game.OverlayAlpha);
        // Still the 5 coins it began with: a video that did not play pays nothing.
        Assert.Equal(5, game.World.Settings.GetInt(Constants.MY_COINS));
    }

    [Fact]
    public void The_no_ads_option_turns_off_ads_that_had_loaded()
    {
        var game = Desktop(Scenes.MAIN_ROOM);
        game.Advance(AdSettings.DefaultLoadSeconds + 0.1f);
        // NoAds is static and outlives this game, so it is put back in finally even when a call
        // throws; left on, it would turn off ads for tests that run later in the same process.
        try
        {
            AdsOptions.NoAds = true;
            game.Manager.ShowPlayInterstitial();
            game.Manager.ShowRewardedVideo();
            game.Frame();
        }
        finally
        {
            AdsOptions.NoAds = false;
        }

        Assert.False(Exists(game, AdCardBuilder.InterstitialName));
        Assert.False(Exists(game, AdCardBuilder.RewardedVideoName));
    }

    /// <summary>
    /// The countdown starts at 5. After 5.1 s it has run out and the video pays 50, so 100 + 50 =
    /// 150; closed after 3 s it pays nothing and leaves 100.
    /// </summary>
    [Theory]
    [InlineData(5.1f, 150)]
    [InlineData(3f, 100)]
    public void The_rewarded_video_counts_down_and_only_a_video_watched_to_the_end_pays(float watchedSeconds, int coinsAfter)
    {
        var game = Desktop(Scenes.FREE_COINS_SCENE, coins: 100);
        game.Advance(AdSettings.DefaultLoadSeconds + 0.1f);

        game.Host.TapObject($"{FreeCoinsScene.CanvasName}/CoinsPanel/FreeCoinsPanel/Button - Rewarded Video");
        var card = game.World.Find(AdCardBuilder.RewardedVideoName)!.GetComponent<AdCard>()!;
        Assert.Equal("5", card.countdownText!.Value);
        game.Advance(watchedSeconds);
        game.Host.TapObject(VideoClose);
        game.Frame();

        Assert.Equal(coinsAfter, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.False(Exists(game, AdCardBuilder.RewardedVideoName));
    }

    [Fact]
    public void A_second_video_after_the_first_pays_50_again_and_no_more()
    {
        var game = Desktop(Scenes.FREE_COINS_SCENE, coins: 0);
        for (int video = 0; video < 2; video++)
        {
            // Each round gives its video time to load. Two rounds at 50 make the 100 below; a
            // reward counted twice in the second round would push the sum higher.
            game.Advance(AdSettings.DefaultLoadSeconds + 0.1f);
            game.Manager.ShowRewardedVideo();
            game.Advance(AdCardBuilder.RewardedVideoSeconds + 0.1f);
            game.Host.TapObject(VideoClose);
        }

        Assert.Equal(100, game.World.Settings.GetInt(Constants.MY_COINS));
    }

    [Fact]
    public void The_banner_strip_loads_hidden_and_shows_from_the_next_hub_or_free_coins_load_until_another_scene()
    {
        var game = Desktop(Scenes.MINI_GAMES_SCENE);
        // The load ends in the hub, yet the strip stays hidden there; the next load of a scene
        // that wants it, here free coins, brings it up, and the main room takes it away.
        game.Advance(AdSettings.DefaultLoadSeconds + 0.1f);
        Assert.False(Exists(game, AdCardBuilder.BannerName));

        game.Load(Scenes.FREE_COINS_SCENE);
        Assert.True(Exists(game, AdCardBuilder.BannerName));
        game.Load(Scenes.MAIN_ROOM);
        Assert.False(Exists(game, AdCardBuilder.BannerName));
    }
}
