using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>The "Tile" resource: the glossy tile as a sprite, tinted lit or unlit by its row.</summary>
public static class TileTemplate
{
    public static GameObject Build(World world)
    {
        var tile = world.CreateObject(generator.TileTemplate);
        tile.AddComponent<SpriteRenderer>().Sprite = TileRowsArt.Tile;
        return tile;
    }
}
