using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>How the quiz's classes give themselves a sound: an audio source holding one clip, not playing on start.</summary>
public static class QuizSound
{
    public static AudioSource Source(GameObject on, AudioClip? clip)
    {
        var source = on.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = clip;
        return source;
    }

    /// <summary>Plays the source from its start unless the quiz's sounds are off.</summary>
    public static void Play(AudioSource? source, bool muted)
    {
        if (!muted && source?.Clip is not null) source.Play();
    }
}
