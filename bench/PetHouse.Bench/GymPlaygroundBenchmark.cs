using PetHouse.Engine.Hosting;
using PetHouse.Game;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;

namespace PetHouse.Bench;

/// <summary>
/// The gym and the playground without a window, per steady frame: at rest, with the cub running on the
/// treadmill at its top pace (the belt's flip-book turning fastest), and with the cub bouncing on the
/// trampoline (the physics, the landing check and the mat's dip).
/// </summary>
public sealed class GymPlaygroundBenchmark : IBenchmark
{
    /// <summary>Past the first seconds of a room, when the voice echo and the idle clock make their one-off settings.</summary>
    private const int WarmUpFrames = 900;
    /// <summary>A run lasts fifteen seconds from the last press: measured soon after the presses.</summary>
    private const int RunningWarmUpFrames = 120;
    private const int MeasuredFrames = 300;

    public string Name => "gym and playground";
    public string Description => "the gym and the playground at rest, running on the treadmill and bouncing on the trampoline";

    public void Run(BenchReport report)
    {
        Steady(report, "gym at rest", Scenes.GYM_ROOM, null);
        Steady(report, "gym, running at the top pace", Scenes.GYM_ROOM, host =>
        {
            var handler = AnimationHandler._instance!;
            handler.Run();
            host.Advance(1.2f);
            for (int press = 0; press < 3; press++) handler.Run();
        }, warmUp: RunningWarmUpFrames);
        Steady(report, "playground at rest", Scenes.PLAYGROUND_ROOM, null);
        // The bounces last about four seconds: warm up briefly so that the measured frames are all in the air.
        Steady(report, "playground, bouncing on the trampoline", Scenes.PLAYGROUND_ROOM, _ => AnimationHandler._instance!.Trampoline(), warmUp: 20, measured: 120);
    }

    private void Steady(BenchReport report, string what, string scene, Action<HeadlessHost>? then, int warmUp = WarmUpFrames, int measured = MeasuredFrames)
    {
        var host = new HeadlessHost(GameSetup.Configure, rethrow: false);
        host.LoadScene(scene).Frame();
        host.World.Settings.SetInt("Sound", 1);
        then?.Invoke(host);
        host.RunFrames(warmUp);
        var frames = PhaseMeter.Measure(measured, () => host.RunFrames(measured));
        report.Figure(Name, $"{what}: frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, $"{what}: allocated per frame", frames.BytesPerRun, "bytes");
        if (host.World.FailureCount > 0) report.Note(Name, $"{what}: failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }
}
