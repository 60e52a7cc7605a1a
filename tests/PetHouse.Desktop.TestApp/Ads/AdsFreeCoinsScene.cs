using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;

namespace PetHouse.Desktop.TestApp.Ads;

/// <summary>The free-coins scene as the game builds it, with 150 coins in the wallet and the banner showing.</summary>
public sealed class AdsFreeCoinsScene : Scene
{
    public const int Coins = 150;

    public override void Build(World world)
    {
        world.Settings.SetInt(Constants.MY_COINS, Coins);
        new FreeCoinsScene().Build(world);
        AdCardBuilder.Banner(world).SetActive(true);
    }
}
