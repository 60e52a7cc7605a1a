namespace PetHouse.Game.Ads.Services;

/// <summary>One AdMob interstitial: loaded once, shown once, then closed by the player.</summary>
public interface IAdMobInterstitial
{
    void LoadAd(AdRequest request);
    bool IsLoaded();
    void Show();
    /// <summary>Lets the object go; a destroyed interstitial never loads, shows or raises anything again.</summary>
    void Destroy();
    /// <summary>The player closed the shown ad. May be raised outside the game's frame.</summary>
    event Action OnAdClosed;
}
