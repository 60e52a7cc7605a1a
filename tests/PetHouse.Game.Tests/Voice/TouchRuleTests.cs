using System.Numerics;
using PetHouse.Engine.Diagnostics;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Voice;

/// <summary>Touches silence the echo: listening stops at once and resumes a second after the last touch, once the character is idle.</summary>
public sealed class TouchRuleTests
{
    /// <summary>Right of the cub, under the navigation buttons: nothing there reacts to a tap.</summary>
    private static readonly Vector2 EmptyFloor = new(470, 560);

    private static void Tap(VoiceRoom room, Vector2 point)
    {
        room.Talk.Host.Press(point);
        room.Frame();
        room.Talk.Host.Release();
        room.Frame();
    }

    private static VoiceRoom Listening()
    {
        var room = VoiceRoom.Settled().RestartListening();
        room.Say(VoiceRoom.Loud(10));
        Assert.True(room.Clips.IsPlaying(CharacterClips.ListenName));
        return room;
    }

    [Fact]
    public void A_touch_while_the_character_listens_stops_listening_at_once_and_it_resumes_a_second_after_the_touch()
    {
        var room = Listening();
        room.Talk.Host.Press(EmptyFloor);
        room.Frame();

        Assert.False(room.Clips.IsPlaying(CharacterClips.ListenName));
        Assert.True(room.Clips.IsPlaying(CharacterClips.IdleName));
        Assert.False(room.Echo.checkingWhenToStop);
        Assert.True(room.Echo.dontRecord);
        Assert.False(room.Handler.suspendActions);

        room.Talk.Host.Release();
        room.Frame();
        int resumedAfter = room.QuietUntil(() => room.Echo.checkingWhenToStop);
        Assert.Equal(61, resumedAfter);
        Assert.False(room.Echo.dontRecord);
        Assert.Null(room.Voice.Clip);
    }

    [Fact]
    public void Short_touches_within_one_pause_add_their_touch_free_gaps_together()
    {
        var room = Listening();
        Tap(room, EmptyFloor);
        room.Quiet(40);
        Tap(room, EmptyFloor);
        room.Quiet(20);
        Assert.False(room.Echo.checkingWhenToStop);

        // The gaps of 40 and 20 frames make a second together, so one frame more passes it, though the last touch was a third of a second ago.
        Assert.Equal(1, room.QuietUntil(() => room.Echo.checkingWhenToStop));
    }

    [Fact]
    public void A_tap_on_the_head_during_a_talk_stops_listening_and_nothing_is_echoed_until_the_reaction_is_over()
    {
        var room = Listening();
        var head = room.Character.GetComponent<MyColliders>()!.head!.GameObject;
        Tap(room, ObjectBounds.ScreenRect(head).Center);
        Assert.True(room.Handler.suspendActions);
        Assert.True(room.Clips.IsPlaying(CharacterClips.HeadHitName));

        room.Say(VoiceRoom.Loud(30)).Quiet(60);
        Assert.Equal(1, room.TalksHeard);
        Assert.Null(room.Voice.Clip);

        room.QuietUntil(() => !room.Handler.suspendActions);
        room.QuietUntil(() => room.Echo.checkingWhenToStop, 70);
        room.Say(VoiceRoom.Loud(30));
        room.QuietUntil(() => room.Voice.IsPlaying, 100);
        Assert.Equal(2, room.TalksHeard);
    }
}
