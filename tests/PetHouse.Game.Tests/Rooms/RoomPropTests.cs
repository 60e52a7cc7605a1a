/*
 * Taps three room props by their object path and checks what follows in animation, sound and
 * light. Each test opens a RoomGame in the room that holds the prop, then alternates taps with
 * advances of game time, because the clips and animator states are checked after time has passed.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Rooms;

/// <summary>The props a tap reaches through the touch layer: the football kicks, the flush loses its hint, the clock rings.</summary>
public class RoomPropTests
{
    [Theory]
    [InlineData(Scenes.MAIN_ROOM)]
    [InlineData(Scenes.PLAYGROUND_ROOM)]
    public void A_tap_kicks_the_football_and_it_lands_back_where_it_lay(string room)
    {
        var game = new RoomGame(room);
        var ball = game.World.Find("Football")!;
        var clips = ball.GetComponent<ClipPlayer>()!;
        Assert.False(clips.IsPlaying(RoomProps.FootballAnimation));
        Assert.Equal(LayerMask.TouchLayer, ball.Layer);

        // The clip moves the child named Ball, not the Football object that takes the tap, so
        // height is read from the child: 0.3 seconds in, it must be above 0.5.
        game.TapPath("Football").Advance(0.3f);
        Assert.True(clips.IsPlaying(RoomProps.FootballAnimation));
        Assert.True(ball.Transform.Find("Ball")!.LocalPosition.Y > 0.5f);

        game.Advance(2f);
        Assert.False(clips.IsPlaying(RoomProps.FootballAnimation));
        // Exact equality with zero means the clip has to end on the starting position, so repeated
        // kicks cannot make the ball drift.
        Assert.Equal(System.Numerics.Vector3.Zero, ball.Transform.Find("Ball")!.LocalPosition);
    }

    [Fact]
    public void The_first_tap_on_the_flush_hides_its_hint_for_good()
    {
        var game = new RoomGame(Scenes.BATH_ROOM);
        var glow = game.World.Find("Flush/FlushGlow")!;

        // The second tap guards against a toggle: a flush that merely flipped the glow would pass
        // the first check and fail the next.
        game.TapPath("Flush");
        Assert.False(glow.ActiveSelf);
        game.TapPath("Flush");
        Assert.False(glow.ActiveSelf);
    }

    [Fact]
    public void The_clock_rings_and_shakes_then_a_second_tap_quiets_it()
    {
        var game = new RoomGame(Scenes.BED_ROOM);
        var clock = game.World.Find("Clock")!;
        var animator = clock.GetComponent<Animator>()!;
        // Written before the first tap, so the check that the clock is audible does not lean on
        // the setting's default.
        game.World.Settings.SetInt("Sound", 1);

        game.TapPath("Clock").Advance(0.1f);
        Assert.True(animator.GetBool("isRinging"));
        Assert.True(animator.IsInState("Ringing"));
        Assert.True(clock.GetComponent<Engine.Audio.AudioSource>()!.IsPlaying);
        // Ringing also takes the room light down to zero intensity; the second half of the test
        // checks the animator and the sound but not the light.
        Assert.Equal(0f, game.Room.roomLight!.GetComponent<Engine.Rendering.Light>()!.Intensity);

        game.TapPath("Clock").Advance(0.1f);
        Assert.False(animator.GetBool("isRinging"));
        Assert.True(animator.IsInState("Default"));
        Assert.False(clock.GetComponent<Engine.Audio.AudioSource>()!.IsPlaying);
    }
}
