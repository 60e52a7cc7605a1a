/*
 * Checks what a player would see on stage: the microphone, the rising notes and where the cub
 * stands. Each test opens its own PerformanceRoom with the sound off, presses a performance button
 * and lets time pass before it looks. Pressing the same button again ends the performance, which
 * is how the tests check that the staging is cleared away.
 */
using System.Numerics;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Builders;

namespace PetHouse.Game.Tests.Performances;

/// <summary>How the performances are staged in the room: what the cub holds and where it stands as a player sees it.</summary>
public class PerformanceStagingTests
{
    /// <summary>
    /// Looks in the world by name first, then among the cub's renderers, inactive ones included, so
    /// the microphone is found even when the first lookup gives nothing. Single throws if the cub
    /// carries none or two.
    /// </summary>
    private static SpriteRenderer Microphone(PerformanceRoom room) =>
        room.World.Find(InstrumentProps.MicrophoneName)?.GetComponent<SpriteRenderer>()
        ?? room.Character.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Single(r => r.GameObject.Name == InstrumentProps.MicrophoneName);

    [Fact]
    public void The_cub_sings_into_a_microphone_in_its_right_paw_that_is_there_only_while_it_sings()
    {
        var room = PerformanceRoom.Open(sound: false);
        room.Advance(0.2f);
        Assert.False(Microphone(room).Enabled);

        room.Press("Sing").Advance(1f);
        var microphone = Microphone(room);
        Assert.True(microphone.Enabled);
        Assert.Equal(CharacterPartNames.RightArm, microphone.Transform.Parent!.GameObject.Name);

        room.Press("Sing").Advance(0.2f);
        Assert.False(microphone.Enabled);
        // Another performance must not bring the microphone back, so the same renderer is checked
        // again during the piano.
        room.Press("Piano").Advance(1f);
        Assert.False(microphone.Enabled);
    }

    [Theory]
    [InlineData("Drums")]
    [InlineData("Sing")]
    [InlineData("Piano")]
    public void Notes_rise_beside_the_head_while_the_cub_performs_and_stop_when_it_ends(string performance)
    {
        var room = PerformanceRoom.Open(sound: false);
        var notes = room.World.Find(InstrumentProps.PerformanceNotesName)!.GetComponent<ParticleSystem>()!;
        // A second of idling first shows that the notes come from the performance and are not
        // there from the start.
        room.Advance(1f);
        Assert.Equal(0, notes.ParticleCount);

        room.Press(performance).Advance(3f);
        Assert.True(notes.IsEmitting && notes.ParticleCount > 0);
        var head = room.Character.Transform.Find("Body/Head")!.Position;
        Assert.True(notes.Transform.Position.Y > head.Y && Vector3.Distance(notes.Transform.Position, head) < 2.5f, $"notes at {notes.Transform.Position}, head at {head}");

        // Only the emission is checked, since notes already in the air may outlive the performance
        // by a moment.
        room.Press(performance).Advance(0.2f);
        Assert.False(notes.IsEmitting);
    }

    [Fact]
    public void At_the_harp_the_cub_stands_clear_of_the_football_beside_its_resting_spot()
    {
        var room = PerformanceRoom.Open(sound: false);

        // The cub is measured a second into the performance, when it has taken its place at the
        // harp. The sum below asks for its right hip to be more than 0.45 + 0.35 = 0.8 units to
        // the left of the football's centre.
        room.Press("Harp").Advance(1f);

        float foot = room.Character.Transform.Find("Body/RightLeg")!.Position.X;
        // The football lies about a third of a unit across; the foot reaches about half a unit beyond its hip.
        Assert.True(foot + 0.45f < MainRoomScene.FootballPosition.X - 0.35f, $"the right foot's hip at {foot}, the football at {MainRoomScene.FootballPosition.X}");
    }
}
