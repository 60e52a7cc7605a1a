namespace PetHouse.Game.Ads.Services;

/// <summary>
/// The ironSource network: one interstitial that the game asks to load, and a rewarded video that the
/// network keeps loaded by itself. Adding the same handler to one of its events a second time has no
/// effect. Its events may be raised outside the game's frame.
/// </summary>
public interface IIronSource
{
    void Init(string appKey);

    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial();
    event Action InterstitialAdClosedEvent;

    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo();
    /// <summary>The reward was earned; carries the placement's name.</summary>
    event Action<string> RewardedVideoAdRewardedEvent;
    event Action RewardedVideoAdClosedEvent;
}
