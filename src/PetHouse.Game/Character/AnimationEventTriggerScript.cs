using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Game.Interaction;
using SpriteAnimator = PetHouse.Game.Shell.Helpers.SpriteAnimator;

namespace PetHouse.Game.Character;

/// <summary>
/// What the rooms' figures' clips call at their frames: the ends of jumping, flying, ringing and
/// waving, a figure's second move, a flip-book's entrance and exit, and the bedroom's bonus coin.
/// </summary>
public sealed class AnimationEventTriggerScript : Component
{
    /// <summary>A hint glow that goes when the figure makes its entrance.</summary>
    public GameObject? glow;

    private Animator? Animator => GetComponent<Animator>();
    private SpriteAnimator? Flipbook => GetComponent<SpriteAnimator>();
    private BonusCoinEvents? BonusCoinEvents => GetComponent<BonusCoinEvents>();

    public void jumpingAnimationStarted() => Animator?.SetBool("isJumping", true);
    public void jumpingAnimationEnded() => Animator?.SetBool("isJumping", false);
    public void flyInAnimationEnded() => Animator?.SetBool("isFlying", false);
    public void ringingAnimationEnded() => Animator?.SetBool("isRinging", false);
    public void wavingAnimationEnded() => Animator?.SetBool("isWave", false);
    public void Object3EndindAnimation() => Animator?.SetTrigger("Interact");

    public void SpriteAnimatorEntrance()
    {
        glow?.SetActive(false);
        if (World.Settings.GetInt("Sound") == 1 && GetComponent<AudioSource>() is { } sound)
        {
            sound.Loop = false;
            sound.Play();
        }
        Flipbook?.Play(0);
    }

    public void SpriteAnimatorExit() => Flipbook?.Play(1);
    public void SpriteAnimatorStopAnimations() => Flipbook?.Stop();
    public void SpriteAnimatorPlayAnimation(int i) => Flipbook?.Play(i);

    // The bedroom's bonus coin does these itself; a figure whose clip calls them here hands them on to it.
    public void BonusCoin() => BonusCoinEvents?.BonusCoin();
    public void BonusCoinEnded() => BonusCoinEvents?.BonusCoinEnded();
    public void ActivateBonusCollectButton() => BonusCoinEvents?.ActivateBonusCollectButton();
    public void DeactivateBonusCollectButton() => BonusCoinEvents?.DeactivateBonusCollectButton();
}
