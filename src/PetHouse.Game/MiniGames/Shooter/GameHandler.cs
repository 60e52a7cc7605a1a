using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// The round's driver on the main camera: a bullet on every tap, flying where the cub aims, and the
/// field kept filled with crawling enemies, one new one a frame, every tenth a spider, coming in from
/// alternating sides outside the view.
/// </summary>
public sealed class GameHandler : Component
{
    public string Cockroach = ShooterNames.Cockroach;
    public string Spider = ShooterNames.Spider;
    public string Beetle = ShooterNames.Beetle;
    public string bullet = ShooterNames.BulletPrototype;
    /// <summary>The cub's picture object, which aims and from which bullets leave.</summary>
    public GameObject? Character;
    /// <summary>
    /// Where the enemies' places and kinds are drawn from: seeded by the frame the scene opened on, so
    /// rounds differ as players come and go while a scripted run plays the same every time. Tests give it a script.
    /// </summary>
    public Random dice = new();

    public bool initialized;
    public int screenWidth, screenHeight;
    public bool flag = true;
    public int noOfEnemiesToGenerate = StartingEnemies;
    public int isSpiderTime;

    public const int StartingEnemies = 4;
    public const int SpiderEvery = 10;
    /// <summary>The most bugs on the field: one more every tenth kill, up to the hundred and sixtieth.</summary>
    public const int LargestField = StartingEnemies + Score.HardnessUpTo / Score.HardnessEvery;
    /// <summary>Cub's shots in flight at once when tapping fast: each crosses the view in about a second.</summary>
    private const int BulletsInFlight = 10;

    private SpriteStage? _stage;
    private CharacterController? _aim;
    private SoundManagerScene? _sounds;

    public void Reset()
    {
        noOfEnemiesToGenerate = StartingEnemies;
        isSpiderTime = 0;
    }

    public void IncreaseHardness() => noOfEnemiesToGenerate++;

    protected override void Awake() => dice = new Random(World.Time.FrameCount);

    protected override void Start()
    {
        _stage = SpriteStage.Of(World);
        _aim = Character?.GetComponent<CharacterController>();
        _sounds = World.Find(ShooterNames.SoundManager)?.GetComponent<SoundManagerScene>();
    }

    protected override void Update()
    {
        if (_stage is null || !_stage.IsReady) return;
        if (!initialized)
        {
            _stage.Pooling = true;
            PrepareTheLargestField(_stage);
            screenWidth = World.Screen.Width;
            screenHeight = World.Screen.Height;
            initialized = true;
            return;
        }
        var bulletPrototype = _stage.Prototype(bullet);
        if (_aim is not null) bulletPrototype.Rotation = _aim.Angle;
        if (CharacterController.IsShootingTap(this)) Fire();
        if (_stage.CountWithTag(ShooterNames.EnemyTag) < noOfEnemiesToGenerate) MakeEnemy();
    }

    /// <summary>
    /// Everything the fullest field has at once, built while the start panel shows: every bug of one kind
    /// or the other, spiders for a third of it (one bug in ten, but they take more hits and so linger), a
    /// shot in flight from each of them and the kits; a round then builds nothing while it is played.
    /// </summary>
    private void PrepareTheLargestField(SpriteStage stage)
    {
        int spiders = LargestField / 3 + 1;
        stage.Prepare(Cockroach, LargestField);
        stage.Prepare(Beetle, LargestField);
        stage.Prepare(Spider, spiders);
        stage.Prepare(ShooterNames.EnemyShot, LargestField);
        stage.Prepare(ShooterNames.SpiderShot, spiders);
        stage.Prepare(bullet, BulletsInFlight);
        stage.Prepare(ShooterNames.HealthPack, 2);
    }

    private void Fire()
    {
        var shot = _stage!.CreateSprite(bullet);
        _sounds?.PlayCharacterWeapon();
        if (Character is not null) shot.WorldPosition = Flat(Character.Transform.Position);
    }

    /// <summary>Makes one enemy, or none when the draw of its kind lands exactly on 1.</summary>
    public void MakeEnemy()
    {
        isSpiderTime++;
        string kind;
        if (isSpiderTime % SpiderEvery == 0) kind = Spider;
        else
        {
            int k = (int)Math.Floor(2 * dice.NextDouble());
            if (k == 2) return;
            kind = k == 1 ? Beetle : Cockroach;
        }
        var (x, y) = Place(dice.NextDouble(), dice.NextDouble());
        var enemy = _stage!.CreateSprite(kind);
        enemy.Position = new Vector2(x, y);
        enemy.PlayAnimation(ShooterNames.Walk, loop: true);
        if (Character is not null) enemy.RotateTowards(Flat(Character.Transform.Position));
    }

    /// <summary>
    /// Where the next enemy comes in: beside the view (at a side that alternates) when the first draw
    /// is over a half, else above or below it (the side of its x drawn, the height's sign alternating).
    /// </summary>
    private (int X, int Y) Place(double u1, double u2)
    {
        int x, y;
        if (u1 > 0.5)
        {
            y = u2 > 0.5 ? Between(0, 850) : -Between(0, 850);
            x = flag ? -500 - Between(0, 200) : 500 + Between(0, 200);
        }
        else
        {
            x = u2 > 0.5 ? 500 + Between(0, 200) : -500 - Between(0, 200);
            y = flag ? -Between(0, 850) : Between(0, 850);
        }
        flag = !flag;
        return (x, y);
    }

    /// <summary>A whole number from <paramref name="from"/> up to, not including, <paramref name="to"/>.</summary>
    private int Between(int from, int to) => from + Math.Min(to - from - 1, (int)(dice.NextDouble() * (to - from)));

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
