using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ads.Desktop;

namespace PetHouse.Game.Ads.CrossPromotion;

/// <summary>
/// Our own cross-promotion library: it promotes the house's own rooms and mini games, so its list is
/// part of the game and nothing is fetched from the two addresses. The list is there once the library
/// is started, and empty while ads are off; a promotion is our own full-screen card, one at a time.
/// </summary>
public sealed class DesktopCrossPromotion : ICrossInterstitialAd, IButtonImageDictionary
{
    private readonly World _world;
    private bool _started;
    private IReadOnlyList<CrossPromotionItem> _ready = [];
    private int _nextAnyGame;
    private AdCard? _shown;

    public DesktopCrossPromotion(World world) => _world = world;

    private bool AdsOff => AdSettings.AdsOff(_world.Settings);

    public void Init(string listAddress, string backupListAddress) => _started = true;

    public void Init() => _ready = _started && !AdsOff ? CrossPromotionItem.All : [];

    public int GetSize() => _ready.Count;

    public VectorDrawing GetAdsButtonImage(int index) => _ready[index].ButtonImage;

    public long GetAdsID(int index) => _ready[index].Id;

    /// <summary>An unknown id, ads gone off, or a promotion already up shows nothing.</summary>
    public void ShowCrossAd(long adID)
    {
        if (AdsOff || _shown is { IsDestroyed: false }) return;
        var all = CrossPromotionItem.All;
        var item = adID == ICrossInterstitialAd.AnyGame ? all[_nextAnyGame++ % all.Count] : all.FirstOrDefault(i => i.Id == adID);
        if (item is not null) _shown = AdCardBuilder.CrossPromotion(_world, item.Promotion);
    }
}
