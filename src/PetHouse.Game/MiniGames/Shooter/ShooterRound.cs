using PetHouse.Engine.Core;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// What both sets of button handlers do to the round: start it afresh, clear the field, and hold or
/// release the shooting and spawning. Found in the scene by the main camera's and the cub's tags.
/// </summary>
internal sealed class ShooterRound
{
    private readonly World _world;

    private ShooterRound(World world, GameObject? camera, GameObject? player)
    {
        _world = world;
        Game = camera?.GetComponent<GameHandler>();
        Health = camera?.GetComponent<HealthBar>();
        Score = camera?.GetComponent<Score>();
        Character = player?.GetComponent<CharacterController>();
    }

    public GameHandler? Game { get; }
    public HealthBar? Health { get; }
    public Score? Score { get; }
    public CharacterController? Character { get; }

    public static ShooterRound Find(World world) =>
        new(world, world.FindWithTag(ShooterNames.MainCameraTag), world.FindWithTag(ShooterNames.PlayerTag));

    /// <summary>Shooting, spawning and hearts on, health and counters back to their start, the score shown from zero.</summary>
    public void Begin()
    {
        if (Game is not null) Game.Enabled = true;
        if (Health is not null) Health.Enabled = true;
        Health?.reset();
        Game?.Reset();
        if (Score is not null)
        {
            Score.Enabled = true;
            Score.ShowHideScore(false);
            Score.reset();
            Score.ShowHideScore(true);
        }
        if (Character is not null) Character.Enabled = true;
        if (Score is not null) Score.IsNewHighScore = false;
    }

    /// <summary>
    /// Every bug, bullet and bug's shot leaves the field. The bugs' shots go too, so that none of the
    /// last round's lands on the cub in the next.
    /// </summary>
    public void Clear()
    {
        if (SpriteStage.Of(_world) is not { } stage) return;
        stage.DestroyAllWithTag(ShooterNames.EnemyTag);
        stage.DestroyAllWithTag(ShooterNames.BulletTag);
        stage.DestroyAllWithTag(ShooterNames.EnemyShotTag);
    }

    /// <summary>Holds (false) or releases (true) the cub's aim and the spawning and shooting.</summary>
    public void SetPlaying(bool playing)
    {
        if (Character is not null) Character.Enabled = playing;
        if (Game is not null) Game.Enabled = playing;
    }

    /// <summary>The scoring and the hearts stop, as when a menu is opened over the field.</summary>
    public void StopScoring()
    {
        if (Health is not null) Health.Enabled = false;
        if (Score is not null) Score.Enabled = false;
    }
}
