using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.MiniGames.Shooter;
using PetHouse.Game.MiniGames.Shooter.Art;

namespace PetHouse.Desktop.TestApp.MiniGames.Shooter;

/// <summary>
/// Every picture of the shooter's field on its floor, for looking at them: a row a bug with its walk,
/// spit and death frames, then the shots, the kit and the hearts, and the cub turned every eighth of a
/// turn along the bottom.
/// </summary>
public sealed class ShooterShowcaseScene : Scene
{
    private const float Column = 98, Left = -440;

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = ShooterNames.MainCameraTag;
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = ShooterScene.ViewHalfHeight;
        Show(world, "Floor", ShooterArt.Floor, Vector2.Zero, 1f, order: -10);

        var bugs = new[] { ShooterArt.Cockroach, ShooterArt.Beetle, ShooterArt.Spider };
        for (int row = 0; row < bugs.Length; row++)
        {
            var frames = bugs[row].All.ToArray();
            for (int i = 0; i < frames.Length; i++)
                Show(world, $"Bug {row + 1} Frame {i + 1}", frames[i], new Vector2(Left + i * Column, 620 - row * 190), 0.62f);
        }
        Sprite[] things = [ShooterArt.Pellet, ShooterArt.Glob, ShooterArt.WebBall, ShooterArt.FirstAidKit, ShooterArt.HeartFull, ShooterArt.HeartHalf];
        for (int i = 0; i < things.Length; i++)
        {
            float scale = things[i].PixelsPerUnit == ShooterArt.WorldPixelsPerUnit ? 1.2f : 120f;
            Show(world, "Thing " + (i + 1), things[i], new Vector2(Left + 20 + i * 160, 10), scale);
        }
        for (int i = 0; i < 8; i++)
        {
            int picture = 1 + i * CharacterController.PictureCount / 8;
            Show(world, "Cub " + picture, ShooterArt.Cub(picture), new Vector2(-330 + (i % 4) * 220, -330 - (i / 4) * 260), 0.75f);
        }
    }

    private static void Show(World world, string name, Sprite sprite, Vector2 at, float scale, int order = 0)
    {
        var obj = world.CreateObject(name);
        obj.Transform.Position = new Vector3(at, 0);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }
}
