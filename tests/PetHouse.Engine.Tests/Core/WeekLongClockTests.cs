/*
 * Runs a headless world's clock forward by a week, then measures in frames how long timers started
 * after that point last. Each test runs one frame, jumps the clock, runs another frame and only
 * then starts its timer, so the start time is already a large number. Coroutine waits and
 * scheduled calls share one theory and report through a component that records the frame they
 * ended on. Repeating calls, delayed destroys and tweens are checked by their effects.
 */
using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Tests.Support;
using PetHouse.Engine.Tweens;

namespace PetHouse.Engine.Tests.Core;

/// <summary>
/// A game left open for a week keeps its timing: after the clock has run a week, waits, scheduled
/// calls, delayed destroys and tweens still last what they say, to the frame. With a float clock a
/// 1/60 s frame no longer moves the clock at all after six days, and they never end.
/// </summary>
public class WeekLongClockTests
{
    /// <summary>
    /// This is 604800 s, where neighbouring floats lie 0.0625 s apart, so adding 1/60 s to a float
    /// here rounds back to the same value.
    /// </summary>
    private const double Week = 7 * 24 * 3600.0;

    public sealed class Timed : Component
    {
        /// <summary>
        /// Stays null until the timer fires, and null equals no frame number, so a timer that never
        /// ends fails the comparison.
        /// </summary>
        public int? EndedAtFrame;

        public IEnumerator Waits(object wait)
        {
            yield return wait;
            EndedAtFrame = Time.FrameCount;
        }

        public void Note() => EndedAtFrame = Time.FrameCount;
    }

    /// <summary>
    /// Each case is handed the component to start on, because it exists only once the test has
    /// built its world.
    /// </summary>
    public static TheoryData<string, Action<Timed>> Timers => new()
    {
        { "scaled wait", t => t.StartCoroutine("W", t.Waits(new WaitForSeconds(0.5f))) },
        { "real wait", t => t.StartCoroutine("W", t.Waits(new WaitForSecondsRealtime(0.5f))) },
        { "scheduled call", t => t.Invoke(t.Note, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void After_a_week_a_half_second_timer_still_ends_thirty_frames_later(string kind, Action<Timed> start)
    {
        Timed timed = null!;
        var host = Hosts.WithScene(world => timed = world.CreateObject("Timed").AddComponent<Timed>());
        host.Frame().AdvanceClock(Week).Frame();
        int startFrame = host.World.Time.FrameCount;
        start(timed);
        // Half a second is 30 frames; the ten spare frames let a late timer show up in the message
        // with the frame it ended on.
        host.RunFrames(40);
        Assert.True(timed.EndedAtFrame == startFrame + 30, $"{kind} ended at frame {timed.EndedAtFrame}, expected {startFrame + 30}");
    }

    [Fact]
    public void After_a_week_a_repeating_call_keeps_its_rate_and_the_clock_its_pace()
    {
        Timed timed = null!;
        int calls = 0;
        var host = Hosts.WithScene(world => timed = world.CreateObject("Timed").AddComponent<Timed>());
        host.Frame().AdvanceClock(Week).Frame();
        double before = host.World.Time.GameTimeAsDouble;
        timed.InvokeRepeating(() => calls++, 0.25f, 0.25f);
        host.RunFrames(60);
        // A quarter of a second is 15 frames, so the calls fall on frames 15, 30, 45 and 60.
        Assert.Equal(4, calls);
        Assert.Equal(1.0, host.World.Time.GameTimeAsDouble - before, 1e-6);
    }

    [Fact]
    public void After_a_week_a_delayed_destroy_and_a_tween_end_on_time()
    {
        var host = Hosts.Empty();
        host.Frame().AdvanceClock(Week).Frame();
        var doomed = host.World.CreateObject("Doomed");
        host.World.Destroy(doomed, 0.5f);
        var moving = host.World.CreateObject("Moving");
        host.World.GetSystem<TweenSystem>().Move(moving, new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear);

        // At 29 frames (0.483 s) the destroy is still due and the linear tween stands near 10 * 29
        // / 60 = 4.83.
        host.RunFrames(29);
        Assert.False(doomed.IsDestroyed);
        Assert.InRange(moving.Transform.Position.X, 4.5f, 5.5f);
        host.RunFrames(2);
        Assert.True(doomed.IsDestroyed);
        host.RunFrames(30);
        Assert.Equal(10f, moving.Transform.Position.X, 3);
        Assert.False(host.World.GetSystem<TweenSystem>().IsTweening(moving));
    }
}
