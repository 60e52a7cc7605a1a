using PetHouse.Game.Ads.Services;

namespace PetHouse.Game.Ads.Desktop;

/// <summary>
/// Our ironSource on the desktop: an interstitial the game asks to load, and a rewarded video it
/// keeps loaded by itself from <see cref="Init"/> on. A handler added twice to an event is kept once.
/// </summary>
public sealed class DesktopIronSource : IIronSource
{
    private readonly DesktopAdNetwork _network;
    private readonly HandlerSet<Action> _interstitialClosed = new();
    private readonly HandlerSet<Action<string>> _rewarded = new();
    private readonly HandlerSet<Action> _rewardedClosed = new();
    private AdFill? _interstitial;
    private AdFill? _rewardedVideo;

    /// <summary>The placement our rewarded video reports with its reward.</summary>
    public const string Placement = "DefaultRewardedVideo";

    public DesktopIronSource(DesktopAdNetwork network) => _network = network;

    public event Action InterstitialAdClosedEvent { add => _interstitialClosed.Add(value); remove => _interstitialClosed.Remove(value); }
    public event Action<string> RewardedVideoAdRewardedEvent { add => _rewarded.Add(value); remove => _rewarded.Remove(value); }
    public event Action RewardedVideoAdClosedEvent { add => _rewardedClosed.Add(value); remove => _rewardedClosed.Remove(value); }

    /// <summary>Our network serves this game only: the key is not needed; the rewarded video starts loading.</summary>
    public void Init(string appKey) => KeepRewardedVideoLoaded();

    /// <summary>Loads the next rewarded video, and tries again whenever a load finds none.</summary>
    private void KeepRewardedVideoLoaded()
    {
        var fill = _network.Request();
        fill.FailedToLoad += KeepRewardedVideoLoaded;
        _rewardedVideo = fill;
    }

    public void LoadInterstitial()
    {
        _network.Forget(_interstitial);
        _interstitial = _network.Request();
    }

    public bool IsInterstitialReady() => _network.Ready(_interstitial);

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady()) return;
        _interstitial!.Spend();
        _network.ShowInterstitial(() => _interstitialClosed.Raise(h => h()));
    }

    public bool IsRewardedVideoAvailable() => _network.Ready(_rewardedVideo);

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable()) return;
        _rewardedVideo!.Spend();
        _network.ShowRewardedVideo(
            () => _rewarded.Raise(h => h(Placement)),
            () =>
            {
                KeepRewardedVideoLoaded();
                _rewardedClosed.Raise(h => h());
            });
    }
}
