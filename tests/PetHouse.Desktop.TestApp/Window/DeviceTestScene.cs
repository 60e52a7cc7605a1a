using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;

namespace PetHouse.Desktop.TestApp.Window;

/// <summary>
/// A button to click and a probe of the keys, for driving the real window with real mouse and key
/// events: what the game saw is written to the settings, which are saved when the scene quits.
/// </summary>
public sealed class DeviceTestScene : Scene
{
    public const string ButtonPath = "Canvas/Tap Me";
    public const string ButtonClickedKey = "button clicked";

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().BackgroundColor = Color.FromRgb(0x303040);
        camera.AddComponent<DeviceProbe>();

        var canvasObject = world.CreateUiObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var button = world.CreateUiObject("Tap Me", canvasObject.Transform);
        // Off-centre and small, so that a wrong flip or a forgotten letterbox offset misses it.
        ((RectTransform)button.Transform).Place(new Vector2(0, 0), new Vector2(120, 300), new Vector2(240, 120), Vector2.Zero);
        button.AddComponent<Image>().Color = Color.FromRgb(0xE0A020);
        button.AddComponent<Button>().OnClick.AddListener(() => world.Settings.SetInt(ButtonClickedKey, 1));
    }
}
