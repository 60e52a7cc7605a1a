using System.Diagnostics;

namespace PetHouse.Desktop.Diagnostics;

/// <summary>
/// When the game last saw the mouse button go down, on the machine's monotonic clock that every process
/// shares: a benchmark sets it beside the moment a sound reached the speaker, because the game plays a
/// tap's sound in the very step that sees the press.
/// </summary>
internal sealed class PressClock
{
    private bool _wasHeld;
    private long _lastPress;

    public void Observe(bool pointerHeld)
    {
        if (pointerHeld && !_wasHeld) _lastPress = Stopwatch.GetTimestamp();
        _wasHeld = pointerHeld;
    }

    /// <summary>Lines a benchmark reads: "timing: name = value unit"; nothing before the first press.</summary>
    public void Print(TextWriter output)
    {
        if (_lastPress == 0) return;
        output.WriteLine(FormattableString.Invariant($"timing: press-seen = {_lastPress * 1000.0 / Stopwatch.Frequency:0.000} ms"));
    }
}
