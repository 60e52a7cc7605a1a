using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>
/// The quiz's music, one live copy kept across scene loads: it plays from its start whenever the
/// play scene loads (unless the quiz's sounds are off) and stops on any other scene. A copy met in a
/// later scene removes itself at once and never listens.
/// </summary>
public sealed class BackgroundMusic : Component
{
    public static BackgroundMusic? instance;

    private AudioSource? _source;
    private bool _listening;

    public static void ResetStatics() => instance = null;

    public AudioSource? Source => _source;

    protected override void Awake() => _source = GetComponent<AudioSource>();

    protected override void OnEnable()
    {
        if (instance is null || instance == this) Listen();
    }

    protected override void Start()
    {
        if (instance is not null && instance != this)
        {
            World.Destroy(GameObject);
            return;
        }
        instance = this;
        World.DontDestroyOnLoad(GameObject);
        Listen();
        OnSceneLoaded(World.Scenes.ActiveScene);
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy()
    {
        StopListening();
        if (instance == this) instance = null;
    }

    private void Listen()
    {
        if (_listening) return;
        World.Scenes.SceneLoaded += OnSceneLoaded;
        _listening = true;
    }

    private void StopListening()
    {
        if (!_listening) return;
        World.Scenes.SceneLoaded -= OnSceneLoaded;
        _listening = false;
    }

    private void OnSceneLoaded(Scene? scene)
    {
        if (_source is null) return;
        if (scene?.Name == MiniGame3Scenes.MINI_GAME_3_GAME_SCENE && !QuizKeys.SoundMuted(World.Settings))
        {
            _source.Stop();
            _source.Play();
        }
        else
        {
            _source.Stop();
        }
    }
}
