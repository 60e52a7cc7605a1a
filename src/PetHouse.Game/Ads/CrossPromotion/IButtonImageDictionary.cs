using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Ads.CrossPromotion;

/// <summary>The cross-promotion library's list of the promoted games that are ready: a button image and an id for each.</summary>
public interface IButtonImageDictionary
{
    /// <summary>Takes in what the library has fetched so far.</summary>
    void Init();

    /// <summary>How many games are ready; 0 or less while the list has not arrived.</summary>
    int GetSize();

    /// <summary>The button image of the game at that place of the list, 0-based.</summary>
    VectorDrawing GetAdsButtonImage(int index);

    /// <summary>The id of the game at that place of the list, for <see cref="ICrossInterstitialAd.ShowCrossAd"/>.</summary>
    long GetAdsID(int index);
}
