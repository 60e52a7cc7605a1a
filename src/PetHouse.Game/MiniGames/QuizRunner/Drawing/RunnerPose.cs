namespace PetHouse.Game.MiniGames.QuizRunner.Drawing;

/// <summary>
/// One drawn frame of the cub in profile: legs and arm swung from straight down (positive forward),
/// the body raised by <see cref="Bob"/> pixels, and the whole cub leant back by <see cref="Lean"/>
/// degrees about its feet, squashed to <see cref="Squash"/> of its height (a slide ducks low), and moved
/// down by <see cref="Drop"/> pixels (up when negative, to bring a leaning cub back onto the ground).
/// </summary>
public readonly record struct RunnerPose(float FrontLeg, float BackLeg, float Arm, float Bob, float Lean = 0, float Drop = 0, bool Dizzy = false, float Squash = 1);
