using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// A crawling bug: it walks straight at the cub until it is close, stops, waits half a second and then
/// spits a shot at the cub about once a second, for as long as it lives. It dies after its number of
/// hits, scoring a point, and its body stays a moment before it goes.
/// </summary>
public sealed class Enemy : Component
{
    /// <summary>How close to the cub a bug comes before it stops to shoot.</summary>
    public const float StopDistance = 220f;
    public const float FirstShotDelay = 0.5f, ShotInterval = 1f, BodyStays = 0.3f;
    public const string SpiderName = ShooterNames.Spider + "(Clone)";

    public SpriteObject? sprite;
    /// <summary>World units a second.</summary>
    public int speed = 300;
    public int hitToDie = 1;
    /// <summary>The prototype of its shot.</summary>
    public string weapon = ShooterNames.EnemyShot;
    public int totalHitted;
    public bool isShooting, reached, kill;

    // Countdowns in the physics steps rather than scheduled calls: a field of bugs shooting every second makes no garbage.
    private float _readyIn = -1, _goneIn = -1;
    private Transform? _character;
    private SoundManagerScene? _sounds;
    private Score? _score;
    private SpriteFlash? _flash;

    protected override void Awake()
    {
        _character = World.FindWithTag(ShooterNames.PlayerTag)?.Transform;
        _sounds = World.Find(ShooterNames.SoundManager)?.GetComponent<SoundManagerScene>();
        _score = World.FindWithTag(ShooterNames.MainCameraTag)?.GetComponent<Score>();
        _flash = GetComponent<SpriteFlash>();
    }

    /// <summary>Every life of a bug, new or taken from the pool, starts unhurt and walking.</summary>
    protected override void OnEnable()
    {
        totalHitted = 0;
        isShooting = true;
        reached = false;
        kill = false;
        _readyIn = _goneIn = -1;
    }

    protected override void Start() => sprite = GetComponent<SpriteObject>();

    protected override void FixedUpdate()
    {
        if (Elapsed(ref _goneIn)) sprite?.Destroy();
        if (kill || sprite is null || _character is null) return;
        if (Elapsed(ref _readyIn)) isShooting = false;
        float distance = Vector2.Distance(sprite.WorldPosition, CharacterPosition);
        if (distance > StopDistance) sprite.MoveForward(speed * Time.DeltaTime);
        else
        {
            sprite.PlayAnimation(ShooterNames.Stop);
            Shoot();
        }
    }

    private Vector2 CharacterPosition => new(_character!.Position.X, _character.Position.Y);

    private void Shoot()
    {
        if (!reached)
        {
            reached = true;
            _readyIn = FirstShotDelay;
        }
        if (isShooting) return;
        isShooting = true;
        var shot = sprite!.Stage.CreateSprite(weapon);
        shot.WorldPosition = sprite.WorldPosition;
        if (Name == SpiderName) shot.GetComponent<EnemyWeapon>()?.SetSpider();
        shot.RotateTowards(CharacterPosition);
        _readyIn = ShotInterval;
    }

    /// <summary>Runs a countdown on by a physics step; true in the step it runs out.</summary>
    private bool Elapsed(ref float countdown)
    {
        if (countdown < 0) return false;
        countdown -= Time.DeltaTime;
        if (countdown > 1e-4f) return false;
        countdown = -1;
        return true;
    }

    public void EnemyHitByBullet()
    {
        totalHitted++;
        _sounds?.PlayEnemyHit();
        _flash?.Flash();
        if (totalHitted != hitToDie) return;
        _score?.UpDateScore();
        sprite?.PlayAnimation(ShooterNames.Die);
        kill = true;
        _sounds?.PlayEnemyDie();
        _goneIn = BodyStays;
    }
}
