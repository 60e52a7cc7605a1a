namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// One obstacle of the course, in course units from the start (the runner's distance is on the same
/// scale). <see cref="Start"/> and <see cref="Width"/> are where a gap or a crate lies, or, for a
/// roller, where the runner meets it; <see cref="Height"/> is a crate's top or a roller's diameter.
/// </summary>
public readonly record struct CoursePiece(CoursePieceKind Kind, float Start, float Width, float Height, float RollSpeed)
{
    /// <summary>How near the runner comes before a roller starts rolling: it waits out of sight until then.</summary>
    public const float RollerWakeDistance = 6.5f;

    public float End => Start + Width;
    public float Centre => Start + Width / 2;
    public bool IsCrate => Kind is CoursePieceKind.Crate or CoursePieceKind.Stack;

    /// <summary>
    /// Where a roller's centre is when the runner has come to <paramref name="runner"/> at <paramref name="speed"/>:
    /// still until the runner is near, then rolling towards it so that they meet at <see cref="Centre"/>.
    /// Other pieces do not move.
    /// </summary>
    public float CentreAt(float runner, float speed) =>
        Kind != CoursePieceKind.Roller ? Centre : Centre + MathF.Min(Centre - runner, RollerWakeDistance) * RollSpeed / speed;
}
