/*
 * Checks which network's rewarded video the free coins button shows and how reported rewards
 * become coins. Each test builds its own AdsGame, sets up the fake networks, taps a button or
 * raises an event, steps frames, and reads MY_COINS back from the settings. A reward report only
 * marks coins as due and a later frame pays them, so checks made before and after a frame mean
 * different things.
 */
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Ads;

/// <summary>The rewarded video: ironSource first, AdMob second, and 50 coins once per rewarded event, in the next frame.</summary>
public class RewardedVideoTests
{
    /// <summary>
    /// Needs a scene with a CoinsPanel: elsewhere the lookup ends in a NullReferenceException
    /// instead of a failed assertion.
    /// </summary>
    private static string NovciText(AdsGame game) => game.World.Find("CoinsPanel")!.Transform.Find("Money/Novci")!.GameObject.GetComponent<Text>()!.Value;

    [Theory]
    [InlineData(true, true, FakeIronSource.VideoName)]
    [InlineData(false, true, FakeRewardedVideo.ShownName)]
    [InlineData(true, false, FakeIronSource.VideoName)]
    [InlineData(false, false, null)]
    public void The_button_shows_ironSources_video_else_AdMobs_else_nothing(bool ironSource, bool adMob, string? expected)
    {
        var game = new AdsGame(Scenes.FREE_COINS_SCENE, before: w => w.Settings.SetInt(Constants.MY_COINS, 100));
        game.IronSource.VideoAvailable = ironSource;
        game.AdMob.Video.Loaded = adMob;

        game.Host.TapObject("FreeCoinsCanvas/CoinsPanel/FreeCoinsPanel/Button - Rewarded Video");
        game.Advance(1f);

        // The whole list is compared, so showing both networks' videos fails too, and a null
        // expectation demands that no ad was shown.
        Assert.Equal(expected is null ? [] : [expected], game.ShownAds);
        Assert.Equal(100, game.World.Settings.GetInt(Constants.MY_COINS));
    }

    [Theory]
    [InlineData("ironSource")]
    [InlineData("AdMob")]
    public void Rewards_reported_between_frames_add_50_once_in_the_next_frame_save_and_show_on_the_coins_panel(string network)
    {
        // A fresh directory for each case keeps coins saved by one network's case out of the
        // other's.
        var file = Path.Combine(Directory.CreateTempSubdirectory("pethouse-reward-").FullName, "settings.json");
        var game = new AdsGame(Scenes.FREE_COINS_SCENE, before: w => w.Settings.SetInt(Constants.MY_COINS, 120), settingsFile: file);
        Assert.Equal("120", NovciText(game));

        Action reward = network == "AdMob" ? game.AdMob.Video.Reward : () => game.IronSource.Reward();
        reward();
        // Both reports arrive before a frame runs and set the same flag, so the total must become
        // 120 + 50 = 170, not 220.
        reward();
        Assert.Equal(120, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.True(game.Manager.shouldRewardUser);

        game.Frame();
        Assert.Equal(170, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.Equal("170", NovciText(game));
        // A second store reads the same file, which proves that the 170 reached the disk and not
        // only the game's memory.
        Assert.Equal(170, new SettingsStore(new Log((_, _) => { }), file).GetInt(Constants.MY_COINS));

        // A flag left set after paying would add another 50 during these further frames.
        game.Advance(1f);
        Assert.Equal(170, game.World.Settings.GetInt(Constants.MY_COINS));
    }

    [Fact]
    public void A_reward_in_a_scene_without_a_coins_panel_still_adds_50_once()
    {
        var game = new AdsGame(Scenes.FREE_COINS_SCENE);
        game.Load(Scenes.MAIN_ROOM);

        game.IronSource.Reward();
        game.Advance(0.5f);

        Assert.Equal(50, game.World.Settings.GetInt(Constants.MY_COINS));
    }

    [Fact]
    public void A_video_closed_before_its_reward_gives_nothing_and_the_next_one_is_loaded_without_doubling_the_handlers()
    {
        var game = new AdsGame(Scenes.FREE_COINS_SCENE, before: w => w.Settings.SetInt(Constants.MY_COINS, 10));
        // Counted after start-up, which may have loaded videos already; only the one extra load
        // after closing matters.
        int loads = game.AdMob.Video.Loads;

        game.AdMob.Video.Close();
        game.IronSource.CloseVideo();
        game.Advance(0.5f);

        Assert.Equal(10, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.Equal(loads + 1, game.AdMob.Video.Loads);
        // A reload that subscribed again would leave two handlers here.
        Assert.Equal(1, game.AdMob.Video.RewardedHandlers);
        Assert.Equal(1, game.IronSource.RewardedHandlers);
        game.IronSource.Reward();
        game.Frame();
        Assert.Equal(60, game.World.Settings.GetInt(Constants.MY_COINS));
    }

    [Fact]
    public void The_rewarded_video_raises_no_overlay_and_clears_one_left_up()
    {
        var game = new AdsGame(Scenes.FREE_COINS_SCENE);
        game.Manager.ShowPlayInterstitial();

        game.Manager.ShowRewardedVideo();
        Assert.Equal(1f, game.OverlayAlpha);
        // The overlay is still opaque right after the call, so its clearing can only be seen once
        // time has passed.
        game.Advance(0.3f + 1.5f + 0.05f);

        Assert.Equal(0f, game.OverlayAlpha);
    }
}
