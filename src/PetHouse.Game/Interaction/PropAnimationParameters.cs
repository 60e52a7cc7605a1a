using PetHouse.Engine.Animation;
using SpriteAnimator = PetHouse.Game.Shell.Helpers.SpriteAnimator;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Interaction;

/// <summary>The clip events of a tappable prop's animated child: when its animation starts and ends, its flip-book and its sound.</summary>
public abstract class PropAnimationParameters : Component
{
    public Animator? animator;

    protected override void Start() => animator = GetComponent<Animator>();

    public void AnimationStarted() => animator?.SetBool(TappableProp.IsAnimating, true);

    public virtual void AnimationEnded() => animator?.SetBool(TappableProp.IsAnimating, false);

    public void StopSpriteAnimation()
    {
        if (Flipbook is { } flipbook && PlaysFlipbook(flipbook)) flipbook.Stop();
    }

    public void PlayOneShotAudio() => GetComponent<AudioSource>()?.Play();

    protected SpriteAnimator? Flipbook => GetComponent<SpriteAnimator>();

    protected void StartFlipbook()
    {
        if (Flipbook is { } flipbook && PlaysFlipbook(flipbook)) flipbook.Play();
    }

    /// <summary>Whether this child's flip-book answers the clip's calls.</summary>
    protected abstract bool PlaysFlipbook(SpriteAnimator flipbook);
}
