namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>The settings keys of the tile rows game.</summary>
public static class TileRowsKeys
{
    /// <summary>The best score of this game.</summary>
    public const string HIGH_SCORE = "highScore";
    /// <summary>1 when the game's own sounds play (the default), 0 when they are switched off.</summary>
    public const string SOUND = "Sound2";
    /// <summary>How many game-over screens have been shown.</summary>
    public const string DEATH_COUNTER = "DeathCounter";
}
