/*
 * Starts the game against a virtual sound server and judges each moment of a quiz by how loud the
 * speaker is. Both tests go through Start, which sets the opening scene and the quiz's mute
 * setting, then wait for the wanted scene in the object dump before they record, since a recording
 * begun earlier would measure the scene before it. Loudness boils each recording down to one RMS
 * figure, which is held against the two bounds below.
 */
using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Rooms;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.MiniGames.QuizRunner;

namespace PetHouse.Desktop.Tests.MiniGames.QuizRunner;

/// <summary>
/// What the speaker plays around a quiz game in the real window, with sound on: quiet in the menu,
/// the music while the cub runs, quiet again once the game is over; and nothing at all with the
/// quiz's sound switched off.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class QuizSoundWindowTests
{
    /// <summary>
    /// The bounds leave a gap on purpose: a level of 0.01 passes neither as quiet nor as playing,
    /// so a faint leak fails one check and a barely audible track the other.
    /// </summary>
    private const double Quiet = 0.003, Playing = 0.02;

    [SkippableFact]
    public void The_music_plays_during_the_run_only()
    {
        var display = WindowTest.RequireDisplay();
        var server = VirtualSoundServer.Require();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-quiz-sound-").FullName, "objects.json");
        using var app = Start(display, server, dumpPath, MiniGame3Scenes.MINI_GAME_3_MENU_SCENE, mutedQuiz: false);

        var dump = GameWindow.WaitFor(app, dumpPath, "the menu", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
        // The dump only tells that the menu scene is there; the pause keeps sound from start-up
        // out of the measured stretch.
        Thread.Sleep(2000);
        double menu = Loudness(server, 1.5);
        Assert.True(menu < Quiet, $"the menu is quiet: RMS {menu:F4}");

        // A missing name and an object listed without a rectangle both give null here, so the
        // click below has a place to aim at.
        dump = GameWindow.WaitFor(app, dumpPath, "the play button", d => d.Objects.GetValueOrDefault("QuizCanvas/Button - Play") is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        GameWindow.Click(input, window, dump, "QuizCanvas/Button - Play");
        GameWindow.WaitFor(app, dumpPath, "a game", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
        double running = Loudness(server, 2);
        Assert.True(running > Playing, $"the music plays during the run: RMS {running:F4}");

        // No input is sent after the play button, so the run has to end by itself within the time
        // WaitFor allows.
        GameWindow.WaitFor(app, dumpPath, "the game over", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
        Thread.Sleep(1200);
        double over = Loudness(server, 1.5);
        Assert.True(over < Quiet, $"the music stopped with the game: RMS {over:F4}");
    }

    [SkippableFact]
    public void With_the_quiz_sound_off_a_run_is_silent()
    {
        var display = WindowTest.RequireDisplay();
        var server = VirtualSoundServer.Require();
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-quiz-muted-").FullName, "objects.json");
        // Opening straight in the game scene needs no click, so this test asks for no XInput.
        using var app = Start(display, server, dumpPath, MiniGame3Scenes.MINI_GAME_3_GAME_SCENE, mutedQuiz: true);

        GameWindow.WaitFor(app, dumpPath, "a game", d => d.Scene == MiniGame3Scenes.MINI_GAME_3_GAME_SCENE);
        Thread.Sleep(500);
        double running = Loudness(server, 2.5);
        // Silence alone could also mean that nothing reaches the speaker; the other test, which
        // demands music in this same scene, gives this check its meaning.
        Assert.True(running < Quiet, $"a muted run is silent: RMS {running:F4}");
    }

    private static double Loudness(VirtualSoundServer server, double seconds)
    {
        // Length is counted in recorded seconds, not in time passed. The clock only stops a
        // stalled recording from hanging the test: for 1.5 seconds of sound it gives up after
        // 11.5.
        using var recording = server.RecordSpeaker();
        var clock = Stopwatch.StartNew();
        while (recording.Seconds < seconds && clock.Elapsed < TimeSpan.FromSeconds(seconds + 10)) Thread.Sleep(50);
        var samples = recording.StopLeftChannel();
        // Average throws on an empty sequence, so a recording without samples counts as 0.
        // Otherwise samples of 0.1 and -0.1 give a mean square of 0.01 and a loudness of 0.1.
        return samples.Length == 0 ? 0 : Math.Sqrt(samples.Average(s => (double)s * s));
    }

    /// <summary>The game itself with sound, on the virtual sound server, ads off, the quiz's own sound setting as given.</summary>
    private static RunningTestApp Start(string display, VirtualSoundServer server, string dumpPath, string scene, bool mutedQuiz) =>
        GameWindow.StartHeard(display, dumpPath, server, ["--scene", scene],
            $$"""{ "{{AdSettings.DisabledKey}}": 1, "{{QuizKeys.IsSoundMuted}}": {{(mutedQuiz ? 1 : 0)}} }""");
}
