using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// A pooled enemy patrolling left and right about where it was placed. Touching the cub ends the
/// game, unless the bubble shield takes the blow or the cub is still blinking safe after one burst.
/// It is heard only while it is near the middle of the view, and falls silent when the game is over.
/// </summary>
public sealed class MiniGame4Enemy : Component, ITriggerHandler2D
{
    public const float TurnedScale = 1.4f;
    /// <summary>Beyond this distance from the middle of the view an enemy's buzz has faded out.</summary>
    public const float HearingDistance = 7f;
    public const float LoudestBuzz = 0.35f;
    public const float KnockedOutGravityScale = 3f;

    public MiniGame4GameManager? Game;
    public int enemyType;
    public List<Sprite> mySprites = new();
    public List<float> enemySpeed = new(), enemyDistance = new();
    /// <summary>Each kind's buzz, looping while the enemy is out.</summary>
    public List<AudioClip> enemySounds = new();
    public Vector3 startPosition;
    public float speed, distance;
    public int direction;

    private SpriteRenderer? _picture;
    private AudioSource? _buzz;

    protected override void OnEnable()
    {
        startPosition = Transform.Position;
        if (Tags.TryRead(Tag, "EnemyType", out int kind) && kind >= 0 && kind < mySprites.Count) enemyType = kind;
        _picture ??= GetComponent<SpriteRenderer>();
        if (_picture is not null && enemyType < mySprites.Count) _picture.Sprite = mySprites[enemyType];
        speed = enemyType < enemySpeed.Count ? enemySpeed[enemyType] : 0;
        distance = enemyType < enemyDistance.Count ? enemyDistance[enemyType] : 0;
        _buzz ??= GetComponent<AudioSource>();
        if (_buzz is not null)
        {
            _buzz.Enabled = true;
            _buzz.Volume = 0;
            var sound = enemyType < enemySounds.Count ? enemySounds[enemyType] : null;
            if (sound is not null && (_buzz.Clip != sound || !_buzz.IsPlaying))
            {
                _buzz.Clip = sound;
                _buzz.Loop = true;
                _buzz.Play();
            }
        }
    }

    protected override void Update()
    {
        var position = Transform.Position;
        if (direction == 1)
        {
            position.X += speed * Time.DeltaTime;
            Transform.Position = position;
            if (startPosition.X - position.X < -distance)
            {
                direction = 0;
                Transform.LocalScale = new Vector3(-TurnedScale, TurnedScale, TurnedScale);
            }
        }
        else
        {
            position.X -= speed * Time.DeltaTime;
            Transform.Position = position;
            if (startPosition.X - position.X > distance)
            {
                direction = 1;
                Transform.LocalScale = new Vector3(TurnedScale, TurnedScale, TurnedScale);
            }
        }
        if (Game is null) return;
        if (Game.floor is { } floor && floor.Transform.Position.Y - position.Y > 1)
        {
            Game.addInactiveEnemy(GameObject);
            return;
        }
        if (_buzz is null) return;
        if (Game.isGameOver) _buzz.Enabled = false;
        else if (World.MainCamera is { } camera)
            _buzz.Volume = LoudestBuzz * Math.Clamp(1 - Vector2.Distance(new Vector2(position.X, position.Y), new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y)) / HearingDistance, 0, 1);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name.Contains("Player", StringComparison.Ordinal))
        {
            var cub = other.GetComponentInParent<Player>();
            if (cub is null || cub.isIndestructable) return;
            // The bubble is bigger than the cub, but a fast fall can reach both in one step: it still takes the blow.
            if (cub.IsShielded)
            {
                cub.switchOffShield();
                return;
            }
            if (cub.Body is { } body)
            {
                body.Velocity = Vector2.Zero;
                body.GravityScale = KnockedOutGravityScale;
            }
            if (cub.Collider is { } box) box.Enabled = false;
            Game?.endGame();
        }
        else if (other.Name.Contains("Bubble", StringComparison.Ordinal))
        {
            other.GetComponentInParent<Player>()?.switchOffShield();
        }
    }
}
