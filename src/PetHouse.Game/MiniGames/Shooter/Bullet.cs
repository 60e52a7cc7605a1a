using PetHouse.Engine.Core;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>The cub's shot: flies straight on until it leaves the view or meets an enemy, which it hits and is used up on.</summary>
public sealed class Bullet : Component
{
    public SpriteObject? sprite;
    public GameHandler? app;
    /// <summary>World units a second.</summary>
    public int speed = 1000;

    protected override void Start()
    {
        app = World.FindWithTag(ShooterNames.MainCameraTag)?.GetComponent<GameHandler>();
        sprite = GetComponent<SpriteObject>();
        sprite?.RegisterCollisionCallback(OnCollision);
    }

    protected override void Update()
    {
        if (sprite is null) return;
        sprite.MoveForward(speed * Time.DeltaTime);
        if (sprite.IsOutOfView) sprite.Destroy();
    }

    private void OnCollision(GameObject other)
    {
        if (!other.CompareTag(ShooterNames.EnemyTag)) return;
        sprite!.Destroy();
        other.GetComponent<Enemy>()?.EnemyHitByBullet();
    }
}
