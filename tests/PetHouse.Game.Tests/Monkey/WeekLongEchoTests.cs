using PetHouse.Engine.Audio;
using PetHouse.Game.Tests.Voice;

namespace PetHouse.Game.Tests.Monkey;

/// <summary>A room left open for a week: the echo still listens for 13 seconds, refreshes 51 seconds after each start and answers a talk.</summary>
public sealed class WeekLongEchoTests
{
    private const double Week = 7 * 24 * 3600.0;

    [Fact]
    public void After_a_week_the_listening_cycle_keeps_its_seconds_and_a_talk_is_echoed()
    {
        var room = new VoiceRoom();
        room.Talk.Host.AdvanceClock(Week);
        // The cub left alone would look around at 14 s and listen afresh after it: keep this about the recording alone.
        room.Handler.actionTimeout = float.MaxValue;
        room.QuietUntil(() => room.Listening.Clip is not null);
        double started = room.Echo.Time.UnscaledTimeAsDouble;
        var microphone = room.World.GetSystem<AudioMixer>().Microphone;
        room.QuietSeconds(12.9f);
        Assert.True(microphone.IsRecording(null));
        room.QuietSeconds(0.2f);
        Assert.False(microphone.IsRecording(null));

        var stale = room.Listening.Clip;
        room.QuietUntil(() => !ReferenceEquals(room.Listening.Clip, stale));
        // The refresh is decided a frame or two before its clip exists, as at the game's start.
        Assert.InRange(room.Echo.Time.UnscaledTimeAsDouble - started, 51.0, 51.0 + 2.5 / 60);
        room.Quiet(2);
        room.RestartListening().Say(VoiceRoom.Loud(30)).Quiet(70);
        Assert.Equal(1, room.TalksHeard);
        Assert.True(room.Voice.IsPlaying);
    }
}
