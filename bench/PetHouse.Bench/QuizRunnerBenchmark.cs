using PetHouse.Engine.Hosting;
using PetHouse.Engine.Physics2D;
using PetHouse.Game;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.QuizRunner;

namespace PetHouse.Bench;

/// <summary>
/// The quiz runner's screens headless, in landscape: a steady frame's cost and what it allocates. In
/// the play scene the cub runs through the obstacles (its collider off), jumps and slides in turn and
/// answers every sum right a second and a half after it shows, and the timer is topped up, so the run
/// goes on with the obstacles, the gears, the scrolling, the questions and the timer all moving.
/// </summary>
public sealed class QuizRunnerBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1800;
    private const int FramesBetweenTopUps = 300;
    private const int FramesBetweenAnswers = 90;
    /// <summary>A jump, then a slide, each this many frames after the other.</summary>
    private const int FramesBetweenMoves = 45;

    public string Name => "quiz-runner";
    public string Description => "each quiz-runner screen in landscape, the run played: jumps, slides and right answers";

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
        // Past the entrance, once the buttons have slid to their places.
        host.RunFrames(WarmUpFrames);
        var player = playing ? new QuizPlayer(host) : null;
        int frame = 0;
        void Play(int frames)
        {
            for (int i = 0; i < frames; i++, frame++)
            {
                if (play is not null && frame % FramesBetweenTopUps == 0) play.currentTimerNumber = play.totalTime;
                if (player is null) host.Frame();
                else if (frame % FramesBetweenAnswers == 0) player.Tap(player.RightAnswer);
                else if (frame % FramesBetweenMoves == 0) player.Tap(frame / FramesBetweenMoves % 2 == 0 ? player.Up : player.Down);
                else host.Frame();
            }
        }
        Play(WarmUpFrames);
        int answeredBefore = GameScene.currentScoreNum;
        var frames = PhaseMeter.Measure(MeasuredFrames, () => Play(MeasuredFrames));

        string what = scene.Replace("MiniGame3_", "", StringComparison.Ordinal);
        report.Figure(Name, what + " frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, what + " allocated per frame", frames.BytesPerRun, "bytes");
        if (play is not null) report.Note(Name, $"{what}: {GameScene.currentScoreNum - answeredBefore} sums answered right while measured");
        if (host.World.Scenes.ActiveSceneName != scene) report.Note(Name, $"{what}: the scene changed to {host.World.Scenes.ActiveSceneName} while measured");
        if (host.World.FailureCount > 0) report.Note(Name, $"{what} failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }

    /// <summary>The play scene's buttons, found once: a tap presses one for a frame and lets go in the next.</summary>
    private sealed class QuizPlayer(HeadlessHost host)
    {
        private readonly System.Numerics.Vector2[] _answers = [host.CentreOf("Button - Answer 1"), host.CentreOf("Button - Answer 2")];

        public System.Numerics.Vector2 Up { get; } = host.CentreOf("Button - Up");
        public System.Numerics.Vector2 Down { get; } = host.CentreOf("Button - Down");
        public System.Numerics.Vector2 RightAnswer => _answers[GameScene.currentAnswer - 1];

        /// <summary>Two frames: pressed in the first, let go in the second.</summary>
        public void Tap(System.Numerics.Vector2 at) => host.Press(at).Frame().Release().Frame();
    }
}
