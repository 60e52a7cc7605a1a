/*
 * Stands in for one AdMob interstitial: LoadAd settles at once whether there is an ad by asking
 * the network's Fills, and Show writes the ad unit id to the network's shared Shown list.
 */
using PetHouse.Game.Ads.Services;

namespace PetHouse.Game.Tests.Ads;

public sealed class FakeInterstitial(string adUnitId, FakeAdMob network) : IAdMobInterstitial
{
    public string AdUnitId { get; } = adUnitId;
    public bool Loaded { get; set; }
    public bool Destroyed { get; private set; }
    public int Loads { get; private set; }
    public int ClosedHandlers => _closed?.GetInvocationList().Length ?? 0;

    private Action? _closed;

    public event Action OnAdClosed { add => _closed += value; remove => _closed -= value; }

    public void LoadAd(AdRequest request)
    {
        Loads++;
        Loaded = network.Fills(AdUnitId);
    }

    public bool IsLoaded() => Loaded && !Destroyed;

    public void Show()
    {
        // A shown ad is used up, so IsLoaded stays false until another load finds one or a test
        // sets Loaded.
        Loaded = false;
        network.Shown.Add(AdUnitId);
    }

    public void Destroy() => Destroyed = true;

    /// <summary>The player closes the ad, as the network reports it.</summary>
    public void Close() => _closed?.Invoke();
}
