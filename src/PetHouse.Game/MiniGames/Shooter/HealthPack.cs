using PetHouse.Engine.Core;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>A first-aid kit dropped near the cub: shooting it within five seconds gives back a heart.</summary>
public sealed class HealthPack : Component
{
    public const float Lifetime = 5f;

    public SpriteObject? sprite;

    private float _lifeLeft;
    private HealthBar? _health;
    private SoundManagerScene? _sounds;

    protected override void Awake()
    {
        _health = World.FindWithTag(ShooterNames.MainCameraTag)?.GetComponent<HealthBar>();
        _sounds = World.Find(ShooterNames.SoundManager)?.GetComponent<SoundManagerScene>();
    }

    /// <summary>Every kit, new or taken from the pool, chimes as it appears and lasts its five seconds.</summary>
    protected override void OnEnable()
    {
        _sounds?.PlayWhenHealthPackAppears();
        _lifeLeft = Lifetime;
    }

    protected override void Start()
    {
        sprite = GetComponent<SpriteObject>();
        sprite?.RegisterCollisionCallback(OnCollision);
    }

    protected override void Update()
    {
        _lifeLeft -= Time.DeltaTime;
        if (_lifeLeft <= 1e-4f) sprite?.Destroy();
    }

    private void OnCollision(GameObject other)
    {
        if (!other.CompareTag(ShooterNames.BulletTag)) return;
        _health?.AddHealth();
        sprite!.Destroy();
    }
}
