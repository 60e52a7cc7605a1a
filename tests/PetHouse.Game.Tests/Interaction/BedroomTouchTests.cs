/*
 * Checks how the cub in the bedroom answers touches and when it falls asleep or wakes. Each test
 * opens the bedroom through CharacterRoom, acts by tapping zones or calling the room's Detect
 * object, then reads the playing clip, the sound and the cub's place. Sleep is timed, so tests
 * step the host's clock to just before and just after a limit.
 */
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Character;

namespace PetHouse.Game.Tests.Interaction;

public sealed class BedroomTouchTests
{
    [Fact]
    public void The_cub_sits_in_the_bed_at_its_bed_size_and_nothing_but_the_head_answers()
    {
        var room = CharacterRoom.Open(Scenes.BED_ROOM);
        Assert.Equal(room.Detect.myPosAwakeInBed, room.Character.Transform.Position);
        Assert.Equal(room.Detect.myScaleInBed, room.Character.Transform.LocalScale);
        Assert.True(room.Handler.suspendActions, "the bedroom starts with actions held");
        // Touches that must have no effect: the cub still plays its idle clip afterwards.
        room.TapZone("Tummy").TapZone("Feet").Swipe("LeftCheek", 30);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
    }

    [Fact]
    public void A_head_tap_on_the_awake_cub_in_bed_does_nothing_and_makes_no_sound()
    {
        var room = CharacterRoom.Open(Scenes.BED_ROOM);
        room.TapZone("Head");
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        Assert.Null(room.ActionAudio.Clip);
        // The tap is not even counted as a hit, so it cannot add to a later run of head taps.
        Assert.Equal(0, room.Handler.consecutiveHitCount);
    }

    [Fact]
    public void Asleep_it_snores_and_a_head_tap_wakes_it_for_three_seconds()
    {
        var room = CharacterRoom.Open(Scenes.BED_ROOM);
        room.Detect.MakeItSleep();
        room.Host.Frame();
        Assert.Equal(CharacterClips.SleepName, room.PlayingClip);
        Assert.Same(room.Sounds.snoring, room.ActionAudio.Clip);
        Assert.True(room.ActionAudio.Loop);
        Assert.True(room.ActionAudio.IsPlaying);

        room.TapZone("Head");
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        Assert.False(room.ActionAudio.IsPlaying);
        Assert.Equal(room.Detect.myPosAwakeInBed, room.Character.Transform.Position);

        // Brackets the three seconds: still awake at 2.9 s, asleep and snoring again at 3.05 s.
        room.Host.Advance(2.9f);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        room.Host.Advance(0.15f);
        Assert.Equal(CharacterClips.SleepName, room.PlayingClip);
        Assert.True(room.ActionAudio.IsPlaying);
    }

    [Fact]
    public void Switching_the_light_on_in_time_keeps_it_awake()
    {
        var room = CharacterRoom.Open(Scenes.BED_ROOM);
        room.Detect.MakeItSleep();
        room.TapZone("Head");
        // Drops the return to sleep that the head tap scheduled; 5 s is well past its three
        // seconds.
        room.Detect.CancelSleepInvoke();
        room.Host.Advance(5f);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
    }

    [Fact]
    public void The_light_props_wake_up_lasts_seven_seconds()
    {
        var room = CharacterRoom.Open(Scenes.BED_ROOM);
        // Called on a cub that is awake, this only schedules sleep: idle at 6.9 s, asleep by 7.05
        // s.
        room.Detect.CallMakeItSleep();
        room.Host.Advance(6.9f);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        room.Host.Advance(0.15f);
        Assert.Equal(CharacterClips.SleepName, room.PlayingClip);
    }

    [Fact]
    public void In_the_bedroom_the_star_burst_sits_at_its_fixed_place()
    {
        var room = CharacterRoom.Open(Scenes.BED_ROOM);
        room.Detect.ShowStars();
        Assert.Equal(new System.Numerics.Vector3(-0.1f, -0.7f, 0f), room.Detect.starParticles!.Transform.Position);
    }
}
