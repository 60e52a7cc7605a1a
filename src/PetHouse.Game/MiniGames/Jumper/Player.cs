using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// The cub: steered left and right by the tilt, bounced up by platforms, wrapped round from one
/// side of the view to the other, and wearing for a while what it picks up: spring boots, the
/// bubble shield, a flight.
/// </summary>
public sealed class Player : Component, ITriggerHandler2D
{
    public const float JumpImpulse = 12f;
    public const float BootsFactor = 1.7f;
    /// <summary>Below this much tilt either way the cub keeps facing where it faced.</summary>
    public const float FacingDeadZone = 0.07f;
    /// <summary>How far past a border the cub goes before it comes back in on the other side.</summary>
    public const float WrapMargin = 1f;
    public const int ShieldBlinks = 10;
    public const float ShieldBlinkSeconds = 0.1f;
    public static readonly Vector2 ColliderOffset = new(0, -0.5f), BootsColliderOffset = new(0, -0.8f);

    public MiniGame4GameManager? Game;
    public GameObject? shieldBubble;
    public GameObject? springBoots;
    public GameObject? jumpBlue, jumpOrange;
    public SoundManager? SFXManager;
    /// <summary>Sideways speed at full tilt, in units a second.</summary>
    public float tiltSpeed = 7f;
    public float leftBorder, rightBorder;
    public Vector3 initScale;
    public bool isSpringBoot;
    public bool isIndestructable;
    /// <summary>The cub's looks: going up, coming down, and knocked out at the end.</summary>
    public Sprite? risingSprite, fallingSprite, knockedOutSprite;

    private Rigidbody2D? _body;
    private BoxCollider2D? _collider;
    private SpriteRenderer? _picture;

    public Rigidbody2D? Body => _body ??= GetComponent<Rigidbody2D>();
    public BoxCollider2D? Collider => _collider ??= GetComponent<BoxCollider2D>();
    public SpriteRenderer? Picture => _picture ??= GetComponent<SpriteRenderer>();
    public float VerticalSpeed => Body?.Velocity.Y ?? 0;

    protected override void Start()
    {
        float width = Picture?.Sprite is { } sprite ? sprite.Size.X * MathF.Abs(Transform.LossyScale.X) : 0;
        if (World.MainCamera is { } camera)
        {
            float depth = Transform.Position.Z - camera.Transform.Position.Z;
            leftBorder = camera.ViewportToWorldPoint(new Vector3(0, 0, depth)).X + width / 2;
            rightBorder = camera.ViewportToWorldPoint(new Vector3(1, 0, depth)).X - width / 2;
        }
        initScale = Transform.LocalScale;
    }

    protected override void Update()
    {
        if (Game is null) return;
        if (Game.isGameOver)
        {
            if (Picture is { } face && knockedOutSprite is not null) face.Sprite = knockedOutSprite;
            return;
        }
        if (Game.isGamePaused) return;
        float tilt = Input.Acceleration.X;
        var local = Transform.LocalPosition;
        float nx = local.X + tilt * tiltSpeed * Time.DeltaTime;
        float facing = Facing(tilt, MathF.Sign(Transform.LocalScale.X));
        Transform.LocalScale = new Vector3(facing * initScale.X, initScale.Y, initScale.Z);
        nx = Wrap(nx, leftBorder, rightBorder);
        Transform.LocalPosition = new Vector3(nx, local.Y, 0);
        if (Picture is { } picture && (VerticalSpeed > 0 ? risingSprite : fallingSprite) is { } look) picture.Sprite = look;
    }

    /// <summary>Which way the cub faces under a tilt: 1 right, -1 left; within the dead zone, the way it faced.</summary>
    public static float Facing(float tilt, float current)
    {
        if (tilt < -FacingDeadZone) return -1;
        if (tilt > FacingDeadZone) return 1;
        return current;
    }

    /// <summary>Where a cub at x ends up: past a border by more than <see cref="WrapMargin"/>, it comes in at the other.</summary>
    public static float Wrap(float x, float left, float right)
    {
        if (x < left - WrapMargin) return right;
        if (x > right + WrapMargin) return left;
        return x;
    }

    public void jump(float strength)
    {
        SFXManager?.setVolume(0.2f);
        SFXManager?.playSFX(isSpringBoot ? SoundManager.BootsBounce : SoundManager.Bounce);
        if (Body is not { } body) return;
        body.Velocity = Vector2.Zero;
        body.AddForce(new Vector2(0, strength * (isSpringBoot ? BootsFactor : 1) * JumpImpulse), ForceMode2D.Impulse);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name.Contains("platform", StringComparison.Ordinal)) jump(1);
        else if (VerticalSpeed <= 0 && other.Name.Contains("Floor", StringComparison.Ordinal))
        {
            GameObject.SetActive(false);
            Game?.endGame();
        }
    }

    public void switchOnShield() => shieldBubble?.SetActive(true);

    public bool IsShielded => shieldBubble is { ActiveSelf: true };

    public void switchOffShield()
    {
        shieldBubble?.SetActive(false);
        if (Collider is { } box) box.Enabled = true;
        StartCoroutine(Blink);
    }

    private IEnumerator Blink()
    {
        Time.TimeScale = 1;
        isIndestructable = true;
        for (int i = 0; i < ShieldBlinks; i++)
        {
            ShowPicture(true);
            yield return new WaitForSeconds(ShieldBlinkSeconds);
            ShowPicture(false);
            yield return new WaitForSeconds(ShieldBlinkSeconds);
        }
        ShowPicture(true);
        isIndestructable = false;
    }

    private void ShowPicture(bool shown)
    {
        if (Picture is { } picture) picture.Enabled = shown;
    }

    public void switchOnSpringBoots()
    {
        springBoots?.SetActive(true);
        if (Collider is { } box) box.Offset = BootsColliderOffset;
        StartCoroutine(BootsTimer);
    }

    private IEnumerator BootsTimer()
    {
        Time.TimeScale = 1;
        yield return new WaitForSeconds(Game?.springBootsTime ?? 0);
        switchOffSpringBoots();
        isSpringBoot = false;
    }

    public void switchOffSpringBoots()
    {
        springBoots?.SetActive(false);
        if (Collider is { } box) box.Offset = ColliderOffset;
    }

    public void setIndestructable(bool state) => isIndestructable = state;

    public void switchOn(string name) => (name.Contains("j2", StringComparison.Ordinal) ? jumpBlue : jumpOrange)?.SetActive(true);

    public void switchOff(string name) => (name.Contains("j2", StringComparison.Ordinal) ? jumpBlue : jumpOrange)?.SetActive(false);
}
