using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// Steps the state animators, then the clip players, then the flip-book animators, once a frame in
/// scaled time, after the per-frame steps and before the late steps.
/// </summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly UpdateList<Animator> _animators = new("animation");
    private readonly UpdateList<ClipPlayer> _players = new("animation");
    private readonly UpdateList<SpriteAnimator> _flipBooks = new("animation");

    public override int Order => 0;

    protected internal override void Initialize() => AnimationSystems.MakeAll(World);

    internal void Add(Animator animator) => _animators.Add(animator);
    internal void Remove(Animator animator) => _animators.Remove(animator);
    internal void Add(ClipPlayer player) => _players.Add(player);
    internal void Remove(ClipPlayer player) => _players.Remove(player);
    internal void Add(SpriteAnimator animator) => _flipBooks.Add(animator);
    internal void Remove(SpriteAnimator animator) => _flipBooks.Remove(animator);

    protected internal override void Animate(float deltaTime, float unscaledDeltaTime)
    {
        _animators.StepAll(World, deltaTime);
        _players.StepAll(World, deltaTime);
        _flipBooks.StepAll(World, deltaTime);
    }
}
