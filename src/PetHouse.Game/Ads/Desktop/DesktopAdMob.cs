using PetHouse.Game.Ads.Services;

namespace PetHouse.Game.Ads.Desktop;

/// <summary>Our AdMob on the desktop: its ads come from our own network's cards.</summary>
public sealed class DesktopAdMob : IAdMob
{
    private readonly DesktopAdNetwork _network;

    public DesktopAdMob(DesktopAdNetwork network)
    {
        _network = network;
        RewardedVideo = new DesktopRewardedVideo(network);
    }

    public IAdMobRewardedVideo RewardedVideo { get; }

    /// <summary>Our network serves this game only, so it needs nothing from the application id.</summary>
    public void Initialize(string appId) { }

    public IAdMobInterstitial CreateInterstitial(string adUnitId) => new DesktopInterstitial(_network);

    public IAdMobBanner CreateBanner(string adUnitId) => new DesktopBanner(_network);
}
