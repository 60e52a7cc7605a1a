using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>
/// One of the two obstacles, the low "obs-down" to jump and the high "obs-up" to slide under. Only
/// the one whose turn it is runs left; once past the left edge it goes back to the right edge,
/// everything halts for half a second, and a new turn is drawn. A touch with the runner ends the game.
/// </summary>
public sealed class Obstacle : Component, ICollisionHandler2D
{
    public const float RunSpeed = -5f;
    public const float LeftEdge = -11f, RightEdge = 11f;
    public const float PauseSeconds = 0.5f;
    public const string LowName = "obs-down", HighName = "obs-up";

    /// <summary>1 for the low obstacle, 2 for the high one.</summary>
    public int obsType;
    public bool canMove;
    public bool isSoundMuted;
    /// <summary>Draws whose turn comes next, seeded from the frame the scene opened on; a test may seed it again.</summary>
    public Random random = new(0);

    /// <summary>Seconds left of the halt before the next obstacle, counted here so that a pass makes nothing new.</summary>
    private float _pauseLeft;
    private bool _pausing;

    protected override void Awake() => random = new Random(World.Time.FrameCount + (Name == LowName ? 1 : 2));

    protected override void Start()
    {
        canMove = true;
        obsType = Name == LowName ? 1 : 2;
        isSoundMuted = QuizKeys.SoundMuted(World.Settings);
    }

    protected override void Update()
    {
        if (_pausing) CountDownPause();
        if (GameScene.canMoveObs && obsType == GameScene.currentObstalce2Move)
            Transform.Position += new Vector3(PlayerControl.speed * Time.DeltaTime, 0, 0);
        var position = Transform.Position;
        if (position.X < LeftEdge)
        {
            Transform.Position = new Vector3(RightEdge, position.Y, 0);
            PlayerControl.speed = 0;
            _pausing = true;
            _pauseLeft = PauseSeconds;
        }
    }

    /// <summary>Halts the obstacles.</summary>
    public void stop() => PlayerControl.speed = 0;

    public void move()
    {
        canMove = true;
        World.Log.Info("obstacle may move");
    }

    private void CountDownPause()
    {
        _pauseLeft -= Time.DeltaTime;
        if (_pauseLeft > 0) return;
        _pausing = false;
        GameScene.currentObstalce2Move = random.Next(1, 3);
        PlayerControl.speed = RunSpeed;
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag("Player")) return;
        QuizSound.Play(GameScene.deadSource, isSoundMuted);
        canMove = false;
        GameScene.canMoveObs = false;
        GameScene.playerDead = true;
        GameScene.overTextValue = GameScene.GameOverReason;
    }
}
