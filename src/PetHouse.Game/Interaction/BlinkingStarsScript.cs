using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Interaction;

/// <summary>A glow-in-the-dark star that picks one of its twinkles and a pace of its own, so no two stars blink together.</summary>
public sealed class BlinkingStarsScript : Component
{
    /// <summary>A star is drawn with at least this many twinkles to choose from.</summary>
    public const int TwinkleChoices = 4;
    public const float SlowestSpeed = 0.2f, FastestSpeed = 0.9f;

    public readonly List<string> animations = new();
    /// <summary>Tests seed it to know which twinkle a star picks.</summary>
    public Random random = Random.Shared;

    protected override void Start() => PrintAnimations();

    public void PrintAnimations()
    {
        var clips = GetComponent<ClipPlayer>();
        if (clips is null) return;
        foreach (var state in clips.States) animations.Add(state.Name);
        int index = random.Next(TwinkleChoices);
        if (index >= animations.Count) return;
        clips.Play(animations[index]);
        clips[animations[index]].Speed = SlowestSpeed + (float)random.NextDouble() * (FastestSpeed - SlowestSpeed);
    }
}
