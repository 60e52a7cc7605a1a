using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;

namespace PetHouse.Desktop.TestApp.Ads;

/// <summary>The mini-games hub as the game builds it, with the banner strip showing along the bottom as it does there.</summary>
public sealed class AdsHubScene : Scene
{
    public override void Build(World world)
    {
        new MiniGamesHubScene().Build(world);
        AdCardBuilder.Banner(world).SetActive(true);
    }
}
