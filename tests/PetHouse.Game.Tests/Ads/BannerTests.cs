/*
 * Follows the fake AdMob banner through scene changes and checks whether it is showing, how often
 * it was loaded and whether it is destroyed on request.
 */
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Ads;

/// <summary>The banner shows only in the mini-games hub and the free-coins scene.</summary>
public class BannerTests
{
    [Theory]
    [InlineData(Scenes.MINI_GAMES_SCENE, true)]
    [InlineData(Scenes.FREE_COINS_SCENE, true)]
    [InlineData(Scenes.MAIN_ROOM, false)]
    [InlineData(Scenes.BED_ROOM, false)]
    public void Each_scene_load_shows_or_hides_the_banner(string scene, bool shown)
    {
        var game = new AdsGame(Scenes.MINI_GAMES_SCENE);
        Assert.True(game.AdMob.Banner!.IsShowing);

        // Passing through a room first leaves the banner hidden, so the cases that expect it must
        // really show it again.
        game.Load(Scenes.GYM_ROOM);
        Assert.False(game.AdMob.Banner.IsShowing);
        game.Load(scene);

        Assert.Equal(shown, game.AdMob.Banner.IsShowing);
        // Three scenes have been loaded by now, yet the banner is requested once and then merely
        // shown or hidden.
        Assert.Equal(1, game.AdMob.Banner.Loads);
    }

    [Fact]
    public void A_banner_that_finishes_loading_hides_even_in_the_hub_until_the_next_load_there()
    {
        var game = new AdsGame(Scenes.MINI_GAMES_SCENE);

        game.AdMob.Banner!.FinishLoading();
        Assert.False(game.AdMob.Banner.IsShowing);

        game.Load(Scenes.FREE_COINS_SCENE);
        Assert.True(game.AdMob.Banner.IsShowing);
    }

    [Fact]
    public void DestroyInterstitials_lets_the_five_slots_and_the_banner_go()
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);

        game.Manager.DestroyInterstitials();

        // Counts distinct unit ids, so a slot that was created more than once still counts as one.
        Assert.Equal(5, game.AdMob.Interstitials.Select(slot => slot.AdUnitId).Distinct().Count());
        Assert.All(game.AdMob.Interstitials, slot => Assert.True(slot.Destroyed));
        Assert.True(game.AdMob.Banner!.Destroyed);
    }
}
