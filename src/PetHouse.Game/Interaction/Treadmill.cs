using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Interaction;

/// <summary>The gym treadmill's running belt, a flip-book whose pace follows the cub's feet.</summary>
public sealed class Treadmill : Component
{
    /// <summary>The belt's flip-book: each frame moves the slats one step along.</summary>
    public SpriteAnimator? belt;
    /// <summary>How far the slats move with each frame of the belt, in world units.</summary>
    public float beltStep = 0.025f;

    /// <summary>Runs the belt under feet moving at <paramref name="unitsPerSecond"/>; zero stops it.</summary>
    public void RunBelt(float unitsPerSecond)
    {
        if (belt is null || belt.Animations.Count == 0) return;
        if (unitsPerSecond <= 0)
        {
            belt.Pause();
            return;
        }
        belt.Animations[0].Fps = Math.Max(1, (int)MathF.Round(unitsPerSecond / beltStep));
        belt.Play(0);
    }

    /// <summary>Frames per second the belt shows now, or zero when it stands.</summary>
    public int BeltFps => belt is { IsPlaying: true, Animations.Count: > 0 } ? belt.Animations[0].Fps : 0;
}
