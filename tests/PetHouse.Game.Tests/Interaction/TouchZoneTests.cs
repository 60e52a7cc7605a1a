/*
 * Checks how the cub reacts to touches by driving a headless room with pointer input. Each test
 * opens its own CharacterRoom, acts through TapZone, Swipe or the raw pointer calls of Host, and
 * then reads the playing clip, its speed, the action audio and the flags kept by Handler and
 * Detect. A running reaction swallows further taps, so a test that needs a second reaction calls
 * WaitForIdle first. Where timing matters, the pointer is pressed and the clock advanced by hand.
 */
using System.Numerics;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Character;

namespace PetHouse.Game.Tests.Interaction;

public sealed class TouchZoneTests
{
    /// <summary>
    /// Two rounds of three taps are played, so the test covers both the fall on the third tap and
    /// the restart of the count after it. Had the count not gone back to zero after tap three, tap
    /// four would not be a plain bonk again.
    /// </summary>
    [Fact]
    public void Every_third_head_tap_is_a_fall_with_stars_and_the_others_are_quick_bonks()
    {
        var room = CharacterRoom.Open();
        (string Clip, float Speed)[] expected =
        [
            (CharacterClips.HeadHitName, 1.5f), (CharacterClips.HeadHitName, 1.5f), (CharacterClips.HeadFallName, 1f),
            (CharacterClips.HeadHitName, 1.5f), (CharacterClips.HeadHitName, 1.5f), (CharacterClips.HeadFallName, 1f),
        ];
        foreach (var (clip, speed) in expected)
        {
            room.TapZone("Head");
            Assert.Equal(clip, room.PlayingClip);
            Assert.Equal(speed, room.SpeedOf(clip));
            Assert.Same(room.Sounds.punch, room.ActionAudio.Clip);
            // Without this wait the next tap would land in a running reaction and be ignored, and
            // the count would fall behind the expected list.
            room.WaitForIdle();
        }
        // Six taps are two full rounds, so the counter has to be back at zero here.
        Assert.Equal(0, room.Handler.consecutiveHitCount);
    }

    [Fact]
    public void The_fall_sends_stars_over_the_head_after_its_length_over_three_point_three()
    {
        // Two finished taps bring the count to two, so the press that follows is the third hit and
        // starts the fall.
        var room = CharacterRoom.Open();
        room.TapZone("Head").WaitForIdle().TapZone("Head").WaitForIdle();
        // The third hit is pressed by hand for a single frame, so that the time since the fall
        // began is known when the clock is advanced below.
        room.Host.Press(room.ZonePoint("Head")).Frame();
        float due = CharacterClips.HeadFall.Length / 3.3f;
        Assert.True(room.Detect.IsInvoking(nameof(room.Detect.ShowStars)));

        // The stars are looked for 0.05 seconds before they are due and again 0.05 seconds after,
        // which pins the delay without depending on the exact frame.
        room.Host.Release().Advance(due - 0.05f);
        Assert.Null(room.Detect.starParticles);
        room.Host.Advance(0.1f);

        var stars = room.Detect.starParticles;
        Assert.NotNull(stars);
        Assert.Equal(room.Detect.starParticlesPositionInMainRoom, stars.Transform.Position);
        Assert.True(stars.GetComponentInChildren<Engine.Particles.ParticleSystem>()!.IsPlaying);
        // The tap itself starts the punch sound; by the time the stars are out, the action audio
        // has changed to headhit.
        Assert.Same(room.Sounds.headhit, room.ActionAudio.Clip);
        // Screen Y grows upward, so a larger Y than the touched point of the head means that the
        // stars are higher.
        var head = room.World.MainCamera!.WorldToScreenPoint(stars.Transform.Position);
        Assert.True(head.Y > room.ZonePoint("Head").Y, "the stars circle over the head");
    }

    [Theory]
    [InlineData("Tummy", "Tickle", 1f, "tickling")]
    [InlineData("Feet", "FeetHop", 1.3f, "feetJump")]
    public void A_tap_on_a_zone_plays_its_reaction_at_its_speed_with_its_sound(string zone, string clip, float speed, string sound)
    {
        var room = CharacterRoom.Open();
        room.TapZone(zone);
        Assert.Equal(clip, room.PlayingClip);
        Assert.Equal(speed, room.SpeedOf(clip));
        Assert.Equal(sound, room.ActionAudio.Clip?.Name);
        Assert.True(room.ActionAudio.IsPlaying);
        // The handler raises this flag while the reaction runs; a tap that hits nothing leaves it
        // down.
        Assert.True(room.Handler.suspendActions);
    }

    [Theory]
    [InlineData("Head")]
    [InlineData("Tummy")]
    [InlineData("Feet")]
    public void A_reaction_that_runs_ignores_further_taps(string zone)
    {
        var room = CharacterRoom.Open();
        room.TapZone("Tummy");
        room.TapZone(zone);
        Assert.Equal(CharacterClips.TickleName, room.PlayingClip);
        // A head tap swallowed by the running tickle must not count as a hit either, or the fall
        // would come too early later on.
        Assert.Equal(0, room.Handler.consecutiveHitCount);
    }

