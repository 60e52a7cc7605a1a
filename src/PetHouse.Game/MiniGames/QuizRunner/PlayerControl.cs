using System.Collections;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>
/// The runner: jumps on the up request and slides on the down request, each only from the ground
/// and never during a slide. A slide switches the high obstacle's collider off for 1.5 seconds; a
/// request made meanwhile waits and is carried out in the first physics step after the slide.
/// </summary>
public sealed class PlayerControl : Component
{
    public const float SlideSeconds = 1.5f;
    public const string DeadState = "Dead", JumpTrigger = "Jump", SlideTrigger = "Slide", DeadTrigger = "Dead";
    private static readonly WaitForSeconds SlideWait = new(SlideSeconds);

    public static bool grounded;
    public static bool jump;
    public static bool slide;
    /// <summary>The obstacles' speed along x, shared: -5 runs them left at 5 units a second, 0 halts them.</summary>
    public static float speed = Obstacle.RunSpeed;

    public Transform? groundCheck;
    public bool sliding;
    public float jumpForce = 450f;
    public bool isSoundMuted;

    private Rigidbody2D? _body;
    private Animator? _animator;
    private int _groundMask;

    public static void ResetStatics()
    {
        grounded = jump = slide = false;
        speed = Obstacle.RunSpeed;
    }

    protected override void Start()
    {
        grounded = true;
        groundCheck = Transform.Find("groundCheck");
        jump = slide = sliding = false;
        isSoundMuted = QuizKeys.SoundMuted(World.Settings);
        _body = GetComponent<Rigidbody2D>();
        _animator = GetComponent<Animator>();
        _groundMask = 1 << QuizLayers.Ground;
    }

    protected override void Update()
    {
        if (groundCheck is not null)
        {
            var from = Transform.Position;
            var to = groundCheck.Position;
            grounded = World.GetSystem<PhysicsWorld2D>().Linecast(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), _groundMask).Collider is not null;
        }
        if (GameScene.playerDead && _animator is not null && !_animator.IsInState(DeadState)) _animator.SetTrigger(DeadTrigger);
    }

    protected override void FixedUpdate()
    {
        if (jump && !sliding)
        {
            _animator?.SetTrigger(JumpTrigger);
            QuizSound.Play(GameScene.jumpSource, isSoundMuted);
            _body?.AddForce(new Vector2(0, jumpForce));
            jump = false;
        }
        if (slide && !sliding)
        {
            if (GameScene.obsUpCollider is not null) GameScene.obsUpCollider.Enabled = false;
            _animator?.SetTrigger(SlideTrigger);
            sliding = true;
            StartCoroutine(SlideTimer);
            QuizSound.Play(GameScene.slideSource, isSoundMuted);
            slide = false;
        }
    }

    private IEnumerator SlideTimer()
    {
        yield return SlideWait;
        if (GameScene.obsUpCollider is not null) GameScene.obsUpCollider.Enabled = true;
        sliding = false;
    }
}
