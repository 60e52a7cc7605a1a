using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Art.Ads;
using PetHouse.Game.Builders;

namespace PetHouse.Desktop.TestApp.Ads;

/// <summary>
/// An ad card over the hub, as our ad network shows it: PETHOUSE_AD names it, "rewarded" for the
/// rewarded video's countdown card, else the number of the interstitial's promotion (0 unless set).
/// Closing the card quits the app, so that a test can tell that its click reached the card.
/// </summary>
public sealed class AdsCardScene : Scene
{
    public const string AdVariable = "PETHOUSE_AD";
    public const string Rewarded = "rewarded";

    public override void Build(World world)
    {
        new MiniGamesHubScene().Build(world);
        string ad = Environment.GetEnvironmentVariable(AdVariable) ?? "";
        var card = ad == Rewarded
            ? AdCardBuilder.RewardedVideo(world)
            : AdCardBuilder.Interstitial(world, AdArt.Promotions[int.TryParse(ad, out int n) ? n % AdArt.Promotions.Count : 0]);
        card.Closed += world.Application.Quit;
    }
}
