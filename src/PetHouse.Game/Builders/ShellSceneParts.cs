using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Shell;

namespace PetHouse.Game.Builders;

/// <summary>What the splash, the title and the skin screen are built from: their camera, a full-screen canvas and the modal card panels.</summary>
public static class ShellSceneParts
{
    public const int CanvasSortingOrder = 10;
    public const int PanelSortingOrder = 50;
    private static readonly Color Dim = new(0.08f, 0.05f, 0.15f, 0.6f);

    public static GameObject Camera(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0, 0, RoomSceneBuilder.CameraDepth);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5f;
        view.BackgroundColor = Color.Black;
        return camera;
    }

    /// <summary>A canvas that fills the screen, with a backdrop sprite behind everything on it when given.</summary>
    public static Transform Canvas(World world, string name, Sprite? backdrop, int sortingOrder = CanvasSortingOrder)
    {
        var canvas = UiParts.Canvas(world, name, sortingOrder).Transform;
        if (backdrop is not null)
        {
            var back = world.CreateUiObject("Backdrop", canvas);
            ((RectTransform)back.Transform).Stretch();
            back.AddComponent<Image>().Sprite = backdrop;
        }
        return canvas;
    }

    /// <summary>
    /// A panel over a dimmed screen that takes every press, so nothing behind it reacts: the panel
    /// object fills the screen and holds the card, centred.
    /// </summary>
    public static (GameObject Panel, Transform Card) ModalPanel(World world, string name, Transform parent, Sprite card, Vector2 cardSize)
    {
        var panel = world.CreateUiObject(name, parent);
        ((RectTransform)panel.Transform).Stretch();
        panel.AddComponent<Image>().Color = Dim;
        var face = UiParts.Image(world, "Card", panel.Transform, card, UiParts.Centre, Vector2.Zero, cardSize, catchesPointer: true);
        return (panel, face.Transform);
    }

    public static Text Message(World world, string name, Transform card, string text, Vector2 position, Vector2 size, float fontSize = 46f)
    {
        var label = UiParts.Label(world, name, card, UiParts.Centre, position, size, fontSize, Palette.Ink);
        label.Wrap = true;
        label.Value = text;
        return label;
    }

    public static Button Button(World world, string name, Transform parent, Sprite face, Vector2 anchor, Vector2 position, Action press, float scale = 1f)
    {
        var button = UiParts.Button(world, name, parent, face, anchor, position, scale);
        button.OnClick.AddListener(press);
        return button;
    }

    /// <summary>The cub standing in a skin, as one picture centred on the position, turning and scaling about its feet.</summary>
    public static Image Cub(World world, Transform parent, int skin, Vector2 position, float scale = 1f)
    {
        var size = ShellLayout.Portrait * scale;
        var cub = UiParts.Image(world, "Cub", parent, ShellArt.CubPortrait(skin), UiParts.Centre, position, size);
        var feet = new Vector2(0.5f, 1 - ShellLayout.PortraitGround.Y / ShellLayout.Portrait.Y);
        cub.RectTransform.Pivot = feet;
        cub.RectTransform.AnchoredPosition = position + (feet - new Vector2(0.5f, 0.5f)) * size;
        return cub;
    }
}
