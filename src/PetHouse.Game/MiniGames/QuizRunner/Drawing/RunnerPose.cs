namespace PetHouse.Game.MiniGames.QuizRunner.Drawing;

/// <summary>
/// One drawn frame of the cub in profile: legs and arm swung from straight down (positive forward),
/// the body raised by <see cref="Bob"/> pixels, and the whole cub leant back by <see cref="Lean"/>
/// degrees about its feet and lowered by <see cref="Drop"/> (a slide, a fall).
/// </summary>
public readonly record struct RunnerPose(float FrontLeg, float BackLeg, float Arm, float Bob, float Lean = 0, float Drop = 0, bool Dizzy = false);
