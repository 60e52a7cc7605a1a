using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Builders;

namespace PetHouse.Desktop.TestApp.Character;

/// <summary>
/// The cub on a room's background playing one clip, for looking at the clips in the real window:
/// PETHOUSE_CLIP names the clip ("Idle" unless set) and PETHOUSE_ROOM the room ("MainRoom" unless
/// set; in "BedRoom" the cub lies between the bed's layers as it does there). The fall shows its
/// star burst and the fart its puff at the moments the game's behaviours make them; a performance
/// shows its instrument at its placement.
/// </summary>
public sealed class CharacterClipScene : Scene
{
    public const string ClipVariable = "PETHOUSE_CLIP";
    public const string RoomVariable = "PETHOUSE_ROOM";

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = 5f;

        string room = Environment.GetEnvironmentVariable(RoomVariable) is { Length: > 0 } r ? r : RoomArt.MainRoom;
        Layer(world, "Background", RoomArt.Background(room), Vector2.Zero, 0);

        // Without its voice echo: the echo rests the cub whenever a (silent) recording ends, cutting a long clip short.
        var character = CharacterTemplate.Build(world, listens: false);
        bool inBed = room == RoomArt.BedRoom;
        character.Transform.Position = inBed ? new Vector3(0, CharacterTemplate.AwakeInBedY, 0)
            : new Vector3(room == RoomArt.BathRoom ? CharacterTemplate.BathRoomX : 0, CharacterTemplate.FloorY, 0);
        if (inBed)
        {
            character.Transform.LocalScale = CharacterTemplate.ScaleInBed;
            Layer(world, "BedTop", RoomArt.BedTop, RoomArt.BedPosition, CharacterTemplate.BackSortingOrder - 10);
            Layer(world, "BedBottom", RoomArt.BedBottom, RoomArt.BedPosition, CharacterTemplate.FrontSortingOrder + 10);
        }

        var showcase = character.AddComponent<ClipShowcase>();
        showcase.ClipName = Environment.GetEnvironmentVariable(ClipVariable) is { Length: > 0 } c ? c : "Idle";
        PerformanceProps.Place(world, character, showcase.ClipName);
    }

    private static void Layer(World world, string name, Sprite sprite, Vector2 at, int order)
    {
        var layer = world.CreateObject(name);
        layer.Transform.LocalPosition = new Vector3(at, 1);
        var renderer = layer.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }
}
