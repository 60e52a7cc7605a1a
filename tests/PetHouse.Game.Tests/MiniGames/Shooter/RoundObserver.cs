using PetHouse.Engine.Core;
using PetHouse.Game.MiniGames.Shooter;

namespace PetHouse.Game.Tests.MiniGames.Shooter;

/// <summary>Rides along in every shooter scene a run opens and notes the rounds it sees start and end.</summary>
internal sealed class RoundObserver : Component
{
    private HealthBar? _health;
    private bool _playing, _over;

    public RoundTally Tally { get; set; } = null!;

    /// <summary>Puts an observer into each shooter scene the world loads from now on.</summary>
    public static RoundTally Watch(World world)
    {
        var tally = new RoundTally();
        world.Scenes.SceneLoaded += scene =>
        {
            if (scene.Name == PetHouse.Game.Foundation.Scenes.MINI_GAME_1) world.CreateObject("Round Observer").AddComponent<RoundObserver>().Tally = tally;
        };
        return tally;
    }

    protected override void Start() => _health = World.FindWithTag(ShooterNames.MainCameraTag)?.GetComponent<HealthBar>();

    protected override void Update()
    {
        if (_health is null) return;
        bool playing = _health.Enabled && !_health.IsGameOver;
        if (playing && !_playing) Tally.Started++;
        if (_health.IsGameOver && !_over) Tally.Ended++;
        _playing = playing;
        _over = _health.IsGameOver;
    }
}
