using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Builders;

/// <summary>
/// The interface pieces every template and room lays out: canvases, images, labels and round buttons,
/// placed in the 1080 x 1920 reference resolution from an anchor of the parent.
/// </summary>
public static class UiParts
{
    public static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomCentre = new(0.5f, 0), Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Left = new(0, 0.5f), Right = new(1, 0.5f);

    public static GameObject Canvas(World world, string name, int sortingOrder)
    {
        var root = world.CreateUiObject(name);
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return root;
    }

    /// <summary>An empty group that fills its parent, for naming a set of buttons.</summary>
    public static GameObject Group(World world, string name, Transform parent)
    {
        var group = world.CreateUiObject(name, parent);
        ((RectTransform)group.Transform).Stretch();
        return group;
    }

    public static Image Image(World world, string name, Transform parent, Sprite? sprite, Vector2 anchor, Vector2 position, Vector2 size, bool catchesPointer = false)
    {
        var obj = world.CreateUiObject(name, parent);
        ((RectTransform)obj.Transform).Place(anchor, position, size, Centre);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    /// <summary>A face sized by its sprite (its size times 100 is its size in reference pixels) with a press event.</summary>
    public static Button Button(World world, string name, Transform parent, Sprite face, Vector2 anchor, Vector2 position, float scale = 1f)
    {
        var image = Image(world, name, parent, face, anchor, position, face.Size * UiArt.PixelsPerUnit / UiArt.TexturePixelsPerReferencePixel * scale, catchesPointer: true);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>The padlock on the top-right of a buyable button's rim.</summary>
    public static GameObject LockIndicator(World world, Button button, float scale = 1f)
    {
        var offset = UiArt.LockIndicatorOffset * scale;
        var side = UiArt.LockBadgeSide * scale;
        return Image(world, "Lock Indicator", button.Transform, UiArt.LockIndicator, Centre, new Vector2(offset.X, -offset.Y), new Vector2(side, side)).GameObject;
    }

    public static Text Label(World world, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var obj = world.CreateUiObject(name, parent);
        ((RectTransform)obj.Transform).Place(anchor, position, size, Centre);
        var text = obj.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Bold = true;
        return text;
    }
}
