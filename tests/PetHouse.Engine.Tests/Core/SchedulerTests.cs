/*
 * Checks coroutines and delayed calls by the frame in which they run. Make builds a scene with one
 * Timed component and runs a frame, so set-up is over before anything is scheduled. Timed then
 * writes "name@frame" into Notes, and the tests compare those entries with frame numbers worked
 * out from the delay at 1/60 s a frame. Cancelling, disabling, deactivating and destroying are
 * checked by whether Notes goes on growing.
 */
using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Core;

public class SchedulerTests
{
    /// <summary>A component with named operations to schedule and routines to start, noting when each ran.</summary>
    public sealed class Timed : Component
    {
        public readonly List<string> Notes = new();
        public bool Flag;

        public void RevertToIdle() => Notes.Add($"RevertToIdle@{Time.FrameCount}");
        public void Other() => Notes.Add($"Other@{Time.FrameCount}");

        /// <summary>
        /// The part before the yield runs inside StartCoroutine, so "begin" carries the frame
        /// current at the start; "end" shows when the wait was over.
        /// </summary>
        public IEnumerator Waits(object wait)
        {
            Notes.Add($"begin@{Time.FrameCount}");
            yield return wait;
            Notes.Add($"end@{Time.FrameCount}");
        }

        /// <summary>
        /// Never ends by itself: it notes one tick when started and one in each later frame, so the
        /// number of notes tells how long it lived.
        /// </summary>
        public IEnumerator Ticker()
        {
            while (true)
            {
                Notes.Add($"tick@{Time.FrameCount}");
                yield return null;
            }
        }
    }

    private static (Engine.Hosting.HeadlessHost Host, Timed Timed) Make()
    {
        Timed timed = null!;
        var host = Hosts.WithScene(world => timed = world.CreateObject("Timed").AddComponent<Timed>());
        host.Frame();
        return (host, timed);
    }

