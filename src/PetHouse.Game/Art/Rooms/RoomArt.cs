using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Rooms;

/// <summary>
/// The backgrounds of the five rooms, each 1125 x 2000 pixels (the camera's 5.625 x 10 units)
/// with its pivot in the middle, so that a background placed at the world origin fills the view.
/// The bedroom's bed comes in two more layers that sandwich the character lying in it.
/// </summary>
public static class RoomArt
{
    public const string MainRoom = "MainRoom";
    public const string BathRoom = "BathRoom";
    public const string BedRoom = "BedRoom";
    public const string PlayGround = "PlayGround";
    public const string Gym = "Gym";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private static readonly Dictionary<string, CachedSprite> Backgrounds = new()
    {
        [MainRoom] = Room(MainRoom, MainRoomDrawing.Draw),
        [BathRoom] = Room(BathRoom, BathRoomDrawing.Draw),
        [BedRoom] = Room(BedRoom, BedRoomDrawing.Draw),
        [PlayGround] = Room(PlayGround, PlayGroundDrawing.Draw),
        [Gym] = Room(Gym, GymDrawing.Draw),
    };

    private static readonly CachedSprite BedTopArt = new(BedDrawing.Top, Centre);
    private static readonly CachedSprite BedBottomArt = new(BedDrawing.Bottom, Centre);

    /// <summary>The scene names that have a background, in the order of the navigation buttons.</summary>
    public static IReadOnlyList<string> SceneNames { get; } = [MainRoom, BathRoom, BedRoom, PlayGround, Gym];

    /// <summary>The background of a room scene; an unknown name is a programming error.</summary>
    public static Sprite Background(string sceneName) => BackgroundEntry(sceneName).Sprite;

    public static VectorDrawing BackgroundDrawing(string sceneName) => BackgroundEntry(sceneName).Drawing;

    /// <summary>The headboard, pillow and sheet: drawn over the bedroom's background and behind the character.</summary>
    public static Sprite BedTop => BedTopArt.Sprite;

    /// <summary>The duvet and the foot of the bed: drawn in front of the character lying in bed.</summary>
    public static Sprite BedBottom => BedBottomArt.Sprite;

    /// <summary>Where both bed layers go (their centre pivot, world units from the room's centre) to sit on the bedroom floor.</summary>
    public static Vector2 BedPosition => BedDrawing.Position;

    /// <summary>Where the flush lever's pivot goes on the bathroom's cistern, in world units.</summary>
    public static Vector2 FlushPosition => RoomFrame.ToWorld(BathRoomDrawing.FlushX, BathRoomDrawing.FlushY);

    /// <summary>The top of the bedroom's bedside table, for the lamp's pivot.</summary>
    public static Vector2 LampPosition => RoomFrame.ToWorld(BedRoomDrawing.TableMiddle, BedRoomDrawing.TableTop);

    /// <summary>The bedroom's wall shelf, for the alarm clock's pivot.</summary>
    public static Vector2 ClockPosition => RoomFrame.ToWorld(BedRoomDrawing.ShelfMiddle, BedRoomDrawing.ShelfTop);

    /// <summary>The top of the bedroom's TV cabinet, for the TV's pivot.</summary>
    public static Vector2 TvPosition => RoomFrame.ToWorld(BedRoomDrawing.CabinetMiddle, BedRoomDrawing.CabinetTop);

    /// <summary>Every drawing of this class: the five backgrounds and the two bed layers.</summary>
    public static IEnumerable<VectorDrawing> Drawings =>
        SceneNames.Select(BackgroundDrawing).Append(BedTopArt.Drawing).Append(BedBottomArt.Drawing);

    private static CachedSprite BackgroundEntry(string sceneName) =>
        Backgrounds.TryGetValue(sceneName, out var entry)
            ? entry
            : throw new ArgumentException($"No room is called \"{sceneName}\".", nameof(sceneName));

    private static CachedSprite Room(string name, Action<IVectorCanvas> draw) =>
        new(new VectorDrawing("Room_" + name, RoomFrame.Width, RoomFrame.Height, draw), Centre);
}
