namespace PetHouse.Engine.Animation;

/// <summary>
/// A component that takes clip events by name. Clips built with <see cref="ClipBuilder.Event(float, string, int)"/>
/// call it on every component of the playing object that implements it; clips built with the typed
/// <see cref="ClipBuilder.Event{T}(float, Action{T})"/> call the component directly and need no receiver.
/// </summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
