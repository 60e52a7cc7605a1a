using System.Diagnostics;
using System.Text.Json;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Jumper;

namespace PetHouse.Desktop.Tests.MiniGames.Jumper;

/// <summary>
/// The jumper in the game's real window, reached from the hub by a click: the cub steered by held
/// arrow keys climbs (the hill it started from sinks out of the view), a fall ends the game, the end
/// card comes up, the coins are in the wallet after the game quits, and the exit goes back to the hub.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class JumperWindowTests
{
    private const string Canvas = JumperScreens.CanvasName;
    private const string HubJumper = MiniGamesHubScene.CanvasName + "/Button - Jumper";
    private const string Play = Canvas + "/MainScreenPanel/Button - Play";
    private const string Pause = Canvas + "/IngameScreenPanel/Button - Pause";
    private const string Home = Canvas + "/EndScreenPanel/Card/Button - Home";
    private const string Exit = Canvas + "/MainScreenPanel/Button - Exit";
    private const int StartingCoins = 100;

    [SkippableFact]
    public void From_the_hub_a_steered_climb_ends_in_a_fall_pays_its_coins_and_exits_back_to_the_hub()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-jumper-walk-").FullName, "objects.json");
        using var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.MINI_GAMES_SCENE],
            $$"""{ "{{AdSettings.DisabledKey}}": 1, "{{Constants.MY_COINS}}": {{StartingCoins}} }""");

        var window = GameWindow.EnterFromTheHub(app, input, dumpPath, HubJumper);
        var dump = GameWindow.WaitFor(app, dumpPath, "the jumper's main screen", d => d.Scene == Scenes.MINI_GAME_4 && d.Objects.GetValueOrDefault(Play) is not null);
        float hillAtStart = Hill(dump).Y;
        GameWindow.Click(input, window, dump, Play);
        dump = GameWindow.WaitFor(app, dumpPath, "the climb", d => d.Objects.GetValueOrDefault(Pause) is not null);

        // One arrow held: the cub drifts across the platforms, climbing, until it misses one and falls.
        float lowestHill = hillAtStart;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(90))
        {
            input.HoldKey("Right", 0.8);
            dump = GameWindow.WaitFor(app, dumpPath, "a fresh object list", _ => true);
            if (dump.Objects.GetValueOrDefault(Home) is not null) break;
            if (dump.Objects.GetValueOrDefault(StartPlatform) is { } hill) lowestHill = Math.Max(lowestHill, hill.Y);
            else lowestHill = float.PositiveInfinity;
        }
        Assert.True(dump.Objects.GetValueOrDefault(Home) is not null, "the fall ended the game within 90 s");
        Assert.True(lowestHill > hillAtStart + 150, $"the hill sank out of the view as the cub climbed: from y {hillAtStart} to {lowestHill}");

        GameWindow.Click(input, window, dump, Home);
        dump = GameWindow.WaitFor(app, dumpPath, "the jumper's main screen again", d => d.Objects.GetValueOrDefault(Exit) is not null && d.Objects.GetValueOrDefault(Home) is null);
        GameWindow.Click(input, window, dump, Exit);
        GameWindow.WaitFor(app, dumpPath, "the hub again", d => d.Scene == Scenes.MINI_GAMES_SCENE);

        var run = GameWindow.QuitThroughTheHouse(app, input, window, dumpPath);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var settings = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(run.ConfigDirectory, "settings.json")));
        int best = settings.RootElement.GetProperty(MiniGame4GameManager.BestScoreKey).GetInt32();
        // The score is the height the cub fell from the view at, so a short climb may pay nothing; the sum must hold either way.
        Assert.True(best >= 2, $"best height {best}");
        Assert.Equal(StartingCoins + best / 12, settings.RootElement.GetProperty(Constants.MY_COINS).GetInt32());
        Assert.Equal(1, settings.RootElement.GetProperty(GUIManager.SoundKey).GetInt32());
    }

    private const string StartPlatform = MiniGame4Scene.StartPlatformName;

    private static PetHouse.Engine.Rendering.RectF Hill(ObjectDump dump) =>
        dump.Objects.GetValueOrDefault(StartPlatform) ?? throw new InvalidOperationException("the hill is not in view at the start");
}
