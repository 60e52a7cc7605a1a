namespace PetHouse.Engine.Animation;

/// <summary>A state of a state animator: the clip it plays (or none, to hold the pose) and its transitions out.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }
    /// <summary>How fast the state's clip runs.</summary>
    public float Speed { get; set; } = 1f;
    /// <summary>Seconds of one length of the state: its clip's length, 1 without a clip.</summary>
    public float Length => Clip?.Length ?? 1f;

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>The transitions as the list they are, so that walking them every frame allocates nothing.</summary>
    internal List<AnimatorTransition> TransitionList => _transitions;

    internal AnimationState? Playback { get; set; }

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        _transitions.Add(transition);
        return transition;
    }
}
