namespace PetHouse.Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state) into <see cref="Destination"/>: taken when all its conditions
/// hold and, if it has an exit time, once the state has played that many lengths. A transition needs a
/// condition or an exit time. The triggers it tests are cleared when it is taken.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(AnimatorState destination) => Destination = destination;

    public AnimatorState Destination { get; }
    public bool HasExitTime { get; private set; }
    /// <summary>In lengths of the state: 1 when its clip has played once.</summary>
    public float ExitTime { get; private set; }
    /// <summary>Seconds over which the destination's clip fades in.</summary>
    public float FadeDuration { get; private set; }
    /// <summary>For transitions from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    internal IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    public AnimatorTransition WhenTrigger(string trigger) => When(trigger, ConditionMode.IsTrue, 0);

    public AnimatorTransition WhenBool(string parameter, bool value) => When(parameter, value ? ConditionMode.IsTrue : ConditionMode.IsFalse, 0);

    public AnimatorTransition WhenInteger(string parameter, ConditionMode mode, int value) => When(parameter, mode, value);

    public AnimatorTransition When(string parameter, ConditionMode mode, int threshold)
    {
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition WithFade(float seconds)
    {
        FadeDuration = Math.Max(0, seconds);
        return this;
    }

    internal bool CanFire(Animator animator, float normalizedTime)
    {
        if (_conditions.Count == 0 && !HasExitTime) return false;
        if (HasExitTime && normalizedTime < ExitTime - 1e-5f) return false;
        foreach (var condition in _conditions)
            if (!condition.Holds(animator)) return false;
        return true;
    }

    /// <summary>Clears the triggers this transition used.</summary>
    internal void ConsumeTriggers(Animator animator)
    {
        foreach (var condition in _conditions)
            if (condition.Parameter(animator) is { Type: AnimatorParameterType.Trigger } trigger) trigger.Value = 0;
    }
}
