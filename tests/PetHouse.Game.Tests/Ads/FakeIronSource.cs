/*
 * Keeps ironSource's state in plain properties and lists, so a test sets what is ready, reads what
 * was shown, and raises callbacks itself with CloseInterstitial, Reward and CloseVideo. Showing an
 * ad only adds its name to Shown; it neither closes the ad nor uses up its readiness.
 */
using PetHouse.Game.Ads.Services;

namespace PetHouse.Game.Tests.Ads;

/// <summary>ironSource as a test drives it; like the real one, a handler added twice to an event is kept once.</summary>
public sealed class FakeIronSource : IIronSource
{
    public const string InterstitialName = "ironSource interstitial";
    public const string VideoName = "ironSource rewarded video";

    private readonly List<Action> _closed = new();
    private readonly List<Action<string>> _rewarded = new();
    private readonly List<Action> _videoClosed = new();

    /// <summary>
    /// The list belongs to the caller and is not copied, so ads of several networks can be kept in
    /// one order.
    /// </summary>
    public FakeIronSource(List<string> shown) => Shown = shown;

    public List<string> Shown { get; }
    public string? AppKey { get; private set; }
    public bool InterstitialReady { get; set; } = true;
    public bool VideoAvailable { get; set; } = true;
    public int InterstitialLoads { get; private set; }
    public int ClosedHandlers => _closed.Count;
    public int RewardedHandlers => _rewarded.Count;

    public event Action InterstitialAdClosedEvent { add => AddOnce(_closed, value); remove => _closed.Remove(value); }
    public event Action<string> RewardedVideoAdRewardedEvent { add => AddOnce(_rewarded, value); remove => _rewarded.Remove(value); }
    public event Action RewardedVideoAdClosedEvent { add => AddOnce(_videoClosed, value); remove => _videoClosed.Remove(value); }

    public void Init(string appKey) => AppKey = appKey;
    public void LoadInterstitial() => InterstitialLoads++;
    public bool IsInterstitialReady() => InterstitialReady;
    public void ShowInterstitial() => Shown.Add(InterstitialName);
    public bool IsRewardedVideoAvailable() => VideoAvailable;
    public void ShowRewardedVideo() => Shown.Add(VideoName);

    public void CloseInterstitial()
    {
        // Runs over a copy, since a handler that adds or removes a handler would otherwise change
        // the list mid-loop and make it throw.
        foreach (var handler in _closed.ToArray()) handler();
    }

    public void Reward(string placement = "DefaultRewardedVideo")
    {
        foreach (var handler in _rewarded.ToArray()) handler(placement);
    }

    public void CloseVideo()
    {
        foreach (var handler in _videoClosed.ToArray()) handler();
    }

    private static void AddOnce<T>(List<T> handlers, T handler)
    {
        // Delegates are equal when target and method match, so subscribing the same instance
        // method twice leaves one entry, and one removal clears it.
        if (!handlers.Contains(handler)) handlers.Add(handler);
    }
}
