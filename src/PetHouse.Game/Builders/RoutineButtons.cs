using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Builders;

/// <summary>
/// A room's own routine buttons ("RoomSpecificButtons"), down the right side under the dance and fart
/// buttons of the navigation canvas, so that the thumb finds them where the other actions are.
/// </summary>
public static class RoutineButtons
{
    public const string GroupName = "RoomSpecificButtons";

    private const float Margin = 24f;
    private const float Spacing = 190f;
    /// <summary>The first routine button's row: under the mini-games, dance and fart buttons.</summary>
    private const int FirstRow = 3;

    public static Transform Group(World world)
    {
        var canvas = UiParts.Canvas(world, "RoomSpecificCanvas", NavigationCanvasTemplate.SortingOrder);
        return UiParts.Group(world, GroupName, canvas.Transform).Transform;
    }

    /// <summary>The routine button in <paramref name="row"/> (0 is the first under the fart button), pressing <paramref name="press"/>.</summary>
    public static Button Add(World world, Transform group, string name, Sprite face, int row, Action press)
    {
        var button = UiParts.Button(world, name, group, face, UiParts.TopRight, Position(row));
        button.OnClick.AddListener(press);
        return button;
    }

    /// <summary>A picture in a button's place that catches no pointer, added before the button to show behind it.</summary>
    public static Image Backdrop(World world, Transform group, string name, Sprite sprite, int row) =>
        UiParts.Image(world, name, group, sprite, UiParts.TopRight, Position(row), sprite.Size * UiArt.PixelsPerUnit / UiArt.TexturePixelsPerReferencePixel);

    private static Vector2 Position(int row) =>
        new(-(Margin + UiArt.ButtonSide / 2), -(Margin + UiArt.ButtonSide + 16f + UiArt.ButtonSide / 2) - (FirstRow + row) * Spacing);
}
