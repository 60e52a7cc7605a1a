/*
 * Gives out rewarded, interstitial and banner ads that all draw on the one network passed to the
 * constructor.
 */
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

    public string? AppId { get; private set; }

    public IAdMobRewardedVideo RewardedVideo { get; }

    /// <summary>
    /// Only stores the id, so AppId is null until this runs; the ad unit ids below are likewise
    /// ignored.
    /// </summary>
    public void Initialize(string appId) => AppId = appId;

    public IAdMobInterstitial CreateInterstitial(string adUnitId) => new DesktopInterstitial(_network);

    public IAdMobBanner CreateBanner(string adUnitId) => new DesktopBanner(_network);
}
