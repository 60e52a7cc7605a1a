/*
 * Follows the overlay's image alpha, text alpha and raycast flag through time, mostly after
 * raising it with a play interstitial. The overlay goes up within the call itself and comes down
 * by three routes: a close callback that sets a flag for the next frame, a scene load, and
 * FadeOut. After a close and in FadeOut the text is gone before the image, so the tests stop
 * between the two ends to tell them apart. Advances are built from AdvertisementsManager's
 * constants with small margins.
 */
using PetHouse.Game.Ads;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Ads;

/// <summary>The loading overlay: up at once for a shown interstitial, faded after a close, after a scene load and by FadeOut.</summary>
public class LoadingOverlayTests
{
    private static AdsGame WithOverlayRaised()
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);
        game.Manager.ShowPlayInterstitial();
        // No frame has run yet: the overlay must be up as soon as the call returns.
        Assert.Equal(1f, game.OverlayAlpha);
        Assert.Equal(1f, game.LoadingTextAlpha);
        Assert.True(game.Overlay.RaycastTarget);
        return game;
    }

    [Fact]
    public void The_overlay_starts_clear_and_lets_the_game_be_touched()
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);

        Assert.Equal(0f, game.OverlayAlpha);
        Assert.Equal(0f, game.LoadingTextAlpha);
        Assert.False(game.Overlay.RaycastTarget);
    }

    [Theory]
    [InlineData("AdMob")]
    [InlineData("ironSource")]
    public void A_close_reported_between_frames_only_sets_a_flag_and_the_next_frame_fades_the_overlay_after_a_pause(string network)
    {
        var game = WithOverlayRaised();
        game.Frame();
        var shownSlot = game.Slot(1);

        // The ad on show came from AdMob in both cases, yet a close reported by ironSource must
        // lower the overlay just the same.
        if (network == "AdMob") shownSlot.Close();
        else game.IronSource.CloseInterstitial();

        Assert.True(network == "AdMob" ? game.Manager.isAdMobInterstitialClosed : game.Manager.isIronSourceInterstitialClosed);
        Assert.Equal(1f, game.OverlayAlpha);
        if (network == "AdMob")
        {
            // An interstitial object serves once: the close destroys it and puts a new one in the
            // slot, loaded once and with a single closed handler, so that a later close is not
            // handled twice.
            Assert.True(shownSlot.Destroyed);
            Assert.NotSame(shownSlot, game.Slot(1));
            Assert.Equal(1, game.Slot(1).Loads);
            Assert.Equal(1, game.Slot(1).ClosedHandlers);
        }
        else Assert.Equal(2, game.IronSource.InterstitialLoads);

        game.Frame();
        Assert.False(game.Manager.isAdMobInterstitialClosed || game.Manager.isIronSourceInterstitialClosed);
        // The first stop is 0.05 s before the pause ends, the second 0.05 s past the text's fade,
        // the third 0.05 s past the image's, as the three advances add up to CloseFadeDelay +
        // CloseImageFadeSeconds + 0.05.
        game.Advance(AdvertisementsManager.CloseFadeDelay - 0.05f);
        Assert.Equal(1f, game.OverlayAlpha);
        game.Advance(AdvertisementsManager.CloseTextFadeSeconds + 0.1f);
        Assert.Equal(0f, game.LoadingTextAlpha);
        Assert.True(game.OverlayAlpha > 0f);
        game.Advance(AdvertisementsManager.CloseImageFadeSeconds - AdvertisementsManager.CloseTextFadeSeconds);
        Assert.Equal(0f, game.OverlayAlpha);
        Assert.False(game.Overlay.RaycastTarget);
    }

    [Fact]
    public void Two_closes_between_frames_are_taken_in_the_next_frame_together()
    {
        var game = WithOverlayRaised();
        game.Manager.ShowMiniGamesExitInterstitial();

        // Both closes set the same flag, so a single frame takes them together and the overlay
        // still comes down on the usual timing.
        game.Slot(1).Close();
        game.Slot(2).Close();
        Assert.True(game.Manager.isAdMobInterstitialClosed);
        game.Frame();

        Assert.False(game.Manager.isAdMobInterstitialClosed);
        game.Advance(AdvertisementsManager.CloseFadeDelay + AdvertisementsManager.CloseImageFadeSeconds + 0.05f);
        Assert.Equal(0f, game.OverlayAlpha);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    public void A_scene_load_fades_the_overlay_in_game_time(float timeScale, float alphaAfter)
    {
        var game = WithOverlayRaised();
        // At time scale 0 game time stands still, so the fade makes no progress and both alphas
        // stay at 1; at scale 1 it has ended.
        game.World.Time.TimeScale = timeScale;

        game.Load(Scenes.BATH_ROOM).Advance(AdvertisementsManager.SceneImageFadeSeconds + 0.05f);

        Assert.Equal(alphaAfter, game.OverlayAlpha);
        Assert.Equal(alphaAfter, game.LoadingTextAlpha);
    }

    [Fact]
    public void FadeOut_clears_the_overlay_in_real_time_and_lets_touches_through_at_once()
    {
        var game = WithOverlayRaised();
        // Game time is stopped, so only a fade that runs on real time can finish.
        game.World.Time.TimeScale = 0f;

        game.Manager.FadeOut();
        Assert.False(game.Overlay.RaycastTarget);
        game.Advance(AdvertisementsManager.FadeOutTextSeconds + 0.05f);
        Assert.Equal(0f, game.LoadingTextAlpha);
        Assert.True(game.OverlayAlpha > 0f);
        // The two advances add up to FadeOutImageSeconds + 0.05, just past the end of the image's
        // fade.
        game.Advance(AdvertisementsManager.FadeOutImageSeconds - AdvertisementsManager.FadeOutTextSeconds);

        Assert.Equal(0f, game.OverlayAlpha);
    }

    [Fact]
    public void The_manager_and_its_overlay_outlive_scene_loads()
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);
        var manager = game.Manager;

        game.Load(Scenes.BED_ROOM).Load(Scenes.MINI_GAMES_SCENE).Load(Scenes.MAIN_ROOM);

        Assert.Same(manager, AdvertisementsManager.instance);
        Assert.False(manager.imageFade!.IsDestroyed);
        // Still the five made at the start: a manager set up again by one of the three loads would
        // have created more.
        Assert.Equal(5, game.AdMob.Interstitials.Count);
        Assert.Equal("pethouse-admob-app", game.AdMob.AppId);
        Assert.Equal("pethouse-ironsource-app", game.IronSource.AppKey);
    }

    [Fact]
    public void While_the_overlay_is_up_it_takes_the_taps_meant_for_the_scene_under_it()
    {
        var game = new AdsGame(Scenes.MINI_GAMES_SCENE);
        game.Manager.ShowPlayInterstitial();
        const string shooter = Builders.MiniGamesHubScene.CanvasName + "/Button - Shooter";

        game.Host.TapObject(shooter);
        Assert.Equal(Scenes.MINI_GAMES_SCENE, game.Scene);

        // FadeOut turns the raycast off at once, so the same tap now reaches the button without
        // waiting for the fade.
        game.Manager.FadeOut();
        game.Host.TapObject(shooter);
        Assert.Equal(Scenes.MINI_GAME_1, game.Scene);
    }
}
