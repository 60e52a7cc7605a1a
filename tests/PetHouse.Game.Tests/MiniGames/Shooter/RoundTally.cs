namespace PetHouse.Game.Tests.MiniGames.Shooter;

/// <summary>How many rounds a run started and how many it played to their end.</summary>
internal sealed class RoundTally
{
    public int Started { get; set; }
    public int Ended { get; set; }
}
