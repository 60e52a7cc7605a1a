using PetHouse.Engine.Hosting;
using PetHouse.Engine.Physics2D;
using PetHouse.Game;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.QuizRunner;

namespace PetHouse.Bench;

/// <summary>
/// The quiz runner's screens headless, in landscape: a steady frame's cost and what it allocates. In
/// the play scene the cub runs through the obstacles (its collider off) and the timer is topped up,
/// so the run goes on with the obstacles, the gears, the scrolling and the timer all moving.
/// </summary>
public sealed class QuizRunnerBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1800;
    private const int FramesBetweenTopUps = 300;

    public string Name => "quiz-runner";
    public string Description => "each quiz-runner screen in landscape, the run going on through its obstacles";

    public void Run(BenchReport report)
    {
        foreach (var scene in new[]
        {
            MiniGame3Scenes.MINI_GAME_3_MENU_SCENE, MiniGame3Scenes.MINI_GAME_3_GAME_SCENE, MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE,
            MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE, MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE,
        })
            Measure(report, scene);
    }

    private void Measure(BenchReport report, string scene)
    {
        var host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(Constants.MY_COINS, 100);
        }, rethrow: false, screenWidth: 960, screenHeight: 540);
        host.LoadScene(scene).Frame();
        bool playing = scene == MiniGame3Scenes.MINI_GAME_3_GAME_SCENE;
        var play = playing ? host.World.FindObjectOfType<GameScene>() : null;
        if (playing) host.World.Find("Player")!.GetComponent<BoxCollider2D>()!.Enabled = false;
        if (scene == MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE) host.World.FindObjectOfType<GameOverScene>()!.OnButtonShowKeyboard();
        host.RunFrames(WarmUpFrames);

        var frames = PhaseMeter.Measure(MeasuredFrames, () =>
        {
            for (int done = 0; done < MeasuredFrames; done += FramesBetweenTopUps)
            {
                if (play is not null) play.currentTimerNumber = play.totalTime;
                host.RunFrames(FramesBetweenTopUps);
            }
        });

        string what = scene.Replace("MiniGame3_", "", StringComparison.Ordinal);
        report.Figure(Name, what + " frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, what + " allocated per frame", frames.BytesPerRun, "bytes");
        if (host.World.Scenes.ActiveSceneName != scene) report.Note(Name, $"{what}: the scene changed to {host.World.Scenes.ActiveSceneName} while measured");
        if (host.World.FailureCount > 0) report.Note(Name, $"{what} failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }
}
