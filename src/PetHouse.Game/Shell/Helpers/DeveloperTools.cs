using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Shell.Helpers;

/// <summary>
/// With the developer option on the command line, every room gets the developer's shortcuts: the
/// <see cref="Testing"/> component and its two buttons along the left edge above the room buttons.
/// Without it nothing of them exists.
/// </summary>
public static class DeveloperTools
{
    public const string CanvasName = "DeveloperCanvas";

    /// <summary>Set from the command line before the first scene starts.</summary>
    public static bool Enabled { get; set; }

    public static void Register(World world)
    {
        if (!Enabled) return;
        world.Scenes.SceneLoaded += scene => AddToRoom(world, scene);
    }

    private static void AddToRoom(World world, Scene scene)
    {
        if (!Scenes.Rooms.Contains(scene.Name)) return;
        var canvas = UiParts.Canvas(world, CanvasName, NavigationCanvasTemplate.SortingOrder + 1);
        var testing = canvas.AddComponent<Testing>();
        float x = 24 + UiArt.ButtonSide * 0.3f, bottom = 24 + UiArt.ButtonSide * 1.5f;
        UiParts.Button(world, "Button - Add 100", canvas.Transform, UiArt.Coins, new Vector2(0, 0), new Vector2(x, bottom), 0.6f)
            .OnClick.AddListener(testing.Add100);
        UiParts.Button(world, "Button - Skin", canvas.Transform, UiArt.Dance, new Vector2(0, 0), new Vector2(x, bottom + UiArt.ButtonSide * 0.7f), 0.6f)
            .OnClick.AddListener(testing.OnButton_BearMaterial);
    }
}
