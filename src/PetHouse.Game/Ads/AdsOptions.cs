namespace PetHouse.Game.Ads;

/// <summary>How the app was started, as far as ads go: the desktop app sets this from its command line (--no-ads) at launch.</summary>
public static class AdsOptions
{
    /// <summary>No ad loads or shows in this run, whatever the settings say.</summary>
    public static bool NoAds { get; set; }
}
