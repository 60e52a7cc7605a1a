namespace PetHouse.Engine.Animation;

/// <summary>A test of one parameter, looked up by name the first time it is asked and kept.</summary>
internal sealed class AnimatorCondition
{
    private AnimatorParameter? _parameter;

    public AnimatorCondition(string parameterName, ConditionMode mode, int threshold)
    {
        ParameterName = parameterName;
        Mode = mode;
        Threshold = threshold;
    }

    public string ParameterName { get; }
    public ConditionMode Mode { get; }
    public int Threshold { get; }

    /// <summary>The parameter tested; null when the animator has none of that name (then the condition never holds).</summary>
    public AnimatorParameter? Parameter(Animator animator) => _parameter ??= animator.FindParameter(ParameterName);

    public bool Holds(Animator animator)
    {
        if (Parameter(animator) is not { } p) return false;
        return Mode switch
        {
            ConditionMode.IsTrue => p.Value != 0,
            ConditionMode.IsFalse => p.Value == 0,
            ConditionMode.Equals => p.Value == Threshold,
            ConditionMode.NotEquals => p.Value != Threshold,
            ConditionMode.Greater => p.Value > Threshold,
            _ => p.Value < Threshold,
        };
    }
}
