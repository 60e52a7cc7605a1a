/*
 * Keeps a list of running timed sequences and a list of pending calls, and moves them on when the
 * frame reaches the matching pass. Start and the passes go through Advance, which runs a routine
 * to its next wait, and SetWait, which records on the coroutine what it waits for; RunFrameWaits,
 * RunAfterFixedStep and RunEndOfFrame then test that record. Stopping and cancelling only set a
 * flag. Entries leave the lists at the end of a pass, in Compact and RecycleCancelledCalls, so
 * component code run during a pass does not shift the entries being walked.
 */
using System.Collections;

namespace PetHouse.Engine.Core;

/// <summary>
/// Timed sequences and scheduled calls, owned by components. Sequences resume after the per-frame
/// steps (waits for a frame, seconds or a condition), after a physics step, or at the end of the
/// frame; scheduled calls fall due on the scaled clock and run after the sequences of that frame.
/// </summary>
internal sealed class Scheduler
{
    private sealed class ScheduledCall
    {
        public Component Owner = null!;
        public string Name = "";
        public Action Operation = null!;
        public double Due;
        public float RepeatRate;
        public bool Cancelled;
        /// <summary>
        /// Breaks ties between calls due at the same time, so that they run in the order they were
        /// scheduled.
        /// </summary>
        public long Order;
    }

    private readonly World _world;
    private readonly List<Coroutine> _coroutines = new();
    private readonly List<ScheduledCall> _calls = new();
    private readonly List<ScheduledCall> _dueBuffer = new();
    /// <summary>Calls that have run or been cancelled, kept for the next ones, so that scheduling allocates nothing once warm.</summary>
    private readonly Stack<ScheduledCall> _spareCalls = new();
    /// <summary>The routine stacks of ended sequences, lent to the next ones: a sequence's handle may outlive it, its stack is not needed then.</summary>
    private readonly Stack<Stack<IEnumerator>> _spareFrames = new();
    private long _callOrder;

    public Scheduler(World world) => _world = world;

    public int RunningCount => _coroutines.Count;

