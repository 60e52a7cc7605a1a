using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Character;
using PetHouse.Game.Rooms;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Builders;

/// <summary>
/// What every room scene has, laid out in the order the room's start-up needs: the camera, the room's
/// background, "RoomBossObject" with the room manager (created before the animation handler, so that
/// the manager's first-frame set-up creates the character before the handler's own runs), the animation
/// handler with its action audio source, the sound catalogue, the screen fader over everything and the
/// hidden cross-promotion button. The room's scene then adds its own props through it.
/// </summary>
public sealed class RoomSceneBuilder
{
    /// <summary>The room's background sorts under everything else in the world.</summary>
    public const int BackgroundSortingOrder = -100;
    /// <summary>Props the character stands in front of.</summary>
    public const int BehindCharacter = CharacterTemplate.BackSortingOrder - 10;
    public const float CameraDepth = -10f;
    public const float FadeSpeed = 2f;
    public const int FaderSortingOrder = 200;

    private RoomSceneBuilder(World world, string room)
    {
        World = world;
        Room = room;
    }

    public World World { get; }
    public string Room { get; }
    public GameObject Camera { get; private set; } = null!;
    public SpriteRenderer Background { get; private set; } = null!;
    public RoomUIManager RoomManager { get; private set; } = null!;
    public AnimationHandler Handler { get; private set; } = null!;

    /// <summary>Props in front of the character.</summary>
    public static int InFrontOfCharacter => CharacterTemplate.FrontSortingOrder + 10;

    /// <summary>Lays out what every room has; the room's own props follow.</summary>
    public static RoomSceneBuilder Begin(World world, string room)
    {
        var builder = new RoomSceneBuilder(world, room);
        builder.BuildCamera();
        builder.BuildBackground();
        builder.BuildRoomManager();
        builder.BuildAnimationHandler();
        RoomSounds.Catalogue(world.CreateObject("InGameSoundManager"));
        builder.BuildScreenFader();
        builder.BuildCrossPromoButton();
        return builder;
    }

    private void BuildCamera()
    {
        Camera = World.CreateObject("Main Camera");
        Camera.Tag = "MainCamera";
        Camera.Transform.Position = new Vector3(0, 0, CameraDepth);
        var camera = Camera.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Color.Black;
        Camera.AddComponent<AudioSource>();
    }

    /// <summary>"BackgroundCanvas"/"Background": the room drawing filling the camera's view.</summary>
    private void BuildBackground()
    {
        var holder = World.CreateObject("BackgroundCanvas");
        var background = World.CreateObject("Background", holder.Transform);
        Background = background.AddComponent<SpriteRenderer>();
        Background.Sprite = RoomArt.Background(Room);
        Background.SortingOrder = BackgroundSortingOrder;
    }

    private void BuildRoomManager()
    {
        var boss = World.CreateObject("RoomBossObject");
        boss.AddComponent<AudioSource>();
        RoomManager = boss.AddComponent<RoomUIManager>();
        RoomManager.spriteMainroomAlt = UiArt.MainRoomSelected;
        RoomManager.spriteBathroomAlt = UiArt.BathroomSelected;
        RoomManager.spriteBedroomAlt = UiArt.BedroomSelected;
        RoomManager.spritePlayroomAlt = UiArt.PlaygroundSelected;
        RoomManager.spriteGymAlt = UiArt.GymSelected;
        RoomManager.spriteLightOn = UiArt.LightOn;
        RoomManager.spriteLightOff = UiArt.LightOff;
    }

    private void BuildAnimationHandler()
    {
        var handler = World.CreateObject("AnimationHandler");
        handler.AddComponent<AudioSource>();
        Handler = handler.AddComponent<AnimationHandler>();
    }

    /// <summary>A black cover over the whole screen that clears as the room opens.</summary>
    private void BuildScreenFader()
    {
        var canvas = UiParts.Canvas(World, "ScreenFaderCanvas", FaderSortingOrder);
        var cover = World.CreateUiObject("ScreenFader", canvas.Transform);
        ((RectTransform)cover.Transform).Stretch();
        var image = cover.AddComponent<Image>();
        image.Color = Color.Black;
        image.RaycastTarget = false;
        cover.AddComponent<ScreenFader>().fadeSpeed = FadeSpeed;
    }

    /// <summary>
    /// The cross-promotion button's place; the room manager hides it until a promotion exists, and the
    /// advertising manager gives its face the promoted game's picture.
    /// </summary>
    private void BuildCrossPromoButton()
    {
        var canvas = UiParts.Canvas(World, "CrossPromoCanvas", NavigationCanvasTemplate.SortingOrder);
        var button = World.CreateUiObject("CrossPromoButton", canvas.Transform);
        // In the top row, beside the back button and clear of the wallet: the columns below hold the room's own buttons.
        ((RectTransform)button.Transform).Place(UiParts.TopLeft, new Vector2(48 + UiArt.ButtonSide * 1.5f, -(24 + UiArt.ButtonSide / 2)), new Vector2(UiArt.ButtonSide, UiArt.ButtonSide), UiParts.Centre);
        var face = button.AddComponent<Image>();
        face.PreserveAspect = true;
        button.AddComponent<Button>().TargetGraphic = face;
    }

    /// <summary>A still piece of the room drawn on its own sprite.</summary>
    public GameObject Dressing(string name, Sprite sprite, Vector2 position, int sortingOrder)
    {
        var obj = World.CreateObject(name);
        obj.Transform.Position = new Vector3(position, 0);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = sortingOrder;
        return obj;
    }
}
