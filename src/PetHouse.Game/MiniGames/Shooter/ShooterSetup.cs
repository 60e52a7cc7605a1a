using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>Registers this mini game's scenes and templates with a world, and starts its cross-scene state afresh for a new game.</summary>
public static class ShooterSetup
{
    public static void Register(World world)
    {
    }

    public static void ResetStatics()
    {
    }
}
