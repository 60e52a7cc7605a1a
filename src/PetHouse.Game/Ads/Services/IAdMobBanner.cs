namespace PetHouse.Game.Ads.Services;

/// <summary>The AdMob banner strip; it is drawn by the network over the game, wherever the game is.</summary>
public interface IAdMobBanner
{
    void LoadAd(AdRequest request);
    void Show();
    void Hide();
    void Destroy();
    bool IsShowing { get; }
    event Action OnAdLoaded;
    event Action OnAdFailedToLoad;
}
