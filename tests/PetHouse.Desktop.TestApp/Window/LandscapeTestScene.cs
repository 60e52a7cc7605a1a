using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;

namespace PetHouse.Desktop.TestApp.Window;

/// <summary>A scene played with the screen on its side: the window turns to 16:9; a red square marks the centre.</summary>
public sealed class LandscapeTestScene : Scene
{
    public static readonly Color Background = Color.FromRgb(0x205030);

    public override ScreenOrientation Orientation => ScreenOrientation.Landscape;

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().BackgroundColor = Background;
        var square = world.CreateObject("Centre Square");
        square.Transform.LocalPosition = Vector3.Zero;
        square.AddComponent<SpriteRenderer>().Sprite = Sprite.FromTexture(Texture.Solid("red", Color.Red), pixelsPerUnit: 4);
    }
}
