/*
 * Presses the performance buttons of a headless room and checks what the player would see and
 * hear: the playing clip, the props, the music, the popup and the cub's pose. Each test opens a
 * PerformanceRoom, presses by button name, advances simulated time where it matters, and reads the
 * state back from the room's handler, audio source and character. Expected values come from the
 * PerformanceCase of the same button, so theories fed by PerformanceCase.Buttons share one body
 * for each performance. Facts cover rules tied to particular performances, such as the piano's
 * turn or the harp's step. Popup state is read from a static flag on PopupPanel, not from the
 * room.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Rooms;

namespace PetHouse.Game.Tests.Performances;

/// <summary>The fourteen performance buttons: offer, play, stop, replace, the toothbrush rule, silence and the end after the length.</summary>
public class PerformanceTests
{
    [Theory]
    [MemberData(nameof(PerformanceCase.Buttons), MemberType = typeof(PerformanceCase))]
    public void A_performance_not_owned_is_offered_at_its_price_and_neither_plays_nor_shows_a_prop(string button)
    {
        var performance = PerformanceCase.Of(button);
        // The empty list leaves the performance locked, so the press has to end in an offer;
        // Open() with no list is what the tests of owned performances use.
        var room = PerformanceRoom.Open(owned: []);

        room.Press(button);

        Assert.Equal(performance.Offer, room.World.Find(RoomGame.PopupMessagePath)!.GetComponent<Engine.Ui.Text>()!.Value);
        // Despite its name, roomClicked holds the key of whatever is on offer, here a performance
        // and not a room.
        Assert.Equal(performance.Key, room.Room.roomClicked);
        Assert.True(PopupPanel.isPopupPanelActive);
        Assert.Equal("Idle", room.PlayingClip);
        // Hidden is checked with ActiveSelf, so the prop's own flag must be off and an inactive
        // parent is not enough. A performance without props passes trivially.
        Assert.All(room.PropsOf(performance), prop => Assert.False(prop.ActiveSelf, prop.Name));
        Assert.False(room.ActionAudio.IsPlaying);
    }

    [Theory]
    [MemberData(nameof(PerformanceCase.Buttons), MemberType = typeof(PerformanceCase))]
    public void An_owned_performance_shows_its_props_plays_its_clip_and_its_music(string button)
    {
        var performance = PerformanceCase.Of(button);
        var room = PerformanceRoom.Open();

        room.Press(button);

        Assert.Equal(performance.Clip, room.PlayingClip);
        Assert.Equal(performance.Speed, room.Clips[performance.Clip].Speed);
        // Shown is checked with ActiveInHierarchy, which also fails when a parent of the prop is
        // inactive.
        Assert.All(room.PropsOf(performance), prop => Assert.True(prop.ActiveInHierarchy, prop.Name));
        // Same compares references: the source must hold the very clip object from the room's
        // sounds, not one that merely looks equal.
        Assert.Same(performance.SoundIn(room.Sounds), room.ActionAudio.Clip);
        Assert.Equal(performance.Loops, room.ActionAudio.Loop);
        Assert.True(room.ActionAudio.IsPlaying);
        Assert.True(room.Handler.suspendActions);
        Assert.True(room.Handler.AreAnyInstrumentPlaying());
        Assert.False(PopupPanel.isPopupPanelActive);
    }

    [Theory]
    [MemberData(nameof(PerformanceCase.Buttons), MemberType = typeof(PerformanceCase))]
    public void A_second_press_ends_the_performance_music_props_and_all(string button)
    {
        var performance = PerformanceCase.Of(button);
        var room = PerformanceRoom.Open();

        // One second in is far short of the ten seconds or more a performance lasts, so the end
        // seen below comes from the second press and not from the clock.
        room.Press(button).Advance(1f).Press(button);

        Assert.Equal("Idle", room.PlayingClip);
        Assert.All(room.PropsOf(performance), prop => Assert.False(prop.ActiveSelf, prop.Name));
        Assert.False(room.ActionAudio.IsPlaying);
        Assert.False(room.Handler.suspendActions);
        Assert.False(room.Handler.AreAnyInstrumentPlaying());
        // Some performances move, turn or shrink the cub, so stopping has to restore the pose as
        // well as the clip.
        Assert.Equal(PerformanceRoom.RestingSpot, room.Character.Transform.Position);
        Assert.Equal(Vector3.One, room.Character.Transform.LocalScale);
    }

    [Theory]
    [MemberData(nameof(PerformanceCase.Buttons), MemberType = typeof(PerformanceCase))]
    public void After_its_length_the_performance_hides_its_props_and_the_cub_rests_again(string button)
    {
        var performance = PerformanceCase.Of(button);
        var room = PerformanceRoom.Open();
        room.Press(button);
        float length = performance.LengthOn(room.Detect);
        // This guards the arithmetic below: a length near zero would make length - 0.5f negative
        // and the check before the end meaningless.
        Assert.InRange(length, 10f, 20f);

        // The two checks straddle the end. With a length of 12 seconds they fall at 11.5, still
        // playing, and at 12.5, at rest.
        room.Advance(length - 0.5f);
        Assert.Equal(performance.Clip, room.PlayingClip);
        Assert.All(room.PropsOf(performance), prop => Assert.True(prop.ActiveInHierarchy, prop.Name));

        room.Advance(1f);
        Assert.Equal("Idle", room.PlayingClip);
        Assert.All(room.PropsOf(performance), prop => Assert.False(prop.ActiveSelf, prop.Name));
        Assert.False(room.ActionAudio.IsPlaying);
        Assert.False(room.Handler.suspendActions);
        Assert.Equal(PerformanceRoom.RestingSpot, room.Character.Transform.Position);
        Assert.Equal(Vector3.Zero, room.Character.Transform.LocalEulerAngles);
        Assert.Equal(Vector3.One, room.Character.Transform.LocalScale);
    }

    [Theory]
    [MemberData(nameof(PerformanceCase.Buttons), MemberType = typeof(PerformanceCase))]
    public void A_performance_lasts_one_pass_of_its_clip_at_the_speed_it_plays(string button)
    {
        var performance = PerformanceCase.Of(button);
        var room = PerformanceRoom.Open();

        // Speed divides the length: a clip of 24 seconds played at speed 2 would last 12. The last
        // argument is a tolerance of 0.05 seconds.
        Assert.Equal(room.Clips[performance.Clip].Length / performance.Speed, performance.LengthOn(room.Detect), 0.05f);
    }

    [Theory]
    [MemberData(nameof(PerformanceCase.Buttons), MemberType = typeof(PerformanceCase))]
    public void With_sound_off_the_clip_and_the_props_run_their_whole_length_in_silence(string button)
    {
        var performance = PerformanceCase.Of(button);
        var room = PerformanceRoom.Open(sound: false);

        // No music plays here, so the length cannot depend on the audio source running; the clip
        // must still be going half a second before its end.
        room.Press(button).Advance(performance.LengthOn(room.Detect) - 0.5f);

        Assert.Equal(performance.Clip, room.PlayingClip);
        Assert.All(room.PropsOf(performance), prop => Assert.True(prop.ActiveInHierarchy, prop.Name));
        Assert.False(room.ActionAudio.IsPlaying);
        // This second carries the time from half a second before the end to half a second after
        // it.
        room.Advance(1f);
        Assert.Equal("Idle", room.PlayingClip);
        Assert.All(room.PropsOf(performance), prop => Assert.False(prop.ActiveSelf, prop.Name));
    }

    /// <summary>
    /// Sing stands once as the first and once as the second performance, so a replacement is tried
    /// in both directions with it.
    /// </summary>
    [Theory]
    [InlineData("Violin", "Piano")]
    [InlineData("Drums", "Xylophone")]
    [InlineData("Balaphone", "Sing")]
    [InlineData("Guitar", "Harp")]
    [InlineData("Sing", "Mixer")]
    public void Another_performance_replaces_the_first_whose_props_go(string first, string second)
    {
        var (before, after) = (PerformanceCase.Of(first), PerformanceCase.Of(second));
        var room = PerformanceRoom.Open();

        // Nothing stops the first performance in between, so the second press alone must hide the
        // old props, swap the clip and change the music.
        room.Press(first).Advance(2f).Press(second);

        Assert.Equal(after.Clip, room.PlayingClip);
        Assert.All(room.PropsOf(before), prop => Assert.False(prop.ActiveSelf, prop.Name));
        Assert.All(room.PropsOf(after), prop => Assert.True(prop.ActiveInHierarchy, prop.Name));
        Assert.Same(after.SoundIn(room.Sounds), room.ActionAudio.Clip);
        Assert.True(room.ActionAudio.IsPlaying);
    }

    [Fact]
    public void The_piano_turns_the_cub_half_away_and_shrinks_it_after_the_violin_has_gone()
    {
        var room = PerformanceRoom.Open();

        // Ending a performance puts the cub's pose back, so the violin has to end before the
        // piano's pose is applied. In the other order the reset would wipe out the 135 degree turn
        // and the 0.8 scale checked below.
        room.Press("Violin").Advance(1f).Press("Piano");

        // The violin has two props, and both must go.
        Assert.False(room.Detect.violin!.ActiveSelf);
        Assert.False(room.Detect.gudalo!.ActiveSelf);
        Assert.True(room.Detect.piano!.ActiveSelf);
        var angles = room.Character.Transform.LocalEulerAngles;
        Assert.Equal(135f, angles.Y, 2);
        Assert.Equal(0f, angles.X, 2);
        Assert.Equal(0f, angles.Z, 2);
        Assert.Equal(new Vector3(0.8f), room.Character.Transform.LocalScale);
    }

    [Fact]
    public void The_harp_moves_the_cub_one_unit_right_of_its_resting_spot_each_time_it_starts()
    {
        var room = PerformanceRoom.Open();

        room.Press("Harp");
        Assert.Equal(PerformanceRoom.RestingSpot + Vector3.UnitX, room.Character.Transform.Position);
        // Starting the drums ends the harp, and the harp then starts afresh. The step is taken
        // from the resting spot, so a second start gives one unit again and not two.
        room.Press("Drums").Press("Harp");
        Assert.Equal(PerformanceRoom.RestingSpot + Vector3.UnitX, room.Character.Transform.Position);
    }

    [Theory]
    [MemberData(nameof(PerformanceCase.Buttons), MemberType = typeof(PerformanceCase))]
    public void While_the_toothbrush_is_out_an_owned_performance_does_nothing(string button)
    {
        var room = PerformanceRoom.Open();
        // A non-null toothBrush is what marks it as out. The performances are owned here, so a
        // refusal comes from the brush and not from a lock.
        room.Handler.toothBrush = room.World.CreateObject("ToothBrush");

        room.Press(button);

        Assert.Equal("Idle", room.PlayingClip);
        Assert.All(room.PropsOf(PerformanceCase.Of(button)), prop => Assert.False(prop.ActiveSelf, prop.Name));
        Assert.False(room.ActionAudio.IsPlaying);
    }

    [Fact]
    public void With_a_popup_open_a_performance_button_does_nothing()
    {
        var room = PerformanceRoom.Open(owned: [Constants.ANIMATION_DRUMS]);
        // Only the drums are owned, so this press opens an offer for the violin and leaves its
        // popup up.
        room.Press("Violin");

        // The handler is called directly, which skips the button: the method itself must refuse
        // while a popup is open, even for an owned performance.
        room.Handler.PlayDrums();

        Assert.Equal("Idle", room.PlayingClip);
        Assert.False(room.Detect.drums!.ActiveSelf);
        // The violin is still the pending item, so the refused call did not change what the open
        // offer would buy.
        Assert.Equal(Constants.ANIMATION_VIOLIN, room.Room.roomClicked);
    }

    [Fact]
    public void Bought_at_the_offer_the_performance_plays_at_the_next_press()
    {
        // Singing costs 200, so 250 coins pay for it and leave the 50 checked at the end.
        var room = PerformanceRoom.Open(coins: 250, owned: []);
        var game = room.Host;

        room.Press("Sing");
        game.TapObject("PopupCanvas/PopupPanel/Card/OkCancelGroup/Button - OK");
        // Destroyed panels can still be listed among the objects, so they are filtered out and the
        // last live panel is read as the purchase notice.
        Assert.Equal("Singing Purchased Successfully..!", room.World.Objects.Last(o => o.Name == "PopupPanel" && !o.IsDestroyed)
            .GetComponent<PopupPanel>()!.labelText!.Value);
        game.TapObject("PopupCanvas/PopupPanel/Card/OkGroup/Button - OK");
        // The popup may need some frames to close, and a press made while it is still active would
        // do nothing.
        room.Host.RunUntil(() => !PopupPanel.isPopupPanelActive, maxFrames: 120);
        room.Press("Sing");

        Assert.Equal("Sing", room.PlayingClip);
        Assert.Equal(50, room.World.Settings.GetInt(Constants.MY_COINS));
    }

    [Fact]
    public void A_pending_replay_of_the_music_is_cancelled_when_the_drums_end()
    {
        var room = PerformanceRoom.Open();
        room.Press("Drums");
        // A replay is scheduled by hand five seconds ahead, so one is certainly pending when the
        // second press ends the drums. If it survived, the music could start again with the cub at
        // rest.
        room.Handler.Invoke(room.Handler.PlaySoundWhilePlaying, 5f);

        room.Press("Drums");

        Assert.False(room.Handler.IsInvoking(nameof(Game.Character.AnimationHandler.PlaySoundWhilePlaying)));
    }

    [Fact]
    public void No_instrument_plays_at_rest_nor_in_the_dance()
    {
        var room = PerformanceRoom.Open();
        Assert.False(room.Handler.AreAnyInstrumentPlaying());

        // The dance replaces Idle with another clip yet is no instrument, so
        // AreAnyInstrumentPlaying cannot simply test for a clip other than Idle.
        room.Host.TapObject("EpicBasicButtonCanvas/Charachter Animations/Button - Animation 1");

        Assert.Equal("Dance", room.PlayingClip);
        Assert.False(room.Handler.AreAnyInstrumentPlaying());
    }
}
