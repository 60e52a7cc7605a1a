namespace PetHouse.Game.Ads.Services;

/// <summary>The AdMob network: interstitial slots made per ad unit, one shared rewarded video, and the banner.</summary>
public interface IAdMob
{
    void Initialize(string appId);

    /// <summary>A new, unloaded interstitial for the ad unit; each call makes a separate object.</summary>
    IAdMobInterstitial CreateInterstitial(string adUnitId);

    /// <summary>The one rewarded-video object the network shares with every caller.</summary>
    IAdMobRewardedVideo RewardedVideo { get; }

    /// <summary>A smart banner (the screen's width) at the bottom of the screen, unloaded and hidden.</summary>
    IAdMobBanner CreateBanner(string adUnitId);
}
