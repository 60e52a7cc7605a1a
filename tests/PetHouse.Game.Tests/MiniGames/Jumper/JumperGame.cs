using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Inputs;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Jumper;

namespace PetHouse.Game.Tests.MiniGames.Jumper;

/// <summary>The game on the headless host, opened on the jumper's main screen, with what a player presses there.</summary>
public sealed class JumperGame
{
    public const string Canvas = JumperScreens.CanvasName;
    public const string Play = Canvas + "/MainScreenPanel/Button - Play";
    public const string Pause = Canvas + "/IngameScreenPanel/Button - Pause";
    public const string Resume = Canvas + "/PauseScreenPanel/Card/Button - Resume";
    public const string Restart = Canvas + "/EndScreenPanel/Card/Button - Restart";
    public const string Home = Canvas + "/EndScreenPanel/Card/Button - Home";
    public const string Sound = Canvas + "/MainScreenPanel/Button - Sound";

    public JumperGame(int? coins = 100, int seed = 1, Action<World>? before = null, bool rethrow = true)
    {
        Seed = seed;
        Host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            if (coins is { } c) world.Settings.SetInt(Constants.MY_COINS, c);
            before?.Invoke(world);
        }, rethrow: rethrow);
        Host.World.Scenes.SceneLoaded += _ => Reseed();
        Host.LoadScene(Scenes.MINI_GAME_4).Frame();
    }

    public int Seed { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MiniGame4GameManager Manager => World.FindObjectOfType<MiniGame4GameManager>() ?? throw new InvalidOperationException("no jumper manager");
    public GUIManager Gui => Manager.myGUI!;
    public Player Cub => Manager.player!;
    public Vector3 CubPosition => Cub.Transform.Position;
    public string Scene => World.Scenes.ActiveSceneName;

    /// <summary>The pools are placed at creation from the manager's own draws; a fixed seed makes a level repeatable.</summary>
    private void Reseed()
    {
        if (World.FindObjectOfType<MiniGame4GameManager>() is { } manager) manager.random = new Random(Seed);
    }

    public JumperGame StartPlaying()
    {
        Host.TapObject(Play);
        return this;
    }

    public JumperGame Seconds(float seconds)
    {
        Host.Advance(seconds);
        return this;
    }

    public JumperGame Hold(Key key, float seconds)
    {
        Host.HoldKey(key);
        Host.Advance(seconds);
        Host.HoldKey(key, held: false);
        return this;
    }

    public IEnumerable<T> Active<T>() where T : Component => World.FindObjectsOfType<T>().Where(c => c.GameObject.ActiveInHierarchy);

    public bool Showing(GameObject? panel) => panel is { ActiveSelf: true };

    /// <summary>Takes a platform out of play and puts it back as the given kind at a point, as the manager would place it.</summary>
    public Tile PlaceTile(int kind, Vector2 at)
    {
        var tile = Active<Tile>().First(t => MathF.Abs(t.Transform.Position.Y - CubPosition.Y) > 4);
        tile.GameObject.SetActive(false);
        tile.GameObject.Tag = kind.ToString(System.Globalization.CultureInfo.InvariantCulture);
        tile.Transform.Position = new Vector3(at, 0);
        tile.GameObject.SetActive(true);
        return tile;
    }

    /// <summary>Clears the way: every platform, item and enemy near the cub goes back to its pool, with nothing placed instead.</summary>
    public JumperGame ClearAround(float below = 8, float above = 8)
    {
        bool Near(Component c) => c.Transform.Position.Y - CubPosition.Y is var dy && dy > -below && dy < above;
        foreach (var tile in Active<Tile>().Where(Near).ToList())
        {
            tile.GameObject.SetActive(false);
            Manager.tilePool.Enqueue(tile.GameObject);
        }
        foreach (var item in Active<Powerup>().Where(Near).ToList()) Manager.addInactiveItem(item.GameObject);
        foreach (var enemy in Active<MiniGame4Enemy>().Where(Near).ToList()) Manager.addInactiveEnemy(enemy.GameObject);
        return this;
    }

    /// <summary>Puts the cub somewhere, still and falling.</summary>
    public JumperGame PutCub(Vector2 at)
    {
        Cub.Transform.Position = new Vector3(at, 0);
        Cub.Body!.Velocity = Vector2.Zero;
        return this;
    }

    /// <summary>Runs frames until the condition holds; false if it never did within the time.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (float t = 0; t < seconds; t += Host.FrameTime)
        {
            Host.Frame();
            if (condition()) return true;
        }
        return false;
    }
}
