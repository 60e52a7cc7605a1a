namespace PetHouse.Game.MiniGames.Shooter.Art;

/// <summary>One frame of a bug: walking with its legs at a phase of their stride, planted and spitting, or a step of its death.</summary>
internal readonly record struct BugPose(BugAction Action, float Stride = 0, int DeathStep = 0)
{
    public static BugPose Walking(float stride) => new(BugAction.Walk, stride);
    public static BugPose Spitting(float rear) => new(BugAction.Spit, rear);
    public static BugPose Dying(int step) => new(BugAction.Die, 0, step);

    /// <summary>How far the legs swing now, from -1 to 1, for a leg of the alternate tripod (0) or the other (1).</summary>
    public float Swing(int group) => Action == BugAction.Walk ? MathF.Sin((Stride + group * 0.5f) * 2 * MathF.PI) : 0;

    /// <summary>0 until the bug is hit for good, then how squashed and faded it is, 1 when it is a splat.</summary>
    public float Death => Action == BugAction.Die ? (DeathStep + 1) / 3f : 0;
}
