/*
 * Holds one fill from the network and turns it into a full-screen card when shown. Show does
 * nothing until the fill is ready, and another card needs another LoadAd.
 */
using PetHouse.Game.Ads.Services;

namespace PetHouse.Game.Ads.Desktop;

/// <summary>One interstitial slot's ad object: a load, then at most one card.</summary>
public sealed class DesktopInterstitial : IAdMobInterstitial
{
    private readonly DesktopAdNetwork _network;
    private AdFill? _fill;
    private bool _destroyed;

    internal DesktopInterstitial(DesktopAdNetwork network) => _network = network;

    public event Action? OnAdClosed;

    public void LoadAd(AdRequest request)
    {
        if (_destroyed) return;
        _network.Forget(_fill);
        _fill = _network.Request();
    }

    public bool IsLoaded() => !_destroyed && _network.Ready(_fill);

    public void Show()
    {
        if (!IsLoaded()) return;
        // Spent before the card opens, so a second Show finds nothing loaded.
        _fill!.Spend();
        _network.ShowInterstitial(() =>
        {
            // Destroy leaves an open card up but silences its closing.
            if (!_destroyed) OnAdClosed?.Invoke();
        });
    }

    public void Destroy()
    {
        _destroyed = true;
        _network.Forget(_fill);
    }
}
