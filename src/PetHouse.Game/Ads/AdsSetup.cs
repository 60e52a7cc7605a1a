using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Ads.Services;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Ads;

/// <summary>
/// Makes advertising part of a game: the two ad networks (our desktop ones unless a test brings its
/// own), the hub and free-coins scenes, and the advertising manager, created with the first scene the
/// game loads and kept for the whole run. Call it after the game's other set-up, in build order.
/// </summary>
public static class AdsSetup
{
    public static void Register(World world, IAdMob? adMob = null, IIronSource? ironSource = null)
    {
        AdvertisementsManager.ResetStatics();
        var networks = world.GetSystem<AdNetworks>();
        if (adMob is null || ironSource is null)
        {
            var desktop = world.GetSystem<DesktopAdNetwork>();
            adMob ??= new DesktopAdMob(desktop);
            ironSource ??= new DesktopIronSource(desktop);
        }
        networks.AdMob = adMob;
        networks.IronSource = ironSource;

        PlayInterstitial.ShowPlayInterstitial = _ => AdvertisementsManager.instance?.ShowPlayInterstitial();
        // A second call (a test bringing its own networks after the game's set-up) only swaps the networks.
        if (world.Scenes.Exists(Scenes.MINI_GAMES_SCENE)) return;
        world.Scenes.Register(Scenes.MINI_GAMES_SCENE, () => new MiniGamesHubScene());
        world.Scenes.Register(Scenes.FREE_COINS_SCENE, () => new FreeCoinsScene());
        world.Scenes.SceneLoaded += scene => CreateManagerWithFirstScene(world, scene);
    }

    /// <summary>The manager arrives with the first scene; it sees that scene's load as if it had been part of it.</summary>
    private static void CreateManagerWithFirstScene(World world, Scene scene)
    {
        if (AdvertisementsManager.instance is not null) return;
        AdvertisementsManagerBuilder.Build(world).OnLevelFinishedLoading(scene);
    }
}
