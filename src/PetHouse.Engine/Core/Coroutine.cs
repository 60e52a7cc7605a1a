using System.Collections;

namespace PetHouse.Engine.Core;

/// <summary>A running timed sequence: a handle to stop it or to wait for it from another sequence.</summary>
public sealed class Coroutine
{
    /// <summary>The routine started and those it runs nested, innermost on top; lent by the scheduler while the sequence is on its list.</summary>
    internal Stack<IEnumerator> Frames = null!;

    internal Coroutine(Component owner, string name)
    {
        Owner = owner;
        Name = name;
    }

    public Component Owner { get; }
    public string Name { get; }
    public bool IsDone { get; internal set; }

    internal WaitKind Wait { get; set; }
    internal double WaitUntilTime { get; set; }
    internal int YieldedFrame { get; set; }
    internal Func<bool>? Condition { get; set; }
    internal bool ConditionMeansContinueWhile { get; set; }
    internal Coroutine? Awaited { get; set; }
    /// <summary>The step counter: advances 0.02 for every frame the sequence waits, whatever the frame's length.</summary>
    public float StepCounter { get; internal set; }

    internal enum WaitKind { None, NextFrame, ScaledSeconds, UnscaledSeconds, Condition, EndOfFrame, FixedStep, Other }
}
