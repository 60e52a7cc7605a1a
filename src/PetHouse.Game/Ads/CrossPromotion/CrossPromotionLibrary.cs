using PetHouse.Engine.Core;

namespace PetHouse.Game.Ads.CrossPromotion;

/// <summary>
/// The cross-promotion library the advertising manager talks to, chosen once per game: our own
/// desktop one unless a test brings its own.
/// </summary>
public sealed class CrossPromotionLibrary : EngineSystem
{
    private DesktopCrossPromotion? _desktop;
    private ICrossInterstitialAd? _crossInterstitialAd;
    private IButtonImageDictionary? _buttonImageDictionary;

    public ICrossInterstitialAd CrossInterstitialAd
    {
        get => _crossInterstitialAd ??= Desktop;
        set => _crossInterstitialAd = value;
    }

    public IButtonImageDictionary ButtonImageDictionary
    {
        get => _buttonImageDictionary ??= Desktop;
        set => _buttonImageDictionary = value;
    }

    private DesktopCrossPromotion Desktop => _desktop ??= new DesktopCrossPromotion(World);
}
