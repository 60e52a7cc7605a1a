using System.Numerics;
using PetHouse.Game.Ads;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Monkey;

namespace PetHouse.Game.Tests.Ads;

/// <summary>Random taps all over the free-coins scene, the hub and the rooms they lead to, with ads that load quickly and ads that never load.</summary>
public class AdsMonkeyTests
{
    public static TheoryData<string, float> Networks => new()
    {
        { "ads that load", 1f },
        { "ads that never load", 0f },
    };

    [Theory]
    [MemberData(nameof(Networks))]
    public void Random_taps_never_fail_never_stack_two_ads_and_only_ever_earn_whole_rewards(string why, float fillRate)
    {
        var game = new AdsGame(Scenes.FREE_COINS_SCENE, desktopNetworks: true, before: w =>
        {
            w.Settings.SetFloat(AdSettings.FillRateKey, fillRate);
            w.Settings.SetFloat(AdSettings.LoadSecondsKey, 0.2f);
            // An empty wallet that exists: the title's first-run coins stay out, so only rewards can fill it.
            w.Settings.SetInt(Constants.MY_COINS, 0);
        });
        var manager = game.Manager;
        int seed = MonkeyDriver.Seed(7);
        var random = new Random(seed);
        var visited = new HashSet<string>();

        for (int tap = 0; tap < 1000; tap++)
        {
            var point = new Vector2(random.NextSingle() * game.World.Screen.Width, random.NextSingle() * game.World.Screen.Height);
            game.Host.Tap(point);
            game.Host.RunFrames(random.Next(1, 12));
            if (tap % 50 == 49 && game.Scene != Scenes.FREE_COINS_SCENE) game.Load(Scenes.FREE_COINS_SCENE);
            visited.Add(game.Scene);
            int cards = game.World.Objects.Count(o => !o.IsDestroyed && o.GetComponent<AdCard>() is not null);
            Assert.True(cards <= 1, $"{why}, seed {seed}: {cards} ads up at once after tap {tap}");
        }

        Assert.Equal(0, game.World.FailureCount);
        Assert.Same(manager, AdvertisementsManager.instance);
        Assert.Contains(Scenes.MINI_GAMES_SCENE, visited);
        int coins = game.World.Settings.GetInt(Constants.MY_COINS);
        // Rewards come in fifties and every price is a multiple of fifty.
        Assert.True(coins >= 0 && coins % AdvertisementsManager.RewardCoins == 0, $"{why}, seed {seed}: {coins} coins");
        if (fillRate == 0f) Assert.Equal(0, coins);
    }
}
