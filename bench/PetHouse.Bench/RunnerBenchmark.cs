/*
 * Times steady play of the runner without a window and reports milliseconds and bytes per frame.
 * Run measures the menu first, then each difficulty, and Measure builds a new host each time so
 * that no scene inherits another's world. Inside it a local loop plays the unmeasured warm-up and
 * then the measured frames on the same running game.
 */
using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Runner;

namespace PetHouse.Bench;

/// <summary>
/// The runner's scenes in steady play, headless: the menu with its demonstration run, and each
/// difficulty played by the autopilot through real clicks (jumps, coins, effects and all). Frame cost
/// and bytes allocated per frame; the target is none.
/// </summary>
public sealed class RunnerBenchmark : IBenchmark
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3000;
    private static readonly System.Numerics.Vector2 Sky = new(270, 500);

    public string Name => "runner";
    public string Description => "the runner's menu and each difficulty played by the autopilot through real clicks";

    public void Run(BenchReport report)
    {
        Measure(report, Scenes.MINI_GAME_5, "menu", playing: false);
        foreach (var difficulty in RunnerDifficulty.All) Measure(report, difficulty.SceneName, difficulty.Name.ToLowerInvariant(), playing: true);
    }

    private void Measure(BenchReport report, string scene, string label, bool playing)
    {
        var host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(AdSettings.DisabledKey, 1);
        }, rethrow: false);
        host.LoadScene(scene);
        var game = host.World.FindObjectOfType<RunnerGame>()!;
        // Set after the scene loads but before its first frame, so every measurement starts from
        // the same seed.
        game.seed = 11;
        host.Frame();
        var pilot = new RunnerAutopilot();
        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // A press is let go right after its frame, so two jumps wanted in a row arrive as
                // two clicks, not one held button.
                if (playing && pilot.WantsToJump(game.Run)) host.Press(Sky);
                host.Frame();
                host.Release();
            }
        }
        Play(WarmUpFrames);
        // The frame count goes in beside the one call that plays them all, making a run one frame:
        // 3 s over 3000 frames reports 1 ms.
        var frames = PhaseMeter.Measure(MeasuredFrames, () => Play(MeasuredFrames));

        report.Figure(Name, label + " frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, label + " allocated per frame", frames.BytesPerRun, "bytes");
        // Play does not stop when a run is over, so this tells whether the figures include frames
        // after the end.
        if (playing) report.Note(Name, $"{label}: {game.Run.Distance:F0} units run, {game.Run.Coins} coins, {(game.Run.Over ? "ended" : "still running")}, in '{host.World.Scenes.ActiveSceneName}'");
        if (host.World.FailureCount > 0) report.Note(Name, $"{label} failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }
}
