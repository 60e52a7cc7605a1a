using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;

namespace PetHouse.Desktop.TestApp.Window;

/// <summary>
/// A backdrop that never changes under squares that stay still long enough for the window to keep
/// them as a picture and then change (<see cref="SteadyBackdropScript"/>), one square that moves
/// every frame, and a still square drawn over it that it reaches only late: a picture kept too long
/// shows a square where it was or in its old colour, or the runner over the square it runs under.
/// </summary>
public sealed class SteadyBackdropScene : Scene
{
    public static readonly Color Backdrop = Color.FromRgb(0x3A7D44);
    public static readonly Color MoverColor = Color.Red;
    public static readonly Color OldColor = Color.Blue;
    public static readonly Color NewColor = Color.Yellow;
    public static readonly Color RunnerColor = Color.White;
    public static readonly Color BridgeColor = Color.FromRgb(0xFF00FF);

    /// <summary>World positions; 96 pixels a world unit, the world's origin at the game area's centre.</summary>
    public static readonly Vector2 MoverFirstAt = new(-1.5f, 2.5f);
    public static readonly Vector2 MoverThenAt = new(1.5f, 2.5f);
    public static readonly Vector2 RecolouredAt = new(-1.5f, -1.5f);
    public static readonly Vector2 RunnerStartsAt = new(-2f, -3.5f);
    /// <summary>The runner's edge meets the bridge at frame 70.</summary>
    public static readonly Vector2 BridgeAt = new(-0.3f, -3.5f);

    /// <summary>The runner's step a frame, in world units.</summary>
    public const float RunnerStep = 0.01f;

    private static readonly Texture White = Texture.Solid("steady-white", Color.White);

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().BackgroundColor = Color.Black;

        AddSquare(world, "Backdrop", Backdrop, Vector2.Zero, new Vector2(6, 10.5f), order: 0);
        var mover = AddSquare(world, "Mover", MoverColor, MoverFirstAt, Vector2.One, order: 1);
        var recoloured = AddSquare(world, "Recoloured", OldColor, RecolouredAt, Vector2.One, order: 2);
        var runner = AddSquare(world, "Runner", RunnerColor, RunnerStartsAt, Vector2.One, order: 3);
        AddSquare(world, "Bridge", BridgeColor, BridgeAt, Vector2.One, order: 4);

        var script = camera.AddComponent<SteadyBackdropScript>();
        script.Mover = mover.Transform;
        script.Recoloured = recoloured.GetComponent<SpriteRenderer>();
        script.Runner = runner.Transform;
    }

    private static GameObject AddSquare(World world, string name, Color color, Vector2 at, Vector2 scale, int order)
    {
        var square = world.CreateObject(name);
        square.Transform.LocalPosition = new Vector3(at, 0);
        square.Transform.LocalScale = new Vector3(scale, 1);
        var renderer = square.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromTexture(White, pixelsPerUnit: White.Width);
        renderer.Color = color;
        renderer.SortingOrder = order;
        return square;
    }
}
