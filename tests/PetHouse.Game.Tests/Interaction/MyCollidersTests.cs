/*
 * Opens each room and reads which of the cub's touch zones are enabled. The body box must be off
 * and the head on in all five rooms, while the other zones follow zonesOn, which is false for the
 * bedroom alone.
 */
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Tests.Character;

namespace PetHouse.Game.Tests.Interaction;

public sealed class MyCollidersTests
{
    [Theory]
    [InlineData(Scenes.MAIN_ROOM, true)]
    [InlineData(Scenes.BATH_ROOM, true)]
    [InlineData(Scenes.PLAYGROUND_ROOM, true)]
    [InlineData(Scenes.GYM_ROOM, true)]
    [InlineData(Scenes.BED_ROOM, false)]
    public void The_body_box_is_off_everywhere_and_in_the_bedroom_only_the_head_answers(string roomName, bool zonesOn)
    {
        var colliders = CharacterRoom.Open(roomName).Character.GetComponent<MyColliders>()!;
        Assert.False(colliders.body!.Enabled);
        Assert.True(colliders.head!.Enabled);
        Assert.All(new[] { colliders.tummy, colliders.leftCheek, colliders.rightCheek, colliders.feet, colliders.secondFeet },
            zone => Assert.Equal(zonesOn, zone!.Enabled));
    }
}
