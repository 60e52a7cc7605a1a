using PetHouse.Engine.Core;
using PetHouse.Game.Art.Ads;

namespace PetHouse.Game.Ads.Desktop;

/// <summary>
/// Our own ad network behind both services: loads that answer after the load time in real time
/// (found or not by the fill rate), and the cards and banner it shows over the game. Loads answer
/// at the very end of a frame, after every component has run, as a network's answers arrive on a
/// phone: from outside the game's frame.
/// </summary>
public sealed class DesktopAdNetwork : EngineSystem
{
    private readonly List<AdFill> _fills = new();
    private readonly Random _random = new(20240611);
    private int _nextPromotion;

    /// <summary>Whether ads are off for this game now (the --no-ads option or the setting).</summary>
    public bool AdsOff => AdSettings.AdsOff(World.Settings);

    /// <summary>A new load; with ads off it never answers.</summary>
    public AdFill Request()
    {
        var fill = new AdFill();
        if (AdsOff) return fill;
        fill.Begin(AdSettings.LoadSeconds(World.Settings), _random.NextSingle() < AdSettings.FillRate(World.Settings));
        _fills.Add(fill);
        return fill;
    }

    /// <summary>Whether the fill has an ad to show now; with ads off nothing has.</summary>
    public bool Ready(AdFill? fill) => fill is { IsLoaded: true } && !AdsOff;

    /// <summary>Drops a load that its ad object no longer wants.</summary>
    public void Forget(AdFill? fill)
    {
        if (fill is not null) _fills.Remove(fill);
    }

    /// <summary>A full-screen card promoting one of the house's rooms or mini games, each card the next in turn.</summary>
    public AdCard ShowInterstitial(Action closed)
    {
        var promotion = AdArt.Promotions[_nextPromotion++ % AdArt.Promotions.Count];
        var card = AdCardBuilder.Interstitial(World, promotion);
        card.Closed += closed;
        return card;
    }

    public AdCard ShowRewardedVideo(Action rewarded, Action closed)
    {
        var card = AdCardBuilder.RewardedVideo(World);
        card.Completed += rewarded;
        card.Closed += closed;
        return card;
    }

    /// <summary>A new banner strip, hidden.</summary>
    public GameObject BannerStrip() => AdCardBuilder.Banner(World);

    public void TakeDown(GameObject shown) => World.Destroy(shown);

    protected override void EndFrame(float unscaledDeltaTime)
    {
        for (int i = _fills.Count - 1; i >= 0; i--)
        {
            var fill = _fills[i];
            fill.Tick(unscaledDeltaTime);
            if (fill.State != AdFillState.Loading) _fills.Remove(fill);
        }
    }
}
