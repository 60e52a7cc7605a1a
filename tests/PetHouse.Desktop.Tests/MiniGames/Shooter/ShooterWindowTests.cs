/*
 * Walks through a whole visit to the shooter with real clicks: from the hub into a round, through
 * a pause, to the game over, back to the hub and out of the game. Each step waits for an object
 * dump that shows the next button, then clicks at the place that dump gives. Pictures of the
 * window prove that the score badge changed, and dumps prove that the bugs stood still. The
 * settings file is read only after the game has quit, to compare the saved score with the coins
 * paid.
 */
using System.Text.Json;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Shooter;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.MiniGames.Shooter;

/// <summary>
/// The shooter in the game's real window, reached from the hub by a click: through the first and
/// start panels into a round, bugs shot down by clicks (the score on screen changes), the pause and
/// resume buttons (the bugs hold still while it is paused), a game over, the panels again and the exit to
/// the hub, and the coins of the round in "MyCoins" once the game has quit.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShooterWindowTests(ITestOutputHelper output)
{
    private const string HubShooter = MiniGamesHubScene.CanvasName + "/Button - Shooter";
    /// <summary>
    /// Starting above zero lets the last check tell coins added to the wallet from coins that
    /// replaced it.
    /// </summary>
    private const int StartingCoins = 100;

    [SkippableFact]
    public void From_the_hub_a_round_shot_by_clicks_pauses_resumes_ends_pays_its_coins_and_exits_back_to_the_hub()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-shooter-walk-").FullName, "objects.json");
        using var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.MINI_GAMES_SCENE],
            $$"""{ "{{AdSettings.DisabledKey}}": 1, "{{Constants.MY_COINS}}": {{StartingCoins}} }""");

        var window = GameWindow.EnterFromTheHub(app, input, dumpPath, HubShooter);
        var dump = GameWindow.WaitFor(app, dumpPath, "the shooter's first panel", d => d.Scene == Scenes.MINI_GAME_1 && d.Objects.GetValueOrDefault(ShooterWindow.Continue) is not null);
        GameWindow.Click(input, window, dump, ShooterWindow.Continue);
        dump = GameWindow.WaitFor(app, dumpPath, "the start panel", d => d.Objects.GetValueOrDefault(ShooterWindow.Start) is not null);
        GameWindow.Click(input, window, dump, ShooterWindow.Start);
        // Waiting for a bug in view as well gives the fight below something to shoot at from its
        // first pass.
        dump = GameWindow.WaitFor(app, dumpPath, "the round", d => d.Objects.GetValueOrDefault(ShooterWindow.Pause) is not null && ShooterWindow.BugsInView(d).Count > 0);
        // Taken once and used for both pictures, so the comparison covers the same pixels before
        // and after.
        var badge = dump.Objects[ShooterWindow.ScoreBadge]!.Value;
        var atStart = ShooterWindow.Capture(display, window);

        // The condition never holds, so the fight lasts its full six seconds.
        dump = ShooterWindow.Fight(app, dumpPath, input, window, TimeSpan.FromSeconds(6), _ => false);
        var afterKills = ShooterWindow.Capture(display, window);
        // Changed counts a pixel only when its colour differs clearly, and more than 40 such
        // pixels are asked for, so slight noise in the picture is not taken for a new score.
        Assert.True(ShooterWindow.Changed(atStart, afterKills, badge) > 40, "the score on the badge changed as bugs were shot");

        // Asks for a new dump instead of using the one Fight returned, so the button is known to
        // be on screen just before the click.
        GameWindow.Click(input, window, GameWindow.WaitFor(app, dumpPath, "the pause button", d => d.Objects.GetValueOrDefault(ShooterWindow.Pause) is not null), ShooterWindow.Pause);
        var paused = GameWindow.WaitFor(app, dumpPath, "the pause panel", d => d.Objects.GetValueOrDefault(ShooterWindow.Resume) is not null);
        Thread.Sleep(1200);
        // Takes the object list whatever it holds; the 1.2 seconds before it are the time in which
        // a bug that was not paused would have moved.
        var stillPaused = GameWindow.WaitFor(app, dumpPath, "the pause panel a second later", _ => true);
        Assert.Equal(Bugs(paused), Bugs(stillPaused));
        GameWindow.Click(input, window, stillPaused, ShooterWindow.Resume);
        // The pause button alone would not prove that the panel has closed, so the resume button
        // must be gone too.
        GameWindow.WaitFor(app, dumpPath, "the round again", d => d.Objects.GetValueOrDefault(ShooterWindow.Pause) is not null && d.Objects.GetValueOrDefault(ShooterWindow.Resume) is null);

        // Enough bugs for coins, then the cub is left to the bugs' spit until the round is over.
        ShooterWindow.Fight(app, dumpPath, input, window, TimeSpan.FromSeconds(14), d => d.Objects.GetValueOrDefault(ShooterWindow.Menu) is not null);
        // Fight returns when the menu button shows or when its 14 seconds are up. In the second
        // case this wait, with no more shooting, lets the round run to its end.
        dump = GameWindow.WaitFor(app, dumpPath, "the game-over panel", d => d.Objects.GetValueOrDefault(ShooterWindow.Menu) is not null);
        GameWindow.Click(input, window, dump, ShooterWindow.Menu);
        dump = GameWindow.WaitFor(app, dumpPath, "the first panel again", d => d.Objects.GetValueOrDefault(ShooterWindow.Continue) is not null);
        GameWindow.Click(input, window, dump, ShooterWindow.Continue);
        dump = GameWindow.WaitFor(app, dumpPath, "the start panel again", d => d.Objects.GetValueOrDefault(ShooterWindow.StartExit) is not null);
        GameWindow.Click(input, window, dump, ShooterWindow.StartExit);
        GameWindow.WaitFor(app, dumpPath, "the hub again", d => d.Scene == Scenes.MINI_GAMES_SCENE && d.Objects.GetValueOrDefault(HubShooter) is not null);

        // Must come before the settings are read: it hands back the exit code and the folder the
        // finished game saved into.
        var run = GameWindow.QuitThroughTheHouse(app, input, window, dumpPath);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var settings = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(run.ConfigDirectory, "settings.json")));
        int score = settings.RootElement.GetProperty(Score.FirstKey).GetInt32();
        output.WriteLine($"the round scored {score}");
        // A lower score would pay nothing, and the coin check below would then hold without a
        // single coin having been paid.
        Assert.True(score >= HealthBar.CoinDivisor, $"the round scored {score}, enough for a coin");
        // Whole-number division drops the rest: a score one short of twice the divisor pays one
        // coin.
        Assert.Equal(StartingCoins + score / HealthBar.CoinDivisor, settings.RootElement.GetProperty(Constants.MY_COINS).GetInt32());
    }

    /// <summary>
    /// Makes two dumps comparable: positions are rounded to whole pixels, so (12.4, 80.6) becomes
    /// (12, 81), and sorted by X and then Y, so the order in which a dump lists its objects doesn't
    /// matter.
    /// </summary>
    private static List<(float, float)> Bugs(ObjectDump dump) =>
        ShooterWindow.BugsInView(dump).Select(b => (MathF.Round(b.X), MathF.Round(b.Y))).OrderBy(p => p).ToList();
}
