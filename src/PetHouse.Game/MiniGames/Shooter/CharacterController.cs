using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// The cub in the middle turns toward every tap: the angle counts counter-clockwise from straight up
/// (a tap above is 0, to the left 90, below 180, to the right 270), and the cub shows the one of its
/// 48 pictures seen from above that faces that way.
/// </summary>
public sealed class CharacterController : Component
{
    public const string PicturePathPrefix = "Characters/character_1_";
    public const int PictureCount = 48;
    public const float DegreesPerPicture = 360f / PictureCount;

    /// <summary>The resource path of each picture, numbered from 1.</summary>
    public static IReadOnlyList<string> PicturePaths { get; } =
        Enumerable.Range(1, PictureCount).Select(n => PicturePathPrefix + n.ToString("D3", CultureInfo.InvariantCulture)).ToArray();

    public float angle;
    private SpriteRenderer? _picture;

    public float Angle => angle;

    /// <summary>Nothing to set again: the cub keeps its aim from one game to the next.</summary>
    public void reset() { }

    /// <summary>Sent when the health is down to half a heart; the cub looks the same.</summary>
    public void SetPlayer() { }

    /// <summary>A press in this frame on the playing field, not on a button over it.</summary>
    public static bool IsShootingTap(Component asker) => asker.Input.PointerWentDown && !asker.World.EventSystem.IsPointerOverGameObject();

    protected override void Awake() => _picture = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (!IsShootingTap(this)) return;
        var camera = World.MainCamera;
        if (camera is null) return;
        var pointer = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0));
        AimAt(new Vector2(pointer.X, pointer.Y));
    }

    public void AimAt(Vector2 point)
    {
        var centre = Transform.Position;
        angle = MathF.Atan2(centre.Y - point.Y, centre.X - point.X) * 180f / MathF.PI + 90f;
        int n = PictureNumber(angle);
        var picture = World.Resources.Load<Sprite>(PicturePaths[n - 1]);
        if (picture is null) World.Log.Info("Sprite Index = " + n.ToString(CultureInfo.InvariantCulture));
        if (_picture is not null) _picture.Sprite = picture;
    }

    /// <summary>The picture facing an aiming angle, from 1 (facing down) through 13 (right), 25 (up) and 37 (left) to 48.</summary>
    public static int PictureNumber(float angle)
    {
        float a = angle < 180 ? angle + 180 : angle - 180;
        return Math.Clamp((int)(a / DegreesPerPicture) + 1, 1, PictureCount);
    }

    /// <summary>The direction picture <paramref name="n"/> faces, counter-clockwise from straight up.</summary>
    public static float FacingOfPicture(int n) => (n - 1) * DegreesPerPicture - 180f;
}
