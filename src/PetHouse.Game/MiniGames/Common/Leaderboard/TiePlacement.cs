namespace PetHouse.Game.MiniGames.Common.Leaderboard;

/// <summary>Where a new score that equals one already in the table goes.</summary>
public enum TiePlacement
{
    /// <summary>The newer score goes above the equal one, so an empty table (all 0) takes a score of 0 at the top.</summary>
    AboveEqual,
    /// <summary>The older score keeps its place and the newer goes below it; a score of 0 never enters.</summary>
    BelowEqual,
}
