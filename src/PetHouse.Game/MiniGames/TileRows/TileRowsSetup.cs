using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>Registers this mini game's scenes and templates with a world, and starts its cross-scene state afresh for a new game.</summary>
public static class TileRowsSetup
{
    public static void Register(World world)
    {
        world.Resources.RegisterTemplate(generator.TileTemplate, TileTemplate.Build);
        world.Scenes.Register(Scenes.MINI_GAME_2, () => new TileRowsScene());
    }

    public static void ResetStatics() => ScoreGUI.HighScore = 0;
}
