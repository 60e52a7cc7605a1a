using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Interaction;

/// <summary>
/// The rooms' small tappable props: toys that jump, things that sparkle or sound, the toilet's flush
/// (which pauses the voice echo while it runs) and the bedroom's light prop, which lights the lamp,
/// wakes the cub and is gone.
/// </summary>
public sealed class ExtraInteractions : Component
{
    public const string FlushName = "Flush", IsJumping = "isJumping", Jump = "Jump";
    public const float FlushQuietSeconds = 2f, LitIntensity = 0.5f;

    /// <summary>True for a while after a sounding flush: the voice echo hears those frames as quiet.</summary>
    public static bool stopSoundRecordingDueToFlush;

    /// <summary>A toy or a sparkling prop; false for the light prop.</summary>
    public bool isObjectClickable;
    public ParticleSystem? myParticles, myParticles2;
    /// <summary>A toy with an animator ("isJumping", "Jump") and its own sound.</summary>
    public GameObject? myToy;
    /// <summary>The room's lamp, for the light prop.</summary>
    public GameObject? roomLight;
    /// <summary>Shown, with its sound, when the light prop is used.</summary>
    public GameObject? myStar;

    private bool SoundOn => World.Settings.GetInt("Sound") == 1;

    protected override void OnMouseDown() => Tap();

    public void Tap()
    {
        if (AnimationHandler._instance?.coinsPanelActive == true || PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive) return;
        if (GetComponent<AudioSource>() is { } own && SoundOn)
        {
            own.Play();
            if (Name == FlushName)
            {
                stopSoundRecordingDueToFlush = true;
                Invoke(MakeItFalse, FlushQuietSeconds);
            }
        }
        if (isObjectClickable) PlayToy();
        else if (roomLight is not null) UseLightProp(roomLight);
    }

    private void PlayToy()
    {
        var toyAnimator = myToy?.GetComponent<Animator>();
        if (myParticles is not null && myToy is null && !myParticles.IsPlaying) myParticles.Play();
        if (myToy is null || toyAnimator is null || toyAnimator.GetBool(IsJumping)) return;
        if (SoundOn) myToy.GetComponent<AudioSource>()?.Play();
        myParticles?.Play();
        myParticles2?.Play();
        toyAnimator.SetTrigger(Jump);
        toyAnimator.SetBool(IsJumping, true);
    }

    private void UseLightProp(GameObject lamp)
    {
        var handler = AnimationHandler._instance;
        var character = handler?.myCharacter;
        if (handler is not null && character?.GetComponent<ClipPlayer>() is { } clips && clips.IsPlaying("Sleep") && handler.myCharacterDetectActions is { } detect)
        {
            clips.Play("Idle");
            character.Transform.Position = detect.myPosAwakeInBed;
            character.Transform.LocalEulerAngles = detect.myRotAwakeInBed;
            if (handler.sleepParticles is { } sleep)
            {
                sleep.Stop();
                sleep.GameObject.SetActive(false);
            }
            handler.ActionAudio?.Stop();
            detect.CallMakeItSleep();
        }
        if (lamp.GetComponent<Light>() is { Intensity: 0 } light) light.Intensity = LitIntensity;
        World.Destroy(GameObject);
        if (myStar is null) return;
        myStar.SetActive(true);
        if (SoundOn) myStar.GetComponent<AudioSource>()?.Play();
    }

    public void MakeItFalse()
    {
        stopSoundRecordingDueToFlush = false;
        World.Log.Info("false");
    }
}
