using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads;
using PetHouse.Game.Ads.CrossPromotion;
using PetHouse.Game.Ads.Desktop;

namespace PetHouse.Game.Tests.Ads.CrossPromotion;

/// <summary>The game started in a scene with the cross-promotion setting on or off, on a fake library or on our own.</summary>
public sealed class CrossPromotionGame
{
    public CrossPromotionGame(string scene, FakeCrossPromotion? library, bool settingOn = true, bool adsOff = false)
    {
        Library = library;
        Game = new AdsGame(scene, desktopNetworks: true, before: world =>
        {
            if (settingOn) world.Settings.SetInt(AdSettings.CrossPromotionKey, 1);
            if (adsOff) world.Settings.SetInt(AdSettings.DisabledKey, 1);
            if (library is null) return;
            var system = world.GetSystem<CrossPromotionLibrary>();
            system.CrossInterstitialAd = library;
            system.ButtonImageDictionary = library;
        });
    }

    public AdsGame Game { get; }
    public FakeCrossPromotion? Library { get; }
    public World World => Game.World;
    public AdvertisementsManager Manager => Game.Manager;

    /// <summary>The room's button, shown or hidden; null outside the rooms.</summary>
    public GameObject? Button => World.Objects.SingleOrDefault(o => o.Name == "CrossPromoButton" && !o.IsDestroyed);

    public string? Face => Button?.GetComponent<Image>()?.Sprite?.Name;

    /// <summary>Runs until the button shows a face, and returns the seconds that took.</summary>
    public float UntilShown()
    {
        float start = World.Time.GameTime;
        Game.Host.RunUntil(() => Button is { ActiveSelf: true } && Face is not null);
        return World.Time.GameTime - start;
    }
}
