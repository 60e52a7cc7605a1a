using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Hub;

namespace PetHouse.Game.Builders;

/// <summary>What the hub and the free-coins screen share: a camera, the confetti backdrop and the title ribbon on one canvas.</summary>
public static class ShellScreenParts
{
    public const int CanvasSortingOrder = 10;
    /// <summary>The title ribbon's centre from the screen's centre, in reference pixels.</summary>
    public static readonly Vector2 TitleCentre = new(0, 790);

    /// <summary>The screen's canvas, filled with the backdrop and topped with the title.</summary>
    public static Transform Begin(World world, string canvasName, Sprite backdrop, Sprite title)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0, 0, RoomSceneBuilder.CameraDepth);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5f;
        view.BackgroundColor = Color.Black;

        var canvas = UiParts.Canvas(world, canvasName, CanvasSortingOrder).Transform;
        var back = world.CreateUiObject("Backdrop", canvas);
        ((RectTransform)back.Transform).Stretch();
        back.AddComponent<Image>().Sprite = backdrop;
        UiParts.Image(world, "Title", canvas, title, UiParts.Centre, TitleCentre, new Vector2(HubLayout.TitleWidth, HubLayout.TitleHeight));
        return canvas;
    }
}
