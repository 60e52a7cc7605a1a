/*
 * Exercises the AnimationHandler that plays the cub's actions and brings it back to idle.
 * CharacterRoom opens a headless room whose first frame has run; the tests then start actions
 * through the handler and step the clock to just before and just after a due moment. Two delayed
 * calls matter throughout: RevertToIdle ends ordinary actions and clears suspendActions, and
 * RemoveSlap clears isPlayingSlapAnim. Starting a new action can cancel calls still pending from
 * an earlier one, which several tests rely on.
 */
using System.Numerics;
using PetHouse.Engine.Particles;
using PetHouse.Game.Builders;
using PetHouse.Game.Character;
using PetHouse.Game.Character.Clips;

namespace PetHouse.Game.Tests.Character;

public sealed class AnimationHandlerTests
{
    [Fact]
    public void Left_alone_for_fourteen_seconds_the_cub_looks_around_and_then_settles()
    {
        var room = CharacterRoom.Open();
        // The two advances add up to 14.05 s, so the clip must change between 13.9 s and that
        // moment.
        room.Host.Advance(13.9f);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        room.Host.Advance(0.15f);
        Assert.Equal(CharacterClips.LookAroundName, room.PlayingClip);
        Assert.Equal(1f, room.SpeedOf(CharacterClips.LookAroundName));
        room.Host.Advance(CharacterClips.LookAround.Length + 0.05f);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        Assert.False(room.Handler.suspendActions);
    }

    [Fact]
    public void A_press_anywhere_starts_the_fourteen_seconds_again()
    {
        var room = CharacterRoom.Open();
        // Twenty seconds have passed since the room opened but ten since the press, so the cub is
        // still idle. The next 4.1 s bring it to 14.1 s after the press.
        room.Host.Advance(10f).Tap(new Vector2(5, 5)).Advance(10f);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        room.Host.Advance(4.1f);
        Assert.Equal(CharacterClips.LookAroundName, room.PlayingClip);
    }

    [Fact]
    public void The_idle_clock_stands_still_while_an_action_runs()
    {
        var room = CharacterRoom.Open();
        // The action is given 20 s so that it outlasts the 15 s advance; an idle clock that kept
        // running would show about 15 instead of 0.
        room.Handler.PlayAnim(CharacterClips.TickleName, 20f, 1f);
        room.Host.Advance(15f);
        Assert.Equal(0f, room.Handler.sinceLastInteraction);
    }

    [Fact]
    public void A_slap_keeps_the_pending_return_of_an_earlier_action_and_a_plain_action_cancels_both()
    {
        var room = CharacterRoom.Open();
        var handler = room.Handler;
        handler.PlayAnim(CharacterClips.TickleName, 2f, 1f);
        // A slap leaves the tickle's return pending and adds its own, so both calls are queued and
        // both flags are set at once.
        handler.PlayAnim(CharacterClips.SlapLeftName, 1f, 1f);
        Assert.True(handler.IsInvoking(nameof(AnimationHandler.RevertToIdle)));
        Assert.True(handler.IsInvoking(nameof(AnimationHandler.RemoveSlap)));
        Assert.True(handler.suspendActions);
        Assert.True(handler.isPlayingSlapAnim);

        handler.PlayAnim(CharacterClips.FeetHopName, 5f, 1f);
        Assert.False(handler.IsInvoking(nameof(AnimationHandler.RemoveSlap)));
        Assert.False(handler.isPlayingSlapAnim);
        // This passes the 2 s at which the tickle would have returned to idle. Had that call
        // survived, the hop would be cut off here.
        room.Host.Advance(2.5f);
        Assert.True(handler.suspendActions, "the tickle's return to idle was replaced by the hop's");
        Assert.False(room.Clips.IsPlaying(CharacterClips.IdleName));
        // The total is now 5.1 s, just past the hop's own 5 s.
        room.Host.Advance(2.6f);
        Assert.False(handler.suspendActions);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
    }

