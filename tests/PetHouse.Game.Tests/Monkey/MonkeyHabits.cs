using PetHouse.Engine.Hosting;

namespace PetHouse.Game.Tests.Monkey;

/// <summary>How the monkey plays: see <see cref="RandomPlayHabits"/> for what each cut point means.</summary>
public sealed record MonkeyHabits(double PressBelow, double OnButtonBelow, double ReleaseBelow, double DragBelow, double BackAbove)
    : RandomPlayHabits(PressBelow, OnButtonBelow, ReleaseBelow, DragBelow, BackAbove);
