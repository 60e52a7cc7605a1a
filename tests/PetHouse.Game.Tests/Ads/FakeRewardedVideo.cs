/*
 * Stands in for AdMob's rewarded video, with Reward and Close raised separately so that a test
 * picks whether the reward comes before the close.
 */
using PetHouse.Game.Ads.Services;

namespace PetHouse.Game.Tests.Ads;

public sealed class FakeRewardedVideo(List<string> shown) : IAdMobRewardedVideo
{
    public const string ShownName = "admob rewarded video";

    public bool Loaded { get; set; } = true;
    public int Loads { get; private set; }
    public int RewardedHandlers => _rewarded?.GetInvocationList().Length ?? 0;

    private Action? _rewarded;
    private Action? _closed;

    public event Action OnAdRewarded { add => _rewarded += value; remove => _rewarded -= value; }
    public event Action OnAdClosed { add => _closed += value; remove => _closed -= value; }

    public void LoadAd(AdRequest request, string adUnitId) => Loads++;

    public bool IsLoaded() => Loaded;

    /// <summary>
    /// Only records the show; Loaded stays as the test set it, so the next IsLoaded gives the same
    /// answer.
    /// </summary>
    public void Show() => shown.Add(ShownName);

    public void Reward() => _rewarded?.Invoke();

    public void Close() => _closed?.Invoke();
}
