namespace PetHouse.Desktop.Hosting;

/// <summary>A command-line switch that belongs to the game rather than the window (--no-ads): applied before the game is set up.</summary>
public sealed record GameFlag(string Name, string Help, Action Apply);
