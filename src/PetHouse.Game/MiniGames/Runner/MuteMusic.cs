using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>A jingle that counts as music: played once when its object is created, unless the music is switched off.</summary>
public sealed class MuteMusic : Component
{
    public AudioClip? soundClip;
    public bool muted;

    protected override void Awake()
    {
        var source = GetComponent<AudioSource>();
        soundClip = source?.Clip;
        if (World.Settings.GetInt(RunnerSettings.MutedMusic) == 1) muted = true;
        else source?.Play();
    }
}
