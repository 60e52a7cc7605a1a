using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>The tap of the quiz's buttons, played on the object's own source unless the quiz's sounds are off.</summary>
public sealed class ButtonTapSound : Component
{
    public AudioClip? buttonTapSound;
    private AudioSource? _source;

    protected override void Awake() => _source = GetComponent<AudioSource>() ?? QuizSound.Source(GameObject, buttonTapSound);

    public void PlayButtonTapSound()
    {
        if (QuizKeys.SoundMuted(World.Settings) || _source is null) return;
        _source.PlayOneShot(buttonTapSound);
    }
}
