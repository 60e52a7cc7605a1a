using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Builders;

/// <summary>The playground in the garden: the football on the lawn and a kite up in the sky.</summary>
public sealed class PlayGroundScene : Scene
{
    public static readonly Vector3 FootballPosition = new(1.6f, -3.0f, 0);

    public override void Build(World world)
    {
        var room = RoomSceneBuilder.Begin(world, Scenes.PLAYGROUND_ROOM);
        room.Dressing("Kite", PropArt.Kite, new Vector2(-1.45f, 2.55f), RoomSceneBuilder.BehindCharacter);
        room.Handler.football = RoomProps.Football(world, FootballPosition, RoomSceneBuilder.InFrontOfCharacter);
    }
}
