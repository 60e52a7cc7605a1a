/*
 * Drives the animator's state machine through a headless host, one frame at a time, and reads back
 * the current state, the parameters and the pose. Most tests build the same toy with MakeToy, set
 * parameters, run frames and check which transition was taken. A default frame lasts 1/60 s, so 30
 * frames make half a second, and the expected positions follow from that. The fade test builds a
 * lamp of its own, because the toy's transitions have no fade.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>Clears "isJumping" from the jump clip's last event, the way the room props report that their animation ended.</summary>
    private sealed class JumpReporter : Component
    {
        /// <summary>
        /// Needs the Animator on the same object as this component; without one the call would
        /// throw.
        /// </summary>
        public void JumpEnded() => GetComponent<Animator>()!.SetBool("isJumping", false);
    }

    /// <summary>
    /// A toy: "Idle" (looping) goes to "Jump" (0.5 s, once) on the trigger "Jump", and back after the
    /// jump's length; "Happy" is entered while the integer "Mood" is above 2; any state goes to "Dead"
    /// on the trigger "Dead".
    /// </summary>
    private static (HeadlessHost Host, Animator Animator, GameObject Toy) MakeToy()
    {
        // The scene callback fills both locals before WithScene returns, so the null placeholders
        // never reach a test.
        Animator animator = null!;
        GameObject toy = null!;
        var host = Hosts.WithScene(world =>
        {
            toy = world.CreateObject("Toy");
            toy.AddComponent<JumpReporter>();
            animator = toy.AddComponent<Animator>();
            animator.AddBool("isJumping").AddTrigger("Jump").AddTrigger("Dead").AddInteger("Mood");
            // The first state added is the one the animator starts in. This clip only rotates, so
            // it leaves the height that the jump has set.
            animator.AddState("Idle", AnimationClip.Build("ToyIdle", 1f).Loop().Rotate("", (0, 0), (0.5f, 5), (1, 0)));
            animator.AddState("Jump", AnimationClip.Build("ToyJump", 0.5f).Linear().MoveY("", (0, 0), (0.5f, 2))
                .Event<JumpReporter>(0.5f, r => r.JumpEnded()));
            // A state without a clip: it writes no pose and serves only to test the transitions.
            animator.AddState("Happy");
            animator.AddState("Dead", AnimationClip.Build("ToyDead", 0.2f).Rotate("", (0, 0), (0.2f, 90)));
            animator.AddTransition("Idle", "Jump").WhenTrigger("Jump");
            animator.AddTransition("Jump", "Idle").AfterExitTime();
            // Greater than 2 leads in and less than 3 leads out. For whole numbers the two never
            // hold together, so the toy cannot flip back and forth on one mood.
            animator.AddTransition("Idle", "Happy").WhenInteger("Mood", ConditionMode.Greater, 2);
            animator.AddTransition("Happy", "Idle").WhenInteger("Mood", ConditionMode.Less, 3);
            animator.AddAnyStateTransition("Dead").WhenTrigger("Dead");
        });
        return (host, animator, toy);
    }

    [Fact]
    public void TheDefaultStatePlaysOnceTheAnimatorIsEnabled()
    {
        var (host, animator, _) = MakeToy();
        // The state is already entered before the test has run a frame.
        Assert.Equal("Idle", animator.CurrentStateName);
        host.RunFrames(30);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(0.5f, animator.CurrentStateNormalizedTime, 3);
    }

    [Fact]
    public void ATriggerTakesItsTransitionInTheSameFrameAndIsUsedUp()
    {
        var (host, animator, toy) = MakeToy();
        host.Frame();
        animator.SetTrigger("Jump");
        // No transition reads this bool. It is set only so that the clip's event has something to
        // clear.
        animator.SetBool("isJumping", true);
        host.Frame();
        Assert.Equal("Jump", animator.CurrentStateName);
        // GetBool reads a trigger too, which is how a test sees whether it is still waiting.
        Assert.False(animator.GetBool("Jump"), "the transition used the trigger up");

        // The frame that took the transition left the clip at its start, so 29 more frames give
        // 29/30 of the way to 2, about 1.93.
        host.RunFrames(29);
        Assert.Equal("Jump", animator.CurrentStateName);
        Assert.InRange(toy.Transform.LocalPosition.Y, 1.9f, 1.99f);
        // The 30th frame reaches 0.5 s, where the last event fires and the exit time is met, both
        // in this frame. The height stays 2 as the idle clip does not move the toy.
        host.Frame();
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(2f, toy.Transform.LocalPosition.Y);
        Assert.False(animator.GetBool("isJumping"), "the jump clip's event cleared the bool");
    }

    [Fact]
    public void ATriggerSetWhileNoTransitionCanUseItWaitsUntilReset()
    {
        var (host, animator, _) = MakeToy();
        animator.Play("Happy");
        // A mood of 5 holds the toy in "Happy", from which no transition uses "Jump".
        animator.SetInteger("Mood", 5);
        animator.SetTrigger("Jump");
        host.RunFrames(5);
        Assert.Equal("Happy", animator.CurrentStateName);
        Assert.True(animator.GetBool("Jump"));
        // The reset must come before the mood drops, or the waiting trigger would carry the toy on
        // from "Idle" to "Jump". The second frame below gives such a jump time to show.
        animator.ResetTrigger("Jump");
        animator.SetInteger("Mood", 0);
        host.RunFrames(2);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    /// <summary>
    /// 2 and 3 lie on either side of the threshold, so an "at least" in place of "greater than"
    /// would fail the first row.
    /// </summary>
    public static TheoryData<int, string> Moods => new()
    {
        { 2, "Idle" },
        { 3, "Happy" },
        { 10, "Happy" },
        { -4, "Idle" },
    };

    [Theory]
    [MemberData(nameof(Moods))]
    public void IntegerConditionsCompareWithTheirThreshold(int mood, string expected)
    {
        var (host, animator, _) = MakeToy();
        animator.SetInteger("Mood", mood);
        host.Frame();
        Assert.Equal(expected, animator.CurrentStateName);
        Assert.Equal(mood, animator.GetInteger("Mood"));
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Jump")]
    [InlineData("Happy")]
    public void AnAnyStateTransitionLeavesEveryState(string from)
    {
        var (host, animator, _) = MakeToy();
        // From "Happy" with the mood still 0, the way back to "Idle" is open as well, yet the toy
        // has to end up in "Dead".
        animator.Play(from);
        animator.SetTrigger("Dead");
        host.Frame();
        Assert.Equal("Dead", animator.CurrentStateName);
        // Sets the trigger again while its target is playing. A restart would put the time back to
        // 0 in the next frame, which the last check would notice.
        animator.SetTrigger("Dead");
        host.Frame();
        Assert.True(animator.CurrentStateNormalizedTime > 0, "it does not restart the state it leads to");
    }

    [Fact]
    public void PlayEntersAStateAtOnceFromTheStartOfItsClip()
    {
        var (host, animator, toy) = MakeToy();
        host.RunFrames(10);
        animator.Play("Jump");
        Assert.Equal("Jump", animator.CurrentStateName);
        Assert.Equal(0f, toy.Transform.LocalPosition.Y);
        // 15 frames are 0.25 s, half of the jump, so the height is half of 2.
        host.RunFrames(15);
        Assert.Equal(1f, toy.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void ADisabledAnimatorFreezesItsPoseAndTakesNoTransitionUntilEnabled()
    {
        var (host, animator, toy) = MakeToy();
        animator.Play("Jump");
        host.RunFrames(15);
        animator.Enabled = false;
        animator.SetTrigger("Dead");
        // 60 frames last twice as long as the jump, so a clock running on in secret would have
        // finished the clip. The trigger set meanwhile is kept and takes effect in the first
        // enabled frame.
        host.RunFrames(60);
        Assert.Equal("Jump", animator.CurrentStateName);
        Assert.Equal(1f, toy.Transform.LocalPosition.Y, 3);

        animator.Enabled = true;
        host.Frame();
        Assert.Equal("Dead", animator.CurrentStateName);
    }

    [Fact]
    public void AFadedTransitionBlendsTheStatesClips()
    {
        Animator animator = null!;
        GameObject lamp = null!;
        var host = Hosts.WithScene(world =>
        {
            lamp = world.CreateObject("Lamp");
            animator = lamp.AddComponent<Animator>();
            animator.AddBool("on");
            // A single key holds its value for the whole clip, so any height between 0 and 4 can
            // come only from the blend.
            animator.AddState("Off", AnimationClip.Build("Low", 1f).Loop().MoveY("", (0, 0)));
            animator.AddState("On", AnimationClip.Build("High", 1f).Loop().MoveY("", (0, 4)));
            animator.AddTransition("Off", "On").WhenBool("on", true).WithFade(0.5f);
        });
        animator.SetBool("on", true);
        // This frame takes the transition and the fade counts from here: 15 frames later it is
        // half done, at 2, and after 15 more it is complete.
        host.Frame();
        host.RunFrames(15);
        Assert.Equal(2f, lamp.Transform.LocalPosition.Y, 3);
        host.RunFrames(15);
        Assert.Equal(4f, lamp.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void AnUnknownParameterOrStateWarnsAndChangesNothing()
    {
        var (host, animator, _) = MakeToy();
        animator.SetBool("isFlying", true);
        animator.Play("Fly");
        Assert.False(animator.GetBool("isFlying"));
        Assert.Equal("Idle", animator.CurrentStateName);
        // One warning each for SetBool, Play and GetBool, so reading an unknown name warns too.
        Assert.Equal(3, host.Log.Count(l => l.StartsWith("[Warning]", StringComparison.Ordinal)));
    }
}
