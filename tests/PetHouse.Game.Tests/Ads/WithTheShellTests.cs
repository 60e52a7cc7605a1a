/*
 * Runs the shell, the game and the ads together on a headless host, so that the wiring between
 * them is tested and not just each piece. WholeGame registers all three and opens the title scene;
 * the tests then wait for ads to load, tap real buttons by path and read the resulting scene, card
 * and coins.
 */
using PetHouse.Engine.Hosting;
using PetHouse.Game.Ads;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Tests.Ads;

/// <summary>Advertising in the whole game, as the title scene and the rooms reach it, on our desktop ad network.</summary>
public class WithTheShellTests
{
    private static HeadlessHost WholeGame()
    {
        var host = new HeadlessHost(world =>
        {
            ShellSetup.Register(world);
            GameSetup.Configure(world);
            AdsSetup.Register(world);
        });
        // One frame runs after the load, before a test touches the scene.
        return host.LoadScene(Scenes.MAIN_SCENE).Frame();
    }

    [Fact]
    public void Play_on_the_title_shows_our_interstitial_and_enters_the_main_room_under_it()
    {
        var host = WholeGame();
        // Waits just past the load time, since the tap must find an interstitial ready.
        host.Advance(AdSettings.DefaultLoadSeconds + 0.1f);

        // Filters on ActiveInHierarchy so that a hidden button of the same name is not tapped.
        host.TapObject(host.World.Objects.First(o => o.Name == "Button - Play" && o.ActiveInHierarchy).Transform.Path);
        host.Advance(MainScene.PlayDelaySeconds + 0.05f);

        Assert.Equal(Scenes.MAIN_ROOM, host.World.Scenes.ActiveSceneName);
        Assert.NotNull(host.World.Find(AdCardBuilder.InterstitialName));
        // The room's load has begun to fade the overlay; the card stays over both.
        Assert.InRange(AdvertisementsManager.instance!.imageFade!.Color.A, 0.5f, 0.99f);
    }

    [Fact]
    public void The_rooms_coins_button_leads_to_a_rewarded_video_worth_50_and_back_to_the_room()
    {
        var host = WholeGame();
        host.World.Settings.SetInt(Constants.MY_COINS, 100);
        host.LoadScene(Scenes.BED_ROOM).Frame();
        host.Advance(AdSettings.DefaultLoadSeconds + 0.1f);

        host.TapObject("EpicBasicButtonCanvas/OtherButtons/Button - Coins");
        host.TapObject("FreeCoinsCanvas/CoinsPanel/FreeCoinsPanel/Button - Rewarded Video");
        // The video must run its full length before Close is tapped, for the reward to be earned.
        host.Advance(AdCardBuilder.RewardedVideoSeconds + 0.1f);
        host.TapObject(AdCardBuilder.RewardedVideoName + "/Card/Button - Close");
        host.Advance(2f);
        host.TapObject("FreeCoinsCanvas/Button - Back");

        // 100 + 50: exactly one reward was paid across the whole trip.
        Assert.Equal(150, host.World.Settings.GetInt(Constants.MY_COINS));
        Assert.Equal(Scenes.BED_ROOM, host.World.Scenes.ActiveSceneName);
    }
}
