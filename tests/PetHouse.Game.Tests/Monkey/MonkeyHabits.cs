namespace PetHouse.Game.Tests.Monkey;

/// <summary>
/// How the monkey plays, as cut points of the one roll in [0, 1) it makes each frame: with the
/// pointer up it presses below <see cref="PressBelow"/>; with it down it lets go below
/// <see cref="ReleaseBelow"/> and drags below <see cref="DragBelow"/>; either way it backs out
/// above <see cref="BackAbove"/>. A press lands on a button below <see cref="OnButtonBelow"/> of a
/// second roll, anywhere otherwise.
/// </summary>
public sealed record MonkeyHabits(double PressBelow, double OnButtonBelow, double ReleaseBelow, double DragBelow, double BackAbove);
