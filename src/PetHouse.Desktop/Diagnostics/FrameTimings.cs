using System.Diagnostics;

namespace PetHouse.Desktop.Diagnostics;

/// <summary>How long the window took to show its first frame after the process started, and how long frames take after that.</summary>
internal sealed class FrameTimings
{
    private readonly Stopwatch _sinceFirstFrame = new();
    private double _firstFrameMilliseconds;
    private int _framesAfterFirst;

    public void FramePresented()
    {
        if (!_sinceFirstFrame.IsRunning)
        {
            _firstFrameMilliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            _sinceFirstFrame.Start();
            return;
        }
        _framesAfterFirst++;
    }

    /// <summary>Lines a benchmark reads: "timing: name = value unit".</summary>
    public void Print(TextWriter output)
    {
        output.WriteLine($"timing: first-frame = {_firstFrameMilliseconds:0.0} ms");
        if (_framesAfterFirst > 0)
            output.WriteLine($"timing: mean-frame = {_sinceFirstFrame.Elapsed.TotalMilliseconds / _framesAfterFirst:0.000} ms over {_framesAfterFirst} frames");
    }
}
