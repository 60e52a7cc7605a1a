using PetHouse.Game.Ads.Services;

namespace PetHouse.Game.Tests.Ads;

/// <summary>
/// AdMob as a test drives it: every ad object it made, whether a load has an ad (the test says), what
/// was shown, and the networks' callbacks raised by the test whenever it likes, between frames too.
/// </summary>
public sealed class FakeAdMob : IAdMob
{
    public string? AppId { get; private set; }
    public List<FakeInterstitial> Interstitials { get; } = new();
    public List<string> Shown { get; } = new();
    public FakeRewardedVideo Video { get; }
    public FakeBanner? Banner { get; private set; }
    /// <summary>Whether a new interstitial's load finds an ad, by its ad unit id; loads find one unless told.</summary>
    public Func<string, bool> Fills { get; set; } = _ => true;

    public FakeAdMob() => Video = new FakeRewardedVideo(Shown);

    public IAdMobRewardedVideo RewardedVideo => Video;

    public void Initialize(string appId) => AppId = appId;

    public IAdMobInterstitial CreateInterstitial(string adUnitId)
    {
        var interstitial = new FakeInterstitial(adUnitId, this);
        Interstitials.Add(interstitial);
        return interstitial;
    }

    public IAdMobBanner CreateBanner(string adUnitId) => Banner = new FakeBanner();

    /// <summary>The live (not destroyed) object of the slot made for an ad unit.</summary>
    public FakeInterstitial Slot(string adUnitId) => Interstitials.Last(i => i.AdUnitId == adUnitId && !i.Destroyed);
}
