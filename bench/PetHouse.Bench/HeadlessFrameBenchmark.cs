/*
 * Registers the busy scene in a headless world, loads it, lets it run, then meters one batch of
 * frames and turns the totals into per-frame figures. The warm-up has to come before the meter
 * opens, or loading and first-use allocations would be averaged into the steady frame.
 */
using PetHouse.Bench.Busy;
using PetHouse.Engine.Hosting;

namespace PetHouse.Bench;

/// <summary>The engine alone on the busy scene: frames a second without a window, and what a steady frame allocates.</summary>
public sealed class HeadlessFrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 3000;

    public string Name => "headless-frame";
    public string Description => "the engine alone on the busy scene, no window: frames a second and bytes a steady frame";

    public void Run(BenchReport report)
    {
        var host = new HeadlessHost(world => world.Scenes.Register(nameof(BusyScene), () => new BusyScene()), rethrow: false);
        host.LoadScene(nameof(BusyScene));
        host.RunFrames(WarmUpFrames);

        // The batch is a single call but counts as 3000 runs, so the meter's averages are per
        // frame: a batch of 6 seconds would give 2 ms and 500 fps.
        var frames = PhaseMeter.Measure(MeasuredFrames, () => host.RunFrames(MeasuredFrames));

        report.Note(Name, $"busy scene: {BusyScene.SpriteCount} sprites, {BusyScene.InterfaceElementCount} interface elements, {BusyScene.SequenceCount} sequences; {host.World.DrawList.Count} draw commands a frame");
        report.Figure(Name, "frames per second", 1 / frames.SecondsPerRun, "fps");
        report.Figure(Name, "frame time", frames.SecondsPerRun * 1e3, "ms");
        report.Figure(Name, "allocated per frame", frames.BytesPerRun, "bytes");
        if (host.World.FailureCount > 0) report.Note(Name, $"the scene failed {host.World.FailureCount} times: {host.World.LastFailure}");
    }
}