    public Coroutine Start(Component owner, string name, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, name);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            _world.Log.Warning($"timed sequence '{name}' not started: '{owner.GameObject.Transform.Path}' is inactive");
            // The handle comes back done and is never listed, so stopping it changes nothing and a
            // sequence that waits for it goes straight on.
            coroutine.IsDone = true;
            return coroutine;
        }
        coroutine.Frames = _spareFrames.Count > 0 ? _spareFrames.Pop() : new Stack<IEnumerator>();
        coroutine.Frames.Push(routine);
        // Listed before its first stretch, so that a routine that stops sequences by name during
        // it reaches itself too. If it ends at once, the next Compact takes it off.
        _coroutines.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    public void Stop(Component owner, string name)
    {
        // A sequence stopped from within its own code still runs on to its next yield, where
        // Advance sees the flag and drops what was yielded.
        foreach (var c in _coroutines)
            if (c.Owner == owner && c.Name == name) c.IsDone = true;
    }

    public void Stop(Coroutine coroutine) => coroutine.IsDone = true;

    public void StopAll(Component owner)
    {
        foreach (var c in _coroutines)
            if (c.Owner == owner) c.IsDone = true;
    }

    public void Schedule(Component owner, string name, Action operation, float delay, float repeatRate)
    {
        // Unlike Start, this accepts an owner on an inactive object; only a destroyed one is
        // turned away.
        if (owner.IsDestroyed) return;
        var call = _spareCalls.Count > 0 ? _spareCalls.Pop() : new ScheduledCall();
        call.Owner = owner;
        call.Name = name;
        call.Operation = operation;
        // A negative delay counts as 0. A call with no delay made before this frame's RunDueCalls
        // runs in the same frame; one made by another scheduled call misses the buffer already
        // filled and waits for the next pass.
        call.Due = _world.Time.GameTimeAsDouble + Math.Max(0, delay);
        call.RepeatRate = repeatRate;
        call.Cancelled = false;
        call.Order = ++_callOrder;
        _calls.Add(call);
    }

    public void Cancel(Component owner, string? name)
    {
        // A null name matches all the owner's calls. The flag also reaches calls already in the
        // due buffer, which RunDueCalls then skips.
        foreach (var call in _calls)
            if (call.Owner == owner && (name is null || call.Name == name)) call.Cancelled = true;
    }

    public bool IsPending(Component owner, string? name)
    {
        foreach (var call in _calls)
            if (!call.Cancelled && call.Owner == owner && (name is null || call.Name == name)) return true;
        return false;
    }

    /// <summary>Drops everything a destroyed component owned.</summary>
    public void Forget(Component owner)
    {
        StopAll(owner);
        Cancel(owner, null);
    }

    /// <summary>Resumes sequences waiting for a frame, seconds, a condition or another sequence, then runs due scheduled calls.</summary>
    public void RunFrameWaits()
    {
        int frame = _world.Time.FrameCount;
        // Sequences started by the ones resumed here are appended past this count; they have
        // already run their first stretch inside Start.
        int count = _coroutines.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _coroutines[i];
            // A sequence resumes here in a later frame than the one it yielded in: one that yields
            // null during frame 10's Update is passed over in frame 10 and goes on in frame 11.
            if (c.IsDone || c.YieldedFrame >= frame) continue;
            // Time waits allow for rounding in the clocks with a small margin. A sequence waiting
            // for another resumes in the same pass if the other stands earlier in the list and
            // ends there, otherwise one frame later; a stopped sequence counts as ended.
            bool resume = c.Wait switch
            {
                Coroutine.WaitKind.NextFrame => true,
                Coroutine.WaitKind.ScaledSeconds => _world.Time.GameTimeAsDouble + 1e-6 >= c.WaitUntilTime,
                Coroutine.WaitKind.UnscaledSeconds => _world.Time.UnscaledTimeAsDouble + 1e-6 >= c.WaitUntilTime,
                Coroutine.WaitKind.Condition => EvaluateCondition(c),
                Coroutine.WaitKind.Other => c.Awaited!.IsDone,
                _ => false,
            };
            // Counted on the resuming frame too, and before Advance, so the routine already sees
            // this frame's 0.02 when it goes on.
            if (c.Wait is not (Coroutine.WaitKind.EndOfFrame or Coroutine.WaitKind.FixedStep)) c.StepCounter += 0.02f;
            if (resume) Advance(c);
        }
        RunDueCalls();
        Compact();
    }

    public void RunAfterFixedStep() => ResumeWaiting(Coroutine.WaitKind.FixedStep);

    public void RunEndOfFrame() => ResumeWaiting(Coroutine.WaitKind.EndOfFrame);

    private void ResumeWaiting(Coroutine.WaitKind kind)
    {
        // There is no frame test here, so with three physics steps in a frame a sequence that
        // keeps waiting for them resumes three times. Visiting an index once keeps a renewed wait
        // from resuming again in the same pass.
        int count = _coroutines.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _coroutines[i];
            if (!c.IsDone && c.Wait == kind) Advance(c);
        }
        Compact();
    }

    private bool EvaluateCondition(Coroutine c)
    {
        bool value = false;
        try
        {
            value = c.Condition!();
        }
        catch (Exception e) when (!_world.RethrowExceptions)
        {
            _world.ReportFailure(c.Owner, $"condition of timed sequence '{c.Name}'", e);
            // A failing condition ends the sequence. For WaitWhile the result below is then true,
            // but Advance runs nothing of a sequence that is done.
            c.IsDone = true;
        }
        return c.ConditionMeansContinueWhile ? !value : value;
    }

    private void RunDueCalls()
    {
        double now = _world.Time.GameTimeAsDouble + 1e-6;
        _dueBuffer.Clear();
        foreach (var call in _calls)
            if (!call.Cancelled && call.Due <= now) _dueBuffer.Add(call);
        // Calls run by due time, not by when they were scheduled: if 1.02 and 1.01 both fall due
        // in one frame, 1.01 goes first.
        if (_dueBuffer.Count > 1) _dueBuffer.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (var call in _dueBuffer)
        {
            // An earlier call in this buffer may have cancelled this one or destroyed its owner.
            if (call.Cancelled || call.Owner.IsDestroyed) continue;
            // The next time counts from the due time, not from now, so lateness does not add up:
            // due at 1.0 with a rate of 0.5 and run at 1.03, it is next due at 1.5. A call runs at
            // most once a pass, however far behind it is. A single call is flagged before it runs,
            // so its operation no longer finds it pending and may schedule itself anew.
            if (call.RepeatRate > 0) call.Due += call.RepeatRate;
            else call.Cancelled = true;
            try
            {
                call.Operation();
            }
            catch (Exception e) when (!_world.RethrowExceptions)
            {
                _world.ReportFailure(call.Owner, $"scheduled call '{call.Name}'", e);
            }
        }
        _dueBuffer.Clear();
        // Recycled only after the walk, since a record reused while still in the buffer would run
        // its new operation too early.
        RecycleCancelledCalls();
    }

    private void RecycleCancelledCalls()
    {
        // Kept calls slide down over the cancelled ones in order: with the second and fourth of
        // five cancelled, the others end at 0, 1 and 2, and the last two slots are cut off.
        int kept = 0;
        for (int i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (!call.Cancelled)
            {
                _calls[kept++] = call;
                continue;
            }
            // A spare holds on to no component or delegate, so that what it ran can be collected.
            call.Owner = null!;
            call.Operation = null!;
            _spareCalls.Push(call);
        }
        _calls.RemoveRange(kept, _calls.Count - kept);
    }

    /// <summary>Runs the sequence up to its next wait, descending into nested sequences.</summary>
    private void Advance(Coroutine c)
    {
        // Cleared while the routine runs, so that no pass takes it for waiting.
        c.Wait = Coroutine.WaitKind.None;
        while (!c.IsDone && c.Frames.Count > 0)
        {
            var routine = c.Frames.Peek();
            bool moved;
            try
            {
                moved = routine.MoveNext();
            }
            catch (Exception e) when (!_world.RethrowExceptions)
            {
                _world.ReportFailure(c.Owner, $"timed sequence '{c.Name}'", e);
                // An exception in a nested routine ends the whole sequence; the routines below it
                // on the stack are not resumed.
                c.IsDone = true;
                return;
            }
            if (c.IsDone) return;
            if (!moved)
            {
                // A finished nested routine hands back to the one that yielded it, which goes on
                // in the same call without waiting a frame.
                c.Frames.Pop();
                continue;
            }
            if (SetWait(c, routine.Current)) return;
        }
        c.IsDone = true;
    }

    /// <summary>Interprets what a sequence yielded; false when it asks to go on at once (a nested routine).</summary>
    private bool SetWait(Coroutine c, object? yielded)
    {
        // Stamped for RunFrameWaits, so even a wait of 0 seconds, or a condition that already
        // holds, lasts until the next frame.
        c.YieldedFrame = _world.Time.FrameCount;
        switch (yielded)
        {
            case null:
                c.Wait = Coroutine.WaitKind.NextFrame;
                return true;
            case WaitForSeconds s:
                c.Wait = Coroutine.WaitKind.ScaledSeconds;
                // The end is fixed when the wait begins: 0.5 seconds yielded at 2.0 end at 2.5 on
                // the scaled clock, which the realtime case below does not use.
                c.WaitUntilTime = _world.Time.GameTimeAsDouble + s.Seconds;
                return true;
            case WaitForSecondsRealtime r:
                c.Wait = Coroutine.WaitKind.UnscaledSeconds;
                c.WaitUntilTime = _world.Time.UnscaledTimeAsDouble + r.Seconds;
                return true;
            case WaitUntil u:
                c.Wait = Coroutine.WaitKind.Condition;
                c.Condition = u.Condition;
                c.ConditionMeansContinueWhile = false;
                return true;
            case WaitWhile w:
                c.Wait = Coroutine.WaitKind.Condition;
                c.Condition = w.Condition;
                c.ConditionMeansContinueWhile = true;
                return true;
            case WaitForEndOfFrame:
                c.Wait = Coroutine.WaitKind.EndOfFrame;
                return true;
            case WaitForFixedUpdate:
                c.Wait = Coroutine.WaitKind.FixedStep;
                return true;
            case Coroutine other:
                // Waiting for a sequence that has already ended costs no frame: Advance carries on
                // with the same routine.
                if (other.IsDone) return false;
                c.Wait = Coroutine.WaitKind.Other;
                c.Awaited = other;
                return true;
            case IEnumerator nested:
                // Advance now finds the nested routine on top and runs its first stretch at once.
                c.Frames.Push(nested);
                return false;
            default:
                // A yielded value of any other type, such as a number, waits one frame just as
                // null does.
                c.Wait = Coroutine.WaitKind.NextFrame;
                return true;
        }
    }

    private void Compact()
    {
        // To be called only once a pass has finished walking, because removal shifts the indices.
        // The sequences that stay keep their starting order, which is the order they resume in.
        for (int i = _coroutines.Count - 1; i >= 0; i--)
        {
            var c = _coroutines[i];
            if (!c.IsDone) continue;
            c.Frames.Clear();
            _spareFrames.Push(c.Frames);
            c.Frames = null!;
            _coroutines.RemoveAt(i);
        }
    }
}
