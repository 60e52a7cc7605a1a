using System.Text.Json;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.TileRows;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.MiniGames.TileRows;

/// <summary>
/// The tile rows game in the game's real window, reached from the hub by a click and played by real
/// clicks on the lit tiles the object list shows: the score on the screen rises, a wrong tile or the
/// time running out ends the round, the game-over screen pays the coins, and the exit leads back to
/// the hub and out of the game with the wallet and the best score kept.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TileRowsWindowTests(ITestOutputHelper output)
{
    private const string HubButton = MiniGamesHubScene.CanvasName + "/Button - Tile Rows";
    private const string HubClose = MiniGamesHubScene.CanvasName + "/Button - Close";
    private const string TitleExitOk = "TitleCanvas/ExitPanel/Card/Button - OK";
    private const int StartingCoins = 100;
    private const int Hits = 13;
    /// <summary>Score region of the window: the label under the time bar, top-left.</summary>
    private static readonly (int X, int Y, int Width, int Height) ScoreArea = (15, 80, 300, 90);

    [SkippableFact]
    public void A_round_from_the_hub_scores_on_screen_ends_on_a_wrong_tile_pays_its_coins_and_the_exit_leads_back_out()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var folder = Directory.CreateTempSubdirectory("pethouse-tilerows-window-").FullName;
        var dumpPath = Path.Combine(folder, "objects.json");
        using var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.MINI_GAMES_SCENE],
            $$"""{ "{{AdSettings.DisabledKey}}": 1, "{{Constants.MY_COINS}}": {{StartingCoins}} }""");
        GameWindow.WaitFor(app, dumpPath, "the hub", d => d.Objects.GetValueOrDefault(HubButton) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        var game = new TileRowsWindow(app, display, window, dumpPath, output.WriteLine);
        game.ClickAway(HubButton);

        Assert.Equal(Scenes.MINI_GAME_2, game.WaitForObject(TileRowsWindow.StartButton).Scene);
        var before = game.Screenshot(Path.Combine(folder, "before.png"));
        game.ClickAway(TileRowsWindow.StartButton);

        // A coin's worth of hits and one more.
        Assert.Equal(Hits, game.HitRows(Hits));
        var scored = game.Screenshot(Path.Combine(folder, "scored.png"));
        Assert.True(Differing(before, scored) > 150, "the score on the screen did not change after the hits");
        Assert.True(scored.CountNearWhite(ScoreArea.X, ScoreArea.Y, ScoreArea.Width, ScoreArea.Height) > 150, "no white score text under the time bar");

        game.MissRow();
        var dump = game.WaitForObject(TileRowsWindow.GameOverMessage);
        var message = dump.Objects[TileRowsWindow.GameOverMessage]!.Value;
        Assert.InRange(message.X + message.Width / 2, 200, 340);
        // A click in the first seconds is taken for the one that lost; a later one goes home and pays.
        Thread.Sleep(3500);
        game.ClickAway(TileRowsWindow.GameOverMessage);
        game.WaitForObject(TileRowsWindow.StartButton);
        Assert.Equal(StartingCoins + 1, Saved(app.ConfigDirectory).GetProperty(Constants.MY_COINS).GetInt32());

        game.ClickAway(TileRowsWindow.ExitButton);
        game.ClickAway(TileRowsWindow.YesButton);
        game.WaitFor("the hub again", d => d.Scene == Scenes.MINI_GAMES_SCENE && d.Objects.GetValueOrDefault(HubClose) is not null);
        game.ClickAway(HubClose);
        game.WaitFor("a room", d => d.Scene == Scenes.MAIN_ROOM);
        input.PressKey("Escape");
        game.WaitFor("the title", d => d.Scene == Scenes.MAIN_SCENE);
        input.PressKey("Escape");
        game.ClickAway(TitleExitOk);
        var run = app.WaitForExit();

        Assert.True(run.ExitCode == 0, run.ToString());
        var settings = Saved(run.ConfigDirectory);
        Assert.Equal(StartingCoins + 1, settings.GetProperty(Constants.MY_COINS).GetInt32());
        Assert.Equal(Hits, settings.GetProperty(TileRowsKeys.HIGH_SCORE).GetInt32());
        Assert.Equal(1, settings.GetProperty(TileRowsKeys.DEATH_COUNTER).GetInt32());
    }

    private static int Differing(Picture a, Picture b)
    {
        int count = 0;
        for (int y = ScoreArea.Y; y < ScoreArea.Y + ScoreArea.Height; y++)
            for (int x = ScoreArea.X; x < ScoreArea.X + ScoreArea.Width; x++)
            {
                var p = a.At(x, y);
                var q = b.At(x, y);
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 60) count++;
            }
        return count;
    }

    private static JsonElement Saved(string configDirectory) =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(configDirectory, "settings.json"))).RootElement.Clone();
}
