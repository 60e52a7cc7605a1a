/*
 * Shows one banner strip over the game for whoever holds this object. Show and Hide only record
 * the wish, and Refresh combines it with the current fill and the destroyed flag, building the
 * strip the first time it is needed. The fill is not spent, so the strip can be hidden and shown
 * again on one load.
 */
using PetHouse.Engine.Core;
using PetHouse.Game.Ads.Services;

namespace PetHouse.Game.Ads.Desktop;

/// <summary>The banner strip on the desktop: visible while it is loaded and asked to show.</summary>
public sealed class DesktopBanner : IAdMobBanner
{
    private readonly DesktopAdNetwork _network;
    private AdFill? _fill;
    private GameObject? _strip;
    private bool _wanted;
    private bool _destroyed;

    internal DesktopBanner(DesktopAdNetwork network) => _network = network;

    public event Action? OnAdLoaded;
    public event Action? OnAdFailedToLoad;

    public bool IsShowing => _strip is { IsDestroyed: false, ActiveSelf: true };

    public void LoadAd(AdRequest request)
    {
        if (_destroyed) return;
        _network.Forget(_fill);
        var fill = _network.Request();
        fill.Loaded += () =>
        {
            // Answers from a replaced load or after Destroy are dropped. The fill is already
            // Loaded here, so the strip is refreshed before listeners hear of it.
            if (_destroyed || fill != _fill) return;
            Refresh();
            OnAdLoaded?.Invoke();
        };
        fill.FailedToLoad += () =>
        {
            if (!_destroyed && fill == _fill) OnAdFailedToLoad?.Invoke();
        };
        _fill = fill;
    }

    public void Show()
    {
        _wanted = true;
        Refresh();
    }

    public void Hide()
    {
        _wanted = false;
        Refresh();
    }

    public void Destroy()
    {
        _destroyed = true;
        _network.Forget(_fill);
        if (_strip is { IsDestroyed: false }) _network.TakeDown(_strip);
        _strip = null;
    }

    private void Refresh()
    {
        bool visible = _wanted && !_destroyed && _network.Ready(_fill);
        // A strip destroyed elsewhere is built anew.
        if (visible && _strip is null or { IsDestroyed: true }) _strip = _network.BannerStrip();
        _strip?.SetActive(visible);
    }
}
