/*
 * Turns clip events into an ordered list of texts, each stamped with the game time, so that a test
 * can compare what fired and when.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Animation;

/// <summary>Notes the clip events it receives, by name or through its own operations.</summary>
public sealed class EventJournal : Component, IAnimationEventReceiver
{
    public List<string> Notes { get; } = new();
    public Action<string>? OnNote { get; set; }

    public void Step() => Note("Step");
    public void Ended() => Note("Ended");

    /// <summary>
    /// An argument of 0 is left out, so "Step" with 0 notes "Step" and with 3 notes "Step(3)".
    /// </summary>
    public void OnAnimationEvent(AnimationEvent animationEvent) =>
        Note(animationEvent.Argument == 0 ? animationEvent.Name : $"{animationEvent.Name}({animationEvent.Argument})");

    private void Note(string what)
    {
        Notes.Add($"{what}@{Time.GameTime:0.00}");
        OnNote?.Invoke(what);
    }
}
