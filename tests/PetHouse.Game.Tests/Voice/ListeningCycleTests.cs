using PetHouse.Engine.Audio;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Tests.Voice;

/// <summary>
/// The listening cycle frame by frame. Each case restarts the cycle between two frames, so its checks
/// fall on known frames: numbering the frames after the restart from 1, a check on frame c measures
/// what the microphone delivered in frame c - 1, the first checks fall on frames 1, 6, 11, ... and a
/// loud check takes five frames like every quiet one after the first.
/// </summary>
public sealed class ListeningCycleTests
{
    private const int FrameSamples = VoiceRoom.SamplesPerFrame;
    private const int ReplayAdvance = 1176; // 735 output frames at pitch 1.6

    /// <summary>Loud in the frames [loudFrom, loudUntil); the echo follows the last loud check by its five frames and 56 more.</summary>
    [Theory]
    [InlineData(5, 6, 6, 6, 1)]
    [InlineData(5, 15, 6, 11, 1)]
    [InlineData(3, 23, 6, 21, 1)]
    [InlineData(15, 20, 16, 16, 6)]
    public void A_talk_is_listened_to_at_its_first_loud_check_and_echoed_at_pitch_one_point_six_56_frames_after_its_last(
        int loudFrom, int loudUntil, int firstLoudCheck, int lastLoudCheck, int replayStartCheck)
    {
        var room = VoiceRoom.Settled();
        var echo = room.Echo;
        int start = room.Listening.TimeSamples;
        int PositionAtCheck(int frame) => start + FrameSamples * (frame - 1);
        int echoFrame = lastLoudCheck + 5 + 56;

        room.RestartListening();
        int listenFrom = 0, echoFrom = 0;
        for (int frame = 1; frame <= echoFrame; frame++)
        {
            room.Frame(frame >= loudFrom && frame < loudUntil ? VoiceRoom.Loud(1) : default);
            if (listenFrom == 0 && room.Clips.IsPlaying(CharacterClips.ListenName)) listenFrom = frame;
            if (echoFrom == 0 && room.Voice.IsPlaying) echoFrom = frame;
        }

        Assert.Equal(firstLoudCheck, listenFrom);
        Assert.Equal(echoFrame, echoFrom);
        Assert.Equal(PositionAtCheck(replayStartCheck), echo.lastSample);
        Assert.Equal(PositionAtCheck(echoFrame), echo.finalSample);
        Assert.Same(room.Listening.Clip, room.Voice.Clip);
        Assert.Equal(VoiceRecognitionRepeating.ReplayPitch, room.Voice.Pitch);
        Assert.Contains(echo.talkAnim, CharacterClips.TalkNames);
        Assert.True(room.Clips.IsPlaying(echo.talkAnim!));
        Assert.Equal(VoiceRecognitionRepeating.TalkClipSpeed, room.Clips[echo.talkAnim!].Speed);
        Assert.True(SoundAvailabilityDetection.isPlaying);
    }

    [Fact]
    public void A_cub_that_hears_nothing_still_looks_around_when_left_alone()
    {
        var room = new VoiceRoom();
        // Listening starts 0.3 s after the room opens and counts as an interaction; fourteen quiet seconds follow.
        room.QuietSeconds(14.5f);
        Assert.True(room.Clips.IsPlaying(CharacterClips.LookAroundName));
    }

    [Fact]
    public void The_replay_stops_on_the_first_frame_it_reaches_5000_samples_short_of_the_end_and_the_microphone_restarts_after_0_4_s()
    {
        var room = VoiceRoom.Settled().RestartListening();
        room.Say(VoiceRoom.Loud(20));
        room.QuietUntil(() => room.Voice.IsPlaying);
        var echo = room.Echo;
        var recording = room.Listening.Clip;
        int stopAt = echo.finalSample - VoiceRecognitionRepeating.ReplayStopsShort;
        int framesToStop = (stopAt - echo.lastSample + ReplayAdvance - 1) / ReplayAdvance;

        for (int frame = 1; frame < framesToStop; frame++)
        {
            room.Frame();
            Assert.True(room.Voice.IsPlaying, $"the replay stopped after {frame} frames");
            // The frame that started the replay already played one frame of it.
            Assert.Equal(echo.lastSample + ReplayAdvance * (frame + 1), room.Voice.TimeSamples);
        }
        room.Frame();

        Assert.False(room.Voice.IsPlaying);
        Assert.Null(room.Voice.Clip);
        Assert.False(SoundAvailabilityDetection.isPlaying);
        Assert.True(room.Clips.IsPlaying(CharacterClips.IdleName));
        int restartedAfter = room.QuietUntil(() => !ReferenceEquals(room.Listening.Clip, recording));
        Assert.InRange(restartedAfter, 24, 25);
        Assert.Equal(VoiceRecognitionRepeating.DefaultFrequency, room.Listening.Clip!.Frequency);
        Assert.Equal(1f, room.Listening.Pitch);
    }

    [Fact]
    public void Without_talk_a_cycle_ends_and_the_next_begins_every_56_frames_leaving_the_idle_clip_undisturbed()
    {
        var room = VoiceRoom.Settled().RestartListening();
        float idleTime = room.Clips[CharacterClips.IdleName].Time;
        var starts = new List<int>();
        room.Frame();
        for (int frame = 2; frame <= 170; frame++)
        {
            room.Frame();
            // A fresh cycle takes its replay mark from the position it starts at, which the frame's end then moves on by one frame;
            // a running one keeps an older mark. (Frame 1 looks alike because the restart came between frames.)
            if (room.Echo.lastSample == room.Listening.TimeSamples - FrameSamples) starts.Add(frame);
        }

        Assert.Equal([56, 112, 168], starts);
        Assert.False(room.Voice.IsPlaying);
        Assert.True(room.Clips.IsPlaying(CharacterClips.IdleName));
        var idle = room.Clips[CharacterClips.IdleName];
        Assert.Equal(idleTime + 170 / 60f * idle.Speed, idle.Time, 3);
    }

    [Fact]
    public void A_cub_listening_to_a_quiet_room_makes_no_garbage_from_one_cycle_to_the_next() =>
        Assert.Equal(0, GarbageCount.Fewest(TenQuietSecondsThenATalk));

    private static long TenQuietSecondsThenATalk()
    {
        var room = VoiceRoom.Settled();
        // The look-around is an action of its own, not the listening.
        room.Handler.actionTimeout = float.MaxValue;
        // As the talking host's frames, without keeping what the speaker played.
        var silence = new float[FrameSamples];
        var mixer = room.World.GetSystem<AudioMixer>();
        var mixed = new float[FrameSamples * AudioMixer.OutputChannels];
        void QuietFrames(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                room.Talk.Microphone!.Push(silence);
                room.Talk.Host.Frame();
                mixer.Render(mixed);
            }
        }
        QuietFrames(60);

        // Ten seconds: ten quiet cycles or so, within the recording's 13 s.
        long allocated = GarbageCount.Of(() => QuietFrames(600));

        room.Say(VoiceRoom.Loud(30)).Quiet(70);
        Assert.Equal(1, room.TalksHeard);
        return allocated;
    }
}
