namespace PetHouse.Game.MiniGames.Runner;

/// <summary>What the runner meets on its way.</summary>
public enum CoursePieceKind
{
    /// <summary>No ground: falling in ends the run.</summary>
    Gap,
    /// <summary>One wooden crate, to jump over or onto.</summary>
    Crate,
    /// <summary>Two crates on top of each other: a double jump, or a hop onto the top first.</summary>
    Stack,
    /// <summary>A barrel that rolls towards the runner once it comes near.</summary>
    Roller,
}