    /// <summary>
    /// Each row holds a label, a factory for the wait and the number of frames until it resumes.
    /// The factory takes the Timed component because the two condition waits read its Flag, and the
    /// component exists only once the test has run Make.
    /// </summary>
    public static TheoryData<string, Func<Timed, object>, int> Waits => new()
    {
        // A one-frame wait resumes in the next frame's sequence phase.
        { "next frame", _ => null!, 1 },
        // 0.5 s at 1/60 s a frame: due in the 30th frame after the start.
        { "scaled seconds", _ => new WaitForSeconds(0.5f), 30 },
        { "real seconds", _ => new WaitForSecondsRealtime(0.5f), 30 },
        // Started between frames: the end of the next frame.
        { "end of frame", _ => WaitForEndOfFrame.Instance, 1 },
        { "condition", t => new WaitUntil(() => t.Flag), 3 },
        { "while condition", t => new WaitWhile(() => !t.Flag), 3 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void EachWaitKindResumesWhenDue(string kind, Func<Timed, object> wait, int framesLater)
    {
        var (host, timed) = Make();
        int startFrame = host.World.Time.FrameCount;
        timed.StartCoroutine("W", timed.Waits(wait(timed)));
        Assert.Equal($"begin@{startFrame}", timed.Notes[0]);
        // The limit of 60 frames ends the loop when a wait never resumes, so the test fails with a
        // message instead of hanging.
        for (int i = 0; i < 60 && timed.Notes.Count < 2; i++)
        {
            // The condition becomes true between the second and the third frame.
            if (host.World.Time.FrameCount == startFrame + 2) timed.Flag = true;
            host.Frame();
        }
        Assert.True(timed.Notes.Count == 2, $"{kind} never resumed");
        Assert.Equal($"end@{startFrame + framesLater}", timed.Notes[^1]);
    }

    [Fact]
    public void AFixedStepWaitResumesAfterThePhysicsStep()
    {
        var (host, timed) = Make();
        timed.StartCoroutine("W", timed.Waits(WaitForFixedUpdate.Instance));
        // The first frame left 1/60 s in the physics accumulator: 0.002 s more is still short of a step.
        host.Frame(0.002f);
        Assert.Single(timed.Notes);
        // The total is now about 0.0167 + 0.002 + 0.01 = 0.0287 s, enough for one physics step of
        // about 0.02 s.
        host.Frame(0.01f);
        Assert.Equal(2, timed.Notes.Count);
    }

    [Fact]
    public void StoppingByNameStopsEverySequenceOfThatNameOnlyOnThatComponent()
    {
        var (host, timed) = Make();
        timed.StartCoroutine("Tick", timed.Ticker());
        timed.StartCoroutine("Tick", timed.Ticker());
        timed.StartCoroutine("Keep", timed.Ticker());
        host.Frame();
        timed.Notes.Clear();
        timed.StopCoroutine("Tick");
        host.RunFrames(2);
        // Two frames of the "Keep" ticker alone give two notes; one surviving "Tick" would make it
        // four.
        Assert.Equal(2, timed.Notes.Count);
    }

    [Fact]
    public void SequencesDieWhenTheObjectIsDeactivatedButNotWhenOnlyTheComponentIsDisabled()
    {
        var (host, timed) = Make();
        timed.StartCoroutine(timed.Ticker);
        timed.Enabled = false;
        host.RunFrames(2);
        // One tick at the start and one in each of the two frames: disabling the component did not
        // stop the routine.
        Assert.Equal(3, timed.Notes.Count);
        // Deactivation ends the routine for good. Activating the object again does not bring it
        // back, so the count stays at three.
        timed.GameObject.SetActive(false);
        timed.GameObject.SetActive(true);
        host.RunFrames(2);
        Assert.Equal(3, timed.Notes.Count);
    }

    [Fact]
    public void ScheduledCallsAreKeyedByNameCancellableAndQueryableFromOutside()
    {
        var (host, timed) = Make();
        timed.Invoke(timed.RevertToIdle, 0.1f);
        // Both calls are pending under one name, and the single CancelInvoke below must remove the
        // two together.
        timed.Invoke(timed.RevertToIdle, 0.2f);
        timed.Invoke(timed.Other, 0.1f);
        Assert.True(timed.IsInvoking("RevertToIdle"));
        timed.CancelInvoke("RevertToIdle");
        Assert.False(timed.IsInvoking("RevertToIdle"));
        Assert.True(timed.IsInvoking());
        // Running to 0.3 s passes the due times of the cancelled calls as well, so they would show
        // up if still pending.
        host.Advance(0.3f);
        Assert.Equal(new[] { "Other" }, timed.Notes.Select(n => n.Split('@')[0]));
    }

    [Fact]
    public void ScheduledCallsRunAfterThePerFrameStepsOfTheFrameTheyFallDueIn()
    {
        var (host, timed) = Make();
        int start = host.World.Time.FrameCount;
        timed.Invoke(timed.RevertToIdle, 0.1f);
        // Going on to 0.2 s leaves time for a wrong second run to appear, which Assert.Single
        // would catch.
        host.Advance(0.2f);
        // 0.1 s at 1/60 s: game time reaches 0.1 in the sixth frame.
        Assert.Equal($"RevertToIdle@{start + 6}", Assert.Single(timed.Notes));
    }

    [Fact]
    public void ScheduledCallsGoOnWhileDisabledOrInactiveAndStandStillAtTimeScaleZero()
    {
        var (host, timed) = Make();
        timed.Invoke(timed.RevertToIdle, 0.5f);
        timed.Enabled = false;
        timed.GameObject.SetActive(false);
        // A zero time scale holds the 0.5 s delay where it is. Once the scale is back at 1, 0.55 s
        // is enough, although the component is disabled and its object inactive.
        host.World.Time.TimeScale = 0;
        host.Advance(1f);
        Assert.Empty(timed.Notes);
        host.World.Time.TimeScale = 1;
        host.Advance(0.55f);
        Assert.Single(timed.Notes);
    }

    [Fact]
    public void EverythingAComponentOwnsDiesWithItsObject()
    {
        var (host, timed) = Make();
        timed.StartCoroutine(timed.Ticker);
        timed.Invoke(timed.RevertToIdle, 0.1f);
        host.World.Destroy(timed.GameObject);
        // Destruction takes effect at the end of a frame, so the ticker may still note something
        // here; the count is taken afterwards.
        host.Frame();
        int notes = timed.Notes.Count;
        host.Advance(0.5f);
        Assert.Equal(notes, timed.Notes.Count);
        Assert.False(timed.IsInvoking());
    }

    [Fact]
    public void RepeatingCallsRepeatAtTheirRate()
    {
        var (host, timed) = Make();
        timed.InvokeRepeating(timed.Other, 0.1f, 0.25f);
        // Calls fall due at 0.1, 0.35 and 0.6 s; the next would be at 0.85 s, beyond the 0.65 s
        // run.
        host.Advance(0.65f);
        Assert.Equal(3, timed.Notes.Count);
    }

    [Fact]
    public void ASequenceCanWaitForAnother()
    {
        var (host, timed) = Make();
        var inner = timed.StartCoroutine("Inner", timed.Waits(new WaitForSeconds(0.1f)));
        timed.StartCoroutine("Outer", Outer(inner, timed));
        host.Advance(0.3f);
        Assert.Equal("outer done", timed.Notes[^1]);
        // The outer routine resumes directly after the inner one ends, with no other note between
        // the two.
        Assert.Equal(timed.Notes.IndexOf("outer done") - 1, timed.Notes.FindIndex(n => n.StartsWith("end@")));

        static IEnumerator Outer(Coroutine inner, Timed t)
        {
            yield return inner;
            t.Notes.Add("outer done");
        }
    }

    /// <summary>
    /// The two operations swap roles: RevertToIdle first runs once and later repeats, while Other
    /// first repeats and later runs once. A leftover name, due time or repeat from the first pair
    /// would change the final list.
    /// </summary>
    [Fact]
    public void Calls_made_after_earlier_ones_ran_or_were_cancelled_keep_their_own_time_name_and_repeat()
    {
        var (host, timed) = Make();
        timed.Invoke(timed.RevertToIdle, 0.05f);
        timed.InvokeRepeating(timed.Other, 0.05f, 0.05f);
        // Both calls are due at 0.05 s, the third frame, so four frames run each once and leave
        // the repeating one pending for the cancel.
        host.RunFrames(4);
        timed.CancelInvoke(timed.Other);
        host.Frame();
        timed.Notes.Clear();

        // Made where the ran and cancelled ones stood: neither the cancel nor the repeat carries over.
        timed.Invoke(timed.Other, 0.1f);
        timed.InvokeRepeating(timed.RevertToIdle, 0.2f, 0.1f);
        int from = host.World.Time.FrameCount;
        Assert.True(timed.IsInvoking("Other") && timed.IsInvoking("RevertToIdle"));
        host.RunFrames(30);
        Assert.Equal([$"Other@{from + 6}", $"RevertToIdle@{from + 12}", $"RevertToIdle@{from + 18}", $"RevertToIdle@{from + 24}", $"RevertToIdle@{from + 30}"], timed.Notes);
        Assert.False(timed.IsInvoking("Other"));
    }
}

