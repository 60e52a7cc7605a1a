using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// The runner's music: one object kept across scene loads, playing while a run is on screen (unless
/// the music is switched off) and silent everywhere else. A copy that a later scene brings along
/// removes itself before it does anything.
/// </summary>
public sealed class MiniGame5_BackgroundMusic : Component
{
    public static MiniGame5_BackgroundMusic? instance { get; private set; }

    private AudioSource? _source;

    /// <summary>Forgets the music object of an earlier game in the same process.</summary>
    internal static void ResetStatics() => instance = null;

    public AudioSource? Source => _source;

    protected override void Awake()
    {
        if (instance is not null && !instance.IsDestroyed)
        {
            World.Destroy(GameObject);
            return;
        }
        instance = this;
        _source = GetComponent<AudioSource>();
        World.DontDestroyOnLoad(GameObject);
        World.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        World.Scenes.SceneLoaded -= OnSceneLoaded;
        instance = null;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (_source is null) return;
        if (MiniGame5_Scenes.IsPlayScene(scene.Name) && World.Settings.GetInt(RunnerSettings.MutedMusic) != 1) _source.Play();
        else _source.Stop();
    }

    /// <summary>Holds the music while a run is paused.</summary>
    public void Pause() => _source?.Pause();

    public void Resume() => _source?.UnPause();
}
