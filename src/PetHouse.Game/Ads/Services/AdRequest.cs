namespace PetHouse.Game.Ads.Services;

/// <summary>What a load asks the ad network for; the game never sets targeting options, so every request is the plain one.</summary>
public sealed class AdRequest
{
    private AdRequest() { }

    public static AdRequest Build() => new();
}
