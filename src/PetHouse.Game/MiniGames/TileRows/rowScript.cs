using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>One row of the board: its tiles left to right, and which of them is lit.</summary>
public sealed class rowScript : Component
{
    /// <summary>The tag of a lit tile, so that tools reading the object list can find it.</summary>
    public const string LitTileTag = "LitTile";
    private const string UnlitTileTag = "Untagged";

    public readonly List<SpriteRenderer> tiles = new();
    /// <summary>1-based column of the lit tile; 0 when none.</summary>
    public int active;
    /// <summary>A static row never lights a tile.</summary>
    public bool staticTile;
    /// <summary>0-based column chosen for the lit tile.</summary>
    public int tilerandom;
    public Color onColor = new(1f, 1f, 1f, 1f);
    public Color offColor = new(100 / 255f, 100 / 255f, 100 / 255f, 1f);
    public poolScript? pool;

    public void InizializeRow()
    {
        pool = GetComponentInParent<poolScript>();
        tiles.Clear();
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<SpriteRenderer>() is { } tile) tiles.Add(tile);
        OverWriteTileStatus();
        ActivateRandomTile();
    }

    public void OverWriteTileStatus()
    {
        foreach (var tile in tiles) Paint(tile, offColor, UnlitTileTag);
        active = 0;
    }

    public void ActivateRandomTile()
    {
        tilerandom = Random.Shared.Next(tiles.Count);
        ActivateTile(tilerandom, 1);
    }

    /// <summary>State 1 lights the tile, any other state unlights it; a static row ignores the call.</summary>
    public void ActivateTile(int number, int state)
    {
        if (staticTile) return;
        active = number + 1;
        if (state == 1) Paint(tiles[number], onColor, LitTileTag);
        else Paint(tiles[number], offColor, UnlitTileTag);
    }

    public void clickRow() => ActivateTile(tilerandom, 0);

    private static void Paint(SpriteRenderer tile, Color color, string tag)
    {
        tile.Color = color;
        tile.GameObject.Tag = tag;
    }
}
