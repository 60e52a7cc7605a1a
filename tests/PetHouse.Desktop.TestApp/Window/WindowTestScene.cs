using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;

namespace PetHouse.Desktop.TestApp.Window;

/// <summary>
/// Sprites, text and a button at known places of the 540 x 960 game area, for checking the real
/// window's pictures: a red square; a four-colour square drawn plain, mirrored and turned, so that a
/// wrong flip or turning direction shows; white text on the dark background; a blue button with a label.
/// </summary>
public sealed class WindowTestScene : Scene
{
    public static readonly Color Background = Color.FromRgb(0x202028);
    public static readonly Color ButtonBlue = Color.FromRgb(0x2060E0);

    /// <summary>World positions; the camera shows 10 units over the 960 pixels, 96 pixels a unit, centred.</summary>
    public static readonly Vector2 RedSquareAt = new(-1.5f, 2.5f);
    public static readonly Vector2 PlainQuadrantsAt = new(1.5f, 2.5f);
    public static readonly Vector2 MirroredQuadrantsAt = new(1.5f, 0.5f);
    public static readonly Vector2 TurnedQuadrantsAt = new(-1.5f, 0.5f);
    public const float QuadrantsScale = 1.5f;

    public const string TitleText = "Window test";
    public const string ButtonLabel = "PRESS";

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().BackgroundColor = Background;
        camera.AddComponent<DialogButtons>();

        AddSprite(world, "Red Square", Sprite.FromTexture(Texture.Solid("red", Color.Red), pixelsPerUnit: 4), RedSquareAt, 1, 0, flipX: false);
        var quadrants = Sprite.FromTexture(QuadrantTexture.Create(), pixelsPerUnit: QuadrantTexture.Size);
        AddSprite(world, "Plain Quadrants", quadrants, PlainQuadrantsAt, QuadrantsScale, 0, flipX: false);
        AddSprite(world, "Mirrored Quadrants", quadrants, MirroredQuadrantsAt, QuadrantsScale, 0, flipX: true);
        AddSprite(world, "Turned Quadrants", quadrants, TurnedQuadrantsAt, QuadrantsScale, 90, flipX: false);

        var canvasObject = world.CreateUiObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var canvas = canvasObject.Transform;

        var title = world.CreateUiObject("Title", canvas);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -80), new Vector2(1000, 120));
        var titleText = title.AddComponent<Text>();
        titleText.Value = TitleText;
        titleText.FontSize = 80;
        titleText.Bold = true;

        var button = world.CreateUiObject("Button", canvas);
        ((RectTransform)button.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 200), new Vector2(600, 200));
        button.AddComponent<Image>().Color = ButtonBlue;
        button.AddComponent<Button>();
        var label = world.CreateUiObject("Label", button.Transform);
        ((RectTransform)label.Transform).Stretch();
        var labelText = label.AddComponent<Text>();
        labelText.Value = ButtonLabel;
        labelText.FontSize = 90;
        labelText.Bold = true;
    }

    private static void AddSprite(World world, string name, Sprite sprite, Vector2 at, float scale, float degrees, bool flipX)
    {
        var obj = world.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        obj.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.FlipX = flipX;
    }
}
