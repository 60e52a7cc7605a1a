using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Tests.Rooms;

namespace PetHouse.Game.Tests.Bathroom;

/// <summary>The real bathroom on the headless host, with the player's hands on its buttons and tools.</summary>
internal sealed class Bathroom
{
    public const string BrushButton = "RoomSpecificButtons/Button - Brush";
    public const string ShowerButton = "RoomSpecificButtons/Button - Shower";

    public Bathroom(bool sound = true)
    {
        Game = new RoomGame(Scenes.BATH_ROOM);
        World.Settings.SetInt("Sound", sound ? 1 : 0);
    }

    public RoomGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public World World => Game.World;
    public AnimationHandler Handler => AnimationHandler._instance!;
    public GameObject Cub => Handler.myCharacter!;
    public DetectActions Detect => Cub.GetComponent<DetectActions>()!;
    public ClipPlayer CubClips => Cub.GetComponent<ClipPlayer>()!;
    public string? PlayingClip => CubClips.States.FirstOrDefault(s => s.IsPlaying)?.Name;

    public GameObject Door => World.Objects.Single(o => o.Name == "ToiletDoor");
    public GameObject ToothBrush => World.Objects.Single(o => o.Name == "ToothBrush");
    public GameObject ShowerHead => World.Objects.Single(o => o.Name == "Shower");
    public GameObject Sponge => World.Objects.Single(o => o.Name == "Sponge");
    public static ObjectMotion Motion(GameObject tool) => tool.GetComponent<ObjectMotion>()!;

    public IReadOnlyList<SpriteRenderer> Foam => CharacterSoap._instance!.mySoap;
    public int FoamShown => Foam.Count(f => f.Enabled);

    public Bathroom Press(string button)
    {
        Game.TapPath(button);
        return this;
    }

    public Bathroom Advance(float seconds)
    {
        Host.Advance(seconds);
        return this;
    }

    /// <summary>Where a world point is on the screen.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var point = World.MainCamera!.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    public Vector2 ScreenOf(GameObject obj) => ScreenOf(obj.Transform.Position);

    /// <summary>Presses on a tool and holds it there for a frame.</summary>
    public Bathroom Grab(GameObject tool)
    {
        Host.Press(ScreenOf(tool)).Frame();
        return this;
    }

    /// <summary>Moves the held finger through screen points, a frame at each.</summary>
    public Bathroom MoveThrough(params Vector2[] points)
    {
        foreach (var point in points) Host.MovePointer(point).Frame();
        return this;
    }

    public Bathroom LetGo()
    {
        Host.Release().Frame();
        return this;
    }

    /// <summary>Drags a tool from where it is to a screen point in even steps, holding there before letting go.</summary>
    public Bathroom DragTool(GameObject tool, Vector2 to, int frames = 12, bool release = true)
    {
        var from = ScreenOf(tool);
        Grab(tool);
        for (int i = 1; i <= frames; i++) Host.MovePointer(Vector2.Lerp(from, to, (float)i / frames)).Frame();
        Host.Frame();
        return release ? LetGo() : this;
    }

    /// <summary>Rubs the sponge over every foam patch in turn, still held at the end.</summary>
    public Bathroom Soap()
    {
        Grab(Sponge);
        foreach (var patch in Foam.ToList()) MoveThrough(ScreenOf(patch.GameObject), ScreenOf(patch.GameObject) + new Vector2(3, 0));
        return this;
    }
}
