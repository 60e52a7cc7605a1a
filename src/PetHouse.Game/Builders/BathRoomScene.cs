using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Builders;

/// <summary>
/// The bathroom: shower, sink and toilet in the drawing, and the toilet's flush handle to press. The
/// tiles ring, so the cub sings here and plays what it can hold: the whistle, the saxophone and the trumpet.
/// </summary>
public sealed class BathRoomScene : Scene
{
    public override void Build(World world)
    {
        var room = RoomSceneBuilder.Begin(world, Scenes.BATH_ROOM);
        RoomProps.Flush(world, new Vector3(RoomArt.FlushPosition, 0), RoomSceneBuilder.BehindCharacter);
        var offers = room.RoomManager;
        offers.DoISing = true;
        offers.DoIHaveWhistle = true;
        offers.DoIHaveSaxophone = true;
        offers.DoIHaveTrumpet = true;
        InstrumentProps.Add(room, new Vector2(CharacterTemplate.BathRoomX, CharacterTemplate.FloorY));
    }
}
