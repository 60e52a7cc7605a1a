using PetHouse.Engine.Settings;

namespace PetHouse.Game.Ads.Desktop;

/// <summary>
/// The player's and the tests' say over our own ad network, kept in the settings store: ads off
/// altogether, how often a load finds an ad, how long a load takes, and the cross-promotion started.
/// </summary>
public static class AdSettings
{
    /// <summary>Integer; 1 turns every ad off (as --no-ads does for one run).</summary>
    public const string DisabledKey = "Ads.Disabled";
    /// <summary>Float from 0 to 1: the share of loads that find an ad; absent means every load does.</summary>
    public const string FillRateKey = "Ads.FillRate";
    /// <summary>Float, seconds of real time from a load's request to its answer; absent means <see cref="DefaultLoadSeconds"/>.</summary>
    public const string LoadSecondsKey = "Ads.LoadSeconds";

    /// <summary>Integer; 1 starts the cross-promotion in the rooms, which the game's own flows never do.</summary>
    public const string CrossPromotionKey = "Ads.CrossPromotion";

    public const float DefaultFillRate = 1f;
    public const float DefaultLoadSeconds = 1.5f;

    public static bool AdsOff(SettingsStore store) => AdsOptions.NoAds || store.GetInt(DisabledKey) == 1;

    public static bool CrossPromotionOn(SettingsStore store) => store.GetInt(CrossPromotionKey) == 1;

    public static float FillRate(SettingsStore store) =>
        store.HasKey(FillRateKey) ? Math.Clamp(store.GetFloat(FillRateKey), 0f, 1f) : DefaultFillRate;

    public static float LoadSeconds(SettingsStore store) =>
        store.HasKey(LoadSecondsKey) ? Math.Max(0f, store.GetFloat(LoadSecondsKey)) : DefaultLoadSeconds;
}
