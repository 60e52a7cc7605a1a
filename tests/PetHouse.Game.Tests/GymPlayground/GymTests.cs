/*
 * Checks the gym's walk and run workouts from the button press until the treadmill is parked
 * again. From rest a press starts a cheer, and a second later the gait, the moving belt and the
 * looping music follow; further presses switch the gait, quicken a run or end the workout. The
 * tests move time through ExerciseRoom and read the result from AnimationHandler, the clip player
 * and the Treadmill. Many waits end just before or just after a switch, so a changed duration in
 * the handler also changes what these steps see.
 */
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Tests.GymPlayground;

public sealed class GymTests
{
    private const string Walk = "Button - Walk", Run = "Button - Run";

    [Theory]
    [InlineData(Walk, AnimationHandler.WalkClip)]
    [InlineData(Run, AnimationHandler.RunClip)]
    public void From_rest_the_cub_cheers_with_a_yippee_and_a_second_later_works_out_on_the_rolled_in_treadmill_to_the_gym_music(string button, string gait)
    {
        var gym = ExerciseRoom.Gym();
        Assert.Equal(AnimationHandler.TreadmillParkedX, gym.Handler.treadmill!.Transform.Position.X);
        gym.Press(button);
        Assert.True(gym.Plays(AnimationHandler.SuccessClip));
        Assert.Equal(SoundNames.Yippee, gym.ActionClipName);
        Assert.Equal(AnimationHandler.TreadmillInViewX, gym.Handler.treadmill.Transform.Position.X);
        Assert.True(gym.Handler.suspendActions);

        // At 0.9 seconds the cheer still holds the gait back; at 1.1 seconds the one-second wait
        // is over.
        gym.Advance(0.9f);
        Assert.False(gym.Plays(gait));
        gym.Advance(0.2f);
        Assert.True(gym.Plays(gait));
        Assert.Equal(SoundNames.Gym, gym.ActionClipName);
        Assert.True(gym.Handler.ActionAudio!.Loop);
        Assert.True(gym.Handler.ActionAudio.IsPlaying);
        Assert.True(gym.Handler.treadmill.GetComponent<Treadmill>()!.BeltFps > 0);
    }

    [Fact]
    public void Five_run_presses_fill_the_gauge_a_quarter_at_a_time_speed_the_cub_and_the_belt_up_and_then_stop()
    {
        var gym = ExerciseRoom.Gym();
        var face = gym.Face(gym.Handler.runButton);
        var belt = gym.Handler.treadmill!.GetComponent<Treadmill>()!;
        // The first press has to outlast the cheer, so that the run is under way and the next
        // press counts as a change of pace.
        gym.Press(Run).Advance(1.1f);
        Assert.Equal(0.25f, face.FillAmount);
        Assert.Same(UiArt.RunOff, face.OverrideSprite);
        int lastFps = belt.BeltFps;

        (float Speed, float Fill)[] paces = [(1.3f, 0.5f), (1.5999999f, 0.75f), (1.8999999f, 1f)];
        // Presses two to four each add 0.3 to the speed and a quarter to the gauge. The odd
        // literals carry the float rounding of repeated adding and are compared exactly, so 1.6f
        // would not match 1.5999999f. The belt is only required to be faster than at the pace
        // before.
        foreach (var (speed, fill) in paces)
        {
            gym.Press(Run).Advance(0.05f);
            Assert.Equal(fill, face.FillAmount);
            Assert.Equal(speed, gym.Clips[AnimationHandler.RunClip].Speed);
            Assert.True(gym.Plays(AnimationHandler.RunClip));
            Assert.True(belt.BeltFps > lastFps, $"the belt speeds up with the pace {speed}");
            lastFps = belt.BeltFps;
        }

        // The fifth press finds the gauge full and stops the run. The speed must return to 1, or
        // the next run would not begin at the first pace.
        gym.Press(Run).Advance(0.05f);
        Assert.False(gym.Plays(AnimationHandler.RunClip));
        Assert.True(gym.Plays("Idle"));
        Assert.Equal(1f, gym.Handler.runSpeed);
        Assert.Equal(AnimationHandler.TreadmillParkedX, gym.Handler.treadmill.Transform.Position.X);
        Assert.Equal(0, belt.BeltFps);
        Assert.Same(UiArt.RunOn, face.OverrideSprite);
        Assert.Equal(1f, face.FillAmount);
        Assert.False(gym.Handler.ActionAudio!.IsPlaying);
    }

    [Fact]
    public void Walking_switches_to_running_at_once_without_a_second_cheer_and_the_music_runs_on()
    {
        var gym = ExerciseRoom.Gym();
        gym.Press(Walk).Advance(1.1f);
        var music = gym.Handler.ActionAudio!;
        Assert.True(gym.Plays(AnimationHandler.WalkClip));
        Assert.Same(UiArt.WalkOff, gym.Face(gym.Handler.walkButton).OverrideSprite);

        // The check comes 0.05 seconds after the press, far less than the cheer's second, so a run
        // already playing means no cheer was waited for.
        gym.Press(Run).Advance(0.05f);
        Assert.True(gym.Plays(AnimationHandler.RunClip));
        Assert.False(gym.Plays(AnimationHandler.SuccessClip));
        Assert.True(music.IsPlaying);
        Assert.Equal(SoundNames.Gym, gym.ActionClipName);
        Assert.Same(UiArt.WalkOn, gym.Face(gym.Handler.walkButton).OverrideSprite);
    }