    /// <summary>
    /// With sound off the audio source gets no clip at all, so the clip is checked for null besides
    /// IsPlaying. The animations are chosen as usual, and the swipe of 20 pixels is well past the
    /// slap threshold.
    /// </summary>
    [Fact]
    public void With_the_sound_off_every_reaction_still_plays_silently()
    {
        var room = CharacterRoom.Open(sound: false);
        room.TapZone("Head");
        Assert.Equal(CharacterClips.HeadHitName, room.PlayingClip);
        room.WaitForIdle().TapZone("Tummy");
        Assert.Equal(CharacterClips.TickleName, room.PlayingClip);
        room.WaitForIdle().Swipe("LeftCheek", 20);
        Assert.Equal(CharacterClips.SlapLeftName, room.PlayingClip);
        Assert.False(room.ActionAudio.IsPlaying);
        Assert.Null(room.ActionAudio.Clip);
    }

    /// <summary>
    /// The threshold is exclusive: 5 pixels leave the cub idle and 6 slap. The sign matters too,
    /// since the left cheek is swiped toward positive X and the right cheek toward negative X. A
    /// null slap means that the idle clip keeps playing, the slap flag stays down and no sound is
    /// set.
    /// </summary>
    [Theory]
    [InlineData("LeftCheek", 5f, null)]
    [InlineData("LeftCheek", 6f, "SlapLeft")]
    [InlineData("RightCheek", -5f, null)]
    [InlineData("RightCheek", -6f, "SlapRight")]
    [InlineData("RightCheek", 0f, null)]
    public void A_swipe_over_a_cheek_slaps_only_beyond_five_pixels(string cheek, float pixels, string? slap)
    {
        var room = CharacterRoom.Open();
        room.Swipe(cheek, pixels);
        Assert.Equal(slap ?? CharacterClips.IdleName, room.PlayingClip);
        Assert.Equal(slap is not null, room.Handler.isPlayingSlapAnim);
        Assert.Equal(slap is null ? null : "slap", room.ActionAudio.Clip?.Name);
    }

    [Fact]
    public void A_finger_held_on_a_cheek_slaps_again_once_the_slap_has_ended()
    {
        var room = CharacterRoom.Open();
        var cheek = room.ZonePoint("LeftCheek");
        room.Host.Press(cheek).Frame();
        // Eight pixels exceed the threshold of five, so this one move starts the first slap. The
        // pointer is neither moved nor released afterwards, so a second slap can come only from
        // the finger still being held.
        room.Host.MovePointer(cheek + new Vector2(8, 0)).Frame();
        Assert.True(room.Handler.isPlayingSlapAnim);
        // Starting the slap also sets the remembered start of the drag back to zero.
        Assert.Equal(Vector2.Zero, room.Detect.initialPos);

        room.Host.Advance(CharacterClips.SlapLeft.Length - 0.1f);
        Assert.True(room.Handler.isPlayingSlapAnim);
        // Runs on to the frame in which the slap flag falls; one more frame then lets the held
        // finger be read again and start the next slap.
        room.Host.RunUntil(() => !room.Handler.isPlayingSlapAnim, 60);
        room.Host.Frame();
        Assert.True(room.Handler.isPlayingSlapAnim, "the held finger slaps again");
        Assert.Equal(CharacterClips.SlapLeftName, room.PlayingClip);
    }

    [Fact]
    public void While_a_popup_is_open_no_press_swipe_or_release_is_seen_and_a_started_drag_stays()
    {
        var room = CharacterRoom.Open();
        // The press lands before the popup exists, so a drag is already under way when input gets
        // blocked.
        room.Host.Press(new Vector2(10, 10)).Frame();
        Assert.True(room.Detect.isDragging);
        var popup = room.World.CreateObject("Popup").AddComponent<PopupPanel>();
        // The flag is read from the type and not from an instance, so adding the component to any
        // object in the world is enough to block the touches.
        Assert.True(PopupPanel.isPopupPanelActive);

        room.Host.Release().Frame();
        // The release went unseen behind the popup, so the drag it should have ended is still
        // marked as running.
        Assert.True(room.Detect.isDragging);
        room.TapZone("Head").TapZone("Tummy").Swipe("LeftCheek", 30);
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        Assert.Equal(0, room.Handler.consecutiveHitCount);
        Assert.Null(room.ActionAudio.Clip);

        // Destroying the popup and letting a frame pass gives input back, and the next head tap is
        // the first one counted.
        room.World.Destroy(popup.GameObject);
        room.Host.Frame();
        room.TapZone("Head");
        Assert.Equal(CharacterClips.HeadHitName, room.PlayingClip);
    }

    [Fact]
    public void A_tap_beside_the_cub_does_nothing()
    {
        var room = CharacterRoom.Open();
        // The point lies 20 pixels in from the left and from the top of the screen, away from the
        // cub.
        room.Host.Tap(new Vector2(20, room.World.Screen.Height - 20));
        Assert.Equal(CharacterClips.IdleName, room.PlayingClip);
        Assert.False(room.Handler.suspendActions);
    }

    [Theory]
    [InlineData(Scenes.MAIN_ROOM)]
    [InlineData(Scenes.BATH_ROOM)]
    [InlineData(Scenes.PLAYGROUND_ROOM)]
    [InlineData(Scenes.GYM_ROOM)]
    public void In_every_standing_room_the_cub_stands_on_the_floor_and_reacts(string roomName)
    {
        var room = CharacterRoom.Open(roomName);
        // The height is compared to three decimals, which allows for rounding in the float
        // position.
        Assert.Equal(Builders.CharacterTemplate.FloorY, room.Character.Transform.Position.Y, 3);
        room.TapZone("Tummy");
        Assert.Equal(CharacterClips.TickleName, room.PlayingClip);
    }
}
