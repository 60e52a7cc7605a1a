using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// A call a clip makes when its time passes <see cref="Time"/>, on the components of the object that
/// plays it. It fires once per pass over its time, also when one frame jumps past it.
/// </summary>
public sealed class AnimationEvent
{
    private readonly Action<GameObject>? _dispatch;

    internal AnimationEvent(float time, string name, int argument, Action<GameObject>? dispatch)
    {
        Time = time;
        Name = name;
        Argument = argument;
        _dispatch = dispatch;
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; }
    public string Name { get; }
    /// <summary>An integer handed to named receivers (which flip-book animation to play, say).</summary>
    public int Argument { get; }

    internal void Fire(GameObject owner)
    {
        if (_dispatch is not null)
        {
            _dispatch(owner);
            return;
        }
        var components = owner.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IAnimationEventReceiver receiver && !components[i].IsDestroyed) receiver.OnAnimationEvent(this);
    }
}
