/*
 * Shows ad cards over a running room and checks that the room stands still beneath them and wakes
 * up afterwards. RoomWithMusic prepares a room with a loaded ad, a probe for pause reports and a
 * playing tune. The tests then open a card through the manager, let time pass or send input, and
 * compare the idle time, the music position and the probe's reports with their values from before.
 * Audio moves on only when Render pulls buffers from the mixer, separately from the game's frames.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Diagnostics;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Character;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Ads;

/// <summary>A full-screen ad card stands for the app gone to the background: the room beneath pauses until the card closes.</summary>
public class AdCardPauseTests
{
    /// <summary>Writes down the pause and resume reports it is given.</summary>
    private sealed class PauseProbe : Component
    {
        /// <summary>
        /// One entry for each report, oldest first, so the last entry is the state the component
        /// currently believes in.
        /// </summary>
        public readonly List<bool> Reports = new();
        protected override void OnApplicationPause(bool paused) => Reports.Add(paused);
    }

    private static (AdsGame Game, PauseProbe Probe, AudioSource Music) RoomWithMusic()
    {
        var game = new AdsGame(Scenes.MAIN_ROOM, desktopNetworks: true);
        game.World.Settings.SetInt("Sound", 1);
        // Runs just past the default load time, so that an ad is ready when a test asks for one.
        game.Advance(AdSettings.DefaultLoadSeconds + 0.1f);
        var probe = game.World.CreateObject("Probe").AddComponent<PauseProbe>();
        var music = game.World.CreateObject("Music").AddComponent<AudioSource>();
        // The samples are all zero, since the tests follow the playing position and not the sound;
        // looping keeps the clip from running out.
        music.Clip = AudioClip.FromSamples("tune", new float[AudioMixer.OutputFrequency * 60]);
        music.Loop = true;
        music.Play();
        game.Frame();
        return (game, probe, music);
    }

    private static void Render(World world, int frames)
    {
        // Holds a sixtieth of a second for all output channels, so 60 calls render one second of
        // sound.
        var buffer = new float[AudioMixer.OutputFrequency / 60 * AudioMixer.OutputChannels];
        for (int i = 0; i < frames; i++) world.GetSystem<AudioMixer>().Render(buffer);
    }

    [Fact]
    public void Under_an_interstitial_the_room_is_told_it_paused_hears_no_sound_and_its_cub_does_not_count_idle_time()
    {
        var (game, probe, music) = RoomWithMusic();
        var handler = AnimationHandler._instance!;
        game.Manager.ShowPlayInterstitial();
        game.Frame();
        Assert.NotNull(game.World.Find(AdCardBuilder.InterstitialName));
        Assert.Equal([true], probe.Reports);

        // Both baselines are taken once the card is up, so any later change would have happened
        // during the pause.
        float idle = handler.sinceLastInteraction;
        int position = music.TimeSamples;
        // Twenty seconds pass for the game and for the mixer alike; a source that was still
        // playing would have moved on by that much.
        for (int second = 0; second < 20; second++)
        {
            game.Advance(1f);
            Render(game.World, 60);
        }
        Assert.True(game.World.GetSystem<AudioMixer>().Listener.Pause);
        Assert.Equal(position, music.TimeSamples);
        Assert.Equal(idle, handler.sinceLastInteraction);
        Assert.False(handler.myCharacter!.GetComponent<ClipPlayer>()!.IsPlaying(CharacterClips.LookAroundName));

        game.Host.TapObject(AdCardBuilder.InterstitialName + "/Card/Button - Close");
        game.Frame();
        Assert.Equal([true, false], probe.Reports);
        Assert.False(game.World.GetSystem<AudioMixer>().Listener.Pause);
        Render(game.World, 1);
        // A single buffer is enough to move the position, which shows that the source was held by
        // the pause and had not stopped.
        Assert.NotEqual(position, music.TimeSamples);
    }

    [Fact]
    public void Under_a_card_the_back_key_does_not_reach_the_room_and_once_the_card_can_be_closed_it_closes_the_card()
    {
        var (game, probe, _) = RoomWithMusic();
        game.Manager.ShowPlayInterstitial();
        game.Frame();
        // Pressed before the card may be closed: the card must stay, and the room must not treat
        // the key as its own.
        game.Host.PressBack();
        game.Frame();
        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
        Assert.NotNull(game.World.Find(AdCardBuilder.InterstitialName));

        game.Advance(AdCardBuilder.InterstitialCloseAfterSeconds + 0.1f);
        game.Host.PressBack();
        game.Frame().Frame();
        Assert.Null(game.World.Find(AdCardBuilder.InterstitialName));
        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
        Assert.Equal([true, false], probe.Reports);
    }

    [Fact]
    public void A_tap_on_the_rewarded_video_card_over_the_cubs_head_does_not_reach_the_cub()
    {
        var (game, _, _) = RoomWithMusic();
        var handler = AnimationHandler._instance!;
        game.Advance(1f);
        game.Manager.ShowRewardedVideo();
        game.Frame();
        var clips = handler.myCharacter!.GetComponent<ClipPlayer>()!;
        var head = handler.myCharacter!.GetComponent<MyColliders>()!.head!.GameObject;

        // Aims at the centre of the head on screen, a spot where the cub itself would be hit if
        // the card let the tap through.
        game.Host.Tap(ObjectBounds.ScreenRect(head).Center);
        game.Frame();

        Assert.False(handler.suspendActions);
        Assert.False(clips.IsPlaying(CharacterClips.HeadHitName));
    }

    [Fact]
    public void The_window_coming_back_to_the_front_does_not_bring_the_room_out_from_under_the_card()
    {
        var (game, probe, _) = RoomWithMusic();
        var handler = AnimationHandler._instance!;
        game.Manager.ShowPlayInterstitial();
        game.Frame();
        // Losing and regaining focus each get a frame of their own, so the application handles
        // them as two separate changes.
        game.Host.SetFocus(false).Frame();
        game.Host.SetFocus(true).Frame();
        float idle = handler.sinceLastInteraction;
        game.Advance(2f);

        // The window has focus again, yet the application must still count as unfocused while the
        // card is open.
        Assert.False(game.World.Application.IsFocused);
        Assert.Equal(idle, handler.sinceLastInteraction);
        // Looks at the last report alone, so the test does not fix how many reports the focus
        // changes cause.
        Assert.True(probe.Reports[^1]);
    }
}
