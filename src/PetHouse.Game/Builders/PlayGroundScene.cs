using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Builders;

/// <summary>
/// The playground in the garden: the football on the lawn and a kite up in the sky. The loud outdoor
/// instruments play here: the drum kit, the xylophone and the balaphone, each with its pair of sticks,
/// the trumpet and the whistle.
/// </summary>
public sealed class PlayGroundScene : Scene
{
    public static readonly Vector3 FootballPosition = new(1.6f, -3.0f, 0);

    public override void Build(World world)
    {
        var room = RoomSceneBuilder.Begin(world, Scenes.PLAYGROUND_ROOM);
        var offers = room.RoomManager;
        offers.DoIHaveDrums = true;
        offers.DoIHaveDrumSticks = true;
        offers.DoIHaveXylophone = true;
        offers.DoIHaveXylophoneSticks = true;
        offers.DoIHaveBalaphone = true;
        offers.DoIHaveBalaphoneSticks = true;
        offers.DoIHaveTrumpet = true;
        offers.DoIHaveWhistle = true;
        InstrumentProps.Add(room, new Vector2(0, CharacterTemplate.FloorY));
        room.Dressing("Kite", PropArt.Kite, new Vector2(-1.45f, 2.55f), RoomSceneBuilder.BehindCharacter);
        room.Handler.football = RoomProps.Football(world, FootballPosition, RoomSceneBuilder.InFrontOfCharacter);
    }
}
