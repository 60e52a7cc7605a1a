/*
 * Follows the recording's life in simulated time, frame by frame: start, expiry, refresh, pause,
 * choice of rate and missing input. The tests recognise a new recording by a changed clip
 * reference and a heard talk by the room's log count. Most waits are bounded, so a recording that
 * fails to return ends in a timeout.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Diagnostics;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Tests.Voice;

/// <summary>When the microphone runs: from 0.3 s after the room opens, for 13 seconds, again 51 seconds after each start and after each echo, and not while the app is paused.</summary>
public sealed class RecordingLifetimeTests
{
    /// <summary>
    /// Restarting first fixes where the checks fall. The last loud check is on frame 31 and the
    /// echo starts 61 frames later, on frame 92, so it is already playing when these 100 frames
    /// end.
    /// </summary>
    private static void Talk(VoiceRoom room) => room.RestartListening().Say(VoiceRoom.Loud(30)).Quiet(70);

    [Fact]
    public void After_13_seconds_without_an_echo_nothing_is_heard_until_the_recording_is_refreshed_51_seconds_after_its_start()
    {
        var room = new VoiceRoom();
        // The cub left alone would look around at 14 s and listen afresh after it: keep this about the recording alone.
        room.Handler.actionTimeout = float.MaxValue;
        // Listening starts at 0.3 s and records for 13 s, so it has run out by 13.3 s.
        room.QuietSeconds(14);
        Assert.False(room.World.GetSystem<AudioMixer>().Microphone.IsRecording(null));
        Talk(room);
        Assert.Equal(0, room.TalksHeard);

        var stale = room.Listening.Clip;
        room.QuietUntil(() => !ReferenceEquals(room.Listening.Clip, stale));
        // The 51 seconds count from the start at 0.3 s, not from the room's opening.
        Assert.InRange(room.Echo.Time.UnscaledTime, 51.3f, 51.4f);
        room.Quiet(2);
        Talk(room);
        Assert.Equal(1, room.TalksHeard);
        Assert.True(room.Voice.IsPlaying);
    }

    [Fact]
    public void A_pause_stops_listening_and_the_resume_records_afresh()
    {
        var room = VoiceRoom.Settled();
        var before = room.Listening.Clip;
        room.Talk.Host.SetFocus(false);
        room.Frame();
        Assert.False(room.Echo.checkingWhenToStop);
        // Speaks without Talk, whose restart would itself begin a listening cycle during the
        // pause.
        room.Say(VoiceRoom.Loud(30)).Quiet(60);
        Assert.Equal(0, room.TalksHeard);

        room.Talk.Host.SetFocus(true);
        room.QuietUntil(() => room.Echo.checkingWhenToStop, 10);
        Assert.NotSame(before, room.Listening.Clip);
        room.Say(VoiceRoom.Loud(30));
        room.QuietUntil(() => room.Voice.IsPlaying, 100);
    }

    [Fact]
    public void In_the_bedroom_nothing_is_recorded_until_the_refresh_after_the_first_action_has_ended()
    {
        var room = new VoiceRoom(Scenes.BED_ROOM);
        room.QuietSeconds(5);
        Assert.Null(room.Listening.Clip);
        room.Handler.RevertToIdle();
        room.QuietUntil(() => room.Listening.Clip is not null);
        // No recording started at 0.3 s here, so the refresh falls at 51 s, not 51.3 s.
        Assert.InRange(room.Echo.Time.UnscaledTime, 51f, 51.1f);
    }

    /// <summary>
    /// The second case reports 0 for both limits and must fall back to 44100 Hz.
    /// </summary>
    [Theory]
    [InlineData(8000, 48000, 48000)]
    [InlineData(0, 0, 44100)]
    public void The_first_recording_takes_the_devices_highest_rate_and_the_one_after_an_echo_44100_Hz(int lowest, int highest, int firstRate)
    {
        var device = new VirtualMicrophone("Ranged", 44100, new MicrophoneCapabilities(lowest, highest));
        var room = new VoiceRoom(Scenes.MAIN_ROOM, device, delivers: true);
        room.QuietUntil(() => room.Echo.checkingWhenToStop);
        Assert.Equal(firstRate, room.Listening.Clip!.Frequency);
        Assert.Equal(firstRate, room.Echo.maxFreq);

        room.Quiet(60);
        Talk(room);
        // The echo is still playing when Talk returns, so this waits for its end and the restarted
        // checks.
        room.QuietUntil(() => !room.Voice.IsPlaying && room.Echo.checkingWhenToStop, 600);
        Assert.Equal(VoiceRecognitionRepeating.DefaultFrequency, room.Listening.Clip!.Frequency);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_microphone_or_with_one_that_never_hears_anything_the_room_plays_on_and_the_character_never_echoes(bool deviceExists)
    {
        var room = new VoiceRoom(Scenes.MAIN_ROOM, deviceExists ? new VirtualMicrophone() : null, delivers: false);
        // With delivers false the host pushes no samples, whether or not a device exists.
        room.QuietSeconds(3);
        var head = room.Character.GetComponent<MyColliders>()!.head!.GameObject;
        room.Talk.Host.Tap(ObjectBounds.ScreenRect(head).Center);
        Assert.True(room.Clips.IsPlaying(CharacterClips.HeadHitName));
        room.QuietUntil(() => !room.Handler.suspendActions);
        // Sixty seconds also take the room past the refresh at 51 s.
        room.QuietSeconds(60);

        Assert.Empty(room.Talk.Host.Errors);
        Assert.Equal(0, room.TalksHeard);
        Assert.Null(room.Voice.Clip);
        Assert.False(room.Echo.dontRecord);
    }
}
