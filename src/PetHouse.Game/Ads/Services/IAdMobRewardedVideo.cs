namespace PetHouse.Game.Ads.Services;

/// <summary>AdMob's shared rewarded video.</summary>
public interface IAdMobRewardedVideo
{
    void LoadAd(AdRequest request, string adUnitId);
    bool IsLoaded();
    void Show();
    /// <summary>The player watched to the end and earned the reward. May be raised outside the game's frame.</summary>
    event Action OnAdRewarded;
    /// <summary>The video went away, watched or not. May be raised outside the game's frame.</summary>
    event Action OnAdClosed;
}
