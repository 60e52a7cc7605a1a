/*
 * Stands in for a banner by keeping flags and a load count that a test reads, and raises the
 * loaded event only when the test calls FinishLoading.
 */
using PetHouse.Game.Ads.Services;

namespace PetHouse.Game.Tests.Ads;

public sealed class FakeBanner : IAdMobBanner
{
    private Action? _loaded;

    public bool IsShowing { get; private set; }
    public int Loads { get; private set; }
    public bool Destroyed { get; private set; }

    public event Action OnAdLoaded { add => _loaded += value; remove => _loaded -= value; }
    /// <summary>
    /// Handlers are accepted and dropped, so a failed load cannot be reported through this fake.
    /// </summary>
    public event Action OnAdFailedToLoad { add { } remove { } }

    public void LoadAd(AdRequest request) => Loads++;
    public void Show() => IsShowing = true;
    public void Hide() => IsShowing = false;
    public void Destroy() => Destroyed = true;

    /// <summary>The banner's load completes, as the network reports it.</summary>
    public void FinishLoading() => _loaded?.Invoke();
}
