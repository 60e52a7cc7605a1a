/*
 * Runs one scenario for several actions begun without a touch: the action must suspend the handler
 * and stop the checks, and a later talk must be echoed. The theory receives a key and looks the
 * action up in the dictionary. The waits go in order, first for the handler to be released, then
 * for the checks to return, because speaking earlier would miss the listening.
 */
using PetHouse.Game.Character.Clips;

namespace PetHouse.Game.Tests.Voice;

/// <summary>An action the player did not start with a touch stops listening too; the listening comes back once the character rests, as after a touch.</summary>
public sealed class ListeningAfterActionTests
{
    private static readonly Dictionary<string, Action<VoiceRoom>> UntouchedActions = new()
    {
        ["the look-around of a cub left alone"] = room => room.QuietUntil(() => room.Clips.IsPlaying(CharacterClips.LookAroundName), 20 * 60),
        ["a fart from the room's code"] = room => room.Handler.Fart(),
        ["a routine's reaction clip"] = room => room.Handler.PlayAnim(CharacterClips.TickleName, 1f, 1f),
    };

    public static TheoryData<string> Actions => new(UntouchedActions.Keys);

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_talk_right_after_an_action_that_no_touch_started_is_echoed(string action)
    {
        var room = VoiceRoom.Settled();
        UntouchedActions[action](room);
        Assert.True(room.Handler.suspendActions);
        Assert.False(room.Echo.checkingWhenToStop);

        room.QuietUntil(() => !room.Handler.suspendActions, 20 * 60);
        room.QuietUntil(() => room.Echo.checkingWhenToStop, 70);

        room.Say(VoiceRoom.Loud(30));
        room.QuietUntil(() => room.Voice.IsPlaying, 100);
        Assert.True(room.Clips.IsPlaying(room.Echo.talkAnim!));
    }
}
