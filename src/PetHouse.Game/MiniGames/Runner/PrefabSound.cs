using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// An effect's sound: its object plays its clip once when it is created, unless sound effects are
/// switched off. The run keeps its effects in pools, and a pooled effect brought back plays it again.
/// </summary>
public sealed class PrefabSound : Component
{
    public AudioClip? soundClip;
    public bool muted;
    private AudioSource? _source;

    protected override void Awake()
    {
        _source = GetComponent<AudioSource>();
        soundClip = _source?.Clip;
        PlayAgain();
    }

    public void PlayAgain()
    {
        muted = World.Settings.GetInt(RunnerSettings.MutedSound) == 1;
        if (!muted) _source?.Play();
    }
}