    [Fact]
    public void A_slap_ends_in_idle_and_clears_its_flag_a_tenth_of_a_second_later()
    {
        var room = CharacterRoom.Open();
        room.Handler.PlayAnim(CharacterClips.SlapRightName, 1f, 1f);
        // At 1.02 s the slap's clip is over but its flag still stands; at 1.14 s the extra tenth
        // has passed too.
        room.Host.Advance(1.02f);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        Assert.True(room.Handler.isPlayingSlapAnim);
        room.Host.Advance(0.12f);
        Assert.False(room.Handler.isPlayingSlapAnim);
    }

    [Theory]
    [InlineData("TowelDry", true)]
    [InlineData("Tickle", false)]
    [InlineData("SlapLeft", false)]
    public void Only_an_action_named_for_the_towel_shows_it(string clip, bool shown)
    {
        var room = CharacterRoom.Open();
        var towel = room.World.CreateObject("Towel");
        room.Detect.myTowel = towel;
        // The towel starts in the opposite state, so the action must show or hide it itself. Once
        // idle returns it is hidden in all three cases.
        towel.SetActive(!shown);
        room.Handler.PlayAnim(clip, 1f, 1f);
        Assert.Equal(shown, towel.ActiveSelf);
        room.WaitForIdle();
        Assert.False(towel.ActiveSelf);
    }

    [Fact]
    public void The_return_to_idle_rests_the_cub_in_the_rooms_place_at_full_size()
    {
        var room = CharacterRoom.Open();
        // The cub is moved and halved first, so the return has a position and a scale to restore.
        room.Character.Transform.Position = new Vector3(2, 1, 0);
        room.Character.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        room.Handler.RevertToIdle();
        Assert.Equal(room.Detect.myPosInMainRoom, room.Character.Transform.Position);
        Assert.Equal(Vector3.One, room.Character.Transform.LocalScale);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
    }

    [Fact]
    public void A_fart_puffs_at_a_quarter_of_its_length_with_its_sound_and_the_puff_goes_a_second_later()
    {
        var room = CharacterRoom.Open();
        room.Handler.Fart();
        Assert.Equal(CharacterClips.FartName, room.PlayingClip);
        Assert.True(room.Handler.IsInvoking(nameof(AnimationHandler.FartParticles)));
        // The puff is due at a quarter of the clip. The advances check 0.05 s before that moment
        // and 0.05 s after it.
        float due = CharacterClips.Fart.Length / 4f;

        room.Host.Advance(due - 0.05f);
        Assert.Null(room.World.Find(ParticleTemplates.FartParticles));
        room.Host.Advance(0.1f);
        var puff = room.World.Find(ParticleTemplates.FartParticles);
        Assert.NotNull(puff);
        Assert.True(puff.GetComponentInChildren<ParticleSystem>()!.IsPlaying);
        Assert.Equal(room.Character.Transform.Position + room.Handler.fartParticlesOffset, puff.Transform.Position);
        Assert.Same(room.Sounds.fart, room.ActionAudio.Clip);

        // The reference taken earlier is kept, since a destroyed puff is recognised by its own
        // flag. By now about 1.1 s have passed since it was due.
        room.Host.Advance(1.05f);
        Assert.True(puff.IsDestroyed);
    }

    [Fact]
    public void A_fart_cut_short_before_its_puff_makes_none()
    {
        var room = CharacterRoom.Open();
        room.Handler.Fart();
        room.Handler.PlayAnim(CharacterClips.TickleName, 2f, 1f);
        // This runs past the moment the puff was due, so its absence shows that the tickle
        // cancelled the scheduled call.
        room.Host.Advance(CharacterClips.Fart.Length / 4f + 0.1f);
        Assert.Null(room.World.Find(ParticleTemplates.FartParticles));
    }

    [Theory]
    [InlineData("Dance")]
    [InlineData("FeetJump")]
    public void The_dance_and_the_hopping_toggle_with_their_looping_music(string clip)
    {
        var room = CharacterRoom.Open();
        // The same handler method starts and ends the action, so calling it again half a second
        // later must stop both the clip and its looping music.
        void Toggle() { if (clip == "Dance") room.Handler.Dance(); else room.Handler.FeetJump(); }
        Toggle();
        Assert.Equal(clip, room.PlayingClip);
        Assert.True(room.ActionAudio.Loop);
        Assert.True(room.ActionAudio.IsPlaying);
        room.Host.Advance(0.5f);
        Toggle();
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        Assert.False(room.ActionAudio.IsPlaying);
    }
}
