using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Common.Sprites;
using PetHouse.Game.MiniGames.Shooter;

namespace PetHouse.Game.Tests.MiniGames.Shooter;

/// <summary>The game on the headless host, opened on the shooter's first panel, with what a player presses there.</summary>
public sealed class ShooterGame
{
    public const string Canvas = ShooterPanels.CanvasName;
    public const string Continue = Canvas + "/FirstPanel/Card/Button - Continue";
    public const string Start = Canvas + "/StartPanel/Card/Button - Start";
    public const string Pause = Canvas + "/Button - Pause";
    public const string Resume = Canvas + "/PausePanel/Card/Button - Resume";

    public ShooterGame(int? coins = 100, Action<World>? before = null, bool rethrow = true)
    {
        Host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            if (coins is { } c) world.Settings.SetInt(Constants.MY_COINS, c);
            before?.Invoke(world);
        }, rethrow: rethrow);
        Host.LoadScene(Scenes.MINI_GAME_1).Frame();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public GameObject Camera => World.FindWithTag(ShooterNames.MainCameraTag)!;
    public GameHandler Game => Camera.GetComponent<GameHandler>()!;
    public HealthBar Health => Camera.GetComponent<HealthBar>()!;
    public Score Score => Camera.GetComponent<Score>()!;
    public CharacterController Cub => World.FindWithTag(ShooterNames.PlayerTag)!.GetComponent<CharacterController>()!;
    public ButtonHandler Buttons => World.Find(Canvas)!.GetComponent<ButtonHandler>()!;
    public SpriteStage Stage => SpriteStage.Of(World)!;
    public SoundManagerScene Sounds => World.Find(ShooterNames.SoundManager)!.GetComponent<SoundManagerScene>()!;
    public bool Shows(string path) => World.Find(path) is not null;

    public IReadOnlyList<Enemy> Enemies =>
        World.Objects.Where(o => !o.IsDestroyed && o.ActiveInHierarchy && o.Tag == ShooterNames.EnemyTag).Select(o => o.GetComponent<Enemy>()!).ToList();

    /// <summary>Through the first and start panels into a round, two frames in so that the field has filled.</summary>
    public ShooterGame StartRound()
    {
        Host.TapObject(Continue).TapObject(Start).RunFrames(2);
        return this;
    }

    /// <summary>Keeps only so many bugs on the field, starting from none.</summary>
    public ShooterGame KeepEnemies(int count)
    {
        Game.noOfEnemiesToGenerate = count;
        Stage.DestroyAllWithTag(ShooterNames.EnemyTag);
        Host.RunFrames(count + 1);
        return this;
    }

    /// <summary>A tap at a world point of the field.</summary>
    public ShooterGame TapWorld(Vector2 point)
    {
        var screen = World.MainCamera!.WorldToScreenPoint(new Vector3(point, 0));
        Host.Tap(new Vector2(screen.X, screen.Y));
        return this;
    }

    public ShooterGame Advance(float seconds)
    {
        Host.Advance(seconds);
        return this;
    }
}
