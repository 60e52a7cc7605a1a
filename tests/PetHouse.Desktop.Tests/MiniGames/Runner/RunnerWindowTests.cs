using System.Diagnostics;
using System.Text.Json;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Runner.Builders;

namespace PetHouse.Desktop.Tests.MiniGames.Runner;

/// <summary>
/// The runner in the game's real window, played with real clicks and keys: from the hub into an easy
/// run, jumps that lift the cub and a score that rises, the end, a name typed into the table, the way
/// out through the hub, and the coins in the wallet once the game has quit.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RunnerWindowTests
{
    private const string HubButton = MiniGamesHubScene.CanvasName + "/Button - Runner";
    private const string Easy = RunnerMenuScene.CanvasName + "/Button - Easy";
    private const string Table = RunnerMenuScene.CanvasName + "/Button - Leaderboard";
    private const string MenuExit = RunnerMenuScene.CanvasName + "/Button - Exit";
    private const string Cub = "Cub";
    private const string JumpDust = "Effects/Jump Puff 1";
    private const string SecondJumpSparkle = "Effects/Double Jump Sparkle 1";
    private const string SecondFigure = "RunnerCanvas/Score/Digit 2";
    private const string ThirdFigure = "RunnerCanvas/Score/Digit 3";
    private const string Done = RunnerGameOverScene.CanvasName + "/Card/Button - OK";
    private const string FirstName = RunnerLeaderboardScene.CanvasName + "/Leaderboard/Row 1/Name";
    private const string SecondName = RunnerLeaderboardScene.CanvasName + "/Leaderboard/Row 2/Name";
    private const string Back = RunnerLeaderboardScene.CanvasName + "/Button - Back";
    private const string HubClose = MiniGamesHubScene.CanvasName + "/Button - Close";

    [SkippableFact]
    public void A_player_runs_from_the_hub_jumps_by_clicks_enters_a_name_finds_it_in_the_table_and_keeps_the_coins()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var folder = Directory.CreateTempSubdirectory("pethouse-runner-walk-").FullName;
        var dumpPath = Path.Combine(folder, "objects.json");
        string settings = $$"""{ "{{AdSettings.DisabledKey}}": 1, "{{Constants.MY_COINS}}": 100, "{{Scenes.PREVIOUS_LOADED_LEVEL}}": "{{Scenes.MAIN_ROOM}}" }""";

        using var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.MINI_GAMES_SCENE], settings);
        var window = GameWindow.EnterFromTheHub(app, input, dumpPath, HubButton);
        var dump = GameWindow.WaitFor(app, dumpPath, "the runner's menu", d => d.Scene == Scenes.MINI_GAME_5 && d.Objects.GetValueOrDefault(Easy) is not null);
        GameWindow.Click(input, window, dump, Easy);
        dump = GameWindow.WaitFor(app, dumpPath, "the easy run", d => d.Scene == MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE && d.Objects.GetValueOrDefault(Cub) is not null);

        // A click jumps and a second one in the air jumps again: the push-off's dust and the second jump's sparkle come out.
        var sky = dump.GameArea;
        var jumped = ClickUntil(input, window, app, dumpPath, sky.X + sky.Width / 2, sky.Y + sky.Height * 0.4f,
            d => d.Objects.ContainsKey(JumpDust) && d.Objects.ContainsKey(SecondJumpSparkle));
        Assert.True(jumped.Scene == MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE, $"the run was over before the clicks made the cub jump: {jumped.Scene} at frame {FrameOf(dumpPath)}");
        GameWindow.WaitFor(app, dumpPath, "a score of two figures", d => d.Objects.ContainsKey(SecondFigure));
        // Jumping on and on, the cub clears what it can; sooner or later an obstacle ends the run.
        ClickUntil(input, window, app, dumpPath, sky.X + sky.Width / 2, sky.Y + sky.Height * 0.4f, d => d.Objects.ContainsKey(ThirdFigure));

        // Left alone the cub meets the next obstacle, and the game-over screen asks for a name.
        GameWindow.WaitFor(app, dumpPath, "the game over", d => d.Scene == MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE && d.Objects.GetValueOrDefault(Done) is not null);
        input.Type("Zoe");
        input.PressKey("Return");
        dump = GameWindow.WaitFor(app, dumpPath, "the menu again", d => d.Scene == Scenes.MINI_GAME_5 && d.Objects.GetValueOrDefault(Table) is not null);
        GameWindow.Click(input, window, dump, Table);
        dump = GameWindow.WaitFor(app, dumpPath, "the table", d => d.Scene == MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE && d.Objects.GetValueOrDefault(FirstName) is not null);

        Thread.Sleep(300);
        var picture = WindowPicture.Capture(display, window, Path.Combine(folder, "table.png"));
        int written = Ink(picture, dump.Objects[FirstName]!.Value), empty = Ink(picture, dump.Objects[SecondName]!.Value);
        Assert.True(written > 80 && empty < 10, $"the first row's name shows {written} dark pixels, the empty second row's {empty}");

        GameWindow.Click(input, window, dump, Back);
        dump = GameWindow.WaitFor(app, dumpPath, "the menu from the table", d => d.Scene == Scenes.MINI_GAME_5 && d.Objects.GetValueOrDefault(MenuExit) is not null);
        GameWindow.Click(input, window, dump, MenuExit);
        dump = GameWindow.WaitFor(app, dumpPath, "the hub again", d => d.Scene == Scenes.MINI_GAMES_SCENE && d.Objects.GetValueOrDefault(HubClose) is not null);
        GameWindow.Click(input, window, dump, HubClose);
        GameWindow.WaitFor(app, dumpPath, "the main room", d => d.Scene == Scenes.MAIN_ROOM);
        var run = GameWindow.QuitThroughTheHouse(app, input, window, dumpPath);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var saved = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(run.ConfigDirectory, "settings.json")));
        var root = saved.RootElement;
        int score = root.GetProperty("score").GetInt32();
        Assert.True(score > 0);
        Assert.Equal(100 + score / 100, root.GetProperty(Constants.MY_COINS).GetInt32());
        Assert.Equal("Zoe", root.GetProperty("1MiniGame5_User_Name").GetString());
        Assert.Equal(score, root.GetProperty("1MiniGame5_High_Score").GetInt32());
    }

    /// <summary>
    /// Clicks a point every fifth of a second, as a player tapping to jump, until the object list
    /// satisfies the condition or the scene changes.
    /// </summary>
    private static ObjectDump ClickUntil(XInput input, string window, RunningTestApp app, string dumpPath, float x, float y, Func<ObjectDump, bool> condition)
    {
        string scene = ObjectDump.Load(dumpPath).Scene;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            input.Click(window, x, y);
            Thread.Sleep(200);
            var dump = GameWindow.WaitFor(app, dumpPath, "the object list", _ => true);
            if (condition(dump) || dump.Scene != scene) return dump;
        }
        throw new TimeoutException("the clicks never showed what was wanted");
    }

    private static string FrameOf(string dumpPath)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(dumpPath));
        return document.RootElement.GetProperty("frame").ToString();
    }

    /// <summary>Pixels in a rectangle dark enough to be the table's ink on its cream rows.</summary>
    private static int Ink(Picture picture, RectF rect)
    {
        int count = 0;
        for (int y = (int)rect.Y; y < (int)rect.YMax && y < picture.Height; y++)
        for (int x = (int)rect.X; x < (int)rect.XMax && x < picture.Width; x++)
        {
            var c = picture.At(x, y);
            if (c.Red < 110 && c.Green < 90 && c.Blue < 90) count++;
        }
        return count;
    }
}
