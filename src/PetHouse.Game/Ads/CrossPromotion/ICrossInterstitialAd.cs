namespace PetHouse.Game.Ads.CrossPromotion;

/// <summary>The cross-promotion library's front: it fetches the list of promoted games and shows a game's full-screen promotion.</summary>
public interface ICrossInterstitialAd
{
    /// <summary>Starts fetching the list, from the first address or else the second.</summary>
    void Init(string listAddress, string backupListAddress);

    /// <summary>Shows the full-screen promotion of the game with that id, or of any game for <see cref="AnyGame"/>.</summary>
    void ShowCrossAd(long adID);

    public const long AnyGame = -1;
}
