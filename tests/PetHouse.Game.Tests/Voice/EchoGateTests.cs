/*
 * Checks what keeps the character from repeating a talk, by raising one gate at a time and playing
 * the same talk to it. Gates maps a readable name to the action that raises that gate, and the
 * theories pass only the names. TalkWith settles a room, raises the gate, restarts listening and
 * then speaks; the tests add quiet and look at talks heard, the listening clip and the echo voice.
 * The last test leaves every gate down, which shows that the same talk does get echoed otherwise.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Voice;

/// <summary>What holds the echo back: panels and reactions let a talk be heard but not listened to or echoed; the character's own sounds and the flush are not heard at all; a dragged bathroom tool ends listening.</summary>
public sealed class EchoGateTests
{
    /// <summary>
    /// The names in PanelsAndReactions and NotHeard must match these keys exactly, or the lookup in
    /// TalkWith throws. Entries that ignore the room set static flags, which do not belong to any
    /// one room.
    /// </summary>
    private static readonly Dictionary<string, Action<VoiceRoom>> Gates = new()
    {
        ["an action"] = room => room.Handler.suspendActions = true,
        ["a slap"] = room => room.Handler.isPlayingSlapAnim = true,
        ["the handler's coins panel flag"] = room => room.Handler.coinsPanelActive = true,
        ["the TV counter"] = _ => TvAlphabets.tvOn = true,
        ["a popup"] = room => room.World.CreateObject("Popup").AddComponent<PopupPanel>(),
        ["the coins panel"] = room => room.World.CreateObject("CoinsPanel").AddComponent<CoinsPanel>(),
        ["the flush"] = _ => ExtraInteractions.stopSoundRecordingDueToFlush = true,
        ["the action audio source"] = room =>
        {
            var action = room.Handler.ActionAudio!;
            // The clip is one second of zeros, so it is the source being in play that matters, not
            // its loudness. Looping keeps it playing through the long quiet.
            action.Clip = AudioClip.FromSamples("music", new float[44100]);
            action.Loop = true;
            action.Play();
        },
        ["a dragged bathroom tool"] = _ => ObjectMotion.bathroomObjectsDragged = true,
    };

    public static TheoryData<string> PanelsAndReactions => new() { "an action", "a slap", "the handler's coins panel flag", "the TV counter", "a popup", "the coins panel" };
    public static TheoryData<string> NotHeard => new() { "the flush", "the action audio source" };

    private static VoiceRoom TalkWith(string gate)
    {
        var room = VoiceRoom.Settled();
        // The gate goes up before listening restarts, so the whole listening cycle runs under it.
        Gates[gate](room);
        room.RestartListening();
        room.Say(VoiceRoom.Loud(30));
        return room;
    }

    [Theory]
    [MemberData(nameof(PanelsAndReactions))]
    public void While_a_panel_or_reaction_is_up_a_talk_is_heard_but_not_listened_to_nor_echoed_and_listening_goes_on(string gate)
    {
        var room = TalkWith(gate);
        room.Quiet(200);

        Assert.Equal(1, room.TalksHeard);
        Assert.False(room.Clips.IsPlaying(CharacterClips.ListenName));
        Assert.False(room.Voice.IsPlaying);
        // A missing clip shows that no echo was ever handed to the voice, where IsPlaying alone
        // could also mean one that had finished.
        Assert.Null(room.Voice.Clip);
        // Listening is still on, so the character can respond once the panel has gone.
        Assert.True(room.Echo.checkingWhenToStop);
    }

    [Theory]
    [MemberData(nameof(NotHeard))]
    public void A_loud_frame_during_the_flush_or_the_characters_own_sound_counts_as_quiet(string gate)
    {
        var room = TalkWith(gate);
        room.Quiet(200);

        // Zero here, against one in the test above, is the difference between the two groups:
        // these gates stop the talk from being counted at all.
        Assert.Equal(0, room.TalksHeard);
        Assert.False(room.Clips.IsPlaying(CharacterClips.ListenName));
        Assert.Null(room.Voice.Clip);
    }

    [Fact]
    public void A_dragged_bathroom_tool_keeps_the_talk_from_being_listened_to_and_ends_listening_with_the_cycle()
    {
        var room = TalkWith("a dragged bathroom tool");
        room.Quiet(100);
        // The tool is let go before the second talk, yet that talk is not heard either: the drag
        // ended the listening cycle, and nothing here calls RestartListening again.
        ObjectMotion.bathroomObjectsDragged = false;
        room.Say(VoiceRoom.Loud(30)).Quiet(100);

        Assert.Equal(0, room.TalksHeard);
        Assert.False(room.Echo.checkingWhenToStop);
        Assert.Null(room.Voice.Clip);
    }

    [Fact]
    public void With_every_gate_down_the_same_talk_is_echoed()
    {
        var room = VoiceRoom.Settled().RestartListening();
        room.Say(VoiceRoom.Loud(30));
        // Waits only until the echo starts, within a limit of 100, because the point is that it
        // plays at all.
        room.QuietUntil(() => room.Voice.IsPlaying, 100);
        Assert.Equal(1, room.TalksHeard);
    }
}
