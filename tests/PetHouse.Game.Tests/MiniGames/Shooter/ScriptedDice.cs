namespace PetHouse.Game.Tests.MiniGames.Shooter;

/// <summary>Draws from [0, 1) in a set order, then a fixed fallback: the game's chance made predictable.</summary>
public sealed class ScriptedDice(params double[] draws) : Random
{
    private int _next;

    public double Fallback { get; init; } = 0.3;

    public override double NextDouble() => _next < draws.Length ? draws[_next++] : Fallback;
}
