using System.Text.Json;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Rooms;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.QuizRunner;

namespace PetHouse.Desktop.Tests.MiniGames.QuizRunner;

/// <summary>
/// The quiz runner in the game's real window, reached from the hub by a click: the window turns to
/// landscape, games are played with the arrow buttons and answers clicked, a name is typed on the
/// keyboard into the top ten, and back in the hub the window stands upright again; after the game
/// quits its wallet holds the coins the games paid.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class QuizRunnerWindowTests
{
    private const string Canvas = "QuizCanvas";
    private const string GameOverCard = Canvas + "/Card";
    private const int MostGames = 12;

    [SkippableFact]
    public void A_player_goes_from_the_hub_to_the_quiz_plays_types_a_name_into_the_top_ten_and_comes_back_upright()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-quiz-walk-").FullName, "objects.json");
        using var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.MINI_GAMES_SCENE],
            $$"""{ "{{AdSettings.DisabledKey}}": 1, "{{Constants.MY_COINS}}": 100 }""");

        var dump = GameWindow.WaitFor(app, dumpPath, "the hub", d => d.Scene == Scenes.MINI_GAMES_SCENE && d.Objects.GetValueOrDefault(QuizButton) is not null);
        Assert.True(dump.GameArea.Height > dump.GameArea.Width, $"the hub is upright: {dump.GameArea}");
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        dump = Press(app, input, window, dump, dumpPath, QuizButton, "the quiz's menu in landscape", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_MENU_SCENE && d.GameArea.Width > d.GameArea.Height);
        Assert.Equal(16f / 9f, dump.GameArea.Width / dump.GameArea.Height, 2);
        dump = Settled(app, dumpPath, Canvas + "/Button - Play");
        Press(app, input, window, dump, dumpPath, Canvas + "/Button - Play", "a game", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);

        // Answer 1 is right half the time: a game scores until its first wrong answer (or the first bump), so a few games make a score.
        for (int game = 0; game < MostGames; game++)
        {
            // The arrows first, while the first obstacle is still far off; the answers once they have slid in.
            GameWindow.WaitFor(app, dumpPath, "a game", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
            var started = System.Diagnostics.Stopwatch.StartNew();
            dump = Settled(app, dumpPath, Canvas + "/Button - Up");
            GameWindow.Click(input, window, dump, Canvas + "/Button - Up");
            // A jump is over in three quarters of a second, quicker than the object list is sure to be rewritten: the headless tests follow it.
            Thread.Sleep(800);
            GameWindow.Click(input, window, dump, Canvas + "/Button - Down");
            // The answers slide in for a second; a list written after that has them where they stay (unless a bump ended the game first).
            while (started.Elapsed < TimeSpan.FromSeconds(1.1)) Thread.Sleep(50);
            dump = Rewritten(dumpPath);
            while (dump.Objects.GetValueOrDefault(Canvas + "/Button - Answer 1") is not null && CurrentScene(dumpPath) == MiniGame3Scenes.MINI_GAME_3_GAME_SCENE)
            {
                GameWindow.Click(input, window, dump, Canvas + "/Button - Answer 1");
                Thread.Sleep(150);
            }
            dump = GameWindow.WaitFor(app, dumpPath, "the game over", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
            dump = Settled(app, dumpPath, GameOverCard + "/Button - Home");
            int score = Best(Settings(app));
            if (score > 0 || game == MostGames - 1) break;
            Press(app, input, window, dump, dumpPath, GameOverCard + "/Button - Play", "a game again", d => d.Scene != MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
        }

        Press(app, input, window, dump, dumpPath, GameOverCard + "/Button - Name", "the keyboard open", d => d.Objects.GetValueOrDefault(GameOverCard + "/Typing Hint") is not null);
        input.Type("Tess");
        input.PressKey("Return");
        Thread.Sleep(300);
        Press(app, input, window, dump, dumpPath, GameOverCard + "/Button - Home", "the menu again", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
        dump = Settled(app, dumpPath, Canvas + "/Button - Leaderboard");
        dump = Press(app, input, window, dump, dumpPath, Canvas + "/Button - Leaderboard", "the top ten", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE && d.Objects.GetValueOrDefault(Canvas + "/Leaderboard/Row 1/Name") is not null);
        var settings = Settings(app);
        int best = Best(settings);
        Assert.True(best > 0, "one of the games scored");
        var names = Enumerable.Range(1, 10).Select(rank => settings.TryGetProperty(rank + QuizKeys.UserNameSuffix, out var name) ? name.GetString() : null).ToList();
        int typedRank = names.IndexOf("Cowboy  Tess") + 1;
        Assert.True(typedRank > 0, $"the typed name is in the top ten: {string.Join(", ", names)}");
        Assert.Equal(best, settings.GetProperty(typedRank + QuizKeys.HighScoreSuffix).GetInt32());
        var gameScores = Enumerable.Range(1, 10).Where(rank => settings.TryGetProperty(rank + QuizKeys.HighScoreSuffix, out _))
            .Select(rank => settings.GetProperty(rank + QuizKeys.HighScoreSuffix).GetInt32()).ToList();

        dump = Settled(app, dumpPath, Canvas + "/Button - Back");
        Press(app, input, window, dump, dumpPath, Canvas + "/Button - Back", "the menu", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
        dump = Settled(app, dumpPath, Canvas + "/Button - Exit");
        dump = Press(app, input, window, dump, dumpPath, Canvas + "/Button - Exit", "the hub upright", d => d.Scene == Scenes.MINI_GAMES_SCENE && d.GameArea.Height > d.GameArea.Width && d.Objects.GetValueOrDefault(Close) is not null);
        Assert.Equal(9f / 16f, dump.GameArea.Width / dump.GameArea.Height, 2);

        Press(app, input, window, dump, dumpPath, Close, "the main room", d => d.Scene == Scenes.MAIN_ROOM);
        var run = GameWindow.QuitThroughTheHouse(app, input, window, dumpPath);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var saved = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(run.ConfigDirectory, "settings.json")));
        Assert.Equal(100 + gameScores.Sum(QuizCoins.For), saved.RootElement.GetProperty(Constants.MY_COINS).GetInt32());
    }

    [SkippableFact]
    public void The_run_shows_the_cub_on_the_track_the_question_board_and_the_two_answers_in_landscape()
    {
        var display = WindowTest.RequireDisplay();
        var path = Path.Combine(Directory.CreateTempSubdirectory("pethouse-quiz-shot-").FullName, "run.png");

        var run = GameAppRunner.Run(display, ["--scene", MiniGame3Scenes.MINI_GAME_3_GAME_SCENE, "--mute", "--no-ads", "--fixed-step", "--frames", "90", "--screenshot", path]);
        Assert.True(run.ExitCode == 0 && File.Exists(path), run.ToString());
        var picture = Picture.Load(path);

        Assert.Equal((960, 540), (picture.Width, picture.Height));
        var fur = picture.At(215, 345);
        Assert.True(fur.Red > 200 && fur.Green > fur.Blue + 60, $"the cub's orange fur stands on the track at the left, got {fur}");
        var board = picture.At(300, 110);
        Assert.True(board.Red > 240 && board.Green > 230 && board.Blue > 200, $"the question board is cream, got {board}");
        var first = picture.At(300, 200);
        Assert.True(first.Blue > first.Red + 120, $"the first answer is blue, got {first}");
        var second = picture.At(545, 200);
        Assert.True(second.Blue > second.Green + 90 && second.Red > second.Green + 20, $"the second answer is purple, got {second}");
        var track = picture.At(30, 520);
        Assert.True(track.Red > track.Green + 40 && track.Green > track.Blue + 30, $"the track is brown earth, got {track}");
        var sky = picture.At(120, 200);
        Assert.True(sky.Blue > sky.Red + 80, $"the sky is blue, got {sky}");
    }

    private const string QuizButton = MiniGamesHubScene.CanvasName + "/Button - Quiz Runner";
    private const string Close = MiniGamesHubScene.CanvasName + "/Button - Close";

    /// <summary>
    /// Clicks an object until what it does is seen: a click that falls between two of the window's
    /// looks at the mouse is not seen by the game, so one that changed nothing is given again, as long
    /// as the scene is still the one clicked in (a slow scene load is waited for, never clicked into).
    /// </summary>
    private static ObjectDump Press(RunningTestApp app, XInput input, string window, ObjectDump dump, string dumpPath, string path, string what, Func<ObjectDump, bool> done)
    {
        for (int attempt = 0; attempt < 4; attempt++)
        {
            GameWindow.Click(input, window, dump, path);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(3))
            {
                if (app.HasExited) throw new InvalidOperationException($"the window closed while waiting for {what}");
                if (TryLoad(dumpPath) is { } now && done(now)) return now;
                Thread.Sleep(50);
            }
            if (TryLoad(dumpPath) is not { } latest || latest.Scene != dump.Scene || latest.Objects.GetValueOrDefault(path) != dump.Objects[path]) break;
        }
        return GameWindow.WaitFor(app, dumpPath, what, done);
    }

    /// <summary>The next object list the window writes.</summary>
    private static ObjectDump Rewritten(string dumpPath)
    {
        var written = File.GetLastWriteTimeUtc(dumpPath);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(50);
            if (File.GetLastWriteTimeUtc(dumpPath) != written && TryLoad(dumpPath) is { } now) return now;
        }
        throw new TimeoutException("the window stopped writing its object list");
    }

    private static ObjectDump? TryLoad(string dumpPath)
    {
        try
        {
            return ObjectDump.Load(dumpPath);
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The object list once the object has come to rest inside the game area: the buttons come in with an
    /// overshooting tween, so a list written during it would send a click past them. Two lists written one
    /// after the other must agree.
    /// </summary>
    private static ObjectDump Settled(RunningTestApp app, string dumpPath, string path)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var before = GameWindow.WaitFor(app, dumpPath, path, d => d.Objects.GetValueOrDefault(path) is not null);
        var written = File.GetLastWriteTimeUtc(dumpPath);
        while (clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(100);
            if (File.GetLastWriteTimeUtc(dumpPath) == written) continue;
            written = File.GetLastWriteTimeUtc(dumpPath);
            var now = GameWindow.WaitFor(app, dumpPath, path, d => d.Objects.GetValueOrDefault(path) is not null);
            var rect = now.Objects[path]!.Value;
            bool inside = rect.X >= now.GameArea.X && rect.X + rect.Width <= now.GameArea.X + now.GameArea.Width;
            if (inside && now.Scene == before.Scene && rect == before.Objects[path]) return now;
            before = now;
        }
        throw new TimeoutException($"'{path}' never came to rest");
    }

    private static string CurrentScene(string dumpPath) => TryLoad(dumpPath)?.Scene ?? MiniGame3Scenes.MINI_GAME_3_GAME_SCENE;

    private static int Best(JsonElement settings) => settings.TryGetProperty(QuizKeys.BestScore, out var best) ? best.GetInt32() : 0;

    /// <summary>The settings as the game last saved them.</summary>
    private static JsonElement Settings(RunningTestApp app)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(app.ConfigDirectory, "settings.json")));
                return document.RootElement.Clone();
            }
            catch (Exception e) when (e is JsonException or IOException && attempt < 20)
            {
                Thread.Sleep(50);
            }
        }
    }
}
