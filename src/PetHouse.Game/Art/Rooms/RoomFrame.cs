using System.Numerics;

namespace PetHouse.Game.Art.Rooms;

/// <summary>
/// The frame every room is drawn in: the camera's 5.625 x 10 world units at the house's pixel
/// scale, with the lines the furniture is laid out against. The wall meets the floor a little
/// below the middle so that the character's feet stand well inside the floor, and the bands under
/// the navigation buttons at the top and bottom hold nothing busy.
/// </summary>
internal static class RoomFrame
{
    public const int Width = 1125;
    public const int Height = 2000;
    public const float CentreX = Width / 2f;

    /// <summary>Where the back wall meets the floor.</summary>
    public const float FloorTop = 1240;

    /// <summary>The world position (units, y up, origin at the room's centre) of a point of the room drawing.</summary>
    public static Vector2 ToWorld(float x, float y) =>
        new((x - Width / 2f) / Palette.PixelsPerUnit, (Height / 2f - y) / Palette.PixelsPerUnit);
}
