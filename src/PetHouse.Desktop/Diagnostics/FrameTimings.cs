using System.Diagnostics;

namespace PetHouse.Desktop.Diagnostics;

/// <summary>
/// How long the window took to show its first frame after the process started, then, once the first
/// frames' uploads and glyph rasterising are over, the mean frame time and the bytes the game thread
/// allocates a frame.
/// </summary>
internal sealed class FrameTimings
{
    private const int WarmUpFrames = 60;

    private readonly Stopwatch _steady = new();
    private double _firstFrameMilliseconds;
    private long _allocatedAtWarmUp;
    private int _frames;

    public void FramePresented()
    {
        _frames++;
        if (_frames == 1) _firstFrameMilliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        if (_frames != WarmUpFrames) return;
        _allocatedAtWarmUp = GC.GetAllocatedBytesForCurrentThread();
        _steady.Start();
    }

    /// <summary>Lines a benchmark reads: "timing: name = value unit".</summary>
    public void Print(TextWriter output, int soundUnderruns, int soundQueueBlocks)
    {
        output.WriteLine($"timing: first-frame = {_firstFrameMilliseconds:0.0} ms");
        int steadyFrames = _frames - WarmUpFrames;
        if (steadyFrames <= 0) return;
        output.WriteLine($"timing: mean-frame = {_steady.Elapsed.TotalMilliseconds / steadyFrames:0.000} ms");
        output.WriteLine($"timing: allocated-per-frame = {(double)(GC.GetAllocatedBytesForCurrentThread() - _allocatedAtWarmUp) / steadyFrames:0.0} bytes");
        output.WriteLine($"timing: steady-frames = {steadyFrames} frames");
        output.WriteLine($"timing: sound-underruns = {soundUnderruns} gaps");
        output.WriteLine($"timing: sound-queue = {soundQueueBlocks} blocks");
    }
}
