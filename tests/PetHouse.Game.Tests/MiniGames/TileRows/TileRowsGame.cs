using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.TileRows;
using CountdownTimer = PetHouse.Game.MiniGames.TileRows.Timer;

namespace PetHouse.Game.Tests.MiniGames.TileRows;

/// <summary>The game started in the tile rows scene, with what a test looks at and the taps a player makes.</summary>
public sealed class TileRowsGame
{
    public const string StartPanel = TileRowsScene.MenuCanvasName + "/MainPanel/StartPanel";
    public const string StartButton = StartPanel + "/Card/Button - Start";
    public const string InstructionsButton = StartPanel + "/Card/Button - Instructions";
    public const string SoundButton = StartPanel + "/Card/" + SoundControl.ButtonName;
    public const string ExitButton = StartPanel + "/Card/Button - Exit";
    public const string InstructionsPanel = TileRowsScene.MenuCanvasName + "/MainPanel/InstructionsPanel";
    public const string BackButton = InstructionsPanel + "/Card/Button - Back";
    public const string ExitPanel = TileRowsScene.MenuCanvasName + "/MainPanel/ExitPanel";
    public const string YesButton = ExitPanel + "/Card/Button - Yes";
    public const string NoButton = ExitPanel + "/Card/Button - No";
    public const string GameOverScreen = TileRowsScene.MenuCanvasName + "/" + TileRowsScene.GameOverName;

    /// <param name="coins">The wallet the game finds; none at all when null.</param>
    public TileRowsGame(int? coins = 100, int screenWidth = 540, int screenHeight = 960, string? settingsFile = null, Action<World>? before = null)
        : this(new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            if (coins is { } c) world.Settings.SetInt(Constants.MY_COINS, c);
            before?.Invoke(world);
        }, settingsFile, screenWidth: screenWidth, screenHeight: screenHeight))
    {
        Host.LoadScene(Scenes.MINI_GAME_2).Frame();
    }

    /// <summary>Plays the tile rows scene of a game set up elsewhere (with advertising, say), once it is there.</summary>
    public TileRowsGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public string Scene => World.Scenes.ActiveSceneName;
    public generator Generator => generator.instance ?? throw new InvalidOperationException("no board builder");
    public poolScript Board => poolScript.instance ?? throw new InvalidOperationException("no board");
    public ScoreGUI Score => World.Find(ScoreGUI.ObjectName)!.GetComponent<ScoreGUI>()!;
    public string ScoreText => World.Find(ScoreGUI.ObjectName)!.GetComponent<Text>()!.Value;
    public CountdownTimer? Countdown => World.FindObjectOfType<CountdownTimer>();
    public rowScript RowInPlay => Board.rows![poolScript.RowInPlay];
    public bool IsOver => World.Find(GameOverScreen) is not null;
    public GameOverRetr GameOverScreenScript => World.Find(GameOverScreen)!.GetComponent<GameOverRetr>()!;
    public int Coins => World.Settings.GetInt(Constants.MY_COINS);

    public TileRowsGame Start()
    {
        Host.TapObject(StartButton);
        return this;
    }

    /// <summary>The middle of a column on the screen, in pixels.</summary>
    public float XOfColumn(int column) => (column + 0.5f) * Generator.pixeltileX;

    /// <summary>Lights a chosen column in the row in play instead of the one it drew.</summary>
    public void Light(rowScript row, int column)
    {
        row.ActivateTile(row.tilerandom, 0);
        row.tilerandom = column;
        row.ActivateTile(column, 1);
    }

    public TileRowsGame TapAt(float x, float y = 300)
    {
        Host.Tap(new Vector2(x, y));
        return this;
    }

    public TileRowsGame TapLit(float y = 300) => TapAt(XOfColumn(RowInPlay.active - 1), y);

    /// <summary>Taps the column farthest from the lit tile, well outside the tolerance.</summary>
    public TileRowsGame TapWrong() => TapAt(XOfColumn(RowInPlay.active - 1 < 2 ? 3 : 0));

    /// <summary>Taps the game-over screen and lets the reloaded scene take its first frame.</summary>
    public TileRowsGame ReturnHome()
    {
        TapAt(270, 480);
        Host.Frame();
        return this;
    }

    /// <summary>Loses and waits until the game-over screen takes a tap.</summary>
    public TileRowsGame LoseAndWait()
    {
        TapWrong();
        Host.Advance(GameOverScreenScript.deadCooldown + 0.1f);
        return this;
    }
}
