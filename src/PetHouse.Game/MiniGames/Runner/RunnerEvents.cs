namespace PetHouse.Game.MiniGames.Runner;

/// <summary>What happened since the view last looked, so that it can play the matching sound and picture.</summary>
[Flags]
public enum RunnerEvents
{
    None = 0,
    Jumped = 1,
    DoubleJumped = 2,
    Landed = 4,
    CoinPicked = 8,
    Crashed = 16,
    FellIn = 32,
}
