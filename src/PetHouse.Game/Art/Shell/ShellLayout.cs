using System.Numerics;

namespace PetHouse.Game.Art.Shell;

/// <summary>Sizes of the shell's cards and buttons, in reference pixels (1080 x 1920).</summary>
public static class ShellLayout
{
    public static readonly Vector2 Screen = new(1080, 1920);
    public static readonly Vector2 Logo = new(960, 420);
    public const float PlayButtonSide = 400f;
    public const float StarSide = 150f;
    public static readonly Vector2 PillButton = new(300, 130);
    public static readonly Vector2 WidePillButton = new(420, 130);
    public static readonly Vector2 PermissionCard = new(920, 760);
    public static readonly Vector2 DialogCard = new(900, 640);
    public static readonly Vector2 RatingCard = new(940, 900);
    public static readonly Vector2 ExitCard = new(840, 560);
    public static readonly Vector2 InfoCard = new(920, 1240);
    public static readonly Vector2 Turntable = new(760, 240);
    public const float IconBadgeSide = 180f;
    /// <summary>The standing cub's picture, and where the ground under its feet is in it (pixels from the top-left).</summary>
    public static readonly Vector2 Portrait = new(760, 900);
    public static readonly Vector2 PortraitGround = new(380, 870);
}