    [Theory]
    [InlineData(Walk, AnimationHandler.WalkClip, AnimationHandler.WalkLength)]
    [InlineData(Run, AnimationHandler.RunClip, AnimationHandler.RunLength)]
    public void A_workout_left_alone_ends_its_length_after_the_last_press_with_the_treadmill_gone(string button, string gait, float length)
    {
        var gym = ExerciseRoom.Gym();
        // The length counts from the end of the one-second cheer: the gait still plays 0.2 seconds
        // before 1 + length and is over 0.2 seconds after it.
        gym.Press(button).Advance(1f + length - 0.2f);
        Assert.True(gym.Plays(gait));
        gym.Advance(0.4f);
        Assert.False(gym.Plays(gait));
        Assert.True(gym.Plays("Idle"));
        Assert.False(gym.Handler.suspendActions);
        Assert.Equal(AnimationHandler.TreadmillParkedX, gym.Handler.treadmill!.Transform.Position.X);
        Assert.False(gym.Handler.ActionAudio!.IsPlaying);
    }

    [Fact]
    public void A_run_press_restarts_the_fifteen_seconds()
    {
        var gym = ExerciseRoom.Gym();
        // The check falls 24 seconds after the first press but only 14 after the second, so the
        // run can still be going only if the second press started the time again. At 15.2 seconds
        // after it the run is over.
        gym.Press(Run).Advance(10f).Press(Run).Advance(14f);
        Assert.True(gym.Plays(AnimationHandler.RunClip));
        gym.Advance(1.2f);
        Assert.False(gym.Plays(AnimationHandler.RunClip));
    }

    [Fact]
    public void A_walk_press_while_walking_stops_and_any_other_action_ends_the_workout()
    {
        var gym = ExerciseRoom.Gym();
        // The first press is given time to pass the cheer, because a second press during the cheer
        // starts the walk instead of stopping it.
        gym.Press(Walk).Advance(1.1f).Press(Walk).Advance(0.05f);
        Assert.False(gym.Plays(AnimationHandler.WalkClip));
        Assert.Equal(AnimationHandler.TreadmillParkedX, gym.Handler.treadmill!.Transform.Position.X);

        gym.Press(Run).Advance(1.1f);
        // An unrelated action must end the whole workout, not just replace the clip: the treadmill
        // parks and gymCoroutine is null again.
        gym.Handler.PlayAnim("Tickle", 2f, 1f);
        Assert.False(gym.Plays(AnimationHandler.RunClip));
        Assert.Equal(AnimationHandler.TreadmillParkedX, gym.Handler.treadmill.Transform.Position.X);
        Assert.Null(gym.Handler.gymCoroutine);
    }

    [Fact]
    public void A_second_press_during_the_cheer_starts_the_prepared_gait_at_once()
    {
        var gym = ExerciseRoom.Gym();
        // The second press comes 0.3 seconds into the cheer and skips the rest of it. The further
        // second then passes the moment the cheer would have ended by itself, which must not
        // disturb the walk.
        gym.Press(Walk).Advance(0.3f).Press(Walk).Advance(0.05f);
        Assert.True(gym.Plays(AnimationHandler.WalkClip));
        Assert.Equal(SoundNames.Gym, gym.ActionClipName);
        gym.Advance(1f);
        Assert.True(gym.Plays(AnimationHandler.WalkClip));
    }

    [Fact]
    public void With_a_popup_open_nothing_starts_and_with_only_the_coins_panel_open_walking_still_does()
    {
        var gym = ExerciseRoom.Gym();
        var popup = gym.World.CreateObject("Popup");
        popup.AddComponent<PopupPanel>();
        // Walk and Run are called directly, so it is the handler's own check that refuses them and
        // not a popup catching the tap.
        gym.Handler.Walk();
        gym.Handler.Run();
        gym.Advance(1.2f);
        Assert.False(gym.Plays(AnimationHandler.SuccessClip) || gym.Plays(AnimationHandler.WalkClip) || gym.Plays(AnimationHandler.RunClip));
        // The popup is switched off first, so that what follows depends on the coins panel alone:
        // it holds back running but lets walking through.
        popup.SetActive(false);

        gym.World.CreateObject("Coins").AddComponent<CoinsPanel>();
        gym.Handler.Run();
        gym.Advance(1.2f);
        Assert.False(gym.Plays(AnimationHandler.RunClip));
        gym.Handler.Walk();
        gym.Advance(1.2f);
        Assert.True(gym.Plays(AnimationHandler.WalkClip));
    }
}
