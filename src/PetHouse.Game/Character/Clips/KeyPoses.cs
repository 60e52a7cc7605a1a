using System.Numerics;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Character;

namespace PetHouse.Game.Character.Clips;

/// <summary>
/// The poses and motions the clips share, in the rig's terms. Arms and legs hang from their joints,
/// so "raising" a limb by some degrees swings it out to its own side and up (clockwise on the left,
/// counter-clockwise on the right); a positive head or body turn tilts it toward the screen's left.
/// </summary>
internal static class KeyPoses
{
    /// <summary>An arm raised this far rests its paw on top of the head.</summary>
    public const float PawOnHead = 145f;
    /// <summary>An arm turned this far in (toward the middle) holds the tummy.</summary>
    public const float PawOnTummy = 40f;

    /// <summary>Where a hanging right arm holds its paw's centre from the shoulder, in world units; the left one is its mirror.</summary>
    private static readonly Vector2 HangingPaw = CharacterLayout.RightHangingPaw / Palette.PixelsPerUnit;

    public static string Arm(Side side) => side == Side.Left ? CharacterPartNames.LeftArm : CharacterPartNames.RightArm;
    public static string Leg(Side side) => side == Side.Left ? CharacterPartNames.LeftLeg : CharacterPartNames.RightLeg;
    public static string Ear(Side side) => side == Side.Left ? CharacterPartNames.LeftEar : CharacterPartNames.RightEar;
    public static Side Other(Side side) => side == Side.Left ? Side.Right : Side.Left;

    /// <summary>The turn that swings a limb of <paramref name="side"/> out and up by <paramref name="degrees"/>.</summary>
    public static float Raise(Side side, float degrees) => side == Side.Left ? -degrees : degrees;

    /// <summary>A limb's keys as raise angles for its side: <c>Raised(Side.Left, (0, 0), (0.2f, 90))</c>.</summary>
    public static (float Time, float Degrees)[] Raised(Side side, params (float Time, float Degrees)[] keys) =>
        keys.Select(k => (k.Time, Raise(side, k.Degrees))).ToArray();

    /// <summary>
    /// The turn (degrees counter-clockwise, in -180..180) that points the straight arm of
    /// <paramref name="side"/> at <paramref name="paw"/>, a spot in world units from the cub's feet:
    /// how the clips put the paws where an instrument's placement wants them.
    /// </summary>
    public static float ArmTurnToward(Side side, Vector2 paw)
    {
        var shoulder = CharacterRig.Root.LocalPosition + CharacterRig.Part(Arm(side)).LocalPosition;
        var reach = paw - shoulder;
        var hanging = side == Side.Left ? HangingPaw with { X = -HangingPaw.X } : HangingPaw;
        float degrees = (MathF.Atan2(reach.Y, reach.X) - MathF.Atan2(hanging.Y, hanging.X)) * 180f / MathF.PI;
        return (degrees % 360f + 540f) % 360f - 180f;
    }

    /// <summary>Both arms through the same raise keys, mirrored.</summary>
    public static PuppetClip BothArms(this PuppetClip clip, params (float Time, float Degrees)[] raise) =>
        clip.Turn(CharacterPartNames.LeftArm, Raised(Side.Left, raise)).Turn(CharacterPartNames.RightArm, Raised(Side.Right, raise));

    public static PuppetClip BothLegs(this PuppetClip clip, params (float Time, float Degrees)[] raise) =>
        clip.Turn(CharacterPartNames.LeftLeg, Raised(Side.Left, raise)).Turn(CharacterPartNames.RightLeg, Raised(Side.Right, raise));

    public static PuppetClip BothEars(this PuppetClip clip, params (float Time, float Degrees)[] raise) =>
        clip.Turn(CharacterPartNames.LeftEar, Raised(Side.Left, raise)).Turn(CharacterPartNames.RightEar, Raised(Side.Right, raise));

    /// <summary>
    /// A swing that dies away: from rest to ±<paramref name="amplitude"/> and back <paramref name="swings"/>
    /// times between <paramref name="from"/> and <paramref name="to"/>, each swing a little smaller, ending at rest.
    /// </summary>
    public static (float Time, float Value)[] Wobble(float from, float to, float amplitude, int swings, float first = 1f)
    {
        var keys = new List<(float, float)> { (from, 0f) };
        float step = (to - from) / (swings + 1);
        for (int i = 1; i <= swings; i++)
        {
            float size = amplitude * (1f - (i - 1f) / swings);
            keys.Add((from + step * i, first * (i % 2 == 1 ? size : -size)));
        }
        keys.Add((to, 0f));
        return keys.ToArray();
    }

    /// <summary>Values alternating between <paramref name="a"/> and <paramref name="b"/> every <paramref name="step"/> seconds from 0, ending on <paramref name="a"/> at <paramref name="end"/>: a seamless loop.</summary>
    public static (float Time, float Value)[] Alternate(float end, float step, float a, float b)
    {
        var keys = new List<(float, float)>();
        int count = (int)MathF.Round(end / step);
        for (int i = 0; i < count; i++) keys.Add((i * step, i % 2 == 0 ? a : b));
        keys.Add((end, a));
        return keys.ToArray();
    }

    /// <summary>A blink at <paramref name="at"/>: lids drop, close and open again in a fifth of a second of clip time.</summary>
    public static (float Time, EyesVariant Eyes)[] Blink(float at, EyesVariant open = EyesVariant.Open) =>
        [(at, EyesVariant.Sleepy), (at + 0.05f, EyesVariant.Closed), (at + 0.12f, EyesVariant.Sleepy), (at + 0.17f, open)];

    /// <summary>
    /// The body's keys for hops: each crouches, leaves the ground <paramref name="height"/> high and lands
    /// with a squash, taking <paramref name="duration"/> seconds from its start time.
    /// </summary>
    public static PuppetClip Hops(this PuppetClip clip, float duration, float height, params float[] starts)
    {
        var lift = new List<(float, float, float)> { (0f, 0f, 0f) };
        var squash = new List<(float, float, float)> { (0f, 1f, 1f) };
        foreach (float start in starts)
        {
            float Along(float f) => start + duration * f;
            if (start > 0) { lift.Add((start, 0f, 0f)); squash.Add((start, 1f, 1f)); }
            lift.Add((Along(0.2f), 0f, -0.1f));
            squash.Add((Along(0.2f), 1.08f, 0.9f));
            lift.Add((Along(0.35f), 0f, height * 0.7f));
            squash.Add((Along(0.35f), 0.95f, 1.07f));
            lift.Add((Along(0.55f), 0f, height));
            lift.Add((Along(0.8f), 0f, 0f));
            squash.Add((Along(0.8f), 1f, 1f));
            squash.Add((Along(0.88f), 1.1f, 0.9f));
            squash.Add((Along(1f), 1f, 1f));
            lift.Add((Along(1f), 0f, 0f));
        }
        return clip.Shift(CharacterPartNames.Body, Distinct(lift)).Stretch(CharacterPartNames.Body, Distinct(squash));
    }

    private static (float, float, float)[] Distinct(List<(float Time, float X, float Y)> keys) =>
        keys.GroupBy(k => k.Time).Select(g => g.Last()).OrderBy(k => k.Time).ToArray();
}
