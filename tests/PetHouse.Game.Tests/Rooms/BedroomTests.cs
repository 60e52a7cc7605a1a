/*
 * Taps the bedroom's light switch and the sleeping cub in a headless room, then checks the light,
 * the bed images, the sleep clip, the particles, the stars and the switch's picture. Each test
 * opens its own RoomGame, and simulated time moves only when the test advances it. The helpers at
 * the end fetch components from the room manager and from the static AnimationHandler instance, so
 * they must be called after the room is open.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Rooms;

/// <summary>The bedroom's light switch: the bed greys, the cub sleeps under the stars; switched on again it wakes.</summary>
public class BedroomTests
{
    /// <summary>
    /// Colour channels run from 0 to 1, so 112 of 255 is about 0.44 in each.
    /// </summary>
    private static readonly Color Grey = new(112 / 255f, 112 / 255f, 112 / 255f);
    private const string LightSwitch = "RoomSpecificCanvas/Button - LightToggleButton";

    [Fact]
    public void Switching_the_light_off_greys_the_bed_and_sends_the_cub_to_sleep_under_the_stars()
    {
        var game = new RoomGame(Scenes.BED_ROOM);

        game.TapPath(LightSwitch);

        Assert.Equal(0f, Light(game).Intensity);
        foreach (var image in BedImages(game)) Assert.Equal(Grey, image.Color);
        Assert.True(Clips(game).IsPlaying("Sleep"));
        var handler = AnimationHandler._instance!;
        Assert.True(handler.sleepParticles!.GameObject.ActiveSelf);
        Assert.True(handler.sleepParticles.IsPlaying);
        Assert.All(Stars(game), star => Assert.True(star.Enabled));
        // The picture is the opposite of the state: LightOn shows while the light is off, and
        // LightOff while it is lit.
        Assert.Same(UiArt.LightOn, SwitchImage(game).ActiveSprite);
    }

    [Fact]
    public void Switching_it_on_again_wakes_the_cub_in_bed_and_puts_the_room_back()
    {
        var game = new RoomGame(Scenes.BED_ROOM);
        var detect = game.Room.myCharacter!.GetComponent<Game.Interaction.DetectActions>()!;
        game.TapPath(LightSwitch).Advance(1f);

        // Five seconds is longer than the three of a wake by a tap on the head, so a cub that
        // would drop off again is caught here.
        game.TapPath(LightSwitch).Advance(5f);

        Assert.Equal(0.5f, Light(game).Intensity);
        foreach (var image in BedImages(game)) Assert.Equal(Color.White, image.Color);
        Assert.False(Clips(game).IsPlaying("Sleep"));
        // The cub ends at the awake spot in the bed, which DetectActions holds.
        Assert.Equal(detect.myPosAwakeInBed, game.Room.myCharacter!.Transform.Position);
        Assert.False(AnimationHandler._instance!.sleepParticles!.GameObject.ActiveSelf);
        Assert.All(Stars(game), star => Assert.False(star.Enabled));
        Assert.Same(UiArt.LightOff, SwitchImage(game).ActiveSprite);
    }

    [Fact]
    public void A_tap_on_the_sleeping_cub_s_head_wakes_it_for_three_seconds_then_it_sleeps_again()
    {
        var game = new RoomGame(Scenes.BED_ROOM);
        game.TapPath(LightSwitch).Advance(1f);
        // The tap needs a collider, so the head is looked up among the character's colliders and
        // not by object name alone.
        var head = game.Room.myCharacter!.GetComponentsInChildren<Engine.Physics.Collider>().First(c => c.GameObject.Name == "Head").GameObject;

        game.Host.Tap(game.Host.CentreOf(head.Transform.Path));
        Assert.False(Clips(game).IsPlaying("Sleep"));
        // Waits 2.8 seconds and then 0.3 more: awake just before the three second mark, asleep
        // again at 3.1.
        game.Advance(2.8f);
        Assert.False(Clips(game).IsPlaying("Sleep"));

        game.Advance(0.3f);
        Assert.True(Clips(game).IsPlaying("Sleep"));
        // The light stayed off throughout, since waking by the head does not touch the switch.
        Assert.Equal(0f, Light(game).Intensity);
    }

    [Fact]
    public void The_room_opens_lit_with_white_bed_images_hidden_stars_and_no_sleep()
    {
        var game = new RoomGame(Scenes.BED_ROOM);

        // These are the same values that switching the light on again has to bring back.
        Assert.Equal(0.5f, Light(game).Intensity);
        foreach (var image in BedImages(game)) Assert.Equal(Color.White, image.Color);
        Assert.All(Stars(game), star => Assert.False(star.Enabled));
        Assert.False(AnimationHandler._instance!.sleepParticles!.GameObject.ActiveSelf);
        Assert.Same(UiArt.LightOff, SwitchImage(game).ActiveSprite);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_room_music_plays_only_with_sound_on(int sound, bool plays)
    {
        var game = new RoomGame(Scenes.BED_ROOM);
        // The room is already open when the setting is written, so the scene is loaded again for
        // the music to start under the new value.
        game.World.Settings.SetInt("Sound", sound);
        game.World.Scenes.LoadScene(Scenes.BED_ROOM);
        game.Host.Frame().Frame();

        var music = game.World.MainCamera!.GetComponent<Engine.Audio.AudioSource>()!;
        Assert.Equal(plays, music.IsPlaying);
        // Looping is set even when the sound is off and nothing plays.
        Assert.True(music.Loop);
    }

    private static Light Light(RoomGame game) => game.Room.roomLight!.GetComponent<Light>()!;

    private static ClipPlayer Clips(RoomGame game) => game.Room.myCharacter!.GetComponent<ClipPlayer>()!;

    private static Image SwitchImage(RoomGame game) => game.Room.btnLightOnOff!.GetComponent<Image>()!;

    /// <summary>Every star of the bedroom's sky: a sky without its stars would pass any check over them.</summary>
    private static IEnumerable<SpriteRenderer> Stars(RoomGame game)
    {
        // Inactive objects are included so that hidden stars are counted too; otherwise the count
        // below could fall short.
        var stars = AnimationHandler._instance!.blinkingStars!.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        Assert.Equal(Game.Builders.BedRoomScene.StarPositions.Length, stars.Count);
        return stars;
    }

    private static IEnumerable<SpriteRenderer> BedImages(RoomGame game)
    {
        var room = game.Room;
        // The names prove that each member points at the intended object before its renderer is
        // handed out, so a mix-up of the three does not pass unseen.
        Assert.Equal("Background", room.bedBackground!.Name);
        Assert.Equal("BedTop", room.bedBack!.Name);
        Assert.Equal("BedBottom", room.bedFront!.Name);
        return new[] { room.bedBackground, room.bedBack, room.bedFront }.Select(o => o.GetComponent<SpriteRenderer>()!);
    }
}
