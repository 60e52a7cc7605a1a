using PetHouse.Game.Shell.Helpers;

namespace PetHouse.Game.Interaction;

/// <summary>Clip events of a playground toy; its end also stops the sparkles of the toy last tapped.</summary>
public sealed class PlaygroundAnimationsParameters : PropAnimationParameters
{
    public override void AnimationEnded()
    {
        base.AnimationEnded();
        PlaygroundAnimations.instance?.StopParticleVFX();
    }

    public void StartSpriteAnimation() => StartFlipbook();

    protected override bool PlaysFlipbook(SpriteAnimator flipbook) => true;
}
