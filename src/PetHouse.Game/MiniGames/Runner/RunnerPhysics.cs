namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// The runner's jump, in world units and seconds: a quick, high first jump, a second one in the air
/// that resets the climb, and a short forgiveness on both sides of the ground (a jump just after
/// running off an edge still counts; a jump pressed just before landing happens on landing).
/// </summary>
public static class RunnerPhysics
{
    public const float Gravity = 40f;
    public const float JumpSpeed = 12.4f;
    public const float DoubleJumpSpeed = 10.6f;
    /// <summary>Half the runner's width and its height, a little inside the drawing so that a brush is not a hit.</summary>
    public const float HalfWidth = 0.24f, Height = 1.05f;
    public const float CoyoteSeconds = 0.09f;
    public const float JumpBufferSeconds = 0.13f;
    /// <summary>How deep into a gap the runner falls before the run is over.</summary>
    public const float FallDepth = 3.2f;
    /// <summary>Below this, in a gap, the runner is past saving: no jump helps any more.</summary>
    public const float LostBelow = -0.35f;

    /// <summary>Time in the air of one jump from the ground back to the ground.</summary>
    public static float SingleJumpAirtime => 2 * JumpSpeed / Gravity;

    public static float SingleJumpHeight => JumpSpeed * JumpSpeed / (2 * Gravity);

    /// <summary>Time in the air of a jump with the second one at the top of the first, back to the ground.</summary>
    public static float DoubleJumpAirtime
    {
        get
        {
            float top = SingleJumpHeight + DoubleJumpSpeed * DoubleJumpSpeed / (2 * Gravity);
            return JumpSpeed / Gravity + DoubleJumpSpeed / Gravity + MathF.Sqrt(2 * top / Gravity);
        }
    }
}
