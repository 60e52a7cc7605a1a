using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Builders;

/// <summary>
/// The gym hall; its treadmill waits out of view to the right until a workout rolls it in. Workout
/// music plays here: the DJ booth, the synthesizer, the drum kit and the electric guitar with its amplifier.
/// </summary>
public sealed class GymScene : Scene
{
    public static readonly Vector2 TreadmillParking = new(6.5f, -3.3f);

    public override void Build(World world)
    {
        var room = RoomSceneBuilder.Begin(world, Scenes.GYM_ROOM);
        room.Dressing("Treadmill", PropArt.Treadmill, TreadmillParking, RoomSceneBuilder.BehindCharacter);
        var offers = room.RoomManager;
        offers.DoIHaveMixer = true;
        offers.DoIHaveSynthesizer = true;
        offers.DoIHaveDrums = true;
        offers.DoIHaveDrumSticks = true;
        offers.DoIHaveGuitar = true;
        InstrumentProps.Add(room, new Vector2(0, CharacterTemplate.FloorY), withGuitarAmp: true);
    }
}
