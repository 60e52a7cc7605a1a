using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// The shooter's six effects on one shared source, each at its own loudness, and the sound switch
/// that silences them (music has its own switch). Sound is on every time the scene opens.
/// </summary>
public sealed class SoundManagerScene : Component
{
    public AudioClip? characterWeapon, weaponShot, emenyGetHit, emenyDie, healthGain, whenHealthPackAppears;
    public Sprite? spriteSoundOn, spriteSoundOff;
    public Button? soundButtonMainPanel, soundButtonPausePanel;

    public bool sound = true;
    public AudioSource? audioSource;

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    public void PlayCharacterWeapon() => Play(characterWeapon, 0.6f);
    public void PlayEnemyWeapon() => Play(weaponShot, 0.7f);
    public void PlayEnemyHit() => Play(emenyGetHit, 0.8f);
    public void PlayEnemyDie() => Play(emenyDie, 0.9f);
    public void PlayHealthGain() => Play(healthGain, 1f);
    public void PlayWhenHealthPackAppears() => Play(whenHealthPackAppears, 1f);

    /// <summary>Each effect is played at its own loudness, so a quiet one started later does not turn down a loud one still sounding.</summary>
    private void Play(AudioClip? clip, float volume)
    {
        if (!sound || audioSource is null) return;
        audioSource.PlayOneShot(clip, volume);
    }

    public void MuteSound()
    {
        sound = !sound;
        var face = sound ? spriteSoundOn : spriteSoundOff;
        SetFace(soundButtonMainPanel, face);
        SetFace(soundButtonPausePanel, face);
    }

    internal static void SetFace(Button? button, Sprite? face)
    {
        if (button?.GetComponent<Image>() is { } image) image.Sprite = face;
    }
}
