using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// A bug's shot: flies at the cub and costs half a heart when it gets there, a whole heart if a spider
/// spat it. The cub can shoot it down on the way; a shot down costs nothing.
/// </summary>
public sealed class EnemyWeapon : Component
{
    /// <summary>How near the cub a shot counts as a hit.</summary>
    public const float HitDistance = 10f;

    public SpriteObject? sprite;
    public int speed = 300;
    public bool isSpider;

    private Transform? _character;
    private SpriteFlash? _characterFlash;
    private HealthBar? _health;
    private SoundManagerScene? _sounds;

    public void SetSpider() => isSpider = true;

    protected override void Awake()
    {
        _character = World.FindWithTag(ShooterNames.PlayerTag)?.Transform;
        _characterFlash = _character?.GetComponent<SpriteFlash>();
        _health = World.FindWithTag(ShooterNames.MainCameraTag)?.GetComponent<HealthBar>();
        _sounds = World.Find(ShooterNames.SoundManager)?.GetComponent<SoundManagerScene>();
    }

    /// <summary>Every shot, new or taken from the pool, is heard as it leaves and is an ordinary one until told otherwise.</summary>
    protected override void OnEnable()
    {
        isSpider = false;
        _sounds?.PlayEnemyWeapon();
    }

    protected override void Start()
    {
        sprite = GetComponent<SpriteObject>();
        sprite?.RegisterCollisionCallback(OnCollision);
    }

    protected override void Update()
    {
        if (sprite is null || _character is null) return;
        float step = speed * Time.DeltaTime;
        float distance = Vector2.Distance(sprite.WorldPosition, new Vector2(_character.Position.X, _character.Position.Y));
        // A slow frame can carry a shot over the small hit zone; one that would reach the cub this frame hits it.
        if (distance <= MathF.Max(HitDistance, step))
        {
            if (isSpider) _health?.UpdateScore1();
            else _health?.UpdateScore();
            _characterFlash?.Flash();
            sprite.Destroy();
            return;
        }
        sprite.MoveForward(step);
    }

    private void OnCollision(GameObject other)
    {
        if (other.CompareTag(ShooterNames.BulletTag)) sprite!.Destroy();
    }
}
