using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// A pooled platform. Landing on it from above bounces the cub, except on a broken one, which gives
/// way; a one-time platform drops after its bounce; a spring throws higher; two kinds slide or lift
/// back and forth. Once it is more than a unit below the floor it goes back to the pool.
/// </summary>
public sealed class Tile : Component, ITriggerHandler2D
{
    public const int KindCount = 6;
    public const int Normal = 0, Broken = 1, OneTime = 2, Spring = 3, MovingHorizontal = 4, MovingVertical = 5;
    public const float SpringFactor = 1.5f;
    /// <summary>How fast a platform that gives way tips over as it drops, in degrees a second.</summary>
    public const float TumbleDegreesPerSecond = 140f;

    public MiniGame4GameManager? Game;
    public int tileType;
    public List<Sprite> mySprites = new();
    public SoundManager? SFXManager;
    public Vector3 startPosition;
    public float speed, distance;
    public int direction;

    private Rigidbody2D? _body;
    private SpriteRenderer? _picture;

    private Rigidbody2D? Body => _body ??= GetComponent<Rigidbody2D>();

    protected override void OnEnable()
    {
        for (int kind = 0; kind < KindCount; kind++)
            if (Tag == Tags.Of(kind)) tileType = kind;
        Transform.LocalEulerAngles = Vector3.Zero;
        _picture ??= GetComponent<SpriteRenderer>();
        if (_picture is not null && tileType < mySprites.Count) _picture.Sprite = mySprites[tileType];
        if (tileType is MovingHorizontal or MovingVertical && Game is not null)
        {
            startPosition = Transform.Position;
            (speed, distance) = tileType == MovingHorizontal
                ? (Game.Advanced.movingTilesHorizontal.speed, Game.Advanced.movingTilesHorizontal.distance)
                : (Game.Advanced.movingTilesVertical.speed, Game.Advanced.movingTilesVertical.distance);
        }
    }

    protected override void Update()
    {
        if (tileType is MovingHorizontal or MovingVertical) Move(tileType == MovingHorizontal ? 0 : 1);
        if (Body is { GravityScale: > 0 })
            Transform.LocalEulerAngles += new Vector3(0, 0, (Transform.Position.X < 0 ? 1 : -1) * TumbleDegreesPerSecond * Time.DeltaTime);
        if (Game?.floor is { } floor && floor.Transform.Position.Y - Transform.Position.Y > 1)
        {
            if (Body is { } body)
            {
                body.GravityScale = 0;
                // A platform that fell would otherwise drift down with its old speed when it is placed again.
                body.Velocity = Vector2.Zero;
            }
            Game.addInactiveTile(GameObject);
        }
    }

    private void Move(int axis)
    {
        var position = Transform.Position;
        float step = (direction == 1 ? speed : -speed) * Time.DeltaTime;
        if (axis == 0) position.X += step; else position.Y += step;
        Transform.Position = position;
        float offset = axis == 0 ? startPosition.X - position.X : startPosition.Y - position.Y;
        if (direction == 1 && offset < -distance) direction = 0;
        else if (direction == 0 && offset > distance) direction = 1;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Name.Contains("Player", StringComparison.Ordinal)) return;
        var cub = other.GetComponentInParent<Player>();
        if (cub is null || cub.VerticalSpeed > 0) return;
        switch (tileType)
        {
            case Broken:
                if (Body is { } body) body.GravityScale = 1;
                SFXManager?.setVolume(0.9f);
                SFXManager?.playSFX(SoundManager.PlatformBreaks);
                break;
            case OneTime:
                cub.jump(1);
                if (Body is { } fallingBody) fallingBody.GravityScale = 1;
                break;
            case Spring:
                cub.jump(SpringFactor);
                break;
            default:
                cub.jump(1);
                break;
        }
    }
}
