namespace PetHouse.Game.Sound.Synthesis;

/// <summary>One note for a voice to render: its pitch, how long the key is held, how hard it is struck, and a seed for its noise.</summary>
public readonly record struct PlayedNote(double Frequency, double Gate, float Velocity, uint Seed);
