using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Shooter.Art;
using PetHouse.Game.MiniGames.Shooter.Sound;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>Registers this mini game's scenes and templates with a world, and starts its cross-scene state afresh for a new game.</summary>
public static class ShooterSetup
{
    public static void Register(World world)
    {
        world.Scenes.Register(Scenes.MINI_GAME_1, () => new ShooterScene());
        for (int n = 1; n <= CharacterController.PictureCount; n++)
        {
            int picture = n;
            world.Resources.RegisterAsset<Sprite>(CharacterController.PicturePaths[n - 1], () => ShooterArt.Cub(picture));
        }
        _ = ShooterSounds.WarmUpAsync();
    }

    /// <summary>The shooter keeps nothing across scenes: every round starts from the scene and the settings store.</summary>
    public static void ResetStatics()
    {
    }
}
