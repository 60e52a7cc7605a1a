using System.Numerics;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// Where the joints of the standing cub are, in art pixels with y up from the ground under its
/// feet (200 pixels make a world unit, so the cub stands about 4.2 units tall). The drawings and
/// the rig both read these points, which keeps every joint where its drawing expects it.
/// Points on the right are mirrored for the left.
/// </summary>
internal static class CharacterLayout
{
    public static readonly Vector2 Hips = new(0, 170);
    public static readonly Vector2 Neck = new(0, 405);
    public static readonly Vector2 HeadCentre = new(0, 580);
    public static readonly Vector2 RightShoulder = new(120, 362);
    public static readonly Vector2 RightHipJoint = new(62, 152);
    public static readonly Vector2 TailBase = new(70, 185);
    public static readonly Vector2 RightEarBase = new(150, 700);
    public static readonly Vector2 HairBase = new(0, 763);
    public static readonly Vector2 EyesCentre = new(0, 606);
    /// <summary>Just under the nose, where the mouth hangs from.</summary>
    public static readonly Vector2 MouthAnchor = new(0, 518);
    public static readonly Vector2 BlushCentre = new(0, 533);

    /// <summary>Where the hanging right paw is from its shoulder.</summary>
    public static readonly Vector2 RightHangingPaw = new(33, -150);

    /// <summary>How far the paw is from its shoulder, however the arm turns.</summary>
    public static readonly float ArmReach = RightHangingPaw.Length();

    /// <summary>Half the head's width and height, without the cheek fluff.</summary>
    public static readonly Vector2 HeadRadii = new(225, 196);

    public static Vector2 Mirrored(Vector2 rightSide, Side side) => side == Side.Left ? rightSide with { X = -rightSide.X } : rightSide;
}
