using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;
using SpriteAnimator = PetHouse.Game.Shell.Helpers.SpriteAnimator;

namespace PetHouse.Game.Character;

/// <summary>
/// What the rooms' figures' clips call at their frames: the ends of jumping, flying, ringing and
/// waving, a figure's second move, a flip-book's entrance and exit, and the bedroom's bonus coin.
/// </summary>
public sealed class AnimationEventTriggerScript : Component
{
    public const int BonusCoins = 5;

    /// <summary>A hint glow that goes when the figure makes its entrance.</summary>
    public GameObject? glow;
    /// <summary>The bedroom's "+5" line and its collect button, where the room has them.</summary>
    public GameObject? bonusText;
    public Button? button_CollectCoins;

    private Animator? Animator => GetComponent<Animator>();
    private SpriteAnimator? Flipbook => GetComponent<SpriteAnimator>();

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

    public void BonusCoin()
    {
        bonusText?.SetActive(true);
        Animator?.SetTrigger("AddBonusCoins");
        World.Settings.SetInt(Constants.MY_COINS, World.Settings.GetInt(Constants.MY_COINS) + BonusCoins);
        World.Settings.Save();
        RoomUIManager.instance?.RefreshCoins();
    }

    public void BonusCoinEnded()
    {
        GameObject.SetActive(false);
        RoomUIManager.instance?.LightOnOff();
    }

    public void ActivateBonusCollectButton() => SetCollectable(true);
    public void DeactivateBonusCollectButton() => SetCollectable(false);

    private void SetCollectable(bool interactable)
    {
        if (button_CollectCoins is not null) button_CollectCoins.Interactable = interactable;
    }
}
