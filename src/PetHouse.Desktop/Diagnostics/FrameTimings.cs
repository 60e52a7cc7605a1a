using System.Diagnostics;

namespace PetHouse.Desktop.Diagnostics;

/// <summary>
/// How long the window took to show its first frame after the process started, then, once the first
/// frames' uploads and glyph rasterising are over, the mean frame time; and the bytes the game thread
/// allocates a frame in the second half of the run, when what a scene loads on first use (a sound
/// played the first time, a picture first shown) is behind it, the peak memory of the process, and
/// when each scene first showed (from the process's start, as the first frame).
/// </summary>
internal sealed class FrameTimings
{
    private const int WarmUpFrames = 60;

    private readonly Stopwatch _steady = new();
    private readonly int _allocationFrom;
    private readonly List<(string Scene, double Milliseconds)> _scenesShown = new();
    private readonly AllocationTracer? _tracer;
    private double _firstFrameMilliseconds;
    private long _allocatedAtStart;
    private int _frames;
    private string _shownScene = "";

    /// <param name="plannedFrames">The frames the run will draw, when it is told (--frames).</param>
    /// <param name="traceAllocations">Whether to name, too, the types allocated in the frames whose bytes are counted.</param>
    public FrameTimings(int? plannedFrames, bool traceAllocations = false)
    {
        _allocationFrom = Math.Max(WarmUpFrames, (plannedFrames ?? 0) / 2);
        if (traceAllocations) _tracer = new AllocationTracer();
    }

    /// <param name="activeScene">The scene the frame showed: the first frame of each scene is noted with its time.</param>
    public void FramePresented(string activeScene)
    {
        _frames++;
        if (_frames == 1) _firstFrameMilliseconds = SinceProcessStart();
        if (!ReferenceEquals(activeScene, _shownScene))
        {
            _shownScene = activeScene;
            _scenesShown.Add((activeScene, SinceProcessStart()));
        }
        if (_frames == WarmUpFrames) _steady.Start();
        if (_frames == _allocationFrom)
        {
            _tracer?.Start();
            _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        }
    }

    /// <summary>Lines a benchmark reads: "timing: name = value unit".</summary>
    public void Print(TextWriter output, int soundUnderruns, int soundQueueBlocks)
    {
        output.WriteLine($"timing: first-frame = {_firstFrameMilliseconds:0.0} ms");
        foreach (var (scene, milliseconds) in _scenesShown) output.WriteLine($"timing: shown-{scene} = {milliseconds:0.0} ms");
        int steadyFrames = _frames - WarmUpFrames;
        if (steadyFrames <= 0) return;
        output.WriteLine($"timing: mean-frame = {_steady.Elapsed.TotalMilliseconds / steadyFrames:0.000} ms");
        if (_frames > _allocationFrom)
        {
            output.WriteLine($"timing: allocated-per-frame = {(double)(GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart) / (_frames - _allocationFrom):0.0} bytes");
            _tracer?.Print(output, _frames - _allocationFrom);
            _tracer?.Dispose();
        }
        output.WriteLine($"timing: steady-frames = {steadyFrames} frames");
        output.WriteLine($"timing: peak-memory = {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0):0.0} MB");
        output.WriteLine($"timing: sound-underruns = {soundUnderruns} gaps");
        output.WriteLine($"timing: sound-queue = {soundQueueBlocks} blocks");
    }

    private static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
}
