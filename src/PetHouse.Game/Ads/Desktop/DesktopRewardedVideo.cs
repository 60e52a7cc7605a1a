/*
 * Keeps one fill for the rewarded video and spends it on Show, so each showing needs its own
 * LoadAd; the ad unit id is not used.
 */
using PetHouse.Game.Ads.Services;

namespace PetHouse.Game.Ads.Desktop;

/// <summary>AdMob's shared rewarded video on the desktop: a countdown card.</summary>
public sealed class DesktopRewardedVideo : IAdMobRewardedVideo
{
    private readonly DesktopAdNetwork _network;
    private AdFill? _fill;

    internal DesktopRewardedVideo(DesktopAdNetwork network) => _network = network;

    public event Action? OnAdRewarded;
    public event Action? OnAdClosed;

    public void LoadAd(AdRequest request, string adUnitId)
    {
        _network.Forget(_fill);
        _fill = _network.Request();
    }

    public bool IsLoaded() => _network.Ready(_fill);

    public void Show()
    {
        if (!IsLoaded()) return;
        _fill!.Spend();
        // The events are read when the card raises them, so handlers added after Show still count.
        _network.ShowRewardedVideo(() => OnAdRewarded?.Invoke(), () => OnAdClosed?.Invoke());
    }
}
