/*
 * Taps the bedroom's TV and checks the count it runs: the numbers on its text, the presenter's
 * voice, the standby animator and the calls made to the character's voice echo. A tap starts the
 * count when the TV is off and stops it when it is on, with a different closing text for a stop
 * than for a natural end. The running state is the static TvAlphabets.tvOn. Echo tests first swap
 * the real echo for a counting probe, and they set the AnimationHandler's suspendActions flag,
 * which decides whether the echo may restart.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Tests.Bedroom;

/// <summary>The TV counts one to ten, a number every 0.85 s, with its presenter's voice, and keeps the echo quiet while it does.</summary>
public sealed class TvCounterTests
{
    /// <summary>Stands in for the character's echo, to count what the TV asks of it.</summary>
    private sealed class EchoProbe : Component, IVoiceEcho
    {
        public int Stops, Restarts;
        public void StopIt() => Stops++;
        public void SubsequentRecord() => Restarts++;
    }

    /// <summary>
    /// The real echo is switched off and destroyed, and a frame passes before the probe is added,
    /// so the two do not answer side by side. Call it before tapping the TV, or the stop at the
    /// start of the count is missed.
    /// </summary>
    private static EchoProbe ProbeEcho(BedroomGame bed)
    {
        var character = bed.Game.Room.myCharacter!;
        character.GetComponent<VoiceRecognitionRepeating>()!.Enabled = false;
        bed.Game.World.Destroy(character.GetComponent<VoiceRecognitionRepeating>()!);
        bed.Game.Host.Frame();
        return character.AddComponent<EchoProbe>();
    }

    /// <summary>
    /// The presenter's voice sits on the text object; the audio source on the TV itself makes the
    /// click.
    /// </summary>
    private static AudioSource Voice(BedroomGame bed) => bed.TvSet.myMesh!.GetComponent<AudioSource>()!;

    private static Animator Standby(BedroomGame bed) => bed.TvSet.GetComponentInChildren<Animator>(includeInactive: true)!;

    [Fact]
    public void A_tap_counts_one_to_ten_a_number_every_beat_then_ends_on_hi_after_eight_and_a_half_seconds()
    {
        var bed = new BedroomGame().TapTv();
        // The list starts with the text right after the tap, so "1" must be up before any further
        // frame runs.
        var shown = new List<string> { bed.TvText };

        // Nine seconds in frame-sized steps outlast the ten beats of 0.85 s, leaving time for the
        // closing text to appear.
        for (float t = 0; t < 9f; t += 1 / 60f)
        {
            bed.Game.Host.Frame();
            if (shown[^1] != bed.TvText) shown.Add(bed.TvText);
        }

        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9", "10", TvAlphabets.FinishedText], shown);
        Assert.False(TvAlphabets.tvOn);
        Assert.False(bed.TvSet.startCounter);
        Assert.False(Voice(bed).IsPlaying);
        Assert.True(Standby(bed).Enabled);
    }

    /// <summary>Each beat waits for the first frame at or past 0.85 s, so at 60 frames a second the count ends a frame or so per beat after 8.5 s.</summary>
    [Theory]
    [InlineData(8.4f, true)]
    [InlineData(8.8f, false)]
    public void The_count_runs_for_about_eight_and_a_half_seconds(float seconds, bool counting)
    {
        // Nine beats are over at about 7.65 s and the tenth at about 8.5 s, so "10" still shows at
        // 8.4 s. The 0.3 s beyond that absorbs the frames the beats lose.
        var bed = new BedroomGame().TapTv().Advance(seconds);

        Assert.Equal(counting, TvAlphabets.tvOn);
        Assert.Equal(counting ? "10" : TvAlphabets.FinishedText, bed.TvText);
    }

    [Fact]
    public void A_tap_during_the_count_stops_it_on_hi_with_the_voice_cut_and_the_standby_back()
    {
        var bed = new BedroomGame().TapTv().Advance(2f);
        // Two beats end at about 1.7 s and the third at about 2.55 s, so after 2 s the text reads
        // "3".
        Assert.Equal("3", bed.TvText);
        Assert.True(Voice(bed).IsPlaying);
        Assert.False(Standby(bed).Enabled);

        bed.TapTv();

        Assert.Equal(TvAlphabets.StoppedText, bed.TvText);
        Assert.False(TvAlphabets.tvOn);
        Assert.False(Voice(bed).IsPlaying);
        Assert.True(Standby(bed).Enabled);
        // Three seconds cover more than three beats, so a count still running underneath would
        // have overwritten the text.
        bed.Advance(3f);
        Assert.Equal(TvAlphabets.StoppedText, bed.TvText);
    }

    [Fact]
    public void The_count_quiets_the_echo_and_lets_it_listen_again_when_it_ends()
    {
        var bed = new BedroomGame();
        var echo = ProbeEcho(bed);
        // The restart at the end depends on no action being in progress, so the flag is cleared by
        // hand to make that certain.
        AnimationHandler._instance!.suspendActions = false;

        bed.TapTv();
        Assert.True(TvAlphabets.tvOn);
        Assert.Equal(1, echo.Stops);
        Assert.Equal(0, echo.Restarts);

        bed.Advance(9f);
        Assert.Equal(1, echo.Restarts);
    }

    [Fact]
    public void An_action_still_running_when_the_count_ends_keeps_the_echo_quiet()
    {
        var bed = new BedroomGame();
        var echo = ProbeEcho(bed);
        bed.TapTv();

        // The flag is raised after the tap so that the count starts normally, and StopCounter then
        // ends it without waiting out the beats.
        AnimationHandler._instance!.suspendActions = true;
        bed.TvSet.StopCounter();

        Assert.Equal(0, echo.Restarts);
    }

    [Theory]
    [InlineData(1, 1f, true)]
    [InlineData(0, 0f, false)]
    public void The_voice_plays_even_with_the_sound_off_at_no_volume_and_the_set_clicks_only_with_it_on(int sound, float volume, bool clicks)
    {
        var bed = new BedroomGame();
        // With the setting at 0 the voice source still runs, at volume 0, while the click is not
        // started at all.
        bed.Game.World.Settings.SetInt("Sound", sound);

        bed.TapTv();

        Assert.True(Voice(bed).IsPlaying);
        Assert.Equal(volume, Voice(bed).Volume);
        Assert.Equal(clicks, bed.TvSet.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void The_first_tap_turns_and_shrinks_the_text_once_and_the_count_faces_it_forward()
    {
        var bed = new BedroomGame();
        var text = bed.TvSet.myMesh!.Transform;

        bed.TapTv();

        // The flag marks the first tap's turn and shrink as done. The zero angles show that the
        // count has since faced the text forward.
        Assert.True(bed.TvSet.once);
        Assert.Equal(TvAlphabets.FirstTapScale, text.LocalScale);
        Assert.Equal(System.Numerics.Vector3.Zero, text.LocalEulerAngles);
    }

    [Fact]
    public void While_a_popup_is_open_the_tv_ignores_taps()
    {
        var bed = new BedroomGame();
        // The panel gets a frame to come up before the tap. The untouched once flag below shows
        // that the tap was dropped before any first-tap work.
        bed.Game.World.CreateObject("Popup").AddComponent<PopupPanel>();
        bed.Game.Host.Frame();

        bed.TapTv();

        Assert.False(TvAlphabets.tvOn);
        Assert.False(bed.TvSet.once);
    }
}
