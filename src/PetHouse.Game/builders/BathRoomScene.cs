using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Builders;

/// <summary>The bathroom: shower, sink and toilet in the drawing, and the toilet's flush handle to press.</summary>
public sealed class BathRoomScene : Scene
{
    public override void Build(World world)
    {
        RoomSceneBuilder.Begin(world, Scenes.BATH_ROOM);
        RoomProps.Flush(world, new System.Numerics.Vector3(RoomArt.FlushPosition, 0), RoomSceneBuilder.BehindCharacter);
    }
}
