using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Builders;

/// <summary>
/// The living room: the cub on the rug, its football beside it and a teddy by the sofa. The parlour
/// instruments play here: the piano, the harp, the acoustic guitar, the violin, the flute and singing.
/// </summary>
public sealed class MainRoomScene : Scene
{
    public static readonly Vector3 FootballPosition = new(1.7f, -3.0f, 0);

    public override void Build(World world)
    {
        var room = RoomSceneBuilder.Begin(world, Scenes.MAIN_ROOM);
        var offers = room.RoomManager;
        offers.DoIHavePiano = true;
        offers.DoIHaveHarp = true;
        offers.DoIHaveGuitar = true;
        offers.DoIHaveViolin = true;
        offers.DoIHaveFlute = true;
        offers.DoISing = true;
        InstrumentProps.Add(room, new Vector2(0, CharacterTemplate.FloorY));
        RoomToys.Teddy(world, new Vector2(-2.05f, -2.1f), RoomSceneBuilder.BehindCharacter);
        RoomProps.Football(world, FootballPosition, RoomSceneBuilder.InFrontOfCharacter);
    }
}
