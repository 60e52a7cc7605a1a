namespace PetHouse.Engine.Hosting;

/// <summary>
/// How a <see cref="RandomPlayer"/> plays, as cut points of the one roll in [0, 1) it makes each
/// frame: with the pointer up it presses below <see cref="PressBelow"/>; with it down it lets go
/// below <see cref="ReleaseBelow"/> and drags below <see cref="DragBelow"/>; either way it backs out
/// above <see cref="BackAbove"/>. A press lands on a button below <see cref="OnButtonBelow"/> of a
/// second roll, anywhere otherwise.
/// </summary>
public record RandomPlayHabits(double PressBelow, double OnButtonBelow, double ReleaseBelow, double DragBelow, double BackAbove);
