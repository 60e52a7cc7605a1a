using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Builders;

/// <summary>
/// The bathroom: shower, sink and toilet in the drawing, the toilet's flush handle to press and its sliding
/// door to pull shut, the brush and shower toggles under the room's other buttons, the toothbrush, and
/// under the shower the shower head and the sponge. The tiles ring, so the cub sings here and plays what
/// it can hold: the whistle, the saxophone and the trumpet.
/// </summary>
public sealed class BathRoomScene : Scene
{
    /// <summary>The toilet door shuts over the toilet and stands open with only its grip edge in the room.</summary>
    public const float DoorShutX = 1.91f, DoorOpenX = 3.66f, DoorY = -1.8f;
    /// <summary>The shower head's water washes while it is over the shower, between these world x.</summary>
    public static readonly Vector2 WashWindow = new(-3.2f, 0.1f);
    public static readonly Vector2 ShowerHeadHome = new(1.05f, 2.3f), SpongeHome = new(1.1f, -2.5f);
    /// <summary>The water's surface in the shower tray.</summary>
    public const float TrayY = -1.1f;

    private const float ButtonMargin = 24f, ColumnSpacing = 190f;

    public override void Build(World world)
    {
        var room = RoomSceneBuilder.Begin(world, Scenes.BATH_ROOM);
        RoomProps.Flush(world, new Vector3(RoomArt.FlushPosition, 0), RoomSceneBuilder.BehindCharacter);
        var offers = room.RoomManager;
        offers.DoISing = true;
        offers.DoIHaveWhistle = true;
        offers.DoIHaveSaxophone = true;
        offers.DoIHaveTrumpet = true;
        InstrumentProps.Add(room, new Vector2(CharacterTemplate.BathRoomX, CharacterTemplate.FloorY));

        var handler = room.Handler;
        handler.brushOnSprite = UiArt.BrushOn;
        handler.brushOffSprite = UiArt.BrushOff;
        handler.showerOnSprite = UiArt.ShowerOn;
        handler.showerOffSprite = UiArt.ShowerOff;
        handler.toiletDoorOpenX = DoorOpenX;
        world.CreateObject("CharacterSoap").AddComponent<CharacterSoap>();

        var buttons = RoomButtons(world);
        var fix = BathroomTools.ToothBrush(world, MouthAt(CharacterTemplate.BathRoomPosition), MouthAt(CharacterTemplate.ShowerPosition), buttons.Transform);
        Wire(buttons, "Button - Brush", handler.toggleBrushButton, fix.FixToothBrush);
        Wire(buttons, "Button - Shower", handler.toggleShowerButton, fix.FixToothBrush);
        BathroomTools.ToiletDoor(world, DoorOpenX, DoorShutX, DoorY);
        BathroomTools.ShowerCanvas(world, ShowerHeadHome, SpongeHome, WashWindow, TrayY, CharacterTemplate.ShowerPosition);
        MouthFoam(world);
    }

    /// <summary>"RoomSpecificButtons": the brush and shower toggles, continuing the column of the dance and fart buttons.</summary>
    private static GameObject RoomButtons(World world)
    {
        var canvas = UiParts.Canvas(world, "RoomSpecificButtons", NavigationCanvasTemplate.SortingOrder);
        const float side = UiArt.ButtonSide;
        float columnX = -(ButtonMargin + side / 2), fartY = -(ButtonMargin + side + 16f + side / 2) - 2 * ColumnSpacing;
        UiParts.Button(world, "Button - Brush", canvas.Transform, UiArt.BrushOn, UiParts.TopRight, new Vector2(columnX, fartY - ColumnSpacing));
        UiParts.Button(world, "Button - Shower", canvas.Transform, UiArt.ShowerOn, UiParts.TopRight, new Vector2(columnX, fartY - 2 * ColumnSpacing));
        return canvas;
    }

    private static void Wire(GameObject buttons, string name, params Action[] presses)
    {
        var button = buttons.Transform.Find(name)!.GameObject.GetComponent<Engine.Ui.Button>()!;
        foreach (var press in presses) button.OnClick.AddListener(press);
    }

    /// <summary>Where the standing cub's mouth is when its feet are at <paramref name="feet"/>.</summary>
    private static Vector2 MouthAt(Vector3 feet) => new Vector2(feet.X, feet.Y) + CharacterTemplate.RestPositionOf(Art.Character.CharacterPartNames.Mouth);

    /// <summary>The froth on the cub's mouth, shown while it brushes.</summary>
    private static void MouthFoam(World world)
    {
        var froth = world.CreateObject("MouthFoam");
        var look = froth.AddComponent<SpriteRenderer>();
        look.Sprite = BathroomArt.MouthFoam;
        look.SortingOrder = CharacterTemplate.FrontSortingOrder + 1;
        look.Enabled = false;
        froth.AddComponent<HeldProp>().partPath = "Body/Head/Mouth";
        froth.AddComponent<ShownDuringClip>().clipName = CharacterClips.BrushingName;
    }
}
