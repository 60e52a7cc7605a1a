using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>Registers this mini game's scenes and templates with a world, and starts its cross-scene state afresh for a new game.</summary>
public static class JumperSetup
{
    public static void Register(World world)
    {
        JumperTemplates.Register(world);
        world.Scenes.Register(Scenes.MINI_GAME_4, () => new MiniGame4Scene());
    }

    public static void ResetStatics()
    {
        GUIManager.ResetStatics();
        EntryCounterScript.instanceRef = null;
    }
}
