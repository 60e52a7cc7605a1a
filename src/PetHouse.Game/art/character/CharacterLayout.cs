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
    public static readonly Vector2 Hips = new(0, 190);
    public static readonly Vector2 Neck = new(0, 425);
    public static readonly Vector2 HeadCentre = new(0, 600);
    public static readonly Vector2 RightShoulder = new(120, 382);
    public static readonly Vector2 RightHipJoint = new(62, 172);
    public static readonly Vector2 TailBase = new(70, 205);
    public static readonly Vector2 RightEarBase = new(150, 720);
    public static readonly Vector2 HairBase = new(0, 783);
    public static readonly Vector2 EyesCentre = new(0, 626);
    /// <summary>Just under the nose, where the mouth hangs from.</summary>
    public static readonly Vector2 MouthAnchor = new(0, 538);
    public static readonly Vector2 BlushCentre = new(0, 553);

    /// <summary>Half the head's width and height, without the cheek fluff.</summary>
    public static readonly Vector2 HeadRadii = new(225, 196);

    public static Vector2 Mirrored(Vector2 rightSide, Side side) => side == Side.Left ? rightSide with { X = -rightSide.X } : rightSide;

    /// <summary>A layout point seen from a part's pivot, in canvas pixels (y down).</summary>
    public static Vector2 FromPivot(Vector2 pivot, Vector2 point) => new(point.X - pivot.X, pivot.Y - point.Y);
}
